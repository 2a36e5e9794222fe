using Quillocks.Core.Saves;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Events.Schedule;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Events.League;

/// <summary>What the places from one description win when the week ends.</summary>
record struct PrizeData
{
    /// <summary>From 1, the winner, to 9, everyone who took part.</summary>
    public int RankDescription;
    public int HexCoin, HexCrystal, Medal;
}

/// <summary>The prizes of one bracket, best first.</summary>
sealed class PrizeTableDataList
{
    public List<PrizeData> Prizes = [];
}

/// <summary>Shows the prizes of the player's bracket. Granting them is the backend's matter.</summary>
sealed class PrizeTableManager(ScrollView list) : Manager<PrizeTableManager>
{
    public void StartRequestPrizeTable()
    {
        BusyScreen.Instance.Show();
        string key = $"LeaguePrizeTable{(int)DominationLeague.GetPrizeBracket(LeaderboardManager.League)}";
        TitleData.Fetch(
            [key],
            values => SaveJson.Read<PrizeTableDataList>(values[key]),
            RenderPrizeTable,
            message => EventPrompts.ShowErrorAndQuit(message, MenuIds.PrizeTableMenu));
    }

    public void ClosePrizeTableMenu()
    {
        MenuEventManager.Instance.HideMenu(MenuIds.PrizeTableMenu);
        LeaderboardManager.Instance.ShowLeaderboard();
    }

    void RenderPrizeTable(PrizeTableDataList table)
    {
        BusyScreen.Instance.Hide();
        if (!IsActive)
            return;
        list.Content.DestroyChildren();
        list.Content.Holding([.. table.Prizes.Select(PrizeTableEntry.RenderEntry)]);
        EventViews.Switch(MenuIds.LeaderboardMenu, MenuIds.PrizeTableMenu);
    }
}
