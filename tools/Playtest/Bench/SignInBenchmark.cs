using System.Diagnostics;
using Quillocks.Backend;
using Quillocks.Protocol;

namespace Quillocks.Playtest.Bench;

/// <summary>
/// A wrong password for a profile that exists, beside any password for a name that none has: their ratio near 1 shows that
/// the time taken does not tell which names are taken.
/// </summary>
sealed class SignInBenchmark : IBenchmark
{
    const int Rounds = 40;
    const string Password = "the owner's password";

    public string Name => "signin";

    public IEnumerable<Figure> Measure() => MeasureAsync().GetAwaiter().GetResult();

    static async Task<Figure[]> MeasureAsync()
    {
        using var backend = GameBackend.Open(GameDriver.ShippedBackend, GameBackend.InMemory);
        await backend.SendAsync(BackendCall.For(new CreateProfile("Ada", Password), null));

        // Each from an origin of its own, which no lock holds back; the two take turns.
        List<double> taken = [], free = [];
        for (int round = 0; round < Rounds; round++)
        {
            taken.Add(await RefusalMsAsync(backend, "Ada", $"taken {round}"));
            free.Add(await RefusalMsAsync(backend, "Nobody", $"free {round}"));
        }

        var (takenMs, freeMs) = (Figure.Median("taken_name_ms", taken), Figure.Median("free_name_ms", free));
        return [takenMs, freeMs, new Figure("taken_to_free_ratio", takenMs.Value / freeMs.Value)];
    }

    static async Task<double> RefusalMsAsync(GameBackend backend, string name, string origin)
    {
        var call = BackendCall.For(new SignInProfile(name, "a wrong guess"), null) with { Origin = origin };
        var watch = Stopwatch.StartNew();
        var reply = await backend.SendAsync(call);
        double ms = watch.Elapsed.TotalMilliseconds;
        return reply.Status == (int)ErrorCode.Unauthorized ? ms : throw new InvalidOperationException(reply.Body);
    }
}
