/*
 * Checks ducking, fading and the on and off switches of the sound by reading volumes and play
 * counts from the mixer of a World built without the game around it. Start adds the audio
 * components and gets the theme playing, and Pass then moves time on in fixed frames. Preferences
 * that the audio should find at its start have to be stored before Start is called.
 */
using Quillocks.Core.Actions;
using Quillocks.Engine;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Tests.Shell.Sound;

public sealed class AudioManagerTests : IDisposable
{
    const string Theme = Sounds.BGM.ThemeBGM;
    const string Notice = Sounds.UI.Notice;

    /// <summary>
    /// xUnit creates the class anew for each test, so each has its own world and temporary folder,
    /// which Dispose deletes once the world is closed.
    /// </summary>
    readonly World world =
        new(new WorldOptions(ContentIndex.Shipped, new DataFolder(Directory.CreateTempSubdirectory().FullName)));

    float MusicVolume => world.Mixer.GetBus(Bus.Music).Volume;

    public void Dispose()
    {
        world.Dispose();
        Directory.Delete(world.DataFolder.Path, recursive: true);
    }

    [Fact]
    public void ADuckLastsOneSecondFromTheLatestCallWhateverItsTime()
    {
        Start();
        AudioManager.Play(Notice, duckTime: 4);
        Pass(0.5f);
        AudioManager.Play(Notice, duckTime: 4);
        Pass(0.9f);
        // The first call was 1.4 seconds ago and the second 0.9, so only the second still holds
        // the music down. The duck lowers the playing music itself and leaves the bus at 1.
        Assert.Equal((0.2f, 1f), (AudioManager.Music!.Volume, MusicVolume));

        Pass(0.2f);
        Assert.Equal(1, AudioManager.Music.Volume);
    }

    [Fact]
    public void EffectsStoredAsOffPlayOnAMutedBusAndDoNotDuck()
    {
        world.Preferences.SetInt("SFX", 0);
        Start();
        AudioManager.Play(Notice, duckTime: 1);

        Assert.Equal(1, world.Mixer.TimesPlayed(Notice));
        Assert.Equal((0f, 1f), (world.Mixer.GetBus(Bus.Effects).Volume, AudioManager.Music!.Volume));
        Assert.True(AudioManager.ToggleSFX());
        Assert.Equal((1, 1f), (world.Preferences.GetInt("SFX"), world.Mixer.GetBus(Bus.Effects).Volume));
    }

    [Fact]
    public void ASecondFadeTakesOverInRealTimeAndABattleRestoresTheVolume()
    {
        Start();
        // With the game's time stopped, the fades can only advance if they run on real time.
        world.Clock.TimeScale = 0;
        AudioTrigger.FadeBGM();
        Pass(0.5f);
        Assert.Equal(0.75, MusicVolume, 0.03);

        AudioTrigger.FadeToMuteBGM();
        Pass(0.8f);
        Assert.Equal(0, MusicVolume);

        // Kept because Music will refer to the battle's track afterwards, and the old theme has to
        // be seen to stop.
        SoundInstance theme = AudioManager.Music!;
        PlayerAction.OnLoadedCombatScene.Report();
        Assert.Equal((1f, Sounds.BGM.CombatBGM, true), (MusicVolume, AudioManager.Music!.Sound.Path, theme.IsStopped));
    }

    [Fact]
    public void MusicSwitchedOffStaysOffThroughRunningAndLaterFades()
    {
        Start();
        AudioTrigger.FadeBGM();
        Assert.False(AudioManager.ToggleBGM());
        Pass(0.5f);
        AudioManager.SetBGMVolume(1, 0);
        // The default of -1 tells a stored 0 from a preference that was never written.
        Assert.Equal((0, 0f), (world.Preferences.GetInt("BGM", -1), MusicVolume));

        Assert.True(AudioManager.ToggleBGM());
        Assert.Equal(1, MusicVolume);
    }

    [Fact]
    public void AnUnknownEventIsAFault()
    {
        Start();
        AudioManager.Play("event:/UI/Kazoo");
        Assert.Contains("Kazoo", Assert.Single(world.Log.Faults));
    }

    void Start()
    {
        // The tracker has to be in place before the report below, which makes the theme start.
        world.Persistent.Add(new Node("Sound").With(new PlayerActionTracker(), new AudioManager(), new BGMController()));
        PlayerAction.OnLoadedMenuScene.Report();
        Assert.Equal(1, world.Mixer.TimesPlayed(Theme));
    }

    void Pass(float seconds)
    {
        const float Frame = 0.02f;
        // Half a second makes 25 frames. Rounding keeps an inexact quotient from adding one.
        for (int i = 0; i < Math.Round(seconds / Frame); i++)
        {
            world.Step(Frame);
        }
    }
}
