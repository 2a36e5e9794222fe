using Quillocks.Engine.Interaction;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Shell.Dialog.Cards;

/// <summary>
/// A drag over a line is no tap on it: a player who drags meant to aim, and the line that came up under the finger stays
/// to be read.
/// </summary>
sealed class NoTapOnDrag : Component, IDragHandler
{
    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }
}
