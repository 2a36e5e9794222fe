using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;

namespace Quillocks.Game.Shell.Hub;

/// <summary>How a view puts a lock on one of its entries.</summary>
static class FeatureLocking
{
    /// <summary>
    /// Swaps the holder's entry for a substitute, which explains the lock when clicked; with none it only hides.
    /// </summary>
    public static Node Locking(this Node holder, Node entry, FeatureLock featureLock, Func<FeatureLock, Node>? substitute = null)
    {
        var locker = new FeatureLocker(featureLock, entry);
        if (substitute is not null)
            locker.featureSub =
                holder.Add(Ui.Clickable(holder.Name + "Locked", locker.OnButtonClick, substitute(featureLock)));
        return holder.With(locker);
    }

    /// <summary>This button in a holder that shows a padlock in its place until the lock is met.</summary>
    public static Node LockedBy(this HubButton button, FeatureLock featureLock) =>
        new Node(button.Name + "Slot", button).Locking(button, featureLock, _ =>
            new HubButton("", Art.Icons.Lock, button.Caption.Text, () => { }) { PassThrough = true }.Faded(0.6f));
}
