/*
 * Creates the consent handler, then a panel whose two buttons call it, and hands that panel back
 * to the handler to show and hide.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.Buttons;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Economy.Ads;

/// <summary>Builds the question about personalised videos.</summary>
static class ConsentView
{
    public static Node Build()
    {
        var consent = new ConsentHandler();
        consent.ConsentUI = Sheet("ConsentPanel", () =>
        [
            Image(Art.Icons.Video, 200),
            Body(UIDB.RowIds.GDPR.Text()),
            Row(40,
                TextButton("ConsentDecline", OwnText.Of(OwnKeys.Settings.DeclineAds), Red, consent.SelectNonPersonalizedAds).OnBackKey(),
                TextButton("ConsentAccept", UIDB.RowIds.Accept.Text(), Green, consent.SelectPersonalizedAds)),
            Tab(UIDB.RowIds.Information.Text(), Teal).Pin(Align.Top),
        ]);
        // The handler sits on the outer node, not on the panel, so hiding the panel does not
        // switch off the handler's own node.
        return new Node("Consent", consent.ConsentUI).Fill().With(consent);
    }
}
