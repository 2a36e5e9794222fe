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

    public HeroCard? heroCard { get; private set; }

    public void SetHeroCard(HeroCard card) => heroCard = card;
    public override void InitializeStats(Character? _characterData, int _level)
    {
        characterData = _characterData ?? characterData;
        var stats = combatData = characterData.CloneCharacter();
        if (SpawnManager.Instance.levelData.levelType == LevelType.Event && characterData.hasEventBonus)
        {
            (stats.power, stats.burn, stats.cryo) = (stats.power * EventBonus, stats.burn * EventBonus, stats.cryo * EventBonus);
            (stats.shock, stats.acid) = (stats.shock * EventBonus, stats.acid * EventBonus);
        }

        stats.energy = 0;
    }

    public override void SetHandicap() => After(HandicapDelay, DecayZoneHandicap);

    public override void TakeHit(HitData hitData)
    {
        if (IsAlive)
        {
            base.TakeHit(hitData);
            AddEnergy(GameSettings.energyGainPerDamage);
        }
    }

    public override void SuperAttack()
    {
        SpawnManager.Instance.SkipCascadeTurn();
        CombatManager.Instance.SetLastActiveQuillock(this);
        base.SuperAttack();
    }

    public override void UpdateHealthRenderer(int damageDelta) => HealthMeterManager.Instance.UpdateHealth(
        damageDelta < 0 && HasStatusEffect(StatusEffect.SHIELD) ? CalculateShieldBlock(damageDelta) : damageDelta);

    public override void UpdateSuperRenderer(float energyAmount) => EnergyChanged.Raise(this, energyAmount);

    public override void Destroy()
    {
        Explode();
        ScreenFlashManager.Instance.FlashRed();
        root.Active = false;
    }

    public override void Revive()
    {
        root.Active = true;
        flasher?.Flash();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (PlayerController.Instance.isActiveAndReady && !DialogPlayer.IsRunning)
        {
            AudioManager.Play(UiSounds.Confirm);

            heroCard?.ExamineCard();
        }
    }

    protected override void OnActivate() => Listen(CombatManager.OnEndTurn, Straighten);

    protected override void FireShot(string template, Node spawnPoint)
    {
        anim.Play("Recoil");
        base.FireShot(template, spawnPoint);
    }

    protected override void OnStatusChanged(StatusEffect effect, bool isActive)
    {
        if (effect == StatusEffect.HACK)
        {
            var supers = CharacterSuperManager.Instance;
            Action<int> show = isActive ? supers.SetHack : supers.RemoveHack;
            show(BattleTeamManager.Instance.GetZarnID(this));
        }
    }

    void Straighten() => attachmentRoot.RotateTo(0, StraightenSeconds);

    void DecayZoneHandicap()
    {
        if (CombatManager.Instance.levelRule == LevelRule.DecayZone)
        {
            SetStatusEffect(StatusEffect.DECAY);
        }
    }
}
