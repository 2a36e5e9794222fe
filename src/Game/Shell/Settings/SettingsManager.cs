/*
 * Switches music, sound and power saving, and decides how the settings close. The pictures are set
 * from the stored or playing state on activation and after each press. Closing compares the
 * current language with the one the LanguageToggler noted when it became active, and a difference
 * leads to a restart instead of a plain close.
 */
using Quillocks.Core;
using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Shell.Settings;

/// <summary>The settings' switches, and the way out of them.</summary>
sealed class SettingsManager : Component
{
    public required Node BgmSlash { get; init; }
    public required Node SfxSlash { get; init; }
    public required Picture BatteryImage { get; init; }
    public required Label FpsLabel { get; init; }
    public required LanguageToggler LanguageToggler { get; init; }

    bool IsSavingPower => Preferences.GetInt(GameSettings.PowerSaveKey, 0, 0, 1) == 1;

    /// <summary>
    /// The toggle returns whether music is now on, and the slash marks the opposite.
    /// </summary>
    public void ToggleMusic() => BgmSlash.Active = !AudioManager.ToggleBGM();

    public void ToggleSound() => SfxSlash.Active = !AudioManager.ToggleSFX();

    public void TogglePowerSave()
    {
        // Chooses the rate opposite to the present mode; ShowPowerState then reads the stored mode
        // again.
        GameSettings.SetFrameRate(IsSavingPower ? GameSettings.FullFrameRate : GameSettings.PowerSaveFrameRate);
        ShowPowerState();
    }

    public void CloseSettingsMenu()
    {
        // Only the end result counts: a player who steps through the languages back to the first
        // one closes the menu normally.
        if (GameManager.LanguageIndex != LanguageToggler.CurLanguage)
        {
            Prompt.Show("", PromptsDB.RowIds.TranslationUpdate.Text(), PopUpColor.TEAL, onClose: Restart);
            // The menu stays open behind the prompt, whose closing restarts the game.
            return;
        }

        PlayerAction.OnViewMainHub.Report();
        MenuButton.HideMenu(MenuIds.SettingsMenu);
    }

    protected override void OnActivate()
    {
        BgmSlash.Active = !AudioManager.IsBGMOn;
        SfxSlash.Active = !AudioManager.IsSFXOn;
        ShowPowerState();
    }

    static void Restart()
    {
        AudioManager.Play(UiSounds.Back);
        TransitionManager.Instance.TransitionOut(SceneNames.Splashscreen);
    }

    void ShowPowerState()
    {
        // Icon and number describe the mode in force, not the one that a press would bring.
        BatteryImage.Source = IsSavingPower ? Art.Icons.FullBattery : Art.Icons.HalfBattery;
        FpsLabel.Text = $"{(IsSavingPower ? GameSettings.PowerSaveFrameRate : GameSettings.FullFrameRate)}\nFPS";
    }
}
