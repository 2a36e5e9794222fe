using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Protocol;

namespace Quillocks.Core.Account;

/// <summary>The player's game-services profile, with which an account can be reached from any device.</summary>
/// <param name="hooks">Where the sign-in sheet is opened.</param>
sealed class GameServicesManager(AccountHooks hooks) : Manager<GameServicesManager>
{
    /// <summary>The profile comes from an earlier run, and the backend has not yet been asked whether it still holds.</summary>
    bool isUnconfirmed;

    /// <summary>The signed-in profile, if any.</summary>
    public ProfileSession? LocalUser { get; set; }

    public bool IsAuthenticated => LocalUser is not null;

    public string UserId => LocalUser?.ProfileId ?? "";

    public string ProfileToken => LocalUser?.ProfileToken ?? "";

    /// <summary>Asks for a code with which the profile can log in, or be linked, once. It fails without a profile.</summary>
    public RequestAuthCode ServerAuthCodeRequest => new(ProfileToken);

    /// <summary>Signs in unless already signed in, then answers with the outcome and a message.</summary>
    /// <param name="mayAsk">Whether the sign-in sheet may open.</param>
    public void AuthenticateGameService(Action<bool, string> callback, bool mayAsk = true)
    {
        Log.Info("Authenticating Game Service");
        if (isUnconfirmed)
            AccountManager.Backend.Send(new GetAchievements(ProfileToken), _ => Confirm(), Doubt);
        else if (IsAuthenticated || !mayAsk || !hooks.OpenSignIn(Adopt))
            Answer();

        void Answer() => callback(IsAuthenticated, IsAuthenticated ? "Authenticated" : OwnText.Of(OwnKeys.SignIn.NotSignedIn));

        void Confirm()
        {
            isUnconfirmed = false;
            AuthenticateGameService(callback, mayAsk);
        }

        // Only a refusal signs out: a bad connection must not put the player on the device's guest account.
        void Doubt(BackendError error)
        {
            if (error.Code == ErrorCode.Unauthorized)
                LocalUser = null;
            Confirm();
        }

        void Adopt(ProfileSession? session)
        {
            LocalUser = session;
            if (session is not null)
                RememberedProfile.Write(World.DataFolder, session);
            Answer();
        }
    }

    /// <summary>Forgets the profile on this device, so that the next sign-in may choose another.</summary>
    public void SignOut()
    {
        (LocalUser, isUnconfirmed) = (null, false);
        World.DataFolder.Delete(RememberedProfile.FileName);
    }

    protected override void OnAwake()
    {
        LocalUser = RememberedProfile.Read(World.DataFolder);
        isUnconfirmed = IsAuthenticated;
    }
}
