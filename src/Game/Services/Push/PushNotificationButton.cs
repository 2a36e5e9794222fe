/*
 * Shows the push registration state as a symbol on a button and lets a press unregister. The state
 * lives in PushNotificationManager, whose registration event makes the label redraw.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Services.SignIn;
using Quillocks.UiKit.Buttons;

namespace Quillocks.Game.Services.Push;

/// <summary>The push setting. It is not offered to the player: it hides whenever it would appear.</summary>
sealed class PushNotificationButton(Label label) : ButtonBehaviour
{
    static bool IsRegistered => PushNotificationManager.State == PushNotificationState.Registered;

    public void SetupButtonLabel() => label.Text = GameServicesLinkButton.Symbol(IsRegistered);

    public void TogglePushNotifications()
    {
        // The busy text goes up first, because ReportState raises the event that makes
        // SetupButtonLabel replace it with the symbol.
        label.Text = UIDB.RowIds.Busy.Text().ToUpperInvariant();
        if (IsRegistered)
            PushNotificationManager.ReportState(PushNotificationState.Unregistered);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Node.Visible = false;
        SetupButtonLabel();
        Listen(PushNotificationManager.OnRegistrationEvent, SetupButtonLabel);
    }
}
