namespace Quillocks.UiKit.Sound;

/// <summary>The sound cue of a widget's animation.</summary>
static class AnimEventListener
{
    public static void PlaySFX(string sfxEvent) => AudioManager.Play(sfxEvent);
}
