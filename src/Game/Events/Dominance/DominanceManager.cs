/*
 * Keeps the coin purse of an endless battle and plays out the bonuses that the shop sells.
 * DominanceShop checks ShiftyCoins, takes the price through UpdateShiftyCoins and later runs
 * ExecuteBonusEffects as a coroutine. That gets a BonusPlay from PlayOf, announces it, and applies
 * it either at once or after a delay with the turn held open. SetupDomination reads the level to
 * decide whether the coin panel shows and whether the shop button may be enabled, and the button
 * otherwise follows the resting of the player's sight.
 */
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
    /// <summary>
    /// The two delays are in seconds. A bonus that holds the turn keeps supers blocked for about 1
    /// + 1 = 2 seconds, the others for about 1.
    /// </summary>
    const float ExecutionDelay = 1, SuperBlockToggleDelay = 1, SuperDuck = 4;

    /// <summary>
    /// False until SetupDomination finds an endless level, so in other battles ShowShiftyButton
    /// leaves the button disabled even when the sight rests.
    /// </summary>
    bool shiftyEnabled;

    public required Node ShiftyPanel { get; init; }
    public required Button ShiftyButton { get; init; }
    public required Node NewItemsBanner { get; init; }
    public required Label ShiftyCoinsLabel { get; init; }

    /// <summary>The unit that acts in every bonus.</summary>
    public required CombatCharacter ProxyCombatData { get; init; }

    public int ShiftyCoins { get; private set; }

    /// <summary>
    /// Takes a signed change: the shop passes the price as a negative number. The sum is not
    /// clamped here, so a caller that spends must compare the price with ShiftyCoins first, as
    /// DominanceShop.Purchase does.
    /// </summary>
    public void UpdateShiftyCoins(int change)
    {
        ShiftyCoins += change;
        ShiftyCoinsLabel.Text = LocalForms.Grouped(ShiftyCoins);
        ShiftyCoinsLabel.Punch();
    }

    public void ShowShiftyButton() => ShiftyButton.Enabled = shiftyEnabled;

    public void HideShiftyButton() => ShiftyButton.Enabled = false;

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
        // The shop starts this coroutine before it hides its own menu. The wait puts the
        // announcement and the effect after that call.
        yield return Wait.Frame;
        // The block is set in this manager's name and lifted with the same key at the end. The two
        // calls must stay paired, or supers would remain blocked after the bonus.
        CharacterSuperManager.Instance.ToggleSuperBlock(true, this);
        Log.Info($"Activating Bonus: {bonus}");
        var play = PlayOf(bonus);
        AnnounceSkill(play.Announced);
        // Bonuses that do not hold the turn, such as extra shots or the shield, skip the action
        // count and take effect as soon as they are announced.
        if (!play.HoldsTurn)
        {
            play.Apply();
        }
        else
        {
            // The count held here keeps the turn open until the bonus is out, and ends it even if nothing was hit.
            WaitForSuper();
            ProxyCombatData.AddActionCount();
            yield return Wait.Seconds(ExecutionDelay);
            play.Apply();
            ProxyCombatData.DeductActionCount();
        }

        yield return Wait.Seconds(SuperBlockToggleDelay);
        CharacterSuperManager.Instance.ToggleSuperBlock(false, this);
    }

    protected override void OnStart() => SetupDomination();

    protected override void OnActivate()
    {
        // A new round restocks the shop, so the badge comes on. It goes off once the shop is
        // viewed or the total damage is reported, whichever is first.
        Listen(PlayerAction.OnNewRoundStart, () => ToggleNewItemsBanner(true));
        Listen(PlayerAction.OnReportTotalDamage, () => ToggleNewItemsBanner(false));
        Listen(PlayerAction.OnViewDominationShop, () => ToggleNewItemsBanner(false));
        Listen(PlayerCursor.Resting, OfferShiftyButton);
    }

    /// <summary>What a bonus is announced as, whether it holds the turn open while it plays out, and what it does.</summary>
    readonly record struct BonusPlay(SuperDB.RowIds Announced, bool HoldsTurn, Action Apply);

    /// <summary>
    /// Pairs each bonus with its announcement, its timing and its effect. There is no default arm,
    /// so a new Bonus member needs one here or the switch throws when that bonus is used. The last
    /// four go through Casting, where one id serves as both announcement and pool key: HackAll
    /// announces Hack1337 and spawns the attack of that name.
    /// </summary>
    BonusPlay PlayOf(Bonus bonus) => bonus switch
    {
        Bonus.FullHeal => new(SuperDB.RowIds.FullHeal, HoldsTurn: true, HealFully),
        Bonus.ExtraShot => new(SuperDB.RowIds.ExtraShot, HoldsTurn: false, GiveExtraShots),
        Bonus.SuperTeam => new(SuperDB.RowIds.SuperTeam, HoldsTurn: true,
            () => Spawn(Pool.Named(PoolName), nameof(FullEnergyBonus)).InitializeAction(ProxyCombatData)),
        Bonus.Shield => new(SuperDB.RowIds.Shield, HoldsTurn: false, () =>
            Spawn(Pools.SpecialActions, nameof(ShieldBlockAction)).InitializeAction(ProxyCombatData, param: [ShieldStrength])),
        Bonus.MaxHpUp => new(SuperDB.RowIds.MaxHpUp, HoldsTurn: true, RaiseMaxHp),
        Bonus.ClearBlocks => new(SuperDB.RowIds.ClearBlocks, HoldsTurn: false, () => SpawnManager.Instance.ClearGenericBlocks()),
        Bonus.HackAll => Casting(SuperDB.RowIds.Hack1337),
        Bonus.StunAll => Casting(SuperDB.RowIds.TimeBreak),
        Bonus.PanicAll => Casting(SuperDB.RowIds.Chaos),
        Bonus.DecayAll => Casting(SuperDB.RowIds.Pandemic),
    };

    /// <summary>A bonus that fires a super from the pool of attacks, sure to hit.</summary>
    BonusPlay Casting(SuperDB.RowIds super) => new(super, HoldsTurn: true,
        () => Spawn(Pools.Attacks, $"{super}").InitializeAction(ProxyCombatData, isSureHit: true));

    void HealFully() => Spawn(Pool.Named(PoolName), nameof(FullHealBonus)).InitializeAction(ProxyCombatData);

    /// <summary>
    /// Adds one shot to each hero. BonusData.Draw stops offering this bonus after two purchases,
    /// which is the only limit applied to it here.
    /// </summary>
    static void GiveExtraShots()
    {
        foreach (var hero in BattleTeamManager.Instance.Heroes)
            hero.CombatData.Shots++;
    }

    void RaiseMaxHp()
    {
        var health = HealthMeterManager.Instance;
        // The maximum goes up before the heal, because FullHealBonus reads the total when it is
        // released. With a total of 1000 and a raise of 100, the heal is then for 1100.
        health.UpdateTotalHealth(health.GetTotalHealth() + BonusData.Shipped.MaxHpUpValue);
        HealFully();
        AudioManager.Play(Sounds.Combat.Heal);
    }

    /// <summary>
    /// The name must be one that the pool defines. For the bonus pool these are the type names
    /// registered in DominanceViews.Actions.
    /// </summary>
    static CharacterAction Spawn(Pool pool, string name) => pool.Spawn<CharacterAction>(name, BattleTeamManager.Instance.Middle);

    static void AnnounceSkill(SuperDB.RowIds id)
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
        // Stored as the dialog starts, not when it ends, so a tutorial that is broken off does not
        // come back in the next battle.
        Preferences.SetInt(TutorialName, 1);
    }

    void ToggleNewItemsBanner(bool state) => NewItemsBanner.Active = state;

    void SetupDomination()
    {
        var level = SpawnManager.Instance.LevelData;
        // The panel and the button depend on the level being endless, the tutorial on its game
        // type alone, so an endless level of another type has the shop without the tutorial.
        ShiftyPanel.Active = shiftyEnabled = level.IsEndless;
        if (level.GamePlayType == GamePlayType.DominationEndless)
            PlayTutorial();
    }
}
