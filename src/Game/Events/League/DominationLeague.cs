using Quillocks.Core.Text;

namespace Quillocks.Game.Events.League;

/// <summary>The groups of leagues that share a name and a prize table.</summary>
enum LeagueBracket
{
    Bronze = 0,
    Silver = 1,
    Gold = 2,
    Epic = 3,
    Legendary = 4,
}

/// <summary>What a league's number, counted from 0, stands for.</summary>
static class DominationLeague
{
    const int TopLeague = 9;

    public static LeagueBracket GetPrizeBracket(int league) => league switch
    {
        <= 0 => LeagueBracket.Bronze,
        <= 3 => LeagueBracket.Silver,
        <= 6 => LeagueBracket.Gold,
        < TopLeague => LeagueBracket.Epic,
        _ => LeagueBracket.Legendary,
    };

    /// <summary>Each league has a picture of its own, in the metal of its bracket.</summary>
    public static string GetLeagueEmblem(int league) => $"Leagues/League{Math.Clamp(league, 0, TopLeague)}";

    public static string GetLeagueDescription(int league)
    {
        var name = GetPrizeBracket(league) switch
        {
            LeagueBracket.Bronze => UIDB.RowIds.BronzeEmblem,
            LeagueBracket.Silver => UIDB.RowIds.SilverEmblem,
            LeagueBracket.Gold => UIDB.RowIds.GoldEmblem,
            LeagueBracket.Epic => UIDB.RowIds.PurpleEmblem,
            LeagueBracket.Legendary => UIDB.RowIds.CrystalLeague,
        };
        return (Languages.Current == (int)Language.English ? "DOMINATION : " : "") + name.Upper();
    }
}
