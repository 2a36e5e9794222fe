/*
 * Feeds the mixer a small sound folder, written afresh for each test with one effect and one piece
 * of music, and measures the result by its peak. Peak pulls samples out through Mix, and each call
 * moves the sound on by the length it asks for, so the Peak calls are the tests' clock and their
 * order matters. Those whose result is dropped let a change settle before the next measurement.
 */
using Quillocks.Engine.Audio;
using Quillocks.Engine.Storage;

namespace Quillocks.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    const string Beep = "event:/UI/Beep";
    const string Drone = "event:/BGM/Drone";

    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly List<string> errors = [];

    public MixerTests()
    {
        Write("voices.json", """{ "sine": { "sustain": 1 } }""");
        Write("effects/UI.json", Effect("A4", "sine"));
        Write("music/Drone.json", """
            { "tempo": 480, "peak": 0.9, "tracks": { "tune": { "voice": "sine", "reverb": 0 } },
              "phrases": { "chords": "Am", "root": "1" },
              "sections": [{ "name": "A", "chords": "chords", "play": { "tune": "root" } }] }
            """);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void WithoutADeviceEventsAreCountedAndUnknownOnesLogged()
    {
        // This mixer is never connected: it must still count what it is asked to play, but give
        // silence.
        var mixer = new Mixer(Bank(), errors.Add);
        mixer.PlayOneShot(Beep);
        mixer.PlayOneShot("event:/UI/Nothing");

        Assert.Null(mixer.Start("event:/BGM/Nothing"));
        Assert.Equal(1, mixer.TimesPlayed(Beep));
        // An effect is looked for in the file of its group, music in a file of its own name, so
        // the messages name different files.
        Assert.Equal(
            [
                "sound/effects/UI.json: there is no sound event 'event:/UI/Nothing'",
                "sound/music/Nothing.json: there is no sound event 'event:/BGM/Nothing'",
            ],
            errors);
        Assert.Equal(0, Peak(mixer, 0.1));
    }

    [Fact]
    public void ANoteSoundsAtItsPitch()
    {
        short[] samples = Bank().Find(Beep)!.Render().Samples;
        // Samples of the channels alternate, so this keeps the first channel of each frame, for
        // one second.
        short[] leftSecond = [.. samples.Where((_, i) => i % SoundClip.Channels == 0).Take(SoundClip.SampleRate)];

        // Each wave rises through zero once, so A4 at 440 Hz gives 440 crossings in a second; one
        // more or less allows for where the second is cut.
        Assert.InRange(leftSecond.Zip(leftSecond.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 439, 441);
    }

    [Fact]
    public void MusicLoopsAndFollowsItsOwnVolumeItsBusAndPauses()
    {
        (Mixer mixer, SoundInstance music) = PlayingMusic();
        Peak(mixer, 3);
        Assert.InRange(Peak(mixer, 0.5), 0.8, 0.9);

        mixer.GetBus(Bus.Effects).Volume = 0;
        mixer.GetBus(Bus.Music).Volume = 0.5f;
        music.Volume = 0.5f;
        Peak(mixer, 0.05);
        // The peak of 0.9 is halved by the bus and again by the music's own volume, giving 0.225.
        // The silenced effects bus must not count.
        Assert.Equal(0.9 / 4, Peak(mixer, 0.5), 0.01);

        music.IsPaused = true;
        // Peak gives a maximum, so measuring at once could catch the old level while the change is
        // still under way.
        Peak(mixer, 0.05);
        Assert.Equal(0, Peak(mixer, 0.5));

        music.IsPaused = false;
        Assert.Equal(0.9 / 4, Peak(mixer, 0.6), 0.01);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StoppedMusicLingersOnlyWhenItFades(bool fade)
    {
        (Mixer mixer, SoundInstance music) = PlayingMusic();
        music.Stop(fade);

        // Either way of stopping leaves some sound in the first 0.05 seconds. The next second
        // tells them apart, and after it the fade must be over too.
        Assert.True(Peak(mixer, 0.05) > 0, "an abrupt stop would click");
        Assert.Equal(fade, Peak(mixer, 1) > 0);
        Assert.Equal(0, Peak(mixer, 0.5));
    }

    [Fact]
    public void AVolleyIsNoLouderThanOneHitAndAPileOfSoundsDoesNotClip()
    {
        var mixer = new Mixer(Bank(), errors.Add);
        mixer.Connect();
        // Twenty beeps of peak 0.5 simply added up would reach 10; begun together, they may not
        // pass 0.51.
        for (int i = 0; i < 20; i++)
        {
            mixer.PlayOneShot(Beep);
        }

        AwaitSound(mixer);
        Assert.InRange(Peak(mixer, 0.1), 0.4, 0.51);

        // Here the beeps start 0.05 seconds apart and overlap, so the sum may grow, but not beyond
        // full scale.
        for (int i = 0; i < 20; i++)
        {
            mixer.PlayOneShot(Beep);
            Assert.InRange(Peak(mixer, 0.05), 0, 1);
        }
    }

    /// <summary>
    /// The last row closes the notes string early and so slips an unknown key, "loud", into the
    /// recipe.
    /// </summary>
    [Theory]
    [InlineData("H4", "sine", "'H4'")]
    [InlineData("A4 6", "sine", "'6'")]
    [InlineData("A4", "kazoo", "'kazoo'")]
    [InlineData("A4\", \"loud\": \"yes", "sine", "'loud'")]
    public void ABadRecipeIsRefusedWithItsFileAndFault(string notes, string voice, string fault)
    {
        Write("effects/UI.json", Effect(notes, voice));
        // The fault must show when the bank is made, before any sound is asked for.
        string message = Assert.Throws<ContentException>(Bank).Message;

        Assert.Contains("UI.json", message);
        Assert.Contains(fault, message);
    }

    static string Effect(string notes, string voice) =>
        $$"""{ "Beep": { "peak": 0.5, "layers": [{ "voice": "{{voice}}", "notes": "{{notes}}", "step": 1, "reverb": 0 }] } }""";

    static float Peak(Mixer mixer, double seconds)
    {
        float[] output = new float[(int)(seconds * SoundClip.SampleRate) * SoundClip.Channels];
        mixer.Mix(output);
        return output.Max(Math.Abs);
    }

    /// <summary>
    /// A sound may not be ready as soon as it is started, so this mixes 0.05 seconds at a time
    /// until something is heard. That first audible piece is used up here.
    /// </summary>
    static void AwaitSound(Mixer mixer) => Assert.True(SpinWait.SpinUntil(() => Peak(mixer, 0.05) > 0, TimeSpan.FromMinutes(1)));

    SoundBank Bank() => SoundBank.Of(new ContentIndex(folder));

    (Mixer, SoundInstance) PlayingMusic()
    {
        var mixer = new Mixer(Bank(), errors.Add);
        mixer.Connect();
        SoundInstance music = mixer.Start(Drone)!;
        AwaitSound(mixer);
        return (mixer, music);
    }

    void Write(string name, string text)
    {
        string path = Path.Combine(folder, "sound", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
