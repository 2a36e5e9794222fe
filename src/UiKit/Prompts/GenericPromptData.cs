using Quillocks.Core.Text;

namespace Quillocks.UiKit.Prompts;

/// <summary>Receives true for Yes, and false for every other way in which a prompt closes.</summary>
delegate void PromptDelegate(bool result);

enum PopUpColor
{
    RED,
    GREEN,
    BLUE,
    YELLOW,
    PURPLE,
    VIOLET,
    TEAL,
    PINK,
}

enum ButtonOption
{
    /// <summary>OK.</summary>
    SINGLE,

    /// <summary>Yes and No.</summary>
    DOUBLE,
}

/// <summary>Describes a modal prompt. Left empty it is a red one with an OK button.</summary>
record struct GenericPromptData
{
    public string? Title;
    public string? Body;

    /// <summary>Takes the place of "{0}" in the body.</summary>
    public string? Value;

    /// <summary>The name of a picture in "GenericPromptImages".</summary>
    public string? PromptSpriteName;

    /// <summary>The full name of any picture.</summary>
    public string? PromptSprite;

    public PopUpColor PopUpColor;
    public ButtonOption ButtonOption;
    public PromptDelegate? PromptCallback;

    /// <summary>Yes loses something for good: it is red and says what it does, in the title's words.</summary>
    public bool Destructive;

    public GenericPromptData(
        string? title, string? body, string? value, string? promptSpriteName, PopUpColor popUpColor,
        ButtonOption buttonOption, PromptDelegate? promptCallback)
        : this(title, body, value, popUpColor, null, buttonOption, promptCallback) => PromptSpriteName = promptSpriteName;

    public GenericPromptData(
        string? title, string? body, string? value, PopUpColor popUpColor, string? promptSprite,
        ButtonOption buttonOption, PromptDelegate? promptCallback)
    {
        (Title, Body, Value, PromptSprite) = (title, body, value, promptSprite);
        (PopUpColor, ButtonOption, PromptCallback) = (popUpColor, buttonOption, promptCallback);
    }

    /// <summary>The body as the player reads it.</summary>
    public readonly string FilledBody => TextFormat.BreakLines((Body ?? "").Replace("{0}", Value));

    /// <summary>The caption of the Yes button.</summary>
    public readonly string YesCaption => Destructive ? (Title ?? "").ToUpperInvariant() : OwnText.Of(OwnKeys.Shell.Yes);

    public readonly string? PictureName =>
        string.IsNullOrEmpty(PromptSpriteName) ? PromptSprite : "GenericPromptImages/" + PromptSpriteName;
}
