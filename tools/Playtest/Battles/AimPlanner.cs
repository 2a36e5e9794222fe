using Quillocks.Core.Units;
using Quillocks.Engine;
using Quillocks.Engine.Maths;
using Quillocks.Game.Abilities.Shots;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Playtest.Battles;

/// <summary>Picks an angle by tracing one shot along each of a few, as a player does by eye.</summary>
static class AimPlanner
{
    const float AngleStep = 3.5f, LongestFlight = 20;
    const int BouncesForeseen = 14;

    /// <summary>In degrees from straight up, to the left when above 0.</summary>
    public static float BestAngle(CombatCharacter hero) => Enumerable
        .Range(0, (int)(2 * PlayerController.AngleLimit / AngleStep) + 1)
        .Select(step => step * AngleStep - PlayerController.AngleLimit)
        .MaxBy(angle => Worth(hero, angle));

    static float Worth(CombatCharacter hero, float angle)
    {
        var (position, direction) = (hero.Center, Vectors.FromAngle(angle + 90));
        var dealt = new Dictionary<TileCharacter, int>();
        float worth = 0;
        for (int bounce = 0; bounce < BouncesForeseen; bounce++)
        {
            if (World.Current.Colliders.Raycast(position, direction, LongestFlight, Layers.Solid) is not { } hit
                || hit.Point.Y < 0)
            {
                break;
            }

            (position, direction) = RicochetShot.Rebound(direction, hit);
            if (hit.Node.Get<TileCharacter>() is { } unit)
            {
                int before = dealt.GetValueOrDefault(unit);
                dealt[unit] = Math.Min(unit.GetHP(), before + hero.GetNetAttackDamage() * hero.CombatData.Shots);

                // What comes late is less sure, since the first shots change the board for the rest.
                worth += Importance(unit) * (dealt[unit] - before) / (1 + 0.1f * bounce);
            }
        }

        return worth;
    }

    static float Importance(TileCharacter unit) => unit switch
    {
        { HooksToHorcrux: true } when HorcruxManager.Instance.HasHorcruxes => 0.01f,
        { BlockType: BlockType.ENEMY } or HorcruxBlock => 1,
        Block { Coordinates.Row: BoardGeometry.BottomRow } => 12,
        Block { Coordinates.Row: > BoardGeometry.LastSpawnRow } => 3,
        SpecialBlock { SpecialAction: not null } => 1,
        Block => 0.4f,
        _ => 0.02f,
    };
}
