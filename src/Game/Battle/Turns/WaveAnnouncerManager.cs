/*
 * Shows the announcement banners and, for a wave or a boss, starts the journey to the next fight.
 * Both of those wait for TravelDelay and then call ShowLightSpeed, whose flight ends in the setup
 * of the wave. The danger banner only plays and reports, without starting a flight.
 */
using Quillocks.Core.Actions;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Overlays;
using Quillocks.Game.Battle.Board;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Battle.Turns;

/// <summary>The banners that introduce a wave, a boss and a higher danger level.</summary>
sealed class WaveAnnouncerManager : Manager<WaveAnnouncerManager>
{
    public const string ShownState = "ShowNewWave";

    const float TravelDelay = 1;

    public required Label WaveText { get; init; }
    public required Label DangerText { get; init; }
    public required Animator WaveAnim { get; init; }
    public required Animator BossAnim { get; init; }
    public required Animator DangerAnim { get; init; }

    public void ShowNextWaveAnnouncement(int waveNum, int maxWave)
    {
        WaveText.Text = $"{waveNum}/{maxWave}";
        // Endless battles skip the banner's animation but not the timer below, since the flight is
        // what leads to the spawn.
        if (!SpawnManager.Instance.IsEndless)
        {
            WaveAnim.Play(ShownState);
        }

        After(TravelDelay, ShowLightSpeed);
    }

    public void ShowBossAnnouncement()
    {
        AudioManager.Play(Sounds.Combat.BossWarning);
        PlayerAction.OnBeginBossBattle.Report();
        BossAnim.Play(ShownState);
        After(TravelDelay, ShowLightSpeed);
    }

    public void ShowDangerLevelAnnouncement()
    {
        AudioManager.Play(Sounds.Combat.DangerLevel);
        // The text is read once, here, so IncreaseDangerLevel updates the renderer before it calls
        // this.
        DangerText.Text = CombatInfoRenderer.DangerText;
        DangerAnim.Play(ShownState);
        PlayerAction.OnDangerLevelUp.Report();
    }

    public void ShowLightSpeed() => LightSpeedManager.Instance.ShowLightSpeed();
}
