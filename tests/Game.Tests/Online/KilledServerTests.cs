/*
 * Plays a game against a server process that is killed and started again, with coins earned
 * before, during and after the outage. A second device then logs in to the same account to read
 * what was really kept. Line carries the calls of both games and notes server faults.
 */
using Quillocks.Backend.Tests.Support;
using Quillocks.Core.Account;
using Quillocks.Core.Player;
using Quillocks.Protocol;

namespace Quillocks.Game.Tests.Online;

public sealed class KilledServerTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillocks-server");

    /// <summary>
    /// Runs after the test's own using variables are disposed, so the server and the games are
    /// closed before the database folder goes.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AGamePlaysOnThroughAKilledServerAndItsAccountEndsWithTheLastSave()
    {
        using var server = ServerProcess.Start(Path.Combine(folder.FullName, "server.db"));
        var line = new Line(server);
        using var game = GameDriver.InHub(30, new DriverOptions { Backend = line });
        int goldBefore = PlayerDataManager.Instance.GetPlayerGold();
        Earn(game, 5);

        server.Kill();
        Earn(game, 5);
        Assert.True(game.Shows("BattleButton"));

        server.Start();
        Earn(game, 5);

        // Another device on the same account finds the same purse.
        using var other = new GameDriver(new DriverOptions { Backend = line, Seed = 2 });
        // The copied secret makes the second device log in to the first one's account, once the
        // restart reads it.
        File.Copy(game.Folder.PathOf(DeviceSecret.FileName), other.Folder.PathOf(DeviceSecret.FileName), overwrite: true);
        other.Restart();
        other.Until(() => AccountManager.InstanceOrNull?.IsCloudStateFinal == true, "the login");
        // Three rounds of 5 coins make 15, so the coins earned while the server was down must have
        // arrived too.
        Assert.Equal(goldBefore + 15, PlayerDataManager.Instance.GetPlayerGold());
        Assert.Empty(line.Faults);
        Assert.Empty(server.Faults);
    }

    static void Earn(GameDriver game, int coins)
    {
        for (int coin = 0; coin < coins; coin++)
        {
            PlayerDataManager.Instance.SavePlayerGold(1, overwrite: false);
            game.Wait(0.5f);
        }
    }

    /// <summary>Waits for each answer on the spot, since the simulated clock would time a real request out.</summary>
    sealed class Line(ServerProcess server) : IBackendTransport
    {
        public List<string> Faults { get; } = [];

        public bool IsReachable => true;

        public Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation)
        {
            var reply = Task.Run(() => server.SendAsync(call, cancellation)).GetAwaiter().GetResult();
            if (reply is { Status: >= 500 })
                Faults.Add($"{call.Operation}: {reply.Status} {reply.Body}");
            // No reply at all counts as an unreachable server and is not noted as a fault, which
            // the killed server would otherwise cause.
            return Task.FromResult(reply ?? BackendReply.Failure(BackendError.Unreachable));
        }
    }
}
