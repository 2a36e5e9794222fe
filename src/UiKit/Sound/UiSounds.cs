/*
 * Re-exports entries of Sounds.UI as compile-time constants, so that kit code such as CloseButton
 * can name a shared cue directly.
 */
using Quillocks.Engine.Audio;

namespace Quillocks.UiKit.Sound;

/// <summary>The sound events that every screen shares.</summary>
static class UiSounds
{
    public const string Confirm = Sounds.UI.Confirm;
    public const string Back = Sounds.UI.Back;
    public const string Error = Sounds.UI.Error;
    public const string Notice = Sounds.UI.Notice;
    public const string Slide = Sounds.UI.Slide;
}
