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
    public string? title;
    public string? body;

    /// <summary>Takes the place of "{0}" in the body.</summary>
    public string? value;

    /// <summary>The name of a picture in "GenericPromptImages".</summary>
    public string? promptSpriteName;

    /// <summary>The full name of any picture.</summary>
    public string? promptSprite;

    public PopUpColor popUpColor;
    public ButtonOption buttonOption;
    public PromptDelegate? PromptCallback;

    /// <summary>Yes loses something for good: it is red and says what it does, in the title's words.</summary>
    public bool destructive;

    public GenericPromptData(
        string? _title, string? _body, string? _value, string? _promptSpriteName, PopUpColor _popUpColor,
        ButtonOption _buttonOption, PromptDelegate? _PromptCallback)
        : this(_title, _body, _value, _popUpColor, null, _buttonOption, _PromptCallback) => promptSpriteName = _promptSpriteName;

    public GenericPromptData(
        string? _title, string? _body, string? _value, PopUpColor _popUpColor, string? _promptSprite,
        ButtonOption _buttonOption, PromptDelegate? _PromptCallback)
    {
        (title, body, value, promptSprite) = (_title, _body, _value, _promptSprite);
        (popUpColor, buttonOption, PromptCallback) = (_popUpColor, _buttonOption, _PromptCallback);
    }

    /// <summary>The body as the player reads it.</summary>
    public readonly string FilledBody => TextFormat.BreakLines((body ?? "").Replace("{0}", value));

    /// <summary>The caption of the Yes button.</summary>
    public readonly string YesCaption => destructive ? (title ?? "").ToUpperInvariant() : OwnText.Of(OwnKeys.Shell.Yes);

    public readonly string? PictureName =>
        string.IsNullOrEmpty(promptSpriteName) ? promptSprite : "GenericPromptImages/" + promptSpriteName;
}
