using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Shell.Dialog.Cards;

/// <summary>The arrow on a card that waits for a tap.</summary>
sealed class TapHint(Node arrow) : Component
{
    public void Show(bool shown) => arrow.Active = shown;
}
