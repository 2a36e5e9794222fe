namespace Quillocks.Game.Core.Startup;

/// <summary>The three battles that come before the menus, each with one more hero than the last.</summary>
static class Tutorial
{
    static readonly string[][] LaterTeams = [["Chloe", "Buddy", "EMPTYSLOT2"], ["Chloe", "Buddy", "Sparky"]];

    public static LevelData firstLevelData => LevelData.LoadCampaign(0, 0);
    public static LevelData secondLevelData => LevelData.LoadCampaign(0, 1);
    public static LevelData thirdLevelData => LevelData.LoadCampaign(0, 2);

    /// <summary>Leads to the battle that the player has yet to win, or past all three to the menus.</summary>
    public static void Resume()
    {
        int progress = PlayerDataManager.Instance.GetPlayerProgress();
        if (progress is 1 or 2)
        {
            CharacterDataManager.Instance.UnlockCommonRareEntitiesInPossession();
            SetTeam(LaterTeams[progress - 1]);
        }

        if (progress switch { 0 => firstLevelData, 1 => secondLevelData, 2 => thirdLevelData, _ => null } is { } level)
            Play(level);
        else
            TransitionManager.Instance.TransitionOut(SceneNames.Menu);
    }

    public static void Play(LevelData level)
    {
        GameManager.Instance.SetLevelData(level);
        TransitionManager.Instance.TransitionOut(SceneNames.Game);
    }

    /// <summary>A hero who joins the team here is the player's own from then on, in the collection too.</summary>
    public static void SetTeam(params string[] heroes)
    {
        var roster = CharacterDataManager.Instance;
        foreach (string hero in heroes.Where(hero => !PartyData.IsEmptySlot(hero) && !roster.IsUnlocked(hero)))
            roster.UnlockHero(Enum.Parse<CharacterNameDB.rowIds>(hero));
        var party = PartyDataManager.Instance.GetActivePartyData();
        party.SetPartyList(party.GetCurrentPartyID(), [.. heroes]);
        PartyDataManager.Instance.SavePartyData(party);
    }
}
