namespace Quillocks.UiKit.Sound;

/// <summary>The sound events that every screen shares.</summary>
static class UiSounds
{
    public const string Confirm = "event:/UI/Confirm";
    public const string Back = "event:/UI/Back";
    public const string Error = "event:/UI/Error";
    public const string Notice = "event:/UI/Notice";
    public const string Slide = "event:/UI/Slide";
}
