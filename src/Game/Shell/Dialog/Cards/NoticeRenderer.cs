/*
 * Builds the card that DialogMenu shows once an item line has changed the player's stock; it
 * carries no TextRenderer, so the first tap goes straight on.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;

namespace Quillocks.Game.Shell.Dialog.Cards;

/// <summary>A card for something gained or lost.</summary>
static class NoticeRenderer
{
    const string noticeSound = Sounds.Dialog.Notice;

    /// <summary>
    /// A loss is told by colour and wording alone: the caller passes the line's amount as it
    /// stands, not the negated one it adds.
    /// </summary>
    public static Node Render(bool isPositive, string itemGraphic, int quantity, string itemName) =>
        DialogCard.Build(noticeSound, new(800, 190),
            Ui.Face(isPositive ? Theme.Green : Theme.Red),
            Ui.Image(itemGraphic, 130).Dock(Align.Left, 36, -6).Pulsing(),
            Ui.Words(OwnText.Of(isPositive ? OwnKeys.Count.Gained : OwnKeys.Count.Lost, quantity, itemName), Theme.ButtonText)
                .Fill().Margins(new Insets(180, 20, 36, 32)));
}
