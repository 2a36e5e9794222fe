using Quillocks.Core.Levels;
using Quillocks.Core.Units;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Physics;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Battle.Board;
using Quillocks.UiKit;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Battle.Units;

/// <summary>
/// Builds an enemy or a block from its kind. The body is animated; the root, which carries the collider, only glides.
/// </summary>
static class UnitView
{
    const float Cell = BoardGeometry.UnitsPerCell, Gap = 8;

    /// <summary>A unit shrinks and fades for <see cref="FadeSeconds"/>, at most <see cref="FadeSpread"/> after the first.</summary>
    public const float FadeSeconds = 0.3f, FadeSpread = 0.15f;

    static readonly (string Picture, Vector2 Corner)[] Prisms =
    [
        ("TopLeft", new(-0.5f, 0.5f)), ("TopRight", new(0.5f, 0.5f)), ("BottomRight", new(0.5f, -0.5f)),
        ("BottomLeft", new(-0.5f, -0.5f)),
    ];

    public static TileCharacter Build(SpawnType type)
    {
        var kind = UnitKind.Of(type);
        var unit = Create(type, kind);
        bool isEnemy = unit.BlockType == BlockType.ENEMY;
        var root = new Node($"{type}", new Node("Body").As(out var body))
            .Tagged(isEnemy ? Sides.Enemy : Sides.Block).Sized(kind.Size * Cell).With(unit, unit.Anim);
        Picture[] pictures = unit is PrismBlock prism ? [.. Prisms.Select(shape => AddPrism(prism, shape.Picture, shape.Corner))]
            : [Image($"{(isEnemy ? "Enemies" : "Blocks")}/{type}", kind.Size * Cell - Gap)];
        body.AddAll(pictures);
        unit.Flasher = body.AddComponent(new CharacterFlasher(pictures));
        unit.AttackSpawnPoints = [root];
        if (unit is not PrismBlock)
        {
            root.With(new BoxCollider(kind.Size, kind.Size) { Layer = isEnemy ? Layers.Enemy : Layers.Block });
        }

        if (isEnemy)
        {
            DressEnemy(unit, pictures[0], body);
        }
        else if (unit.BlockType != BlockType.BLOCK)
        {
            DressSpecialBlock(unit, pictures[0]);
        }

        AddClips(unit, body);
        return unit;
    }

    static TileCharacter Create(SpawnType type, UnitKind kind) => (type, type.Kind()) switch
    {
        (SpawnType.PlasmaEater, _) => new PlasmaEaterEnemy(type, kind),
        (SpawnType.PrismBlock, _) => new PrismBlock(type, kind),
        (SpawnType.GooeyBlock, _) => new GooeyBlock(type, kind),
        (SpawnType.HorcruxBlock, _) => new HorcruxBlock(type, kind),
        (_, BlockType.ENEMY) => new Enemy(type, kind),
        (_, BlockType.BLOCK) => new Block(type, kind),
        (_, BlockType.SPECIAL or BlockType.SHIFTY or BlockType.QUILLOCK) => new SpecialBlock(type, kind),
    };

    static Picture AddPrism(PrismBlock prism, string name, Vector2 corner)
    {
        var picture = Image("Blocks/Prism" + name, Cell - Gap);
        var wedge =
            new PolygonCollider(corner, corner with { X = -corner.X }, corner with { Y = -corner.Y }) { Layer = Layers.Block };
        prism.PrismType.Add((picture, prism.Node.AddComponent(wedge)));
        return picture;
    }

    static void DressEnemy(TileCharacter enemy, Picture picture, Node body)
    {
        var color = UnitColors.Main(enemy.CharacterStats.ColorType);
        picture.At(0, 0.05f).Bobbing(0.03f);
        enemy.SpawnInSound = Sounds.Combat.Spawn;
        enemy.Tile = new Box(color.WithAlpha(0.3f), 22) { BorderColor = color.WithAlpha(0.85f), BorderWidth = 4 }
            .Sized(enemy.Col * Cell - Gap).As(out var tile)
            .Posed(() => (tile.Position, tile.Alpha) = (enemy.Center, body.Scale.X));
        if (enemy.Col > 1)
        {
            AddGlow(enemy, color);
        }

        // The boss that the banner announced wears a gold rim and a crown, so that it stands apart from its followers.
        float side = enemy.Col * Cell;
        var crown = new Box(Theme.Ink, 30) { BorderColor = Theme.Yellow, BorderWidth = 4 }.Sized(60)
            .At(-0.42f * enemy.Col, 0.42f * enemy.Col).Holding(Image(Art.Icons.Crown, 46));
        body.Add(new Box(Color.Clear, 26) { BorderColor = Theme.Yellow, BorderWidth = 7 }.Sized(side + 4)
            .Named("BossMark").Holding(crown).With(new BossMark(enemy)));
    }

    static void DressSpecialBlock(TileCharacter block, Picture picture)
    {
        if (block is HorcruxBlock)
        {
            block.Node.Add(new ParticleDirector(() => HorcruxManager.Instance.Beneficiary, UnitColors.Bright(ColorType.Purple)));
        }
        else if (block.BlockType == BlockType.SHIFTY)
        {
            var shine = picture.Add(new Picture(picture.Source) { FillMode = FillMode.FromBottom }.Fill());
            picture.Color = new Color(0.45f, 0.45f, 0.55f);
            block.OnTurnCount.Add(new ShiftyBlockMask(block, shine).SetMask);
        }

        if (block.Kind.SpecialAction is not null)
        {
            AddGlow(block, Color.White.WithAlpha(0.6f));
        }
    }

    static void AddGlow(TileCharacter unit, Color color) => unit.Glows =
        [Image(Art.Fx.Glow, unit.Col * Cell * 1.8f).Tinted(color).Pulsing(0.1f).As(out var glow)
            .Posed(() => glow.Position = unit.Center)];

    static void AddClips(TileCharacter unit, Node body)
    {
        var anim = unit.Anim;
        // Its number shows as it pops in: a unit that stood for a moment with none read as one without health.
        anim["SpawnIn"] = new Clip(0.3f, t =>
        {
            Pose(Ease.OutBack(t));
            body.Alpha = 1;
        }).At(0, unit.SpawnedIn);
        // Every unit of a fade keeps its cell to the same end; only the picture leaves at its own time.
        anim["FadeOut"] = new Clip(FadeSeconds + FadeSpread, t =>
        {
            float own = Math.Clamp((t * (FadeSeconds + FadeSpread) - unit.FadeLead) / FadeSeconds, 0, 1);
            Pose(1 - Ease.In(own));
            body.Alpha = 1 - own;
        }).Then(unit.Despawn);
        anim["Bounce"] = new Clip(0.35f, t => Pose(1 + 0.25f * Ease.Hump(t)));
        anim["Special"] = new Clip(0.5f, t => Pose(1 + 0.2f * Ease.Wobble(t)));
        anim["Charge"] = new Clip(0.2f, _ => Pose(1)).Then(unit.SpawnedIn);
        if (unit is Block block)
        {
            // A block on the floor row blows up at the team at the next fall: a pulsing red rim marks it until then.
            var mark = new Box(Theme.Red, 22) { BorderColor = Color.White, BorderWidth = 4 }.Sized(44).At(0.42f, 0.42f);
            mark.Add(Words("!", 36).Fill());
            var rim = body.Add(new Box(Color.Clear, 26) { BorderColor = Theme.Red, BorderWidth = 8 }.Sized(Cell + 6)
                .Named("FloorWarning").With(new FloorWarning(block, BoardGeometry.BottomRow))
                .Looping(0.6f, (node, phase) => node.Alpha = 0.5f + 0.5f * Ease.Wave(phase)));
            rim.Add(mark);
            // One row up, the next fall brings it onto the floor row: a softer, slower orange rim says it is coming.
            body.Add(new Box(Color.Clear, 26) { BorderColor = Theme.Orange, BorderWidth = 5 }.Sized(Cell + 2)
                .Named("FallWarning").With(new FloorWarning(block, BoardGeometry.BottomRow - 1))
                .Looping(1.2f, (node, phase) => node.Alpha = 0.35f + 0.4f * Ease.Wave(phase)));
            // A charged block trembles and blinks until it goes off.
            body.Looping(0.5f, (node, phase) =>
            {
                if (anim.Current == "FadeOut")
                {
                    return;
                }

                bool isCharged = anim.Current == "Charge";
                (node.Rotation, node.Alpha) = isCharged ? (6 * Ease.Wave(phase * 4), 0.8f + 0.2f * Ease.Wave(phase)) : (0, 1);
            });
        }

        void Pose(float scale) => body.Scale = new Vector2(scale);
    }
}

/// <summary>
/// Shows its rim while its block stands on the given row of a board whose blocks fall and whose floor costs the team health:
/// the floor row, which blows up at the next fall, or the row above it, which that fall brings down.
/// </summary>
sealed class FloorWarning(Block block, int row) : Component
{
    protected override void Update() => Node.Visible =
        block.IsAlive && block.Coordinates.Row == row && SpawnManager.Instance?.Cascades == true;
}

/// <summary>Shows the boss's crown on the one enemy that the boss banner announced, while it stands.</summary>
sealed class BossMark(TileCharacter enemy) : Component
{
    protected override void Update() => Node.Visible = enemy.IsAlive && SpawnManager.Instance?.Boss == enemy;
}
