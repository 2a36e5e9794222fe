/*
 * Builds the emblem with an empty picture and number, which Show fills in once the league is
 * known.
 */
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;

namespace Quillocks.Game.Events.League;

/// <summary>A league's emblem with its number.</summary>
sealed class LeagueEmblem : Node
{
    readonly Picture picture;
    readonly Label leagueLevelLabel;

    public LeagueEmblem(float side) => this.Sized(side).Holding(
        Ui.Glow(Theme.Yellow.WithAlpha(0.5f), side * 1.5f),
        picture = Ui.Image(null, side),
        leagueLevelLabel = Ui.Words("", side / 4).Dock(Align.Bottom));

    /// <summary>
    /// Leagues count from 0 but are numbered from 1 on screen: league 3 gets the picture League3
    /// and the number 4.
    /// </summary>
    public void Show(int league) =>
        (picture.Source, leagueLevelLabel.Text) = (DominationLeague.GetLeagueEmblem(league), $"{league + 1}");
}
