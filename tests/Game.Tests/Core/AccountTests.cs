/*
 * Drives login, linked profiles, server time and remote settings through a simulated device and an
 * in-process backend. A test launches the device, swaps its answers through Interfere, and runs it
 * for some seconds so that calls and callbacks can finish before it asserts. The managers are
 * reached through static instances, which answer for the device launched last, so the order of
 * launches matters.
 */
using Quillocks.Backend;
using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Core.Clocks;
using Quillocks.Core.Player;
using Quillocks.Engine;
using Quillocks.Protocol;

namespace Quillocks.Game.Tests.Core;

public sealed class AccountTests : IDisposable
{
    readonly GameBackend backend = Device.NewBackend();
    readonly Device device;

    public AccountTests() => device = new Device(backend);

    static AccountManager Account => AccountManager.Instance;

    public void Dispose()
    {
        // The device goes first, as it may still call the backend while it closes.
        device.Dispose();
        backend.Dispose();
    }

    [Fact]
    public void WithoutANetworkTheStateIsOfflineAndThereIsNoServerTime()
    {
        using var offline = new Device().Launch();
        // Starts as null so that a callback given the default time can be told from one that never
        // came.
        DateTime? answer = null;
        ServerTime.Instance.RequestServerTime(time => answer = time);

        Assert.Equal((CloudDataState.Offline, false, ""), (Account.CloudDataState, AccountManager.LoggedIn, Account.PlayerID));
        Assert.Equal(default(DateTime), answer);
    }

    [Fact]
    public void ASilentServerFailsTheLoginOnceAndPlayGoesOn()
    {
        device.Interfere = _ => Device.Silence;
        // Thirty seconds leave the unanswered login time to give up; the single call asserted
        // below shows that it is not tried again.
        device.Launch(seconds: 30, withShell: true);
        PlayerDataManager.Instance.SavePlayerGold(777, overwrite: true);
        device.Run(1);

        Assert.Equal((CloudDataState.Failed, false), (Account.CloudDataState, AccountManager.LoggedIn));
        Assert.Single(device.Calls);

        // A null from Interfere lets the call through to the backend, so this launch logs in
        // normally and must still keep the gold saved while the login had failed.
        device.Interfere = _ => null;
        device.Launch();
        Assert.Equal(777, PlayerDataManager.Instance.GetPlayerGold());
    }

    [Fact]
    public void ALinkedProfileReachesTheAccountFromAnotherDeviceAndNoCredentialIsLogged()
    {
        using var server = new LoopbackServer(backend);
        device.Interfere = call => server.SendAsync(call, CancellationToken.None);
        ProfileSession? profile = null;
        device.Launch();
        AccountManager.Backend.Send(new CreateProfile("Hedgehog", "a long password"), session => profile = session);
        // The profile arrives in the callback, so the device has to run before LocalUser can be
        // set from it.
        device.Run(1);
        GameServicesManager.Instance.LocalUser = profile;
        Account.BindGameServiceToAccount();
        Account.BindDeviceToAccount();
        Account.ChangeDisplayName("Spike");
        device.Run(1);
        var player = Account.PlayerID;
        Assert.True(Account.HasLinkedAcount(IdentityProvider.GameService));

        // Launched for zero seconds so that the profile and the preference are in place before the
        // login runs.
        using var other = new Device(server).Launch(seconds: 0);
        GameServicesManager.Instance.LocalUser = profile;
        Account.SetPreferGameService();
        other.Run(1);

        Assert.Equal((player, "Spike"), (Account.PlayerID, Account.DisplayName));
        var log = string.Concat(device.LogLines.Concat(other.LogLines));
        var credentials = device.Calls.Concat(other.Calls).Select(call => Wire.Read<Credentialed>(call.Body)?.Credential);
        // Bodies without a credential read as null and are dropped by OfType. Of the distinct
        // credentials sent, three must be found in neither device's log.
        Assert.Equal(3, credentials.OfType<string>().Distinct().Count(credential => !log.Contains(credential)));
        // Quits while the loopback server still runs: the server is disposed as this method ends,
        // before Dispose closes the device that sends through it.
        device.Quit();
    }

    [Fact]
    public void TheServerClockRunsOnGameTimeAndIsForgottenWhenAFetchFails()
    {
        device.Launch();
        var fetched = ServerTime.Instance.Now;
        device.Run(10);
        // Ten seconds at normal speed and ten while paused must move the server time by ten, not
        // twenty.
        World.Current.Clock.TimeScale = 0;
        device.Run(10);
        Assert.Equal(fetched.AddSeconds(10), ServerTime.Instance.Now);

        device.Interfere = _ => Device.Failure;
        World.Current.Clock.TimeScale = 1;
        // Regaining focus sets off the new fetch, which now fails.
        World.Current.FocusChanged.Raise(true);
        device.Run(5);
        Assert.Equal(default, ServerTime.Instance.Now);
    }

    [Fact]
    public void AReadOnlyValueThatIsMissingOrUnreadableKeepsItsLastValue()
    {
        device.Launch();
        var updates = 0;
        GameConfig.OnGameConfigUpdate.Add(() => updates++);

        Refresh(new() { ["LevelBalancing"] = "-2", ["Cheater"] = "1" });
        Refresh(new() { ["LevelBalancing"] = "easier" });

        // The second refresh lacks Cheater and holds a LevelBalancing that is no number, so both
        // keep their values, yet it still counts as an update.
        Assert.Equal((-2, 1, 2), (GameConfig.Instance.LevelBalancing, GameConfig.Instance.Cheater, updates));

        void Refresh(Dictionary<string, string> values)
        {
            // Answers whatever is asked with these values; reporting the menu scene is what makes
            // the game ask.
            device.Interfere = _ => Task.FromResult(BackendReply.Success(new KeyedData(values)));
            PlayerAction.OnLoadedMenuScene.Report();
            device.Run(0.1f);
        }
    }

    sealed record Credentialed(string? Credential = null);
}
