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

    public required Label waveText { get; init; }
    public required Label dangerText { get; init; }
    public required Animator waveAnim { get; init; }
    public required Animator bossAnim { get; init; }
    public required Animator dangerAnim { get; init; }

    public void ShowNextWaveAnnouncement(int waveNum, int maxWave)
    {
        waveText.Text = $"{waveNum}/{maxWave}";
        if (!SpawnManager.Instance.isEndless)
        {
            waveAnim.Play(ShownState);
        }

        After(TravelDelay, ShowLightSpeed);
    }

    public void ShowBossAnnouncement()
    {
        AudioManager.Play(Sounds.Combat.BossWarning);
        PlayerAction.OnBeginBossBattle.Report();
        bossAnim.Play(ShownState);
        After(TravelDelay, ShowLightSpeed);
    }

    public void ShowDangerLevelAnnouncement()
    {
        AudioManager.Play(Sounds.Combat.DangerLevel);
        dangerText.Text = CombatInfoRenderer.DangerText;
        dangerAnim.Play(ShownState);
        PlayerAction.OnDangerLevelUp.Report();
    }

    public void ShowLightSpeed() => LightSpeedManager.Instance.ShowLightSpeed();
}
