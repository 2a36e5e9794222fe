/*
 * Builds the bulletin's frame once and leaves its contents to BulletinManager, which replaces the
 * children of the page node for each article and rewrites the caption and page count. The entry
 * only requests the news; the manager shows the menu when there is an article to render.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Sound;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Economy.News;

/// <summary>Builds the news screen and its entry on the hub.</summary>
static class BulletinView
{
    public static Node Entry() => new HubButton(
        "BulletinButton", Art.Icons.News, UIDB.RowIds.News.Text(),
        () => BulletinManager.Instance.RequestNews(isManualRequest: true));

    public static Node Build()
    {
        var page = new Node("Page").Fill();
        // The manager takes this button in its constructor, so the handler must find it through
        // Instance on clicking. The button is active only for articles with a web link.
        var link = TextButton("BulletinLink", UIDB.RowIds.ReadMore.Text(), Blue,
            () => BulletinManager.Instance.OnInfoButtonPressed());
        // Kept as a label of its own because the manager switches it between OK and NEXT.
        var okCaption = Words(UIDB.RowIds.Ok.Text(), ButtonText);
        var pageCount = Words("", BodyText).Sized(300, 60);
        var bulletin = new BulletinManager(page, link) { OkCaption = okCaption, PageCount = pageCount };
        return Menu(MenuIds.BulletinMenu,
            page,
            pageCount.Dock(Align.Bottom, 0, -190),
            Row(14,
                TextButton("BulletinSkip", UIDB.RowIds.Skip.Text().ToUpperInvariant(), Red, BulletinManager.OnSkipButtonPressed)
                    .Sounding(UiSounds.Back).OnBackKey(),
                link,
                TextButton("BulletinOk", okCaption, Green, bulletin.OnOkButtonPressed)).Dock(Align.Bottom, 0, -44))
            .With(bulletin);
    }
}
