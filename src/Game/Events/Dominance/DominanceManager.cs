using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Engine.Timing;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Abilities.Health;
using Quillocks.Game.Abilities.Supers.Meter;
using Quillocks.Game.Battle;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Battle.Units;
using Quillocks.UiKit;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Events.Dominance;

/// <summary>The shifty coins of an endless battle, and the running of the bonuses that they buy.</summary>
sealed class DominanceManager : Manager<DominanceManager>
{
    public const string PoolName = "DominanceBonus";

    const string TutorialName = "DominationTutorial", ShieldStrength = "100";
    const float ExecutionDelay = 1, SuperBlockToggleDelay = 1, SuperDuck = 4;

    bool shiftyEnabled;

    public required Node shiftyPanel { get; init; }
    public required Button shiftyButton { get; init; }
    public required Node newItemsBanner { get; init; }
    public required Label shiftyCoinsLabel { get; init; }

    /// <summary>The unit that acts in every bonus.</summary>
    public required CombatCharacter proxyCombatData { get; init; }

    public int shiftyCoins { get; private set; }

    public void UpdateShiftyCoins(int change)
    {
        shiftyCoins += change;
        shiftyCoinsLabel.Text = LocalForms.Grouped(shiftyCoins);
        shiftyCoinsLabel.Punch();
    }

    public void ShowShiftyButton() => shiftyButton.Enabled = shiftyEnabled;

    public void HideShiftyButton() => shiftyButton.Enabled = false;

    // The shop opens between shots only, while the sight rests.
    void OfferShiftyButton(bool resting)
    {
        if (resting)
            ShowShiftyButton();
        else
            HideShiftyButton();
    }

    public IEnumerator<Wait> ExecuteBonusEffects(Bonus bonus)
    {
        yield return Wait.Frame;
        CharacterSuperManager.Instance.ToggleSuperBlock(true, this);
        Log.Info($"Activating Bonus: {bonus}");
        var play = PlayOf(bonus);
        AnnounceSkill(play.Announced);
        if (!play.HoldsTurn)
        {
            play.Apply();
        }
        else
        {
            // The count held here keeps the turn open until the bonus is out, and ends it even if nothing was hit.
            WaitForSuper();
            proxyCombatData.AddActionCount();
            yield return Wait.Seconds(ExecutionDelay);
            play.Apply();
            proxyCombatData.DeductActionCount();
        }

        yield return Wait.Seconds(SuperBlockToggleDelay);
        CharacterSuperManager.Instance.ToggleSuperBlock(false, this);
    }

    protected override void OnStart() => SetupDomination();

    protected override void OnActivate()
    {
        Listen(PlayerAction.OnNewRoundStart, () => ToggleNewItemsBanner(true));
        Listen(PlayerAction.OnReportTotalDamage, () => ToggleNewItemsBanner(false));
        Listen(PlayerAction.OnViewDominationShop, () => ToggleNewItemsBanner(false));
        Listen(PlayerCursor.Resting, OfferShiftyButton);
    }

    /// <summary>What a bonus is announced as, whether it holds the turn open while it plays out, and what it does.</summary>
    readonly record struct BonusPlay(SuperDB.rowIds Announced, bool HoldsTurn, Action Apply);

    BonusPlay PlayOf(Bonus bonus) => bonus switch
    {
        Bonus.FullHeal => new(SuperDB.rowIds.FullHeal, HoldsTurn: true, HealFully),
        Bonus.ExtraShot => new(SuperDB.rowIds.ExtraShot, HoldsTurn: false, GiveExtraShots),
        Bonus.SuperTeam => new(SuperDB.rowIds.SuperTeam, HoldsTurn: true,
            () => Spawn(Pool.Named(PoolName), nameof(FullEnergyBonus)).InitializeAction(proxyCombatData)),
        Bonus.Shield => new(SuperDB.rowIds.Shield, HoldsTurn: false, () =>
            Spawn(Pools.SpecialActions, nameof(ShieldBlockAction)).InitializeAction(proxyCombatData, param: [ShieldStrength])),
        Bonus.MaxHpUp => new(SuperDB.rowIds.MaxHpUp, HoldsTurn: true, RaiseMaxHp),
        Bonus.ClearBlocks => new(SuperDB.rowIds.ClearBlocks, HoldsTurn: false, () => SpawnManager.Instance.ClearGenericBlocks()),
        Bonus.HackAll => Casting(SuperDB.rowIds.Hack1337),
        Bonus.StunAll => Casting(SuperDB.rowIds.TimeBreak),
        Bonus.PanicAll => Casting(SuperDB.rowIds.Chaos),
        Bonus.DecayAll => Casting(SuperDB.rowIds.Pandemic),
    };

    /// <summary>A bonus that fires a super from the pool of attacks, sure to hit.</summary>
    BonusPlay Casting(SuperDB.rowIds super) => new(super, HoldsTurn: true,
        () => Spawn(Pools.Attacks, $"{super}").InitializeAction(proxyCombatData, isSureHit: true));

    void HealFully() => Spawn(Pool.Named(PoolName), nameof(FullHealBonus)).InitializeAction(proxyCombatData);

    static void GiveExtraShots()
    {
        foreach (var hero in BattleTeamManager.Instance.Heroes)
            hero.combatData.shots++;
    }

    void RaiseMaxHp()
    {
        var health = HealthMeterManager.Instance;
        health.UpdateTotalHealth(health.GetTotalHealth() + BonusData.Shipped.maxHpUpValue);
        HealFully();
        AudioManager.Play(Sounds.Combat.Heal);
    }

    static CharacterAction Spawn(Pool pool, string name) => pool.Spawn<CharacterAction>(name, BattleTeamManager.Instance.Middle);

    static void AnnounceSkill(SuperDB.rowIds id)
    {
        SuperAnnouncementManager.Instance.ShowSkillAnnouncement(id);
        AudioManager.Play(Sounds.Combat.UseSuper, SuperDuck);
    }

    /// <summary>Like a super, a bonus does not use up the hero's turn.</summary>
    static void WaitForSuper()
    {
        PlayerController.Instance.DisableAttack();
        CombatManager.Instance.WaitTurn();
        SpawnManager.Instance.SkipCascadeTurn();
    }

    static void PlayTutorial()
    {
        if (Preferences.GetInt(TutorialName) != 0)
            return;
        DialogPlayer.Instance.StartDialog(TutorialName, DialogLayout.Threaded, DialogInteractionMode.Free);
        Preferences.SetInt(TutorialName, 1);
    }

    void ToggleNewItemsBanner(bool state) => newItemsBanner.Active = state;

    void SetupDomination()
    {
        var level = SpawnManager.Instance.levelData;
        shiftyPanel.Active = shiftyEnabled = level.IsEndless;
        if (level.gamePlayType == GamePlayType.DominationEndless)
            PlayTutorial();
    }
}
