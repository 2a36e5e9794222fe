using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Protocol;

namespace Quillocks.Core.Account;

/// <summary>The two buttons of a developer's panel, which try the backend's other identities. No scene ships with it.</summary>
sealed class PlayFabToolKit(string iosDeviceId, string gameCenterId, Signal loginButton, Signal linkGameCenterButton) : Component
{
    protected override void OnActivate()
    {
        Listen(loginButton, () => Try(new Login(IdentityProvider.IosDevice, iosDeviceId, false), "Logging in", "Logged in"));
        Listen(linkGameCenterButton, () => Try(new LinkAccount(IdentityProvider.GameCenter, gameCenterId), "Linking", "Linked"));
    }

    static void Try<TAnswer>(IRequest<TAnswer> request, string starting, string done)
        where TAnswer : class
    {
        Log.Info(starting);
        PlayFabManager.Backend.Send(request, _ => Log.Info(done), error => Log.Info(error.Message));
    }
}
