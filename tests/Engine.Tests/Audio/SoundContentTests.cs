using Quillocks.Engine.Audio;
using Quillocks.Engine.Storage;

namespace Quillocks.Engine.Tests.Audio;

/// <summary>Listens to every shipped recipe for what an ear would mind.</summary>
public class SoundContentTests
{
    const double FullScale = short.MaxValue;
    static readonly SoundBank Bank = SoundBank.Of(ContentIndex.Shipped);

    public static TheoryData<string> Music => [.. Bank.Events.Where(sound => sound.IsMusic).Select(sound => sound.Path)];

    [Fact]
    public void Effects_are_audible_leave_headroom_and_begin_and_end_in_silence() =>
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
    public void Music_keeps_its_level_and_loops_without_a_click(string path)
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

    static double[] Channel(SoundClip clip, int channel) =>
        [.. Enumerable.Range(0, clip.Frames).Select(frame => clip.Samples[frame * SoundClip.Channels + channel] / FullScale)];

    static double Level(double[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    static double SharpestBend(double[] samples) =>
        Enumerable.Range(2, samples.Length - 2).Max(i => Math.Abs(samples[i] - 2 * samples[i - 1] + samples[i - 2]));
}
