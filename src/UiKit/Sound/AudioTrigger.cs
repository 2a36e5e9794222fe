namespace Quillocks.UiKit.Sound;

/// <summary>The sound cues of story scenes and their animations.</summary>
static class AudioTrigger
{
    const float UnderDialogVolume = 0.1f;

    public static void FadeBGM() => AudioManager.SetBGMVolume(UnderDialogVolume, fadeTime: 2);

    public static void FadeToMuteBGM() => AudioManager.SetBGMVolume(0, fadeTime: 1);
}
