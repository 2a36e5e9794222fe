using Quillocks.Engine;
using Quillocks.Protocol;

namespace Quillocks.Core.Account;

// The account's display name, and the identities that are linked to it.
sealed partial class AccountManager
{
    /// <summary>Null until it has been read, and for an account that has none.</summary>
    public string? DisplayName { get; set; }

    public List<LinkedAccount> LinkedAccounts { get; private set; } = [];

    public void RequestDisplayName() =>
        Send(new GetPlayerProfile(PlayerID), profile => DisplayName = profile.DisplayName, _ => DisplayName = PlayerID);

    /// <param name="callback">Told whether the name was taken and, when the backend refused it, why.</param>
    public void ChangeDisplayName(string newName, Action<bool, string?>? callback = null)
    {
        Log.Info("Updating PlayFab display Name");
        SendDisplayName(newName, (updated, refusal) =>
        {
            DisplayName = updated ? newName : DisplayName;
            callback?.Invoke(updated, refusal);
        });
    }

    /// <summary>The name an account is given until its player chooses one, which the leaderboard shows in its language.</summary>
    public static string DefaultName(string playerId) => "PLAYER " + playerId;

    public bool HasLinkedAcount(IdentityProvider platform) => LinkedAccounts.Exists(account => account.Platform == platform);

    public void UpdateLinkAccount(IdentityProvider platform) => LinkedAccounts.Add(new LinkedAccount(platform));

    public void RemoveLinkedAccount(IdentityProvider platform)
    {
        if (HasLinkedAcount(platform))
        {
            LinkedAccounts.RemoveAt(LinkedAccounts.FindLastIndex(account => account.Platform == platform));
        }
    }

    public void BindDeviceToAccount() =>
        Send(new LinkAccount(IdentityProvider.Device, deviceSecret), _ => Log.Info("Device linked"), LogLinkFailure);

    /// <param name="onLinked">Runs once the profile is linked.</param>
    public void BindGameServiceToAccount(Action? onLinked = null)
    {
        var services = GameServicesManager.Instance;
        services.AuthenticateGameService((authenticated, message) =>
        {
            if (authenticated)
            {
                Send(services.ServerAuthCodeRequest, Link, LogLinkFailure);
            }
            else
            {
                Log.Info("Service Bind Error: " + message);
            }
        });

        void Link(AuthCode code) => Send(new LinkAccount(IdentityProvider.GameService, code.Code), Linked, LogLinkFailure);

        void Linked(Done done)
        {
            Log.Info(services.UserId + " linked");
            UpdateLinkAccount(IdentityProvider.GameService);
            onLinked?.Invoke();
        }
    }

    static void LogLinkFailure(BackendError error) => Log.Info("Could not link Device to Account");

    /// <summary>A refusal of the name itself comes with the backend's reason; a failed line or server with none.</summary>
    void SendDisplayName(string name, Action<bool, string?> callback) => Send(
        new UpdateDisplayName(name),
        _ =>
        {
            Log.Info("Updated PlayFab Nickname");
            callback(true, null);
        },
        error =>
        {
            Log.Info(error.Message);
            callback(false, error.Code == ErrorCode.BadRequest ? error.Message : null);
        });
}
