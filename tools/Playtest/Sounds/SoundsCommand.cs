/*
 * Renders the events of the shipped sound bank in parallel and writes each to its own WAV file,
 * named after the event's path. Write puts down the header and then the samples, in the order the
 * format demands.
 */
using System.CommandLine;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Storage;

namespace Quillocks.Playtest.Sounds;

/// <summary>The <c>sounds</c> verb: renders every effect and piece of music to a WAV file, to be heard or measured.</summary>
static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("dir");
        var command = new Command("sounds", "Renders every sound to a WAV file") { folder };
        command.SetAction(parsed =>
        {
            string target = Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName;
            SoundBank.Of(ContentIndex.Shipped).Events.AsParallel().ForAll(sound =>
            {
                // "event:/UI/Confirm" becomes UI.Confirm.wav.
                string name = sound.Path["event:/".Length..].Replace('/', '.');
                Write(Path.Combine(target, name + ".wav"), sound.Render());
            });
            Console.WriteLine($"Rendered {SoundBank.Of(ContentIndex.Shipped).Events.Count} sounds to {target}");
        });
        return command;
    }

    static void Write(string path, SoundClip clip)
    {
        const int BytesPerSample = sizeof(short);
        // Samples.Length already counts the samples of all channels, so the channel count doesn't
        // come in here.
        int dataBytes = clip.Samples.Length * BytesPerSample;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // The size of what follows this field: 36 more header bytes and the data. 1000 samples
        // make 2000 data bytes, so 2036 is written.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        // Format 1 is plain PCM. The casts to short matter, since the argument's type sets how
        // many bytes BinaryWriter puts down.
        writer.Write((short)1);
        writer.Write((short)SoundClip.Channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * SoundClip.Channels * BytesPerSample);
        writer.Write((short)(SoundClip.Channels * BytesPerSample));
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (short sample in clip.Samples)
        {
            writer.Write(sample);
        }
    }
}
