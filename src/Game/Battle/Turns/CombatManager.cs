/*
 * Starts a battle and carries it from one wave to the next, up to the point where the turn steps
 * take over. OnStart sets the background, and InitializeCombat picks the level rule, prepares the
 * team and shows the wave banner. That banner leads through the light-speed flight to
 * OnCombatSceneLoaded, which asks the board for a wave. When the board signals that its enemies
 * have spawned, OnEnemiesSpawned opens the turn phase and schedules CheckTurns. The turn indices
 * and the phase are shared with the turn steps, so both sides must keep them in agreement.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Overlays;
using Quillocks.Game.Abilities.Passives;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Battle.Units;
using Quillocks.Game.Events.League;

namespace Quillocks.Game.Battle.Turns;

/// <summary>Runs a battle. This file holds its start, its waves and its score; the other the steps from turn to turn.</summary>
sealed partial class CombatManager : Manager<CombatManager>
{
    public static readonly Signal OnEndTurn = Signal.PerWorld();
    public static readonly Signal<int> OnUpdateScore = Signal<int>.PerWorld();

    const float SpawnDelay = 0.5f, FirstTurnDelay = 0.2f;

    /// <summary>Only the first waves and rounds have player actions of their own.</summary>
    const int NumberedReports = 10;

    /// <summary>
    /// Each holds the number that the next report will carry, and goes up once that report is made.
    /// </summary>
    int roundReportCount = 1, waveReportCount = 1;
    /// <summary>
    /// Null until a hero is set; a block broken before then launches no splash orb, as Block asks
    /// for this unit with a null check.
    /// </summary>
    CombatCharacter? lastActiveQuillock;

    public required Node DecayEffect { get; init; }
    public required Picture CombatBackground { get; init; }
    public required Node TilesGroup { get; init; }
    public required Node GlowsGroup { get; init; }

    public int Score { get; private set; }
    public int CurrentDangerLevel { get; private set; }
    public LevelRule LevelRule { get; private set; }
    public bool IsEndless => Board.IsEndless;
    public int TotalRounds => roundReportCount;

    static SpawnManager Board => SpawnManager.Instance;

    static BattleTeamManager Team => BattleTeamManager.Instance;

    public void SetLastActiveQuillock(CombatCharacter hero) => lastActiveQuillock = hero;

    public CombatCharacter? GetLastActiveQuillock() => lastActiveQuillock;

    public void ParentTile(Node tile) => TilesGroup.Add(tile);

    public void ParentGlows(Node glow) => GlowsGroup.Add(glow);

    /// <summary>
    /// The sum is stored before the signal goes out, so listeners get the new total and not the
    /// change: at 50, a change of 20 raises 70.
    /// </summary>
    public void AddScore(int change) => OnUpdateScore.Raise(Score += change);

    public void IncreaseDangerLevel()
    {
        CurrentDangerLevel++;
        CombatInfoRenderer.Instance.UpdateThreat();
        WaveAnnouncerManager.Instance.ShowDangerLevelAnnouncement();
    }

    /// <summary>Sets a wave up, once the team has arrived.</summary>
    public void OnCombatSceneLoaded()
    {
        AbilityManager.Instance.WaveStartChecks();
        After(SpawnDelay, Board.SpawnWave);
        Team.ResetAllZarnRotations();
    }

    protected override void OnActivate()
    {
        Listen(SpawnManager.OnEnemiesSpawned, OnEnemiesSpawned);
        Listen(SpawnManager.OnEnemiesCleared, () => PlayerAction.OnAllEnemiesCleared.Report());
    }

    protected override void OnStart()
    {
        // The board has its level from the moment it is made, so the battle starts with the scene.
        SetBackground(Board.LevelData.BackgroundIndex);
        InitializeCombat();
    }

    static void ReportNumbered(string what, int number)
    {
        // The name is put together from both parts, so "Wave" and 3 report OnWave3Start.
        // Enum.Parse throws on a name that the enum lacks, so raising the limit needs matching
        // members in PlayerAction.
        if (number <= NumberedReports)
        {
            Enum.Parse<PlayerAction>($"On{what}{number}Start").Report();
        }
    }

    void InitializeCombat()
    {
        LevelRule = Board.LevelData.GamePlayType == GamePlayType.DominationEndless
            ? DominationEventManager.Instance.EventData.DominationRule
            : Board.LevelData.LevelRule;
        // The same rule keeps decay from running out in TakeDecayDamage, so it has to be set
        // before any unit ticks.
        DecayEffect.Active = LevelRule == LevelRule.DecayZone;
        Team.InitializeTeam();
        WaveAnnouncerManager.Instance.ShowNextWaveAnnouncement(Board.CurrentWave, Board.FinalWave);
        PlayerAction.OnCombatStart.Report();
    }

    void SetBackground(int index)
    {
        string picture = $"Backgrounds/Chapter{index}";
        // A negative index or a missing picture is only logged; the background then keeps the
        // source it had.
        if (index < 0)
        {
            Log.Warning("CombatBG: Index is not within range");
        }
        else if (!World.Content.HasPicture(picture))
        {
            Log.Error("No such BG exists in Resources/CombatBG");
        }
        else
        {
            CombatBackground.Source = picture;
        }
    }

    void OnEnemiesSpawned()
    {
        // CheckTurns does nothing in any other phase, so this must be set before the timer fires.
        phase = Phase.Turns;
        After(FirstTurnDelay, CheckTurns);
        // An endless wave can arrive in the middle of a battle's count of rounds, so the turn
        // order and the report numbers are left alone here.
        if (IsEndless)
        {
            return;
        }

        ResetTurns();
        Log.Info($"Reporting wave {waveReportCount}");
        ReportNumbered("Wave", waveReportCount++);
        // Rounds are counted from 1 again in each wave, while the wave number runs on.
        roundReportCount = 1;
        ReportRound();
    }

    void ReportRound()
    {
        ReportNumbered("Round", roundReportCount++);
        Log.Info($"Current Round {roundReportCount}");
        PlayerAction.OnNewRoundStart.Report();
    }
}
