/*
 * Runs the battle's pause window. PauseGame stops the battle, shows the window and brings its
 * switches up to date; Resume undoes this, and Quit leaves for the menu scene. Resume and Quit are
 * static, as they touch none of the window's nodes.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Player;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Ending;
using Quillocks.Game.Battle.Team;
using Quillocks.UiKit;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Sound;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Battle.Pausing;

/// <summary>The battle's pause window: resume, the two sound switches, and the way back to the menu.</summary>
sealed class CombatPauseMenu : Manager<CombatPauseMenu>
{
    public required Button MenuButton { get; init; }

    /// <summary>Says why the way back is closed.</summary>
    public required Node PauseBlock { get; init; }
    /// <summary>
    /// A slash means off, so its Active is the opposite of the sound setting.
    /// </summary>
    public required Node MusicSlash { get; init; }
    public required Node SoundSlash { get; init; }

    /// <summary>The first levels cannot be left, since the menu has nothing to offer yet.</summary>
    public static bool MayLeaveBattle =>
        PlayerDataManager.Instance.GetPlayerProgress() >= GameSettings.PreventReturningToMenuBeforeProgress;

    public static void Resume()
    {
        AudioManager.Play(UiSounds.Back);
        PauseManager.Unpause();
        MenuEventManager.Instance.HideMenu(MenuIds.CombatPauseMenu);
    }

    public static void Quit()
    {
        // Notes the chapter while the battle's level is still at hand. The map takes it up later
        // through Retreat.TakeChapter; an event level leaves null.
        Retreat.From(SpawnManager.Instance.LevelData);
        DialogPlayer.Instance.CancelDialog();
        TransitionManager.Instance.TransitionOut(SceneNames.Menu);
        PlayerAction.OnQuitCombatScene.Report();
    }

    public void TogglePauseMenu()
    {
        if (PauseManager.IsPaused)
        {
            Resume();
        }
        else
        {
            PauseGame();
        }
    }

    public void PauseGame()
    {
        // Does nothing, not even a sound, while the player is engaged, an end menu is up or the
        // team is not ready.
        if (PlayerController.Instance.IsEngaged || EndGameManager.Instance.EndGameMenuActive
            || !BattleTeamManager.Instance.IsReady)
        {
            return;
        }

        AudioManager.Play(UiSounds.Confirm);
        PauseManager.Pause();
        // The sound settings and the player's progress are read anew at each opening, so the
        // window does not rely on how it was last left.
        MenuEventManager.Instance.ShowMenu(MenuIds.CombatPauseMenu);
        (MenuButton.Enabled, PauseBlock.Active) = (MayLeaveBattle, !MayLeaveBattle);
        (MusicSlash.Active, SoundSlash.Active) = (!AudioManager.IsBGMOn, !AudioManager.IsSFXOn);
    }

    /// <summary>
    /// ToggleBGM returns the new state: true means the music is now on, which hides the slash.
    /// </summary>
    public void ToggleMusic() => MusicSlash.Active = !AudioManager.ToggleBGM();

    public void ToggleSound() => SoundSlash.Active = !AudioManager.ToggleSFX();
}
