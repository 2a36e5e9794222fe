/*
 * Shows one overlay over the battle, fading it in and out within the given duration. A new effect
 * replaces the one that is running.
 */
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;

namespace Quillocks.Game.Abilities.Supers.Looks;

/// <summary>
/// The value is the overlay's index in screenEffects, so both must keep the same order.
/// </summary>
enum CombatScreenEffectType
{
    HighNoon,
}

/// <summary>Lays a super's overlay over the whole battle for a while.</summary>
sealed class CombatScreenEffect(Node canvas, Node[] screenEffects) : Manager<CombatScreenEffect>
{
    const float FadeSeconds = 0.3f;

    public void ShowScreenEffect(CombatScreenEffectType effectType, float duration)
    {
        for (int i = 0; i < screenEffects.Length; i++)
        {
            screenEffects[i].Active = i == (int)effectType;
        }

        // Otherwise the earlier routine would go on setting the alpha and hide the canvas too
        // soon.
        StopRoutines();
        Run(EffectRoutine(duration));
    }

    IEnumerator<Wait> EffectRoutine(float duration)
    {
        canvas.Active = true;
        for (float timer = duration; timer > 0; timer -= Clock.DeltaTime)
        {
            // Over 2 seconds, alpha is 0.5 after 0.15 seconds, full from 0.3 to 1.7, then falls. A
            // duration under 0.6 does not reach full.
            canvas.Alpha = Blend.Clamp01(Math.Min(timer, duration - timer) / FadeSeconds);
            yield return Wait.Frame;
        }

        canvas.Active = false;
    }
}
