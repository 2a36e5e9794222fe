namespace Quillocks.Backend.Tests.Support;

/// <summary>Makes several attempts at one thing at the same time.</summary>
static class Race
{
    public const int Runners = 12;

    public static Task<T[]> RunAsync<T>(Func<int, Task<T>> attempt) =>
        Task.WhenAll(Enumerable.Range(0, Runners).Select(runner => Task.Run(() => attempt(runner))));

    /// <summary>Asserts that exactly one of many copies of a request succeeds, and how the others fail.</summary>
    public static async Task OnlyOneWinsAsync<TAnswer>(Player player, IRequest<TAnswer> request, ErrorCode losers)
        where TAnswer : class
    {
        var outcomes = await RunAsync(_ => player.TryAsync(request));
        Assert.Single(outcomes, outcome => outcome is null);
        Assert.All(outcomes.OfType<ErrorCode>(), code => Assert.Equal(losers, code));
    }
}
