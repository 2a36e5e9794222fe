/*
 * Is the player's unit in battle, and adds the event bonus, the energy gain and the hero card to
 * CombatCharacter. InitializeStats comes first, since it makes the CombatData that the team's
 * health is summed from; SetHandicap follows once the hero is in its slot. Changes of health go to
 * the shared HealthMeterManager and those of energy out through EnergyChanged, so neither is drawn
 * here. Destroy hides the node instead of discarding it, which is what lets Revive bring the same
 * unit back.
 */
using Quillocks.Core.Levels;
using Quillocks.Core.Roster;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Abilities.Health;
using Quillocks.Game.Abilities.Supers.Meter;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Battle.Units;
using Quillocks.Game.Heroes.Cards;
using Quillocks.UiKit;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Battle.Team;

/// <summary>A hero in its craft. It has no health of its own: what it loses, the team's pool loses.</summary>
sealed class Quillock : CombatCharacter, IClickHandler
{
    const float HandicapDelay = 1, StraightenSeconds = 0.25f;
    const int EventBonus = 2;

    /// <summary>Raised with a hero and its energy whenever the energy changes, for the super meter.</summary>
    public static readonly Signal<Quillock, float> EnergyChanged = Signal<Quillock, float>.PerWorld();

    /// <summary>
    /// Null until SetHeroCard is called; until then a click opens no card.
    /// </summary>
    public HeroCard? HeroCard { get; private set; }

    public void SetHeroCard(HeroCard card) => HeroCard = card;
    /// <summary>
    /// Null keeps the record from before. The bonus goes on a fresh clone, so it does not build up:
    /// Power 30 becomes 60, and is still 60 after a second call. Hp is not doubled, so the team's
    /// pool gains nothing from an event.
    /// </summary>
    public override void InitializeStats(Character? characterData, int level)
    {
        CharacterData = characterData ?? CharacterData;
        var stats = CombatData = CharacterData.CloneCharacter();
        if (SpawnManager.Instance.LevelData.LevelType == LevelType.Event && CharacterData.HasEventBonus)
        {
            (stats.Power, stats.Burn, stats.Cryo) = (stats.Power * EventBonus, stats.Burn * EventBonus, stats.Cryo * EventBonus);
            (stats.Shock, stats.Acid) = (stats.Shock * EventBonus, stats.Acid * EventBonus);
        }

        stats.Energy = 0;
    }

    /// <summary>
    /// The level's rule is read when the delay ends, not at this call.
    /// </summary>
    public override void SetHandicap() => After(HandicapDelay, DecayZoneHandicap);

    /// <summary>
    /// The energy is one fixed amount for each hit, whatever its damage. Life is checked before the
    /// hit lands, so a fatal one still gives it.
    /// </summary>
    public override void TakeHit(HitData hitData)
    {
        if (IsAlive)
        {
            base.TakeHit(hitData);
            AddEnergy(GameSettings.EnergyGainPerDamage);
        }
    }

    public override void SuperAttack()
    {
        SpawnManager.Instance.SkipCascadeTurn();
        CombatManager.Instance.SetLastActiveQuillock(this);
        base.SuperAttack();
    }

    /// <summary>
    /// A loss is a negative delta. The shield only cuts losses; a gain passes as it is.
    /// </summary>
    public override void UpdateHealthRenderer(int damageDelta) => HealthMeterManager.Instance.UpdateHealth(
        damageDelta < 0 && HasStatusEffect(StatusEffect.SHIELD) ? CalculateShieldBlock(damageDelta) : damageDelta);

    public override void UpdateSuperRenderer(float energyAmount) => EnergyChanged.Raise(this, energyAmount);

    public override void Destroy()
    {
        Explode();
        ScreenFlashManager.Instance.FlashRed();
        Root.Active = false;
    }

    public override void Revive()
    {
        Root.Active = true;
        Flasher?.Flash();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (PlayerController.Instance.IsActiveAndReady && !DialogPlayer.IsRunning)
        {
            AudioManager.Play(UiSounds.Confirm);

            HeroCard?.ExamineCard();
        }
    }

    protected override void OnActivate() => Listen(CombatManager.OnEndTurn, Straighten);

    protected override void FireShot(string template, Node spawnPoint)
    {
        Anim.Play("Recoil");
        base.FireShot(template, spawnPoint);
    }

    /// <summary>
    /// The super manager knows heroes by slot, so GetZarnID first turns this unit into its number,
    /// counted from 0.
    /// </summary>
    protected override void OnStatusChanged(StatusEffect effect, bool isActive)
    {
        if (effect == StatusEffect.HACK)
        {
            var supers = CharacterSuperManager.Instance;
            Action<int> show = isActive ? supers.SetHack : supers.RemoveHack;
            show(BattleTeamManager.Instance.GetZarnID(this));
        }
    }

    /// <summary>
    /// Only the gun is turned here; the craft follows it through the pose set in HeroView.
    /// </summary>
    void Straighten() => AttachmentRoot.RotateTo(0, StraightenSeconds);

    void DecayZoneHandicap()
    {
        if (CombatManager.Instance.LevelRule == LevelRule.DecayZone)
        {
            SetStatusEffect(StatusEffect.DECAY);
        }
    }
}
