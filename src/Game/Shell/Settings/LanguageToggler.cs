using Quillocks.Core;
using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Shell.Settings;

/// <summary>The settings' language button: steps through the offered languages and shows the flag of the chosen one.</summary>
sealed class LanguageToggler(Picture languageIcon) : Component
{
    /// <summary>The flag of each language that has one, by the language's number.</summary>
    static readonly Dictionary<int, string> languageAtlas =
        Languages.Offered.ToDictionary(language => (int)language, language => $"Flags/{language}");

    /// <summary>The language when the button last became active, by which the settings tell that it has changed.</summary>
    public int CurLanguage { get; private set; }

    public void ToggleLanguage()
    {
        AudioManager.Play(Sounds.UI.Confirm);
        CycleLanguage();
        ShowFlag();
    }

    public void CycleLanguage()
    {
        GameManager.LanguageIndex = (int)Languages.After(GameManager.LanguageIndex);
        PlayerAction.OnLanguageChange.Report();
    }

    public void PrepLanguage()
    {
        CurLanguage = GameManager.LanguageIndex;
        ShowFlag();
    }

    protected override void OnActivate() => PrepLanguage();

    void ShowFlag() => languageIcon.Source = languageAtlas.GetValueOrDefault(GameManager.LanguageIndex);
}
