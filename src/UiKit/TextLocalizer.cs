using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;

namespace Quillocks.UiKit;

/// <summary>Fills a label from one of five tables, and can follow the language switch at once.</summary>
sealed class TextLocalizer(Label text) : Localizer
{
    public enum TextType
    {
        UI,
        CharacterNames,
        CharacterDescriptions,
        Combat,
        Artifact,
        ArtifactInfo,
        Prompt,
    }

    /// <summary>The table to read; only the selection of that table is used.</summary>
    public TextType textType { get; init; }

    public UIDB.rowIds uiLocalizationSelection { get; init; }
    public CombatDB.rowIds combatLocalizationSelection { get; init; }
    public ArtifactDB.rowIds artifactLocalizationSelection { get; init; }
    public ArtifactInfoDB.rowIds artifactInfoLocalizationSelection { get; init; }
    public PromptsDB.rowIds promptLocalizationSelection { get; init; }

    public bool toUpper { get; init; }

    /// <summary>Without it, a new language shows only after the restart that the settings offer.</summary>
    public bool immediateChangeOnSettingsToggle { get; init; }

    public override void LocalizeText()
    {
        if (SelectedText() is not { } selected)
            return;
        string lines = TextFormat.BreakLines(selected);
        text.Text = toUpper ? lines.ToUpperInvariant() : lines;
    }

    public void HandlePlayerAction(PlayerAction action, string[]? param)
    {
        if (action == PlayerAction.OnLanguageChange)
            LocalizeText();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        if (immediateChangeOnSettingsToggle)
            Listen(PlayerActionTracker.OnPlayerAction, HandlePlayerAction);
    }

    /// <summary>Null when the selection names no row. The two character types have no table: the label keeps its words.</summary>
    string? SelectedText() => textType switch
    {
        TextType.UI => UIDB.Instance.GetRow(uiLocalizationSelection)?.Text(),
        TextType.Combat => CombatDB.Instance.GetRow(combatLocalizationSelection)?.Text(),
        TextType.Artifact => ArtifactDB.Instance.GetRow(artifactLocalizationSelection)?.Text(),
        TextType.ArtifactInfo => ArtifactInfoDB.Instance.GetRow(artifactInfoLocalizationSelection)?.Text(),
        TextType.Prompt => PromptsDB.Instance.GetRow(promptLocalizationSelection)?.Text(),
        TextType.CharacterNames or TextType.CharacterDescriptions => text.Text,
    };
}
