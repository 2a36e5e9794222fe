using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Core.Units;
using Quillocks.Game.Battle.Aiming;
using static Quillocks.Core.Text.AbilityDB.rowIds;
using static Quillocks.Game.Battle.Units.DamageFormula;

namespace Quillocks.Game.Abilities.Passives;

// What acts at the start of every wave. Without a limit, a bonus adds up from wave to wave.
sealed partial class AbilityManager
{
    /// <summary>The order matters: what multiplies power or health comes before what adds to it.</summary>
    public void WaveStartChecks()
    {
        CheerleaderAbilityCheck();
        ShockProofAbilityCheck();
        BurnProofAbilityCheck();
        CryoProofAbilityCheck();
        AcidProofAbilityCheck();
        MaintenanceAbilityCheck();
        AntiVirusAbilityCheck();
        TranquilityAbilityCheck();
        FreeFlowAbilityCheck();
        MarksmanAbilityCheck();
        BouncerAbilityCheck();
        SuperchargerAbilityCheck();
        PartnerAbilityCheck();
        LegionAbilityCheck();
        RebelAbilityCheck();
        VampiricAbilityCheck();
        UprisingAbilityCheck();
        MaxHPUpCheck();
        AttackUpCheck();
        BurnResistCheck();
        CryoResistCheck();
        ShockResistCheck();
        AcidResistCheck();
        StasisResistCheck();
        DecayResistCheck();
        HackResistCheck();
        PanicResistCheck();
    }

    public void CheerleaderAbilityCheck() => GrowPoolBy(Ability(CHEERLEADER));
    public void ShockProofAbilityCheck() => Boost(Ability(SHOCKPROOF), (hero, x) => hero.shockResist += x);
    public void BurnProofAbilityCheck() => Boost(Ability(BURNPROOF), (hero, x) => hero.burnResist += x);
    public void CryoProofAbilityCheck() => Boost(Ability(CRYOPROOF), (hero, x) => hero.cryoResist += x);
    public void AcidProofAbilityCheck() => Boost(Ability(ACIDPROOF), (hero, x) => hero.acidResist += x);
    public void MaintenanceAbilityCheck() => Boost(Ability(MAINTENANCE), (hero, x) => hero.decayResist += x);
    public void AntiVirusAbilityCheck() => Boost(Ability(ANTIVIRUS), (hero, x) => hero.hackResist += x);
    public void TranquilityAbilityCheck() => Boost(Ability(TRANQUILITY), (hero, x) => hero.panicResist += x);
    public void FreeFlowAbilityCheck() => Boost(Ability(FREEFLOW), (hero, x) => hero.stasisResist += x);
    public void MarksmanAbilityCheck() => Boost(Ability(MARKSMAN), (hero, x) => hero.power = Ceiling(Factor(x) * hero.power));
    public void BouncerAbilityCheck() => When(Ability(BOUNCER), x => PlayerController.Instance.SetExtraBounces(Floor(x)));
    public void SuperchargerAbilityCheck() =>
        When(Ability(SUPERCHARGER), x => PlayerController.Instance.SetEnergyMultiplier(Factor(x)));
    public void PartnerAbilityCheck() => Lead("Shade", Ability(PARTNER), hero => hero.colorType == ColorType.Purple);
    public void LegionAbilityCheck() => Lead("Duke", Ability(LEGION), hero => hero.colorType == ColorType.Red);
    public void RebelAbilityCheck() => Boost(Ability(REBEL), (hero, x) =>
    {
        hero.stasisResist += x;
        hero.decayResist += x;
        hero.panicResist += x;
        hero.hackResist += x;
    });
    public void VampiricAbilityCheck() =>
        Boost(Ability(VAMPIRIC), (hero, x) => hero.vampiric = hero.ability == VAMPIRIC ? Floor(x) : hero.vampiric);
    public void UprisingAbilityCheck() => Lead("Zemo", Ability(UPRISING), hero => hero.race == RaceDB.rowIds.Robot);
    public void MaxHPUpCheck() => When(Tech(MAXHPUP), x => GrowPoolTo(Floor(x + Health.GetTotalHealth())));
    public void AttackUpCheck() => Boost(Tech(ATTACKUP), (hero, x) => hero.power += Floor(x));
    public void BurnResistCheck() => Boost(Tech(BURNRESIST), (hero, x) => hero.burnResist += x);
    public void CryoResistCheck() => Boost(Tech(CRYORESIST), (hero, x) => hero.cryoResist += x);
    public void ShockResistCheck() => Boost(Tech(SHOCKRESIST), (hero, x) => hero.shockResist += x);
    public void AcidResistCheck() => Boost(Tech(ACIDRESIST), (hero, x) => hero.acidResist += x);
    public void StasisResistCheck() => Boost(Tech(STASISRESIST), (hero, x) => hero.stasisResist += x);
    public void DecayResistCheck() => Boost(Tech(DECAYRESIST), (hero, x) => hero.decayResist += x);
    public void HackResistCheck() => Boost(Tech(HACKRESIST), (hero, x) => hero.hackResist += x);
    public void PanicResistCheck() => Boost(Tech(PANICRESIST), (hero, x) => hero.panicResist += x);

    static float Factor(float percent) => percent / 100 + 1;

    static void When(float value, Action<float> apply)
    {
        if (value > 0)
        {
            apply(value);
        }
    }

    /// <summary>Also refills it.</summary>
    void GrowPoolBy(float percent) =>
        When(percent, x => GrowPoolTo(Floor(x / 100 * Health.GetTotalHealth() + Health.GetTotalHealth())));

    /// <summary>Refills the pool at its new size, and tells the gain on the name of the bonus that brought it.</summary>
    void GrowPoolTo(int total)
    {
        int before = Health.GetTotalHealth();
        Health.InitializeHealthMeter(total);
        acted.ForEach(node => node.TellGain(total - before));
    }

    /// <summary>The leader gains power for each other hero that follows it.</summary>
    static void Lead(string leader, float value, Func<Character, bool> follows) => Boost(value, (hero, x) =>
        hero.power += hero.name == leader ? Floor(x) * Heroes.Count(other => other.name != leader && follows(other)) : 0);
}
