/*
 * Checks the arithmetic of battle with plain numbers, without an arena. Each table pins one rule
 * together with its rounding and its limits, so a change in the order of steps or in a rounding
 * shows up as a single failing row.
 */
using Quillocks.Core.Units;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Tests.Battle;

public sealed class DamageFormulaTests
{
    /// <summary>
    /// In the third row a hit of 2 against a defence of 10 stops at 1, then 10 of the element less
    /// 30 percent adds 7, which makes 8.
    /// </summary>
    [Theory]
    [InlineData(5, true, 3, false, false, 0, 0, 4)] // own colour: 6.5 is rounded up, then the defence comes off
    [InlineData(2, false, 10, false, false, 0, 0, 1)]
    [InlineData(2, false, 10, false, false, 10, 30, 8)] // the element is added after the floor of 1
    [InlineData(1, false, 0, false, false, 10, -20, 13)]
    [InlineData(1, false, 0, false, false, 5, 60, 2)] // single precision makes 1.9999999 of the element
    [InlineData(10, false, 0, false, false, 50, 200, 1)] // resistance above 100 never turns into more damage
    [InlineData(11, false, 0, true, false, 0, 0, 5)]
    [InlineData(11, false, 0, true, true, 0, 0, 16)] // down wins
    public void AnAttackMeetsColourDefenceAndResistance(
        int value, bool sameColor, int defense, bool up, bool down, int burn, float resistance, int expected)
    {
        // The target is weak to red throughout, so the hit's colour alone decides whether it is
        // effective.
        var target = new Defences(defense, Burn: resistance) { WeakTo = ColorType.Red, DefenseUp = up, DefenseDown = down };
        var hit = new HitData { HitValue = value, ColorType = sameColor ? ColorType.Red : ColorType.Blue, BurnBonus = burn };
        var damage = DamageFormula.Against(target, hit);
        Assert.Equal((expected, sameColor), (damage.Total, damage.IsEffective));
    }

    /// <summary>
    /// From 7, up alone gives 11 and down alone 3. With both, 5 fits the lowered 3 raised by half
    /// to 4.5 and rounded up.
    /// </summary>
    [Theory]
    [InlineData(true, false, 11)]
    [InlineData(false, true, 3)]
    [InlineData(true, true, 5)]
    public void AttackDownAppliesBeforeAttackUp(bool up, bool down, int expected) =>
        Assert.Equal(expected, DamageFormula.Attack(7, up, down));

    /// <summary>
    /// The eleventh hit still counts in full and the twelfth is the first to weaken. Even the
    /// ninetieth takes 1.
    /// </summary>
    [Theory]
    [InlineData(10, -7)]
    [InlineData(11, -7)]
    [InlineData(12, -4)]
    [InlineData(13, -3)]
    [InlineData(90, -1)]
    public void LateHitsOfATurnWeaken(int hit, int expected) => Assert.Equal(expected, DamageFormula.Scaled(-7, hit));

    /// <summary>
    /// From 25 coins, turn 30 leaves 2, while a hacked block drops double, 50, however late it is.
    /// </summary>
    [Theory]
    [InlineData(1, false, 25)]
    [InlineData(5, false, 15)]
    [InlineData(30, false, 2)]
    [InlineData(30, true, 50)]
    public void AShiftyBlockLosesCoinsWithItsTurns(int turn, bool hacked, int expected) =>
        Assert.Equal(expected, ShiftyCoins.Dropped(25, turn, hacked));
}
