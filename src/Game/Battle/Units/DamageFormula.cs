using Quillocks.Core.Units;

namespace Quillocks.Game.Battle.Units;

/// <summary>What a unit sets against an attack. The resistances are in percent.</summary>
readonly record struct Defences(int Defense = 0, float Burn = 0, float Cryo = 0, float Shock = 0, float Acid = 0)
{
    /// <summary>The colour that hits it harder, if any.</summary>
    public ColorType? WeakTo { get; init; }
    public bool DefenseUp { get; init; }
    public bool DefenseDown { get; init; }
}

/// <summary>The damage of an attack, and how much of it each element dealt.</summary>
readonly record struct Damage(int Total, bool IsEffective = false, int Burn = 0, int Cryo = 0, int Shock = 0, int Acid = 0);

/// <summary>The arithmetic of a hit, in single precision.</summary>
static class DamageFormula
{
    const float SameColorFactor = 1.3f, Raised = 1.5f, Lowered = 0.5f;
    const int FullHitsPerTurn = 10;

    public static int Attack(int power, bool attackUp, bool attackDown)
    {
        power = attackDown ? Floor(power * Lowered) : power;
        return attackUp ? Ceiling(power * Raised) : power;
    }

    public static Damage Against(in Defences target, in HitData hit)
    {
        bool effective = target.WeakTo == hit.ColorType;
        int value = effective ? Ceiling(hit.HitValue * SameColorFactor) : hit.HitValue;
        value = target.DefenseDown ? Floor(value * Raised) : target.DefenseUp ? Floor(value * Lowered) : value;
        value = Math.Max(1, value - target.Defense);
        int burn = Elemental(hit.BurnBonus, target.Burn), cryo = Elemental(hit.CryoBonus, target.Cryo);
        int shock = Elemental(hit.ShockBonus, target.Shock), acid = Elemental(hit.AcidBonus, target.Acid);

        // A resistance above 100 takes away from the hit, but never all of it.
        return new Damage(Math.Max(1, value + burn + cryo + shock + acid), effective, burn, cryo, shock, acid);
    }

    /// <summary>
    /// Weakens the hits that a unit takes late in one turn, so that a trapped shot does not win a battle alone.
    /// </summary>
    public static int Scaled(int healthDelta, int hitsReceived) => hitsReceived > FullHitsPerTurn
        ? Math.Min(-1, Floor((float)healthDelta / (hitsReceived - FullHitsPerTurn)))
        : healthDelta;

    public static int Floor(float value) => (int)MathF.Floor(value);

    public static int Ceiling(float value) => (int)MathF.Ceiling(value);

    static int Elemental(int bonus, float resistance) => bonus > 0 ? Floor((1 - resistance / 100) * bonus) : 0;
}
