/*
 * Plays the flight between waves and hands the battle on when it ends. ShowLightSpeed starts the
 * animation and the travel formation, then sets two timers: one clears the old level, the later
 * one calls HideLightSpeed, which restores normal speed and lets CombatManager set up the wave.
 */
using Quillocks.Engine.Animation;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Team;
using Quillocks.UiKit;

namespace Quillocks.Game.Battle.Turns;

/// <summary>The team's flight from one wave to the next.</summary>
sealed class LightSpeedManager(Animator anim) : Manager<LightSpeedManager>
{
    public const string ShownState = "ShowLightSpeed", EndState = "EndLightSpeed";
    public const float Seconds = 1.5f;

    /// <summary>
    /// ClearDelay must stay below Seconds, or the old level would be cleared after the next wave's
    /// setup has begun.
    /// </summary>
    const float ClearDelay = 1, TravelSpeed = 3;

    public void ShowLightSpeed()
    {
        anim.Play(ShownState);
        After(ClearDelay, SpawnManager.Instance.ClearLevel);
        BattleTeamManager.Instance.PlayTravelFormation();
        After(Seconds, HideLightSpeed);
    }

    public void HideLightSpeed()
    {
        SpeedDown();
        anim.Play(EndState);
        CombatManager.Instance.OnCombatSceneLoaded();
    }

    public static void SpeedUp() => SetSpeed(TravelSpeed);

    public static void SpeedDown() => SetSpeed(1);

    /// <summary>A pause that began earlier in the same frame stays.</summary>
    static void SetSpeed(float speed) => Clock.TimeScale = PauseManager.IsPaused ? 0 : speed;
}
