/*
 * Turns player actions into music changes: when the component activates, it subscribes one static
 * handler, which starts a track or fades the music out for the actions it knows and ignores the
 * rest.
 */
using Quillocks.Core.Actions;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Nodes;

namespace Quillocks.UiKit.Sound;

/// <summary>Changes the music as scenes and battles come and go.</summary>
sealed class BGMController : Component
{
    protected override void OnActivate() => Listen(PlayerActionTracker.OnPlayerAction, OnPlayerAction);

    static void OnPlayerAction(PlayerAction action, string[]? param)
    {
        switch (action)
        {
            case PlayerAction.OnLoadedCombatScene:
                // AudioTrigger's fades leave the volume at 0.1 or 0, so it returns to 1 at once,
                // before the combat music starts.
                AudioManager.SetBGMVolume(1, 0);
                AudioManager.PlayBGM(Sounds.BGM.CombatBGM);
                break;
            case PlayerAction.OnLoadedMenuScene:
                AudioManager.PlayBGM(Sounds.BGM.ThemeBGM);
                break;
            case PlayerAction.OnQuitCombatScene or PlayerAction.OnTransitionToCombatScene:
                AudioManager.StopBGM(fade: true);
                break;
            case PlayerAction.OnBeginBossBattle:
                AudioManager.PlayBGM(Sounds.BGM.BossCombatBGM);
                break;
        }
    }
}
