using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;

namespace Quillocks.Game.Services.Push;

/// <summary>The counterpart for a platform that this build does not run on.</summary>
sealed class OtherPlatformPushManager : Manager<OtherPlatformPushManager>
{
    public void RegisterPushNotifications()
    {
    }

    protected override void OnStart()
    {
        if (Preferences.GetInt("RegisteredForNotifications") == 1)
            RegisterPushNotifications();
    }
}
