using Quillocks.Core.Actions;
using Quillocks.Core.Units;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Abilities.Supers.Moves;

/// <summary>A fan of bouncing shots, as many as its owner's super value. It stops one step short of its right edge.</summary>
sealed class LetsDance(string shot) : SuperAction
{
    /// <summary>The fan's width in degrees.</summary>
    public float Angle { get; init; } = 110;
    public float DespawnTime { get; init; } = 1;

    protected override void Begin()
    {
        for (int i = 0; i < DamageFormula.Floor(CombatData.SuperValue); i++)
        {
            CharacterRef.Launch(shot, Node.WorldPosition, Angle / 2 - i * Angle / CombatData.SuperValue);
        }

        PlayerAction.OnPlayerFired.Report(nameof(ColorType.Red));
        After(DespawnTime, Despawn);
    }
}
