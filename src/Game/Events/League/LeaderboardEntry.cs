using Quillocks.Core.Account;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Typography;
using Quillocks.Protocol;
using Quillocks.UiKit;

namespace Quillocks.Game.Events.League;

/// <summary>One row of the league's standings.</summary>
static class LeaderboardEntry
{
    static readonly Color playerColor = Theme.Blue, neutralColor = Theme.Navy;
    static readonly Color[] Podium = [Theme.Yellow, Theme.Silver, Theme.Orange];

    public static Node RenderEntry(LeaderboardRow row)
    {
        // Players choose their own names, so a name is never read as mark-up.
        var nameLabel = new Label(NameOf(row), new TextStyle(40) { Outline = Theme.Ink, Plain = true, Align = Align.Left });
        var rankColor = row.Position < Podium.Length ? Podium[row.Position] : Theme.Pale;
        return new Node($"Place{row.Position + 1}",
            Ui.Face(row.Profile?.PlayerId == AccountManager.Instance.PlayerID ? playerColor : neutralColor, 28),
            Ui.Words(PlaceOf(row.Position), 38).Colored(rankColor)
                .Sized(210, 70).Dock(Align.Left, 24, -5),
            nameLabel.Sized(460, 80).Dock(Align.Left, 254, -5),
            Ui.Amount(Art.Icons.Trophy, Ui.Words(LocalForms.Grouped(row.StatValue), 42)).Dock(Align.Right, -30, -5))
                .Sized(LeagueViews.RowWidth, 124);
    }

    /// <summary>A place on the board, in the language's own form ("1er" but "2e" in French).</summary>
    public static string PlaceOf(int position) =>
        position == 0 ? OwnText.Of(OwnKeys.Events.FirstPlace) : OwnText.Of(OwnKeys.Events.Place, LocalForms.Grouped(position + 1));

    /// <summary>A player who never chose a name goes by the one the account was given, its word in the player's language.</summary>
    static string NameOf(LeaderboardRow row) =>
        row.Profile?.PlayerId is { } id && row.DisplayName == AccountManager.DefaultName(id)
            ? OwnText.Of(OwnKeys.Events.PlayerName, id)
            : row.DisplayName;
}
