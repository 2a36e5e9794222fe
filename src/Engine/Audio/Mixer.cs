namespace Quillocks.Engine.Audio;

/// <summary>
/// Plays sound events on two buses. Until a device calls <see cref="Connect"/> it only keeps count, so a run without
/// sound renders nothing. <see cref="Mix"/> belongs to the device's thread, all else to the main thread.
/// </summary>
/// <param name="readBank">Asked for the events at the first sound, so that nothing waits for them before then.</param>
public sealed class Mixer(Func<SoundBank> readBank, Action<string> logFault)
{
    /// <summary>A volley lands many hits in one frame. Stacked, they would only be louder.</summary>
    const double RetriggerSeconds = 0.03;

    const int MostPlayingsOfOneEvent = 4;

    /// <summary>The level above which a loud moment is squeezed rather than clipped.</summary>
    const float Knee = 0.7f;

    /// <summary>Multiples of the golden ratio spread evenly and never repeat: variety without a random generator.</summary>
    const double GoldenRatio = 1.6180339887;

    readonly Dictionary<string, Bus> buses = new() { [Bus.Music] = new Bus(), [Bus.Effects] = new Bus() };
    readonly Dictionary<string, int> timesPlayed = [];
    readonly List<SoundInstance> playing = [];
    readonly Lock gate = new();
    bool connected;

    public Mixer(SoundBank bank, Action<string> logFault)
        : this(() => bank, logFault)
    {
    }

    /// <summary>The same whoever asks first: the bank's reader keeps one for each content.</summary>
    SoundBank Bank => field ??= readBank();

    public Bus GetBus(string path) => buses[path];

    /// <summary>How often an event was started, heard or not.</summary>
    public int TimesPlayed(string path) => timesPlayed.GetValueOrDefault(path);

    /// <summary>Says that a device will call <see cref="Mix"/> from now on, and has the effects ready for it.</summary>
    public void Connect()
    {
        connected = true;
        _ = Task.Run(async () =>
        {
            foreach (SoundEvent effect in Bank.Events.Where(sound => !sound.IsMusic))
            {
                await effect.RenderInBackground();
            }
        });
    }

    public void PlayOneShot(string path)
    {
        if (Find(path) is { } sound && connected && MakeRoomFor(sound))
        {
            double semitones = sound.Vary * (TimesPlayed(path) * GoldenRatio % 1 * 2 - 1);
            Add(new SoundInstance(sound, BusOf(sound), (float)Math.Pow(2, semitones / Synthesis.Pitch.Octave)));
        }
    }

    /// <summary>Starts an event that the caller goes on controlling. Null when no event has the path.</summary>
    public SoundInstance? Start(string path)
    {
        SoundInstance? instance = Find(path) is { } sound ? new SoundInstance(sound, BusOf(sound)) : null;
        if (instance is not null && connected)
        {
            Add(instance);
        }

        return instance;
    }

    /// <summary>Fills the output with the next left and right samples, each within -1 to 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = playing.Count - 1; i >= 0; i--)
            {
                if (!playing[i].MixInto(output))
                {
                    playing.RemoveAt(i);
                }
            }
        }

        foreach (ref float sample in output)
        {
            float excess = Math.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            }
        }
    }

    Bus BusOf(SoundEvent sound) => buses[sound.IsMusic ? Bus.Music : Bus.Effects];

    SoundEvent? Find(string path)
    {
        SoundEvent? sound = Bank.Find(path);
        if (sound is null)
        {
            logFault($"{SoundBank.FileOf(path)}: there is no sound event '{path}'");
        }
        else
        {
            timesPlayed[path] = TimesPlayed(path) + 1;
        }

        return sound;
    }

    /// <summary>Stops the oldest playings of an event that has too many. False when one has only just begun.</summary>
    bool MakeRoomFor(SoundEvent sound)
    {
        lock (gate)
        {
            int count = 0;
            for (int i = playing.Count - 1; i >= 0; i--)
            {
                SoundInstance other = playing[i];
                if (other.Sound != sound)
                {
                    continue;
                }

                if (other.SecondsPlayed < RetriggerSeconds)
                {
                    return false;
                }

                if (++count >= MostPlayingsOfOneEvent)
                {
                    other.Stop();
                }
            }

            return true;
        }
    }

    void Add(SoundInstance instance)
    {
        instance.Load();
        lock (gate)
        {
            playing.Add(instance);
        }
    }
}
