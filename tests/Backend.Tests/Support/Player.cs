using Microsoft.Extensions.Time.Testing;

namespace Quillocks.Backend.Tests.Support;

/// <summary>A caller with or without a login, who expects each request to succeed unless the test says otherwise.</summary>
/// <param name="clock">The backend's, which a battle moves on as it is played.</param>
sealed class Player(
    IBackendTransport transport, string? token = null, PlayerProfile? profile = null, FakeTimeProvider? clock = null)
{
    /// <summary>How fast a battle of the tests scores: slower than any battle can.</summary>
    const int ScorePerSecond = 1000;

    public string Token => token!;
    public PlayerProfile Profile => profile!;
    public string Id => Profile.PlayerId;

    public async Task<TAnswer> AskAsync<TAnswer>(IRequest<TAnswer> request) where TAnswer : class =>
        (await SendAsync(request)).TryRead(out TAnswer? answer, out var error)
            ? answer
            : throw new InvalidOperationException($"{request} failed: {error}");

    /// <summary>Why the request failed, or null when it succeeded.</summary>
    public async Task<ErrorCode?> TryAsync<TAnswer>(IRequest<TAnswer> request) where TAnswer : class =>
        (await SendAsync(request)).TryRead(out TAnswer? _, out var error) ? null : error.Code;

    /// <summary>The refusal, with the reason that it gives, or null when the request succeeded.</summary>
    public async Task<BackendError?> RefusalAsync<TAnswer>(IRequest<TAnswer> request) where TAnswer : class =>
        (await SendAsync(request)).TryRead(out TAnswer? _, out var error) ? null : error;

    /// <summary>Logs in as the same game would, bringing its current token along.</summary>
    public async Task<Player> LoginAsync(IdentityProvider provider, string credential)
    {
        var result = await AskAsync(new Login(provider, credential));
        return new Player(transport, result.Token, result.Profile, clock);
    }

    public async Task<string?> ReadAsync(string key) => (await AskAsync(new GetPlayerData([key]))).Data.GetValueOrDefault(key);

    public async Task<IReadOnlyList<InventoryItem>> MailAsync() => (await AskAsync(new GetInventory())).Inventory;

    public async Task<string> StartMatchAsync()
    {
        string match = Guid.NewGuid().ToString();
        await AskAsync(new LogTime(match));
        return match;
    }

    public async Task PlayLeagueAsync(int score) => await AskAsync(new SubmitLeagueScore(score, await PlayAsync(score)));

    public async Task FightBossAsync(int score) => await AskAsync(new SubmitMobScore(score, await PlayAsync(score)));

    /// <summary>Starts a match and lets the time pass in which its battle reaches the score.</summary>
    public async Task<string> PlayAsync(int score)
    {
        string match = await StartMatchAsync();
        clock?.Advance(TimeSpan.FromSeconds(1 + score / ScorePerSecond));
        return match;
    }

    Task<BackendReply> SendAsync<TAnswer>(IRequest<TAnswer> request) =>
        transport.SendAsync(BackendCall.For(request, token), CancellationToken.None);
}
