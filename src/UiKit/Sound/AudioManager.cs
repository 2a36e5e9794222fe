using Quillocks.Engine;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Engine.Timing;

namespace Quillocks.UiKit.Sound;

/// <summary>All sound goes through here: effects that play once, and the one piece of music.</summary>
sealed class AudioManager : Manager<AudioManager>
{
    public const string BGMPreference = "BGM";
    public const string SFXPreference = "SFX";

    const float DuckedVolume = 0.2f;
    const float DuckSeconds = 1;
    const string NoMusic = "BGM instance not found";

    SoundInstance? bgm;
    Routine? duckRoutine;
    Routine? fadeRoutine;

    public static bool IsBGMOn => Preferences.GetInt(BGMPreference, 1, 0, 1) == 1;
    public static bool IsSFXOn => Preferences.GetInt(SFXPreference, 1, 0, 1) == 1;

    /// <summary>The music last started, if any; it may have been stopped since.</summary>
    public static SoundInstance? Music => Instance.bgm;

    static Mixer Mixer => World.Mixer;
    static Bus MusicBus => Mixer.GetBus(Bus.Music);

    /// <summary>Plays an effect. Any <paramref name="duckTime"/> above 0 turns the music down for one second.</summary>
    public static void Play(string eventName, float duckTime = 0)
    {
        if (duckTime > 0 && IsSFXOn)
        {
            Instance.duckRoutine?.Stop();
            Instance.duckRoutine = Instance.Run(Instance.Duck());
        }

        Mixer.PlayOneShot(eventName);
    }

    /// <summary>Replaces the music, starting from the top even if it is the same piece.</summary>
    public static void PlayBGM(string eventName)
    {
        Music?.Stop();
        Instance.bgm = Mixer.Start(eventName);
        if (Music is null)
        {
            Log.Error(NoMusic);
        }
    }

    public static void StopBGM(bool fade)
    {
        if (Music is null)
        {
            Log.Error(NoMusic);
        }

        Music?.Stop(fade);
    }

    public static void PauseBGM() => Music?.IsPaused = true;

    public static void ResumeBGM() => Music?.IsPaused = false;

    /// <summary>True when music is now on.</summary>
    public static bool ToggleBGM()
    {
        Log.Info("Toggling BGM");
        Preferences.SetInt(BGMPreference, IsBGMOn ? 0 : 1);
        MuteBGM(!IsBGMOn);
        return IsBGMOn;
    }

    /// <summary>True when effects are now on.</summary>
    public static bool ToggleSFX()
    {
        Log.Info("Toggling SFX");
        Preferences.SetInt(SFXPreference, IsSFXOn ? 0 : 1);
        MuteSFX(!IsSFXOn);
        return IsSFXOn;
    }

    public static void MuteBGM(bool state)
    {
        // A fade left running would bring back music that was just switched off.
        Instance.fadeRoutine?.Stop();
        MusicBus.Volume = state ? 0 : 1;
    }

    public static void MuteSFX(bool state) => Mixer.GetBus(Bus.Effects).Volume = state ? 0 : 1;

    /// <summary>Fades the music's bus so that the whole range takes <paramref name="fadeTime"/> real seconds.</summary>
    public static void SetBGMVolume(float volume, float fadeTime)
    {
        if (IsBGMOn)
        {
            Instance.fadeRoutine?.Stop();
            Instance.fadeRoutine = Instance.Run(Fade(Blend.Clamp01(volume), fadeTime));
        }
    }

    /// <summary>Sets both buses from the preferences, creating those that are missing, as after a reset.</summary>
    public static void ApplyPreferences()
    {
        Preferences.SetInt(BGMPreference, IsBGMOn ? 1 : 0);
        Preferences.SetInt(SFXPreference, IsSFXOn ? 1 : 0);
        MuteBGM(!IsBGMOn);
        MuteSFX(!IsSFXOn);
    }

    protected override void OnAwake() => ApplyPreferences();

    static IEnumerator<Wait> Fade(float volume, float fadeTime)
    {
        while (true)
        {
            MusicBus.Volume = fadeTime > 0 ? Blend.MoveTowards(MusicBus.Volume, volume, Clock.RealDeltaTime / fadeTime) : volume;
            if (MusicBus.Volume == volume)
            {
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> Duck()
    {
        bgm?.Volume = DuckedVolume;
        yield return Wait.Seconds(DuckSeconds);
        bgm?.Volume = 1;
    }
}
