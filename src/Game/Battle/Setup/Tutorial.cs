using Quillocks.Core;
using Quillocks.Core.Levels;
using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.Roster;
using Quillocks.Core.Tables;
using Quillocks.Core.Text;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Battle.Setup;

/// <summary>The battles that come before the menus, as content/data/Tutorial.json lays them out.</summary>
static class Tutorial
{
    static TutorialData Data => GameData.Table<TutorialData>("Tutorial");

    public static IReadOnlyList<TutorialBattle> Battles => Data.Battles;

    public static LevelData FirstLevelData => LevelAt(0);

    /// <summary>Leads to the battle that the player has yet to win, or past them all to the menus.</summary>
    public static void Resume()
    {
        int progress = PlayerDataManager.Instance.GetPlayerProgress();
        if (progress >= Data.Battles.Count)
        {
            TransitionManager.Instance.TransitionOut(SceneNames.Menu);
            return;
        }

        if (progress > 0)
            Join(Data.Battles[progress]);
        Play(LevelAt(Math.Max(0, progress)));
    }

    /// <summary>After a tutorial battle is won, starts the next one at once. False after any other battle.</summary>
    public static bool LeadOn(LevelData won)
    {
        int progress = PlayerDataManager.Instance.GetPlayerProgress();
        if (progress <= 0 || progress >= Data.Battles.Count || Data.Battles[progress - 1].Level != won.Name)
            return false;
        var next = Data.Battles[progress];
        Join(next);
        if (next.Trigger is { } trigger)
            PlayerDataManager.Instance.SaveMainTrigger(trigger);
        RewardManager.LoadLevel(next.Level);
        return true;
    }

    /// <summary>The battle that the dialog of its third hero's arrival leads to, if it is one.</summary>
    public static bool SkipArrival(string dialog)
    {
        if (Data.Battles.Find(battle => battle.Arrival == dialog) is not { } battle)
            return false;
        Join(battle);
        RewardManager.LoadLevel(battle.Level);
        return true;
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
            roster.UnlockHero(Enum.Parse<CharacterNameDB.RowIds>(hero));
        var party = PartyDataManager.Instance.GetActivePartyData();
        party.SetPartyList(party.GetCurrentPartyID(), [.. heroes]);
        PartyDataManager.Instance.SavePartyData(party);
    }

    static LevelData LevelAt(int battle) => LevelData.Load(Data.Battles[battle].Level);

    // The heroes that the tutorial gives come with the common and rare heroes already held.
    static void Join(TutorialBattle battle)
    {
        CharacterDataManager.Instance.UnlockCommonRareEntitiesInPossession();
        SetTeam(battle.Team);
    }
}

/// <summary>The tutorial's battles, in the order they are played.</summary>
sealed record TutorialData
{
    public List<TutorialBattle> Battles { get; init; } = [];
}

/// <summary>
/// One battle of the tutorial: its level, the team that plays it, the main dialog trigger marked as seen before it, and
/// the dialog in which its new hero arrives.
/// </summary>
sealed record TutorialBattle
{
    public required string Level { get; init; }
    public required string[] Team { get; init; }
    public int? Trigger { get; init; }
    public string? Arrival { get; init; }
}
