/*
 * Checks the rules of single units: how long status effects last, what shields, resistance and
 * horcruxes do to a hit, how the health bar and status icon move, and how spawning treats a full
 * board. Each test opens an arena at the first turn, changes units through Board and Team, and
 * reads the result from the units, the Health totals or the nodes on screen. The tests of duration
 * call ProcessStatusEffects themselves, one call to a tick, while those of the display let time
 * pass with Run.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Health;
using Quillocks.Game.Abilities.Overlays;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Battle.Units;
using static Quillocks.Game.Battle.Units.StatusEffect;
using static Quillocks.Game.Tests.Battle.Battles;

namespace Quillocks.Game.Tests.Battle;

public sealed class UnitTests
{
    /// <summary>
    /// Stasis goes at the first tick, in which decay takes a fifth of the health: 1000 becomes 800.
    /// Attack up is then set again, yet ends at the third tick from its first setting; had it been
    /// renewed, it would still be listed beside attack speed up.
    /// </summary>
    [Fact]
    public void EffectsRunOutAtTheirTicksAndAreNotRenewed()
    {
        using var arena = AtFirstTurn();
        var enemy = Board.Enemies[0];
        int health = enemy.CombatData.Hp = 1000;
        Array.ForEach([STASIS, ATTACK_UP, DECAY, ATTACK_SPEED_UP], effect => enemy.SetStatusEffect(effect, isSureHit: true));
        enemy.ProcessStatusEffects();
        Assert.Equal([ATTACK_UP, DECAY, ATTACK_SPEED_UP], enemy.GetActiveStatusEffects());
        Assert.Equal(health * 4 / 5, enemy.GetHP());

        enemy.SetStatusEffect(ATTACK_UP);
        enemy.ProcessStatusEffects();
        enemy.ProcessStatusEffects();
        Assert.Equal([ATTACK_SPEED_UP], enemy.GetActiveStatusEffects());
    }

    /// <summary>
    /// Opposite effects do not cancel: both stay listed, in the order they were set, through every
    /// tick but the last. With 3 ticks, they are there after the first and second and gone after
    /// the third.
    /// </summary>
    [Theory]
    [InlineData("STASIS", 1)]
    [InlineData("PANIC", 1)]
    [InlineData("HACK", 3)]
    [InlineData("DECAY", 3)]
    [InlineData("ATTACK_UP ATTACK_DOWN", 3)]
    [InlineData("DEFENSE_DOWN DEFENSE_UP", 3)]
    [InlineData("BURN_RESIST_UP BURN_RESIST_DOWN", 3)]
    [InlineData("CRYO_RESIST_DOWN CRYO_RESIST_UP", 3)]
    [InlineData("SHOCK_RESIST_UP SHOCK_RESIST_DOWN", 3)]
    [InlineData("ACID_RESIST_DOWN ACID_RESIST_UP", 3)]
    public void EachEffectLastsItsTicksAndAPairRunsOutTogether(string effects, int ticks)
    {
        using var arena = AtFirstTurn();
        var enemy = Board.Enemies[0];
        enemy.CombatData.Hp = 100_000;
        var pair = effects.Split(' ').Select(Enum.Parse<StatusEffect>).ToArray();
        Array.ForEach(pair, effect => enemy.SetStatusEffect(effect, isSureHit: true));
        for (int tick = 1; tick < ticks; tick++)
        {
            enemy.ProcessStatusEffects();
            Assert.Equal(pair, enemy.GetActiveStatusEffects());
        }

        enemy.ProcessStatusEffects();
        Assert.Empty(enemy.GetActiveStatusEffects());
    }

    [Fact]
    public void TheStatusDisplayCyclesThroughTheEffectsAndGoesWithTheLast()
    {
        using var arena = AtFirstTurn();
        var hero = Team[0];
        hero.SetStatusEffect(ATTACK_UP);
        hero.SetStatusEffect(DEFENSE_UP);
        var renderer = hero.Node.Subtree().Single(node => node.Get<StatusEffectRenderer>() is not null);
        var icon = renderer.Children.OfType<Picture>().Single();
        var shown = new List<string>();
        for (int frame = 0; frame < 200; frame++)
        {
            arena.Run(1 / 60f);
            // A source is noted only when nearly opaque and different from the last one noted, so
            // an icon that stays up for many frames counts once. The first three must be attack,
            // defence and attack again, which proves the cycle starts over.
            if (icon.Visible && icon.Alpha > 0.9f && shown.LastOrDefault() != icon.Source)
            {
                shown.Add(icon.Source!);
            }
        }

        Assert.Equal([Art.Status.ATTACK_UP, Art.Status.DEFENSE_UP, Art.Status.ATTACK_UP], shown.Take(3));
        hero.RemoveAllStatusEffects();
        Assert.DoesNotContain(hero.Node.Subtree(), node => node.Get<StatusEffectRenderer>() is not null && node.IsActiveInWorld);
    }

    [Fact]
    public void TheHealthBarDropsFirstAndItsLostMarkDrainsAfterIt()
    {
        using var arena = AtFirstTurn();
        var bar = arena.World.Root.Subtree().Single(node => node.Get<HealthMeterManager>() is not null);
        // The lost mark is the bar's first picture and the health its last. Half the health goes
        // at once: after 0.25 seconds only the health has moved, after 0.75 it is at half with the
        // mark on its way, and after 1.75 both are at half.
        var (lost, health) = (bar.Children.OfType<Picture>().First(), bar.Children.OfType<Picture>().Last());
        Health.UpdateHealth(-Health.GetTotalHealth() / 2);
        arena.Run(0.25f);
        Assert.InRange(health.FillAmount, 0.5f, 0.9f);
        Assert.Equal(1, lost.FillAmount);

        arena.Run(0.5f);
        Assert.Equal(0.5f, health.FillAmount, 0.01f);
        Assert.InRange(lost.FillAmount, 0.5f, 0.99f);
        arena.Run(1);
        Assert.Equal(0.5f, lost.FillAmount, 0.01f);
    }

    /// <summary>
    /// A plain try lands at resistance 0 and fails at 99.999, where a sure hit still lands. At 100
    /// the unit is immune, and even a sure hit fails.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(99.999f, false, false)]
    [InlineData(99.999f, true, true)]
    [InlineData(100, true, false)]
    public void ASureHitOvercomesResistanceButNotImmunity(float resistance, bool isSure, bool lands)
    {
        using var arena = AtFirstTurn();
        Team[0].CombatData.StasisResist = resistance;
        Team[0].SetStatusEffect(STASIS, isSure);
        Assert.Equal(lands, Team[0].HasStatusEffect(STASIS));
    }

    [Fact]
    public void AShieldBlockShieldsTheTeamAndTheWorkingDefenceCounts()
    {
        using var arena = AtFirstTurn("Grabby, ShieldBlock");
        Board.AllUnits.Single(unit => unit.Type == SpawnType.ShieldBlock).Hit(999);
        int shield = Team[0].CombatData.ShieldPower;
        Assert.True(shield > 0);
        Team[0].CombatData.Defense = 2;
        // Shield and defence both come off the hit. With a shield of 10, a hit of 17 loses 10 to
        // the shield and 2 to the defence, so the team loses 5. That uses up this hero's shield,
        // and the other two keep theirs.
        Team[0].Hit(shield + 7);
        Assert.Equal(Health.GetTotalHealth() - 5, Health.GetCurrentHealth());
        Assert.Equal([false, true, true], Team.Select(hero => hero.HasStatusEffect(SHIELD)));
    }

    [Fact]
    public void NothingDiesTwiceAndThePlaceholderTakesNoHit()
    {
        using var arena = AtFirstTurn("2 Shotty", team: ["", "Buddy", ""]);
        var (reports, enemy) = (Reports(), Board.Enemies[0]);
        enemy.Hit(999);
        enemy.Hit(999);
        // The empty name in the first slot makes this the placeholder; hitting it must leave the
        // team's health whole.
        BattleTeamManager.Instance.Quillocks[0].Hit(50);
        Assert.Single(reports, PlayerAction.OnEnemyDestroyed);
        Assert.Equal(Health.GetTotalHealth(), Health.GetCurrentHealth());
    }

    [Fact]
    public void ABlockGoingOffShowsTheTeamsLossButIsNoHit()
    {
        using var arena = AtFirstTurn();
        var hits = new List<HitOutcome>();
        CombatCharacter.Hit.Add(hits.Add);
        var block = (Block)Board.Spawn(SpawnType.RedBlock, 1);
        // The numbers already on screen are noted first, so that only those the explosion adds are
        // compared with the loss.
        var (health, before) = (Health.GetCurrentHealth(), DamageNumbers());

        block.HostileExplosion();

        int lost = health - Health.GetCurrentHealth();
        Assert.True(lost > 0);
        Assert.Empty(hits);
        Assert.Equal([lost], DamageNumbers().Except(before).Select(number => number.Value));

        // An ordinary hit does reach the listener, so the empty list above was not due to a
        // listener that hears nothing.
        Team[0].Hit(7);
        Assert.Same(Team[0], Assert.Single(hits).Unit);
    }

    static List<Digits> DamageNumbers() =>
    [
        .. World.Current.Root.Subtree()
            .Where(node => node.IsActiveInWorld && node.Get<DamageRenderer>() is not null)
            .SelectMany(node => node.Subtree().OfType<Digits>()),
    ];

    [Fact]
    public void HorcruxesProtectTheirEnemyAndFallWithIt()
    {
        using var arena = AtFirstTurn();
        // The copy made by "with" leaves the shared kind as it is. The enemy is put together by
        // hand because it needs this altered kind, while Board.Spawn is given only a type.
        var kind = UnitKind.Of(SpawnType.Shotty) with { HookToHorcrux = true };
        var hooked = Board.Node.Add(new Node().Tagged(Sides.Enemy)).AddComponent(new Enemy(SpawnType.Shotty, kind));
        hooked.Anim["SpawnIn"] = new Clip(0);
        hooked.Node.With(hooked.Anim);
        hooked.InitializeStats(null, 1);
        var horcrux = Board.Spawn(SpawnType.HorcruxBlock, 1);
        // With a horcrux standing, a hit of 999 takes just 1 health.
        hooked.Hit(999);
        Assert.Equal(hooked.GetMaxHP() - 1, hooked.GetHP());
        hooked.Destroy();
        Assert.False(horcrux.IsAlive);
    }

    [Fact]
    public void AFullBoardMakesWayAndAPoolNeverHandsOutALiveUnit()
    {
        using var arena = AtFirstTurn();
        // Sixty spawns have to fill every cell of the spawn rows, and the last must still find a
        // place. A unit handed out twice while alive would be listed twice, and the distinct count
        // would fall short.
        var spawned = Enumerable.Range(0, 60).Select(_ => Board.Spawn(SpawnType.GooeyBlock, 1)).ToList();
        var live = Board.AllUnits.ToList();
        Assert.Contains(spawned[^1], live);
        Assert.Equal((BoardGeometry.LastSpawnRow + 1) * BoardGeometry.Columns, live.DistinctBy(unit => unit.Coordinates).Count());
        Assert.Equal(live.Count, live.Distinct().Count());
    }
}
