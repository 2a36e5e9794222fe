/*
 * Holds the checks that let abilities, artifacts and techs act during a wave. Some only answer
 * whether a chance came up and leave the effect to the caller; others apply it at once to the
 * heroes, the enemies, the health pool or a team shield. Values come from Ability, Artifact or a
 * tech roll, and pass through When, Boost or Afflict to the action.
 */
using System.Globalization;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Game.Battle;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Units;
using static Quillocks.Core.Text.AbilityDB.RowIds;
using static Quillocks.Game.Battle.Units.DamageFormula;

namespace Quillocks.Game.Abilities.Passives;

// What acts in the course of a wave: at low health, when blocks break, when the team is hurt.
sealed partial class AbilityManager
{
    public static readonly StatusEffect[] NegativeStatusEffect =
    [
        StatusEffect.ATTACK_DOWN, StatusEffect.DEFENSE_DOWN, StatusEffect.STASIS,
        StatusEffect.HACK, StatusEffect.DECAY, StatusEffect.PANIC,
    ];

    const float LowHealthPercentage = 50, MiniShield = 50;

    /// <summary>
    /// HealthMeterManager runs this on each UpdateHealth, after it has stored the new percentage.
    /// The bound is strict: at exactly 50 percent nothing triggers.
    /// </summary>
    public void LowHealthChecks()
    {
        if (Health.GetCurrentHealthPercentage() < LowHealthPercentage)
        {
            BattleThemeAbilityCheck();
            SuperheroAbilityCheck();
            ToughGuyAbilityCheck();
            SupplierAbilityCheck();
        }
    }

    public void SuperPotatoArtifactCheck() => When(Artifact(ArtifactDB.RowIds.Potato), x =>
    {
        Log.Info("Super Potato HP Boost Applied!");
        GrowPoolBy(x);
    });

    public void EsselvardShieldCheck() => When(Artifact(ArtifactDB.RowIds.EsselvardShield), ShieldTeam);

    /// <summary>
    /// Healing through UpdateHealth stops at the pool's total and runs LowHealthChecks again.
    /// </summary>
    public void CrishiniriteCheck() => When(Artifact(ArtifactDB.RowIds.Crishinirite), x => Health.UpdateHealth(Ceiling(x)));

    public bool TrevalonStarCheck() => GetArtifactEffect(ArtifactDB.RowIds.TrevalonStar, out _, valueIsTriggerChance: true);

    public bool ExtraBoomBlockCheck() => TechRoll(EXTRABOOM);

    public bool ExtraLifeBlockCheck() => TechRoll(EXTRALIFE);

    public bool CriticalHitCheck() => TechRoll(CRITICALHIT);

    /// <summary>
    /// The roll decides only whether the shield comes; its amount is fixed at 50, and a failed roll
    /// passes 0.
    /// </summary>
    public void MiniShieldCheck() => When(TechRoll(MINISHIELD) ? MiniShield : 0, ShieldTeam);

    public void EBOMBCheck() => Afflict(() => TechRoll(EBOMB), [StatusEffect.HACK]);

    public void IPMArtifactCheck() =>
        Afflict(() => GetArtifactEffect(ArtifactDB.RowIds.IPM, out _, valueIsTriggerChance: true), NegativeStatusEffect);

    /// <summary>By how many percent decay hurts the team less.</summary>
    public float AntibioticsCheck() => Ability(ANTIBIOTICS);

    public bool HardShellCheck(out float reduction) => GetAbilityEffect(HARDSHELL, out reduction);

    /// <summary>Each enemy has a roll of its own.</summary>
    static void Afflict(Func<bool> roll, StatusEffect[] effects)
    {
        foreach (var enemy in SpawnManager.Instance.EnemyList.Where(_ => roll()))
        {
            // Picked anew for each enemy, so one check can leave different effects on different
            // enemies; a list of one, as from EBOMBCheck, fixes the effect.
            enemy.SetStatusEffect(Rng.Pick(effects));
        }
    }

    /// <summary>
    /// A percentage of the hero's present power, rounded down but at least 1: 10 percent of 5 is
    /// 0.5, which still adds 1.
    /// </summary>
    void BattleThemeAbilityCheck() =>
        Boost(Ability(BATTLETHEME), (hero, x) => hero.Power += Math.Max(1, Floor(x / 100 * hero.Power)));

    void SuperheroAbilityCheck() =>
        Boost(Ability(SUPERHERO), (hero, x) => hero.SuperValue = Ceiling(hero.SuperValue * Factor(x)));

    /// <summary>
    /// Adds flat points, not a percentage, and drops the fraction: 2.5 gives 2.
    /// </summary>
    void ToughGuyAbilityCheck() => Boost(Ability(TOUGHGUY), (hero, x) => hero.Defense += Floor(x));

    void SupplierAbilityCheck() => Boost(Ability(SUPPLIER), (hero, x) => hero.Shots += Floor(x));

    bool TechRoll(AbilityDB.RowIds id) => GetTechEffect(id, out _, valueIsTriggerChance: true);

    /// <summary>
    /// The action takes its amount as text, so the invariant culture keeps 12.5 from being written
    /// as "12,5" under some system languages.
    /// </summary>
    void ShieldTeam(float amount) => Pools.SpecialActions.Spawn<ShieldBlockAction>(nameof(ShieldBlockAction))
        .InitializeAction(proxyCombatData, param: [amount.ToString(CultureInfo.InvariantCulture)]);
}
