using Quillocks.Protocol;

namespace Quillocks.Game.Core.Account;

/// <summary>The player's game-services profile, with which an account can be reached from any device.</summary>
sealed class GameServicesManager : Manager<GameServicesManager>
{
    /// <summary>The signed-in profile, if any.</summary>
    public ProfileSession? localUser { get; set; }

    public bool IsAuthenticated => localUser is not null;

    public string UserId => localUser?.ProfileId ?? "";

    /// <summary>Asks for a code with which the profile can log in, or be linked, once. It fails without a profile.</summary>
    public RequestAuthCode ServerAuthCodeRequest => new(localUser?.ProfileToken ?? "");

    /// <summary>Signs in unless already signed in, then answers with the outcome and a message.</summary>
    public void AuthenticateGameService(Action<bool, string> callback)
    {
        Log.Info("Authenticating Game Service");
        if (IsAuthenticated)
        {
            callback(true, "Authenticated");
            return;
        }

        // WIRE(settings): restore the remembered profile or open the sign-in sheet, set localUser, and pass its outcome on
        callback(false, "Not signed in");
    }
}
