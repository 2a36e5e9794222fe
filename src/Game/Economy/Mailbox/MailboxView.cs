/*
 * Lays out the mailbox window around two nodes it shares with MailboxManager: the column that the
 * manager fills with tiles and the label it shows when there are none. The hub entry fetches
 * first, and the manager opens the window once the answer is drawn.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Events.Seasonal;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Economy.Mailbox;

/// <summary>Builds the mailbox and its entry on the hub.</summary>
static class MailboxView
{
    /// <summary>
    /// The badge follows the two actions that the manager reports after each fetch, claim or
    /// closing.
    /// </summary>
    public static Node Entry() =>
        new HubButton("MailboxButton", Art.Icons.Mail, UIDB.RowIds.Mailbox.Text(), () => MailboxManager.Instance.RequestMail())
            .Also(entry => entry.Noticing(entry.Badge, PlayerAction.OnMailboxFilled, PlayerAction.OnMailboxEmpty));

    public static Node Build()
    {
        var packages = Column(16);
        var empty = Column(30, Image(Art.Icons.Mail, 260).Faded(0.5f), Words(UIDB.RowIds.MailboxIsEmpty.Text()).Sized(700, 0));
        // Made before the window, whose close handler is a method of this instance.
        var mailbox = new MailboxManager(packages, empty);
        return Window(MenuIds.MailboxMenu, Tab(UIDB.RowIds.Mailbox.Text(), Blue), mailbox.CloseMailbox,
            new Node("Packages", List(packages), empty).Sized(800, 980),
            TextButton("MailboxNews", UIDB.RowIds.News.Text(), Blue, MailboxManager.GetNews),
            SeasonalView.Spot(HidingPlace.Mailbox, Align.BottomLeft, 90, -20)).With(mailbox);
    }
}
