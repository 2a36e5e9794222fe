using Quillocks.Core.Actions;
using Quillocks.Core.Online;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Protocol;

namespace Quillocks.Core.Account;

/// <summary>Logs the player in once the game has started, and has every store resolve its file against its cloud copy.</summary>
/// <param name="deviceSecret">What this device logs in with. It is as good as a password: never log or show it.</param>
/// <param name="storeLoads">For each store, the call that makes it fetch its copy and then report one resolution.</param>
/// <param name="hooks">What the game above the account does as a login is answered.</param>
sealed partial class AccountManager(string deviceSecret, IReadOnlyList<Action> storeLoads, AccountHooks hooks)
    : Manager<AccountManager>
{
    const string UseGameServiceKey = "UseGameService";

    public static readonly Signal OnPlayerLoggedIn = Signal.PerWorld();
    public static readonly Signal OnDataResolved = Signal.PerWorld();
    public static readonly Signal OnAllDataResolved = Signal.PerWorld();

    bool _loggedIn;

    public static BackendClient Backend => World.Service<BackendClient>();
    public static bool LoggedIn => InstanceOrNull is { _loggedIn: true };

    /// <summary>Logged in, and with a network: the test to make before relying on the backend.</summary>
    public static bool IsOnline => LoggedIn && Backend.IsReachable;

    /// <summary>Empty until the first login has succeeded.</summary>
    public string PlayerID { get; private set; } = "";
    public CloudDataState CloudDataState { get; private set; }
    public int DataResolved { get; private set; }
    public bool IsUsingGameService => Preferences.GetInt(UseGameServiceKey, 0, 0, 1) == 1;

    /// <summary>Rises with each attempt to log in, which makes stale whatever was asked or read before it.</summary>
    public int LoginNumber { get; private set; }

    /// <summary>
    /// Set once the player has been let in without this login's answer (a returning player with a warning, a new one
    /// without); if it then gets no answer at all, only the log hears of it, so that no second warning follows.
    /// </summary>
    public bool SlowLoginLetIn { get; set; }

    /// <summary>Nothing more is to be waited for: the saves are resolved, or will not be in this run.</summary>
    public bool IsCloudStateFinal => CloudDataState is CloudDataState.Offline or CloudDataState.Done or CloudDataState.Failed;

    public void SetPreferGameService() => Preferences.SetInt(UseGameServiceKey, 1);

    public void SetDoNotPreferGameService() => Preferences.SetInt(UseGameServiceKey, 0);

    public void QueueHandleLogin() => HandleLogin();

    public void HandleLogin(bool bypassGameService = false)
    {
        if (!Backend.IsReachable)
        {
            Log.Info("Setting cloud state offline");
            SetCloudState(CloudDataState.Offline);
        }
        else if (!IsUsingGameService || bypassGameService)
        {
            Log.Info("Logging into PlayFab as Guest Device");
            StartLogin(initLogin: true, deviceSecret, LoginType.Device);
        }
        else
        {
            GameServicesManager.Instance.AuthenticateGameService(LogInWithGameService, mayAsk: false);
        }
    }

    /// <param name="initLogin">Whether the stores resolve after the login. Until they have, they push nothing.</param>
    /// <param name="userID">The credential; a game-services login sends a fresh auth code in its place.</param>
    public void StartLogin(bool initLogin, string userID, LoginType loginType, Action<bool>? loginCallback = null)
    {
        if (!Backend.IsReachable)
        {
            _loggedIn = false;
            Log.Warning("Unable to login to PlayFab. No Internet connectivity");
            SetCloudState(CloudDataState.Offline);
            loginCallback?.Invoke(false);
            return;
        }

        LoginNumber++;
        SlowLoginLetIn = false;
        if (loginType == LoginType.GameService)
        {
            var codeRequest = GameServicesManager.Instance.ServerAuthCodeRequest;
            Send(codeRequest, code => LogIn(IdentityProvider.GameService, code.Code), Fail);
        }
        else
        {
            LogIn(loginType == LoginType.Device ? IdentityProvider.Device : IdentityProvider.Custom, userID);
        }

        void LogIn(IdentityProvider provider, string credential) => Send(new Login(provider, credential), Succeed, Fail);

        void Succeed(LoginResult result)
        {
            LinkedAccounts = [.. result.Profile.LinkedAccounts];
            Log.Info($"linked accounts {LinkedAccounts.Count}");
            HandleLoginResult(initLogin, result.Profile.PlayerId, loginCallback);
        }

        void Fail(BackendError error) => HandleLoginError(
            error.Message, loginCallback, showPrompt: !SlowLoginLetIn || error.Code is not (ErrorCode.TimedOut or ErrorCode.Unreachable));
    }

    public void HandleLoginResult(bool initLogin, string playerId, Action<bool>? loginCallback)
    {
        hooks.Answered();
        hooks.LoggedIn(PlayerID);
        PlayerID = playerId;
        SetCloudState(CloudDataState.Downloading);
        Log.Info("Logged In : " + playerId);
        _loggedIn = true;
        if (initLogin)
        {
            ResolvePlayerDataFromCloud();
        }

        OnPlayerLoggedIn.Raise();
        PlayerAction.OnPlayerLoggedInToPlayFab.Report();
        loginCallback?.Invoke(true);
        RequestDisplayName();
    }

    public void HandleLoginError(string message, Action<bool>? loginCallback, bool showPrompt = true)
    {
        hooks.Answered();
        SetCloudState(CloudDataState.Failed);
        Log.Info($"ERROR {message}");
        _loggedIn = false;
        loginCallback?.Invoke(false);
        if (showPrompt)
            hooks.Refused(message);
    }

    public void ResolvePlayerDataFromCloud()
    {
        SetCloudState(CloudDataState.Resolving);
        DataResolved = 0;
        Log.Info("Resolving player data");
        foreach (var load in storeLoads)
        {
            load();
        }
    }

    public void ReportResolution()
    {
        Log.Info($"Data Resolved: {++DataResolved}");
        OnDataResolved.Raise();
        if (DataResolved >= storeLoads.Count)
        {
            SetCloudState(CloudDataState.Done);
            OnAllDataResolved.Raise();
        }
    }

    public void SetCloudState(CloudDataState state)
    {
        CloudDataState = state;
        Log.Info("Current CloudState: " + state);
    }

    /// <summary>Sends a request whose answer is dropped if another login has begun in the meantime.</summary>
    public void Send<TAnswer>(IRequest<TAnswer> request, Action<TAnswer>? onResult, Action<BackendError>? onError)
        where TAnswer : class
    {
        var login = LoginNumber;
        Backend.Send(request, answer => IfCurrent(onResult)?.Invoke(answer), error => IfCurrent(onError)?.Invoke(error));

        Action<T>? IfCurrent<T>(Action<T>? callback) => login == LoginNumber ? callback : null;
    }

    // The stores have read their files as the systems root woke, so their saves can be resolved from the first answer.
    protected override void OnStart() => QueueHandleLogin();

    void LogInWithGameService(bool authenticated, string message)
    {
        if (authenticated)
        {
            StartLogin(initLogin: true, GameServicesManager.Instance.UserId, LoginType.GameService);
        }
        else
        {
            HandleLogin(bypassGameService: true);
        }
    }
}
