using Quillocks.Core;
using Quillocks.Core.Chapters;
using Quillocks.Core.Levels;
using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.Roster;
using Quillocks.Game.Abilities.Health;
using Quillocks.UiKit.Menus;

namespace Quillocks.Playtest.Campaign;

/// <summary>Plays the campaign by clicking: the newest level, or an earlier one after a defeat or when stars are short.</summary>
sealed class CampaignBot(GameDriver game, TextWriter report)
{
    const int MostReplays = 10;
    const double StaminaRestHours = 0.5;

    readonly Navigator navigator = new(game);
    readonly HashSet<LevelData> tooHard = [];
    int defeats, replays;
    bool wantsPractice;

    public bool Upgrades { get; init; } = true;

    /// <summary>Whether the upgrades take in the tech as well as the team's levels.</summary>
    public bool Tech { get; init; } = true;

    /// <summary>Each newest level's first try, in the order played: its name, whether it was won, and the health left.</summary>
    public List<FirstTry> FirstTries { get; } = [];

    static PlayerDataManager Player => PlayerDataManager.Instance;

    static ChapterManager Campaign => ChapterManager.Instance;

    static IEnumerable<string> Team =>
        PartyDataManager.Instance.GetActivePartyData().Party0.Where(name => !PartyData.IsEmptySlot(name));

    /// <summary>Gives the number of levels won, which is below the goal if one of them took too many replays.</summary>
    public int Play(int goal)
    {
        for (navigator.ToHub(); Player.GetPlayerProgress() < goal && Math.Max(defeats, replays) <= MostReplays; navigator.ToHub())
        {
            if (!navigator.InBattle)
                SetOut();
            Fight();
        }

        return Player.GetPlayerProgress();
    }

    void SetOut()
    {
        if (Upgrades)
            new UpgradeBot(game, navigator) { Tech = Tech }.Spend();
        var newest = Campaign.LatestLevel!;
        bool isOpen = Player.TotalPlayerStars >= Campaign.ChapterData.Chapters[newest.ChapterIndex].StarsRequired;
        var level = isOpen && !wantsPractice ? newest : Replay() ?? newest;
        while (Player.GetPlayerStamina() < level.StaminaCost)
            game.Skip(StaminaRestHours);
        navigator.ToBattle(level);
    }

    /// <summary>The easiest earlier level that still has a star to give.</summary>
    LevelData? Replay() => Campaign.ChapterData.Levels.Take(Player.GetPlayerProgress())
        .Where(level => level.StarsAchieved < Difficulty.MaxStars && !tooHard.Contains(level))
        .MinBy(level => level.SpawnDatas[0].LevelAt(level.StarsAchieved));

    void Fight()
    {
        var level = GameManager.Instance.GetCurrentLevelData()!;
        bool isNewest = level == Campaign.LatestLevel;
        int turns = game.Bot.Autoplay();
        game.Until(() => game.IsOpen(MenuIds.VictoryMenu) || game.IsOpen(MenuIds.DefeatMenu) || PassPrompt(), "the battle's end");
        bool isWon = game.IsOpen(MenuIds.VictoryMenu);
        float health = HealthMeterManager.Instance.GetCurrentHealthPercentage();
        wantsPractice = isNewest && !isWon;
        if (isNewest && defeats == 0)
            FirstTries.Add(new FirstTry(level.Name, isWon, health));
        if (!isNewest)
        {
            replays++;
            if (!isWon)
                tooHard.Add(level);
        }
        else if (!isWon)
        {
            defeats++;
        }
        else
        {
            string team = string.Join('/', Team.Select(CharacterDataManager.Instance.GetCharacterLevel));
            report.WriteLine($"{level.Name,-7} turns {turns,3}  health {health,3:0}%  defeats {defeats}  replays {replays}  "
                + $"heroes {team}  coins {Player.GetPlayerGold()}");
            (defeats, replays) = (0, 0);
            tooHard.Clear();
        }
    }

    /// <summary>Turns down the offer of a revival, and reads a closing dialog.</summary>
    bool PassPrompt()
    {
        DialogBot.Answer(game.Step);
        if (game.CanClick("PromptNo"))
            game.Click("PromptNo");
        return false;
    }
}

/// <summary>The first try at a level: whether it was won, and the share of the team's health left at the end, in percent.</summary>
sealed record FirstTry(string Level, bool Won, float Health);
