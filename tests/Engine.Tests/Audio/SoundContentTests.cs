using Quillocks.Engine.Audio;
using Quillocks.Engine.Audio.Synthesis;
using Quillocks.Engine.Storage;

namespace Quillocks.Engine.Tests.Audio;

/// <summary>Listens to every shipped recipe for what an ear would mind.</summary>
public class SoundContentTests
{
    const double FullScale = short.MaxValue;
    static readonly SoundBank Bank = SoundBank.Of(ContentIndex.Shipped);

    static readonly Lazy<Dictionary<string, SoundClip>> Rendered =
        new(() => Bank.Events.AsParallel().ToDictionary(sound => sound.Path, sound => sound.Render()));

    /// <summary>What a press or a hit makes: over before the next can come.</summary>
    static readonly string[] Clicks =
    [
        Sounds.UI.Confirm, Sounds.UI.Confirm4, Sounds.UI.AssignCard, Sounds.UI.Back, Sounds.UI.Error,
        Sounds.UI.HoverCard, Sounds.UI.BulkCounter, Sounds.UI.WheelTick, Sounds.UI.Slide, Sounds.UI.PickUpCard,
        Sounds.Dialog.Tick, Sounds.Dialog.Pop, Sounds.Combat.SetTarget, Sounds.Combat.UnsetTarget,
        Sounds.Combat.Shoot, Sounds.Combat.TileHit, Sounds.Combat.EnemyHit,
    ];

    /// <summary>
    /// Decibels of the loudest tenth of a second. Effects that come many at a time (a letter typed, a ball's every hit)
    /// sit beneath the rest, which share one level.
    /// </summary>
    static readonly Dictionary<string, (double Quietest, double Loudest)> Loudness = new()
    {
        [Sounds.Dialog.Tick] = (-36, -29),
        [Sounds.UI.HoverCard] = (-31, -24),
        [Sounds.UI.BulkCounter] = (-31, -24),
        [Sounds.UI.WheelTick] = (-31, -24),
        [Sounds.Combat.TileHit] = (-31, -24),
        [Sounds.Combat.EnemyHit] = (-28, -21),
        [Sounds.Combat.Shoot] = (-28, -21),
        [Sounds.Combat.ReflectorBounce] = (-28, -21),
    };

    static readonly (double Quietest, double Loudest) OrdinaryLoudness = (-24, -16);

    public static TheoryData<string> Music => [.. Bank.Events.Where(sound => sound.IsMusic).Select(sound => sound.Path)];

    [Fact]
    public void EffectsAreAudibleLeaveHeadroomAndBeginAndEndInSilence() =>
        Assert.All(Bank.Events.Where(sound => !sound.IsMusic), effect =>
        {
            double[] samples = Channel(effect.Render(), 0);
            Assert.InRange(samples.Max(Math.Abs), 0.05, 0.7);
            Assert.Equal(0, samples[0], 0.001);
            Assert.Equal(0, samples[^1], 0.001);
            Assert.Equal(0, samples.Average(), 0.005);
        });

    [Theory]
    [MemberData(nameof(Music))]
    public void MusicKeepsItsLevelAndLoopsWithoutAClick(string path)
    {
        SoundClip clip = Bank.Find(path)!.Render();
        Assert.True(clip.Loops && clip.Frames > 60 * SoundClip.SampleRate);
        for (int channel = 0; channel < SoundClip.Channels; channel++)
        {
            double[] samples = Channel(clip, channel);
            Assert.InRange(samples.Max(Math.Abs), 0.25, 0.6);
            Assert.All(samples.Chunk(2 * SoundClip.SampleRate).SkipLast(1), bar => Assert.InRange(Level(bar), 0.015, 0.15));

            // A click is a sharper bend in the wave than the music makes by itself just before.
            double[] ending = samples[^200..];
            Assert.InRange(SharpestBend([.. ending[^2..], samples[0]]), 0, 1.5 * SharpestBend(ending));
        }
    }

    [Fact]
    public void EffectsAreAsShortAsWhatTheyMark() =>
        Assert.All(Rendered.Value.Where(sound => !sound.Value.Loops), sound =>
            Assert.InRange((double)sound.Value.Frames / SoundClip.SampleRate, 0.02, Clicks.Contains(sound.Key) ? 0.3 : 4));

    [Fact]
    public void EffectsShareTheLoudnessOfTheirKindAboveTheLoudestMomentOfAnyMusic()
    {
        double music = Rendered.Value.Where(sound => sound.Value.Loops).Max(sound => LoudestMoment(sound.Value));
        Assert.All(Rendered.Value.Where(sound => !sound.Value.Loops), sound =>
        {
            (double quietest, double loudest) = Loudness.GetValueOrDefault(sound.Key, OrdinaryLoudness);
            double floor = Loudness.ContainsKey(sound.Key) ? quietest : Math.Max(quietest, music);
            Assert.InRange(LoudestMoment(sound.Value), floor, loudest);
        });
    }

    [Fact]
    public void NoSoundIsShrill() =>
        Assert.All(Rendered.Value, sound => Assert.InRange(ShareAbove(8000, sound.Value), 0, 0.02));

    static double[] Mono(SoundClip clip) =>
        [.. clip.Samples.Chunk(SoundClip.Channels).Select(frame => frame.Average(sample => (double)sample) / FullScale)];

    /// <summary>
    /// Decibels of the loudest tenth of a second, after two gentle cuts below 300 Hz. The ear hears a low note as
    /// quieter than a middle one of the same energy, and these cuts follow it within a decibel.
    /// </summary>
    static double LoudestMoment(SoundClip clip)
    {
        const int Window = SoundClip.SampleRate / 10;
        double[] heard = HighPass(HighPass(Mono(clip), 300), 300);
        double sum = 0;
        double loudest = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            sum += heard[i] * heard[i] - (i >= Window ? heard[i - Window] * heard[i - Window] : 0);
            loudest = Math.Max(loudest, sum);
        }

        return 10 * Math.Log10(loudest / Window);
    }

    static double[] HighPass(double[] samples, double frequency)
    {
        double keep = Math.Exp(-2 * Math.PI * frequency / SoundClip.SampleRate);
        double[] result = new double[samples.Length];
        for (int i = 1; i < samples.Length; i++)
        {
            result[i] = keep * (result[i - 1] + samples[i] - samples[i - 1]);
        }

        return result;
    }

    /// <summary>The share of the energy above a frequency, through the synthesiser's own steep filter.</summary>
    static double ShareAbove(float frequency, SoundClip clip)
    {
        var (first, second) = (new Filter(FilterKind.High, 0.7f), new Filter(FilterKind.High, 0.7f));
        first.Tune(frequency);
        second.Tune(frequency);
        double high = 0, all = 0;
        foreach (double sample in Mono(clip))
        {
            high += Math.Pow(second.Next(first.Next((float)sample)), 2);
            all += sample * sample;
        }

        return high / all;
    }

    static double[] Channel(SoundClip clip, int channel) =>
        [.. Enumerable.Range(0, clip.Frames).Select(frame => clip.Samples[frame * SoundClip.Channels + channel] / FullScale)];

    static double Level(double[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    static double SharpestBend(double[] samples) =>
        Enumerable.Range(2, samples.Length - 2).Max(i => Math.Abs(samples[i] - 2 * samples[i - 1] + samples[i - 2]));
}
