using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;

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
            locker.FeatureSub =
                holder.Add(Ui.Clickable(holder.Name + "Locked", locker.OnButtonClick, substitute(featureLock)));
        return holder.With(locker);
    }
}
