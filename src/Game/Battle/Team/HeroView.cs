/*
 * Builds the node tree of one hero's craft, and that of the whole team. Build wires a Quillock to
 * its gun, its sprites and its recoil clip, but leaves the stats to the caller, as GetZarn sets
 * them right after. Team makes the spawn points and the BattleTeamManager, which later puts a
 * craft from Build on each point, or uses the one placeholder for an empty slot.
 */
using Quillocks.Core.Party;
using Quillocks.Core.Roster;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Physics;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Battle.Units;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Battle.Team;

/// <summary>Builds a hero's craft, and the team's place below the board.</summary>
static class HeroView
{
    const float Side = 220, Muzzle = 0.8f, Spacing = 2.35f, Height = 1;

    public static Quillock Build(Character hero)
    {
        var color = UnitColors.Main(hero.ColorType);
        var gun = new Node("Attachment", new Node("Muzzle").At(0, Muzzle).As(out var muzzle));
        // Movements sit on separate nodes so that they add up: the craft bobs and leans, while the
        // picture inside it takes the recoil and the pilot's dance.
        var craft = new Node("Craft", Image($"Heroes/Crafts/{hero.Name}", Side).As(out var picture)).Bobbing(0.04f);
        var flash = Image(Art.Fx.Spark, 150).Tinted(UnitColors.Bright(hero.ColorType)).Faded(0);
        craft.Add(flash.At(0, Muzzle));
        var sprites = new Node("Sprites", Image(Art.Fx.Glow, Side * 1.7f).Tinted(color).Pulsing(), craft);

        // The craft leans with its gun, but stays upright when that swings round for travel.
        craft.Posed(() => craft.Rotation = Math.Abs(gun.Rotation) <= 90 ? gun.Rotation : 0);
        // The recoil clip starts with the picture 0.12 down and the flash at full strength, and
        // brings both back to 0 by t = 1.
        var unit = new Quillock
        {
            AttackName = AttackTemplates.HeroShot,
            AttachmentRoot = gun,
            AttackSpawnPoints = [muzzle],
            Flasher = craft.AddComponent(new CharacterFlasher(picture)),
            Dimmer = new CharacterDimmer(sprites),
            DeathExplosionSize = ExplosionSize.LARGE,
            Anim = new Animator
            {
                ["Recoil"] = new Clip(0.1f, t => (picture.Position, flash.Alpha) = (new Vector2(0, 0.12f * (t - 1)), 1 - t)),
            },
        };
        new Node(hero.Name, gun, sprites).Tagged(Sides.Player).Sized(Side * 0.8f)
            .With(unit, unit.Anim, new ZarnPilot(picture), new CircleCollider(0.6f) { Layer = Layers.Player });
        return unit;
    }

    public static Node Team()
    {
        // For a team of three, x is -2.35, 0 and 2.35.
        Node[] spawnPoints =
            [.. Enumerable.Range(-1, PartyData.TeamSize).Select(i => new Node("SpawnPoint").At(i * Spacing, Height))];
        var placeholder = new CombatCharacter();
        var team =
            new Node("Team", [.. spawnPoints, new Node(CombatCharacter.PlaceholderName).Tagged(Sides.Player).With(placeholder)]);
        var anim = new Animator
        {
            ["TravelFormation"] = new Clip(LightSpeedManager.Seconds + 0.4f, t =>
            {
                // Rises until t = 0.4, holds until 0.6 and is back at 0 at the end, so the team
                // lands where it started.
                float lift = Ease.InOut(Math.Min(1, 2.5f * Math.Min(t, 1 - t)));
                for (int i = 0; i < spawnPoints.Length; i++)
                {
                    // At full lift the middle hero is at height 4.6 and the others at 3.4, drawn
                    // in to 1.75 apart.
                    spawnPoints[i].Position =
                        new Vector2((i - 1) * (Spacing - 0.6f * lift), Height + lift * (i == 1 ? 3.6f : 2.4f));
                }
            }),
        };
        return team.With(anim, new BattleTeamManager(spawnPoints, placeholder, anim));
    }
}
