/*
 * Assembles the node tree of a story and wires it to its StoryController. Panel and Actor make the
 * pages, which start inactive; Build puts them in one clickable page and hands the same array to
 * the controller, which decides which one is active. The animator ties the two together, since its
 * clip both darkens the screen and tells the controller when to swap panels.
 */
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Sound;
using Quillocks.UiKit.Widgets;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Shell.Story;

/// <summary>Builds a story scene round its panels: a tap turns the page, with a dip to dark between two.</summary>
static class StoryView
{
    /// <summary>
    /// On a screen 1080 wide, the gap between the two buttons is 1080 - 2 * (24 + 320) = 392, which
    /// leaves a margin of 24 at either edge.
    /// </summary>
    const float TurnSeconds = 0.6f, ButtonWidth = 320, ButtonMargin = 24;

    public static Node Build(StoryController.StoryScene scene, params Node[] panels)
    {
        var dark = new Box(Ink).Fill();
        var anim = new Animator();
        // The controller needs the animator and the clip needs the controller, so the animator is
        // made empty first and gets its clip last.
        var story = new StoryController(scene, panels, anim);
        // The swap comes halfway through the 0.6 seconds, while the dark box hides the page, so
        // the player does not see the panels change.
        anim[StoryController.TransitionState] = new Clip(TurnSeconds, t => dark.Alpha = Ease.Hump(t) * 1.1f)
            .At(0.5f, story.OnAnimPlayCurrentScene);
        // Later children lie in front: the dark box covers the panels, but the hint and the
        // buttons stay visible during a turn.
        return new Node("Story",
            new Box(Ink).Fill(),
            Clickable("StoryNext", story.LoadNextScene, panels).Fill().Sounding(UiSounds.Slide)
                .Also(page => page.Feedback = false),
            dark,
            Words(UIDB.RowIds.TapToContinue.Text(), 36).Sized(370, 60).Dock(Align.Bottom, 0, -70).Pulsing(0.04f),
            Row(World.ScreenSize.X - 2 * (ButtonMargin + ButtonWidth),
                    TextButton("StoryBack", UIDB.RowIds.Back.Text(), Navy, story.LoadPreviousScene).Sized(ButtonWidth, 110),
                    TextButton("StorySkip", UIDB.RowIds.Skip.Text().ToUpperInvariant(), Navy, story.Skip).Sized(ButtonWidth, 110))
                .Dock(Align.Bottom, 0, -44)).With(anim, story);
    }

    /// <summary>One page: a sky, its actors placed from the middle of the picture, and a caption.</summary>
    public static Node Panel(string captionKey, string sky, params IEnumerable<Node> actors) => new Node(captionKey,
        Scenery.Sky("Backgrounds/" + sky),
        new Node("Actors", actors).At(0, -220),
        new Node("Caption", Face(Navy, 48), Words(OwnText.Of(captionKey), 48).Fill().Margins(new Insets(50, 40)))
            .Sized(980, 300).Dock(Align.Bottom, 0, -200)).Fill().Inactive();

    /// <summary>
    /// The bobbing grows with the picture: a side of 300 gives 9.
    /// </summary>
    public static Node Actor(string picture, float side, float x, float y, float tilt = 0) =>
        Image(picture, side).At(x, y).Rotated(tilt).Bobbing(side * 0.03f);
}
