using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.Sound;

namespace Quillocks.UiKit.Prompts;

/// <summary>The banner that slides in from the top, for a push message or a notice of the game's own.</summary>
sealed class PushNotificationRenderer(Animator anim, Label notificationLabel) : Manager<PushNotificationRenderer>
{
    public const string ShowState = "ShowNotification";
    public const string HideState = "HideNotification";

    public void ShowNotification(string message)
    {
        AudioManager.Play(UiSounds.Notice, duckTime: 1);
        notificationLabel.Text = message;
        anim.Play(ShowState);
    }

    public void HideNotification() => anim.Play(HideState);
}
