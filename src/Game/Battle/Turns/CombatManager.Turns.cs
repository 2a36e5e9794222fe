using Quillocks.Game.Abilities.Health;
using Quillocks.Game.Abilities.Overlays;
using Quillocks.Game.Abilities.Supers.Meter;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Ending;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Battle.Turns;

// The turn machine: each hero, then each enemy, then the end of the round. Nothing polls; the end of one step calls the next.
sealed partial class CombatManager
{
    const float NewRoundDelay = 0.4f;

    /// <summary>The units whose turn is still open.</summary>
    readonly HashSet<CombatCharacter> acting = [];
    Phase phase = Phase.BetweenWaves;
    int playerTurn, enemyTurn;

    enum Phase
    {
        /// <summary>A wave is being introduced or spawned, or the last one is won.</summary>
        BetweenWaves,
        Turns,
        BetweenRounds,
    }

    public int TotalPlayerTurnsTakenThisWave { get; private set; }
    public int TotalPlayerTurnsTakenThisRound { get; private set; }

    public bool IsBetweenWaves => phase == Phase.BetweenWaves;

    public int GetCurrentEnemyTurn() => enemyTurn;

    /// <summary>Takes the next step. A call that comes while something is still under way is ignored.</summary>
    public void CheckTurns()
    {
        if (phase != Phase.Turns)
        {
            return;
        }

        SkipDummyZarn();
        if (HealthMeterManager.Instance.GetCurrentHealth() <= 0)
        {
            EndGameManager.Instance.ShowDefeat();
            return;
        }

        if (acting.Count > 0)
        {
            return;
        }

        PauseCombat();
        TurnAnnouncerManager.Instance.CancelTurnAnnouncement();
        PlayerController.Instance.DisableAttack();
        if (Board.Enemies.Count == 0 && (!IsEndless || TotalPlayerTurnsTakenThisRound == 0))
        {
            FinishWave();
        }
        else if (playerTurn < Team.Quillocks.Count)
        {
            StartHeroTurn(Team.Quillocks[playerTurn]);
        }
        else
        {
            StartEnemyTurn();
        }
    }

    public void EndTurn()
    {
        CheckTurns();
        OnEndTurn.Raise();
    }

    /// <summary>Gives the hero whose turn it is that turn again, after a super.</summary>
    public void WaitTurn() => playerTurn = Math.Max(0, playerTurn - 1);

    public void PauseCombat() => CancelTimers(CheckTurns);

    public void ResumeCombat() => CheckTurns();

    public void ResetTurns() => (playerTurn, enemyTurn) = (0, 0);

    public void EndRound()
    {
        (phase, TotalPlayerTurnsTakenThisRound) = (Phase.BetweenRounds, 0);
        Board.ShuffleEnemies();
    }

    public void StartNewRound()
    {
        phase = Phase.Turns;
        ResetTurns();
        After(NewRoundDelay, CheckTurns);
        ReportRound();
    }

    public void SetActing(CombatCharacter unit, bool isActing) => _ = isActing ? acting.Add(unit) : acting.Remove(unit);

    /// <summary>Drops every open turn and its shots, without ending it.</summary>
    public void ClearActions()
    {
        acting.ToList().ForEach(unit => unit.ResetActionCount());
        foreach (var node in Pools.Attacks.Live.ToList())
        {
            if (node.Get<CharacterAction>() is { CountActions: true } action)
            {
                action.Despawn();
            }
        }
    }

    /// <summary>An enemy has left the list at this index: those behind it move up, and must not lose their turn by it.</summary>
    public void CloseEnemyGap(int index) => enemyTurn -= index < enemyTurn ? 1 : 0;

    void SkipDummyZarn()
    {
        while (playerTurn < Team.Quillocks.Count && Team.Quillocks[playerTurn].IsPlaceholder)
        {
            playerTurn++;
        }
    }

    void FinishWave()
    {
        phase = Phase.BetweenWaves;
        if (IsEndless)
        {
            Board.SpawnWave();
            return;
        }

        Team.ToggleAllZarnsDim(false);
        Team.RefreshStatusEffects();
        TotalPlayerTurnsTakenThisWave = 0;
        // The order starts again with the next wave, so the corner shows the hero who opens it, not the one who ended this.
        CombatHeroCardManager.Instance.ShowFirstHeroCard();
        Board.EndWave();
    }

    void StartHeroTurn(CombatCharacter hero)
    {
        Team.ReorderSortingGroup(hero);
        int slot = playerTurn++;
        if (SkipsInStasis(hero))
        {
            return;
        }

        Board.CascadeGenericBlocks();
        if (!hero.IsAlive)
        {
            return;
        }

        CombatHeroCardManager.Instance.ShowHeroCard(slot);
        TurnAnnouncerManager.Instance.AnnounceTurn(hero);

        CharacterSuperManager.Instance.ToggleSuperBlock(false, this);
        TotalPlayerTurnsTakenThisWave++;
        TotalPlayerTurnsTakenThisRound++;
    }

    void StartEnemyTurn()
    {
        Team.ToggleAllZarnsDim(false);
        if (enemyTurn >= Board.Enemies.Count)
        {
            EndRound();
        }
        else if (Board.Enemies[enemyTurn++] is var enemy && !SkipsInStasis(enemy))
        {
            enemy.SequenceAction();
        }
    }

    bool SkipsInStasis(CombatCharacter unit)
    {
        if (!unit.HasStatusEffect(StatusEffect.STASIS))
        {
            return false;
        }

        unit.ProcessStatusEffects();
        EndTurn();
        return true;
    }
}
