using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Abilities.Overlays;

/// <summary>The looks of a floating number.</summary>
enum DamageRenderType
{
    NORMAL,

    /// <summary>From an explosion.</summary>
    CRITICAL,

    /// <summary>Lost by the team.</summary>
    WARNING,
    HEAL,
    ENERGYBOOST,
    ENERGYDRAIN,

    /// <summary>From a hit of the target's own colour.</summary>
    EFFECTIVE,

    /// <summary>Capped by the league's limit.</summary>
    MAXED,
}

/// <summary>One number that floats up from a unit.</summary>
sealed class DamageRenderer(Digits damageText, Picture glow) : SimpleEffect
{
    /// <summary>By render type: the colour, the size and how strongly it glows.</summary>
    static readonly (Color Color, float Scale, float Glow)[] Looks =
    [
        (Color.White, 0.8f, 0), (Color.Hex(0xffa23a), 1.35f, 0.8f), (Color.Hex(0xff5a6e), 1.1f, 0.4f),
        (Color.Hex(0x8cf07a), 1.2f, 0.6f), (Color.Hex(0x8fdcff), 1.1f, 0.6f), (Color.Hex(0xb9a0ff), 1, 0.4f),
        (Color.Hex(0xffe45c), 1.1f, 0.5f), (Color.Hex(0xff8af0), 1.1f, 0.6f),
    ];

    float drift;

    public void SetupDamageRenderer(int damage, DamageRenderType renderType)
    {
        var look = Looks[(int)renderType];
        (damageText.Value, damageText.Tint) = (Math.Abs(damage), look.Color);
        // What the team loses is written as a loss, so that it never reads as damage that the hero dealt.
        damageText.Sign = renderType == DamageRenderType.WARNING ? '-' : '\0';
        (glow.Color, Node.Scale) = (look.Color.WithAlpha(look.Glow), new Vector2(look.Scale));
        drift = Rng.Cosmetic(-50, 50);
    }

    protected override void Pose(float progress) => EffectViews.FloatUp(glow, progress, drift);
}

/// <summary>The floating numbers, which have a pool of their own on the topmost layer.</summary>
sealed class DamageTextPool(Pool pool) : Manager<DamageTextPool>
{
    public const string Name = "DamageTexts", Template = "DamageText";

    public const float NumberSeconds = 0.7f;

    const float NumberScatter = 0.2f;

    /// <summary>
    /// How far above the one before a unit's next number floats while that one still shows, in cells: a little more than a
    /// number is tall, so that "115" never lies over "15".
    /// </summary>
    const float StackStep = 0.48f;

    /// <summary>Most numbers stacked on one unit: the next starts at the bottom again.</summary>
    const int HighestStack = 3;

    readonly Dictionary<CombatCharacter, (double At, int Place)> lastNumbers = [];

    public DamageRenderer SpawnDamageText(Vector2 position) => pool.Spawn<DamageRenderer>(Template, position);

    protected override void OnActivate()
    {
        Listen(CombatCharacter.Hit, ShowNumber);
        Listen(CombatCharacter.NumberShown, ShowNumber);
    }

    /// <summary>Where the unit's next number stands in the stack of those that still show: 0 at the bottom.</summary>
    int PlaceOf(CombatCharacter unit)
    {
        double now = Clock.Time;
        int place = lastNumbers.TryGetValue(unit, out var last) && now - last.At < NumberSeconds
            ? (last.Place + 1) % HighestStack
            : 0;
        lastNumbers[unit] = (now, place);
        return place;
    }

    // A number a little off the unit's centre, and above those of the unit's hits that still show, so that none hides another.
    void ShowNumber(HitOutcome hit)
    {
        if (hit.Intent is ActionIntent.NONE or ActionIntent.SHIELD)
            return;
        var scatter = new Vector2(Rng.Cosmetic(-NumberScatter, NumberScatter), Rng.Cosmetic(-NumberScatter, NumberScatter) / 4);
        var place = hit.Unit.Center + scatter + new Vector2(0, StackStep * PlaceOf(hit.Unit));
        SpawnDamageText(place).SetupDamageRenderer(hit.Change, hit.Intent switch
        {
            ActionIntent.ENERGYDRAIN => DamageRenderType.ENERGYDRAIN,
            ActionIntent.ENERGYBOOST => DamageRenderType.ENERGYBOOST,
            ActionIntent.BOOM => DamageRenderType.CRITICAL,
            ActionIntent.HEAL => DamageRenderType.HEAL,
            ActionIntent.DAMAGE or ActionIntent.SPLASHDAMAGE or ActionIntent.SUPERDAMAGE or ActionIntent.DECAY
                or ActionIntent.NONE or ActionIntent.SHIELD => hit.Unit.Tag == Sides.Player ? DamageRenderType.WARNING : hit.Look,
        });
    }
}

/// <summary>The coins that a shifty block has dropped.</summary>
sealed class CoinRenderer(Label coinLabel, Node look) : SimpleEffect
{
    public void SetupCoinRenderer(int amount) => coinLabel.Text = LocalForms.Grouped(amount);

    protected override void Pose(float progress) => EffectViews.FloatUp(look, progress);
}
