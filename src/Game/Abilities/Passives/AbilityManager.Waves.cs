/*
 * Looks up the passive bonuses of the heroes and techs one after another and applies them to the
 * team. A check asks Ability or Tech for a summed value, where 0 means that the bonus does not
 * act, and hands it to a helper: Boost changes the heroes, Lead a named leader, GrowPoolBy and
 * GrowPoolTo the health pool, and When calls the player controller. The lookup also fills the
 * acted list, which GrowPoolTo reads to show the gain, so no other lookup may come between the
 * two. A lookup counts as a use of the bonus, so calling a check has a lasting effect.
 */
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Core.Units;
using Quillocks.Game.Battle.Aiming;
using static Quillocks.Core.Text.AbilityDB.RowIds;
using static Quillocks.Game.Battle.Units.DamageFormula;

namespace Quillocks.Game.Abilities.Passives;

// What acts at the start of every wave. Without a limit, a bonus adds up from wave to wave.
sealed partial class AbilityManager
{
    /// <summary>The order matters: what multiplies power or health comes before what adds to it.</summary>
    public void WaveStartChecks()
    {
        // Sets the pool by percent before MaxHPUpCheck adds its flat amount, as Marksman does for
        // power before the leaders and AttackUpCheck. With power 100, Marksman 50 and a flat 10,
        // this order gives 150 + 10 = 160; the other way round would give 165.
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

    /// <summary>
    /// The percentage is taken of the pool's total at this moment: 25 on a pool of 200 gives 250.
    /// </summary>
    public void CheerleaderAbilityCheck() => GrowPoolBy(Ability(CHEERLEADER));
    /// <summary>
    /// Adds to the same field as the tech check further down, so 10 from the ability and 5 from the
    /// tech make 15, in either order.
    /// </summary>
    public void ShockProofAbilityCheck() => Boost(Ability(SHOCKPROOF), (hero, x) => hero.ShockResist += x);
    public void BurnProofAbilityCheck() => Boost(Ability(BURNPROOF), (hero, x) => hero.BurnResist += x);
    public void CryoProofAbilityCheck() => Boost(Ability(CRYOPROOF), (hero, x) => hero.CryoResist += x);
    public void AcidProofAbilityCheck() => Boost(Ability(ACIDPROOF), (hero, x) => hero.AcidResist += x);
    public void MaintenanceAbilityCheck() => Boost(Ability(MAINTENANCE), (hero, x) => hero.DecayResist += x);
    public void AntiVirusAbilityCheck() => Boost(Ability(ANTIVIRUS), (hero, x) => hero.HackResist += x);
    public void TranquilityAbilityCheck() => Boost(Ability(TRANQUILITY), (hero, x) => hero.PanicResist += x);
    public void FreeFlowAbilityCheck() => Boost(Ability(FREEFLOW), (hero, x) => hero.StasisResist += x);
    /// <summary>
    /// Rounds up, so power 101 at 50 percent becomes 152. The result is written back, so an unspent
    /// bonus compounds: 100, 150, then 225 on the next wave.
    /// </summary>
    public void MarksmanAbilityCheck() => Boost(Ability(MARKSMAN), (hero, x) => hero.Power = Ceiling(Factor(x) * hero.Power));
    /// <summary>
    /// The controller holds one number for the whole team, so this goes through When; Boost would
    /// make the call once per hero.
    /// </summary>
    public void BouncerAbilityCheck() => When(Ability(BOUNCER), x => PlayerController.Instance.SetExtraBounces(Floor(x)));
    public void SuperchargerAbilityCheck() =>
        When(Ability(SUPERCHARGER), x => PlayerController.Instance.SetEnergyMultiplier(Factor(x)));
    /// <summary>
    /// With a value of 3, Shade and two purple heroes beside it, Shade gains 6 power. The others
    /// gain nothing, and without a Shade in the team nobody does.
    /// </summary>
    public void PartnerAbilityCheck() => Lead("Shade", Ability(PARTNER), hero => hero.ColorType == ColorType.Purple);
    public void LegionAbilityCheck() => Lead("Duke", Ability(LEGION), hero => hero.ColorType == ColorType.Red);
    /// <summary>
    /// One lookup serves four resistances, so the bonus spends a single use on them.
    /// </summary>
    public void RebelAbilityCheck() => Boost(Ability(REBEL), (hero, x) =>
    {
        hero.StasisResist += x;
        hero.DecayResist += x;
        hero.PanicResist += x;
        hero.HackResist += x;
    });
    /// <summary>
    /// Assigned, not added, so later waves do not pile it up, and heroes with another ability keep
    /// what they have. The value is the sum over the heroes that bring it: two at 5 both get 10.
    /// </summary>
    public void VampiricAbilityCheck() =>
        Boost(Ability(VAMPIRIC), (hero, x) => hero.Vampiric = hero.Ability == VAMPIRIC ? Floor(x) : hero.Vampiric);
    public void UprisingAbilityCheck() => Lead("Zemo", Ability(UPRISING), hero => hero.Race == RaceDB.RowIds.Robot);
    /// <summary>
    /// A flat amount on top of the pool as Cheerleader left it in this wave.
    /// </summary>
    public void MaxHPUpCheck() => When(Tech(MAXHPUP), x => GrowPoolTo(Floor(x + Health.GetTotalHealth())));
    /// <summary>
    /// The value is cut to a whole number before it is added, so 7.9 gives 7.
    /// </summary>
    public void AttackUpCheck() => Boost(Tech(ATTACKUP), (hero, x) => hero.Power += Floor(x));
    public void BurnResistCheck() => Boost(Tech(BURNRESIST), (hero, x) => hero.BurnResist += x);
    public void CryoResistCheck() => Boost(Tech(CRYORESIST), (hero, x) => hero.CryoResist += x);
    public void ShockResistCheck() => Boost(Tech(SHOCKRESIST), (hero, x) => hero.ShockResist += x);
    public void AcidResistCheck() => Boost(Tech(ACIDRESIST), (hero, x) => hero.AcidResist += x);
    public void StasisResistCheck() => Boost(Tech(STASISRESIST), (hero, x) => hero.StasisResist += x);
    public void DecayResistCheck() => Boost(Tech(DECAYRESIST), (hero, x) => hero.DecayResist += x);
    public void HackResistCheck() => Boost(Tech(HACKRESIST), (hero, x) => hero.HackResist += x);
    public void PanicResistCheck() => Boost(Tech(PANICRESIST), (hero, x) => hero.PanicResist += x);

    /// <summary>
    /// Turns a percentage gain into a multiplier: 25 gives 1.25.
    /// </summary>
    static float Factor(float percent) => percent / 100 + 1;

    /// <summary>
    /// Skips zero, which is how a lookup says that the bonus does not apply, and negative values
    /// too.
    /// </summary>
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
        // Must be read before the meter is set up anew, since the gain is the new total less this
        // one.
        int before = Health.GetTotalHealth();
        Health.InitializeHealthMeter(total);
        acted.ForEach(node => node.TellGain(total - before));
    }

    /// <summary>The leader gains power for each other hero that follows it.</summary>
    static void Lead(string leader, float value, Func<Character, bool> follows) => Boost(value, (hero, x) =>
        hero.Power += hero.Name == leader ? Floor(x) * Heroes.Count(other => other.Name != leader && follows(other)) : 0);
}
