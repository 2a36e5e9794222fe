/*
 * Keeps the latest push token, registers it with the backend and shows incoming messages. A
 * token's arrival starts the registration, and RegisterPushNotifications can also be called from
 * outside to try again. Each attempt ends in a state reported to PushNotificationManager: at once
 * if it cannot be made, otherwise when the backend answers.
 */
using Quillocks.Core.Account;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Protocol;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Services.Push;

/// <summary>Registers the device's token with the account, and shows arriving messages in the banner.</summary>
sealed class PushMessagesManager(PushMessaging messaging) : Manager<PushMessagesManager>
{
    const string Confirmation = "Push notifications registered successfully";

    /// <summary>
    /// Empty until the first token arrives, which counts as not being able to register.
    /// </summary>
    string pushToken = "";

    public void RegisterPushNotifications()
    {
        // A token that arrives before the login is kept, but this reports Unregistered and does
        // not retry by itself; a later call can use the stored token.
        if (pushToken == "" || !AccountManager.Backend.IsLoggedIn)
        {
            PushNotificationManager.ReportState(PushNotificationState.Unregistered);
            return;
        }

        AccountManager.Backend.Send(
            new RegisterPushDevice(pushToken, SendConfirmation: true, Confirmation),
            _ => Report(PushNotificationState.Registered, Confirmation),
            error => Report(PushNotificationState.Unregistered, error.Message));
    }

    protected override void OnAwake()
    {
        ListenForLife(messaging.TokenReceived, OnTokenReceived);
        ListenForLife(messaging.MessageReceived, OnMessageReceived);
    }

    static void Report(PushNotificationState state, string message)
    {
        Log.Info(message);
        PushNotificationManager.ReportState(state);
    }

    static void OnMessageReceived(PushMessage message)
    {
        Log.Info("Received a push message from the backend");
        PushNotificationRenderer.Instance.ShowNotification(message.Body);
    }

    /// <summary>
    /// The token is stored first because the registration reads it from the field.
    /// </summary>
    void OnTokenReceived(string token)
    {
        Log.Info("Received a push token");
        pushToken = token;
        RegisterPushNotifications();
    }
}
