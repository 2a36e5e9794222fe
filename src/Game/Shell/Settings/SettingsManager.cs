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
    public required Node bgmSlash { get; init; }
    public required Node sfxSlash { get; init; }
    public required Picture batteryImage { get; init; }
    public required Label fpsLabel { get; init; }
    public required LanguageToggler languageToggler { get; init; }

    bool IsSavingPower => Preferences.GetInt(GameSettings.PowerSaveKey, 0, 0, 1) == 1;

    public void ToggleMusic() => bgmSlash.Active = !AudioManager.ToggleBGM();

    public void ToggleSound() => sfxSlash.Active = !AudioManager.ToggleSFX();

    public void TogglePowerSave()
    {
        GameSettings.SetFrameRate(IsSavingPower ? GameSettings.FullFrameRate : GameSettings.PowerSaveFrameRate);
        ShowPowerState();
    }

    public void CloseSettingsMenu()
    {
        if (GameManager.language != languageToggler.curLanguage)
        {
            Prompt.Show("", PromptsDB.rowIds.TranslationUpdate.Text(), PopUpColor.TEAL, onClose: Restart);
            return;
        }

        PlayerAction.OnViewMainHub.Report();
        MenuButton.HideMenu(MenuIds.SettingsMenu);
    }

    protected override void OnActivate()
    {
        bgmSlash.Active = !AudioManager.IsBGMOn;
        sfxSlash.Active = !AudioManager.IsSFXOn;
        ShowPowerState();
    }

    static void Restart()
    {
        AudioManager.Play(UiSounds.Back);
        TransitionManager.Instance.TransitionOut(SceneNames.Splashscreen);
    }

    void ShowPowerState()
    {
        batteryImage.Source = IsSavingPower ? Art.Icons.FullBattery : Art.Icons.HalfBattery;
        fpsLabel.Text = $"{(IsSavingPower ? GameSettings.PowerSaveFrameRate : GameSettings.FullFrameRate)}\nFPS";
    }
}
