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
    public TextType TextKind { get; init; }

    public UIDB.RowIds UiLocalizationSelection { get; init; }
    public CombatDB.RowIds CombatLocalizationSelection { get; init; }
    public ArtifactDB.RowIds ArtifactLocalizationSelection { get; init; }
    public ArtifactInfoDB.RowIds ArtifactInfoLocalizationSelection { get; init; }
    public PromptsDB.RowIds PromptLocalizationSelection { get; init; }

    public bool ToUpper { get; init; }

    /// <summary>Without it, a new language shows only after the restart that the settings offer.</summary>
    public bool ImmediateChangeOnSettingsToggle { get; init; }

    public override void LocalizeText()
    {
        if (SelectedText() is not { } selected)
            return;
        string lines = TextFormat.BreakLines(selected);
        text.Text = ToUpper ? lines.ToUpperInvariant() : lines;
    }

    public void HandlePlayerAction(PlayerAction action, string[]? param)
    {
        if (action == PlayerAction.OnLanguageChange)
            LocalizeText();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        if (ImmediateChangeOnSettingsToggle)
            Listen(PlayerActionTracker.OnPlayerAction, HandlePlayerAction);
    }

    /// <summary>Null when the selection names no row. The two character types have no table: the label keeps its words.</summary>
    string? SelectedText() => TextKind switch
    {
        TextType.UI => UIDB.Instance.GetRow(UiLocalizationSelection)?.Text(),
        TextType.Combat => CombatDB.Instance.GetRow(CombatLocalizationSelection)?.Text(),
        TextType.Artifact => ArtifactDB.Instance.GetRow(ArtifactLocalizationSelection)?.Text(),
        TextType.ArtifactInfo => ArtifactInfoDB.Instance.GetRow(ArtifactInfoLocalizationSelection)?.Text(),
        TextType.Prompt => PromptsDB.Instance.GetRow(PromptLocalizationSelection)?.Text(),
        TextType.CharacterNames or TextType.CharacterDescriptions => text.Text,
    };
}
