/*
 * Builds the credits window as one scrolling column and returns it to the caller, hidden or shown
 * elsewhere by its MenuId. The scroll view is shared: the window displays it, and the
 * CreditsManager attached to its holder sends it back to offset 0 on activation.
 */
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Events.Seasonal;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Shell.Settings;

/// <summary>Builds the credits.</summary>
static class CreditsView
{
    public const string MenuId = "CreditsMenu";

    public static Node Build()
    {
        var heroes = CharacterDataUtility.Instance;
        // Kept in a variable because both the holder node and its manager need this same list.
        var roll = List(Column(28,
            new Picture(Art.Logo).Sized(700, 260),
            Heading(OwnKeys.Credits.Team),
            Body(OwnText.Of(OwnKeys.Credits.TeamName)),
            Heading(OwnKeys.Credits.Starring),
            Grid(6, 8, heroes.Roster.Where(heroes.IsReleased).Select(hero => Image(heroes.GetCard(hero), 116))),
            Heading(OwnKeys.Credits.Tools),
            Body(".NET, SDL, Skia, HarfBuzz, SQLite"),
            Heading(OwnKeys.Credits.Thanks),
            SeasonalView.Spot(HidingPlace.Credits, Align.TopLeft, 70, 70)).Fill(Axes.X));
        // The close action and the window use the same MenuId, and the settings open the credits
        // by it too, so the three must agree.
        return Window(MenuId, Tab(UIDB.RowIds.Credits.Text(), Purple), () => MenuButton.HideMenu(MenuId),
            new Node("Roll", roll).Sized(800, 1250).With(new CreditsManager(roll)));
    }

    /// <summary>
    /// The text is looked up once, when the credits are built, and not again on a language switch.
    /// </summary>
    static Label Heading(string key) => Words(OwnText.Of(key), 46).Colored(Yellow).Fill(Axes.X);
}

/// <summary>Starts the credits from their top each time.</summary>
sealed class CreditsManager(ScrollView contentRoot) : Component
{
    protected override void OnActivate() => contentRoot.ScrollTo(0);
}
