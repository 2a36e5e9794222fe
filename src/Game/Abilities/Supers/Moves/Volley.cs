/*
 * Launches the same projectile repeatedly from a coroutine, after an optional wait, and despawns
 * once the last is out or the last enemy is cleared. The shots are launched through the owner, not
 * by this action. HighNoon starts its screen effect and sound before it lets the routine begin.
 */
using Quillocks.Engine.Audio;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Abilities.Supers.Looks;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Abilities.Supers.Moves;

/// <summary>Fires one template a number of times, from where its owner stands.</summary>
abstract class Volley(string projectile, int shots, float shotWaitTime = 0) : SuperAction
{
    protected override bool EndsWithTheLastEnemy => true;

    protected override void Begin() => Run(SuperRoutine());

    IEnumerator<Wait> SuperRoutine()
    {
        if (shotWaitTime > 0)
        {
            yield return Wait.Seconds(shotWaitTime);
        }

        for (int shot = 0; shot < shots; shot++)
        {
            CharacterRef.Launch(projectile, Node.WorldPosition, Node.Rotation);
            // The wait follows the last shot too, so ten rockets take about a second until the
            // despawn.
            yield return Wait.Seconds(VolleyInterval);
        }

        Despawn();
    }
}

/// <summary>Ten homing rockets.</summary>
sealed class RocketSwarm(string projectile) : Volley(projectile, shots: 10);

/// <summary>A stand-off under the sun, then seven quick shots.</summary>
sealed class HighNoon(string projectile) : Volley(projectile, shots: 7, shotWaitTime: 2.2f)
{
    const float Duck = 1;

    public float ScreenEffectTime { get; init; } = 4;

    protected override void Begin()
    {
        // Shown from the start of the 2.2 second wait; the volley is over about 2.9 seconds in, so
        // the 4 second effect outlasts it.
        CombatScreenEffect.Instance.ShowScreenEffect(CombatScreenEffectType.HighNoon, ScreenEffectTime);
        AudioManager.Play(Sounds.Combat.HighNoon, Duck);
        base.Begin();
    }
}
