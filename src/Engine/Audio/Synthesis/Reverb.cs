namespace Quillocks.Engine.Audio.Synthesis;

/// <summary>One channel of a small hall: parallel damped delays, smeared by all-pass stages.</summary>
/// <param name="spread">Samples added to every delay. Channels that differ in it sound wide.</param>
sealed class Reverb(int spread)
{
    /// <summary>Seconds after which the hall has fallen silent.</summary>
    public const float Tail = 1.5f;

    const float Feedback = 0.8f;
    const float Damping = 0.35f;
    const float Diffusion = 0.5f;
    const float Gain = 0.3f;

    /// <summary>Far below hearing. Without it a dying tail reaches the subnormal numbers, on which processors crawl.</summary>
    const float Floor = 1e-12f;

    // Primes, so that the echoes never line up into a tone.
    static readonly int[] EchoDelays = [811, 887, 971, 1051, 1129];
    static readonly int[] DiffuserDelays = [401, 251, 163];

    readonly Delay[] echoes = [.. EchoDelays.Select(length => new Delay(length + spread))];
    readonly Delay[] diffusers = [.. DiffuserDelays.Select(length => new Delay(length + spread))];

    public float Next(float input)
    {
        float output = 0;
        foreach (Delay echo in echoes)
        {
            output += echo.Oldest;
            echo.Damped = float.Lerp(echo.Oldest, echo.Damped, Damping);
            echo.Push(input + Floor + echo.Damped * Feedback);
        }

        foreach (Delay diffuser in diffusers)
        {
            float fed = output + diffuser.Oldest * Diffusion;
            output = diffuser.Oldest - fed * Diffusion;
            diffuser.Push(fed);
        }

        return output * Gain;
    }

    sealed class Delay(int length)
    {
        readonly float[] samples = new float[length];
        int position;

        public float Damped { get; set; }
        public float Oldest => samples[position];

        public void Push(float sample)
        {
            samples[position] = sample;
            position = position + 1 == samples.Length ? 0 : position + 1;
        }
    }
}
