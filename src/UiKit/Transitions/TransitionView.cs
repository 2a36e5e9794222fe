/*
 * Builds the node tree of the cover, the two clips that move it, and the TransitionManager that
 * drives them. The manager plays the out clip to bring the sheet down over the screen; the end of
 * that clip starts the load, and the in clip later carries the sheet off below. The manager gets
 * direct references to the bar, labels and pictures made here, so it never searches the tree.
 */
using Quillocks.Core.Tables;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.Widgets;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.UiKit.Transitions;

/// <summary>Builds the cover that hides a change of scene.</summary>
static class TransitionView
{
    const float Seconds = 0.35f;
    /// <summary>
    /// ShowVignette picks an index from 0 to 7 and loads "Vignettes/Vignette" plus that index, so
    /// raising this count needs a picture for each new index.
    /// </summary>
    const int Vignettes = 8;

    /// <param name="greetings">What may wait for a player who arrives in the menus, as <see cref="TransitionManager.Greetings"/>.</param>
    public static Node Build(IReadOnlyList<Func<Action?>> greetings)
    {
        var sheet = new Node("Sheet",
            Scenery.Sky(),
            new Node("TitleSplash", Scenery.Logo().At(0, -420), Scenery.FirstTeam().At(0, 60)).As(out var splash),
            new Node(
                "Vignette", Scenery.Rays(1400, Purple), new Picture().Sized(900, 675).Rotated(-3).Bobbing(10).As(out var photo))
                .At(0, -160).Inactive().As(out var vignette),
            Ui.Bar(Theme.Teal, 720, 52).At(0, 520).As(out var bar),
            Words("", 44).Sized(960, 70).At(0, 610).As(out var message),
            Words("", 30).Dock(Align.Bottom, 0, -30).Faded(0.7f).As(out var version)).Fill();
        // Only the sheet inside moves. The cover stays in place and blocks input under the whole
        // screen area, from the first Slide until the offset reaches 1 and switches it off.
        var cover = new Node("Cover", sheet).Fill().Blocking().Inactive();
        // The out clip looks the manager up through Instance only when it ends, because the
        // manager is created below and itself needs this animator.
        var animator = new Animator
        {
            [TransitionManager.OutState] = new Clip(Seconds, t => Slide(Ease.Out(t) - 1))
                .Then(() => TransitionManager.Instance.TriggerLoadScene()),
            [TransitionManager.InState] = new Clip(Seconds, t => Slide(Ease.In(t))),
        };
        return new Node("Transition", cover).Fill().With(animator, new TransitionManager
        {
            Animator = animator,
            LoadingBar = bar,
            LoadingLabel = message,
            VersionLabel = version,
            TitleSplashRoot = splash,
            VignetteRoot = vignette,
            VignettePhoto = photo,
            VignettesCount = Vignettes,
            LoadingMessages = GameData.Table<string[]>("LoadingMessages"),
            Greetings = greetings,
        });

        // From -1, above the screen, through 0 to 1, below it.
        void Slide(float offset) => (sheet.Position, cover.Active) = (new Vector2(0, offset * World.ScreenSize.Y), offset < 1);
    }
}
