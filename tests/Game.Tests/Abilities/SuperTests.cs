/*
 * Fires supers in real battles and checks their damage, statuses and turn flow, and how the charge
 * meter looks. Charge gives the lead hero a super, its value and full energy; Fire uses it and
 * waits until that hero has the turn again. Tests that interrupt or watch a super call Charge and
 * the bot directly, since Fire returns only once it is over. The meter tests add energy by hand
 * and compare the button's flags, pixels or labels.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Game.Abilities.Supers.Meter;
using Quillocks.Game.Battle;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Units;
using Quillocks.Game.Tests.Battle;
using Quillocks.Playtest.Battles;
using Quillocks.UiKit;
using Quillocks.UiKit.Prompts;
using SkiaSharp;
using static Quillocks.Game.Battle.Units.StatusEffect;
using static Quillocks.Game.Tests.Battle.Battles;
using Super = Quillocks.Core.Text.SuperDB.RowIds;

namespace Quillocks.Game.Tests.Abilities;

public class SuperTests
{
    /// <summary>
    /// The strength given to a super unless a test passes another; the damage in the table below is
    /// for this value.
    /// </summary>
    const int Value = 40;

    /// <summary>The super, the damage to two enemies together, how many of them get the status, and that status.</summary>
    static readonly (Super Id, int Damage, int Afflicted, StatusEffect Status)[] Attacks =
    [
        (Super.BigShot, 40, 0, NONE), (Super.RocketSwarm, 400, 0, NONE), (Super.Incinerate, 410, 0, NONE),
        (Super.HighNoon, 280, 0, NONE), (Super.NegatronBomb, 80, 0, NONE), (Super.Enfeeble, 80, 2, DEFENSE_DOWN),
        (Super.AcidBlast, 82, 0, NONE), (Super.AcidBlast2, 82, 2, ACID_RESIST_DOWN),
        (Super.Shockwave, 82, 0, NONE), (Super.Shockwave2, 82, 2, SHOCK_RESIST_DOWN),
        (Super.Firestorm, 82, 0, NONE), (Super.Firestorm2, 82, 2, BURN_RESIST_DOWN),
        (Super.Blizzard, 82, 0, NONE), (Super.Blizzard2, 82, 2, CRYO_RESIST_DOWN),
        (Super.StasisField, 40, 1, STASIS), (Super.TimeBreak, 0, 2, STASIS), (Super.Hack, 40, 1, HACK),
        (Super.Hack1337, 80, 2, HACK), (Super.Panic, 0, 1, PANIC), (Super.Chaos, 0, 2, PANIC),
        (Super.Decay, 0, 1, DECAY), (Super.Pandemic, 0, 2, DECAY), (Super.ArmorBreak, 40, 1, DEFENSE_DOWN),
        (Super.Scanner, 40, 1, CRYO_RESIST_DOWN), (Super.ElementalBreak, 40, 1, ACID_RESIST_DOWN), (Super.Curse, 80, 2, NONE),
    ];

    /// <summary>
    /// Just the names are passed to the tests. The row is found again by name with Single, which
    /// throws if a super is listed twice.
    /// </summary>
    public static TheoryData<string> AttackIds => [.. Attacks.Select(row => $"{row.Id}")];

    static CombatCharacter Hero => Team[0];

    [Theory]
    [MemberData(nameof(AttackIds))]
    public void ASuperDoesWhatItSaysAndTheTurnComesBack(string id)
    {
        var (super, damage, afflicted, status) = Attacks.Single(row => $"{row.Id}" == id);
        using var arena = AtFirstTurn("2 Shotty+90");

        Fire(arena, super);

        // Damage is summed over both enemies, so 80 may be 40 on each, while BigShot's 40 is the
        // total for the pair.
        Assert.Equal(damage, Board.Enemies.Sum(enemy => enemy.GetMaxHP() - enemy.GetHP()));
        // NONE in a row means that a status of whatever kind counts: BigShot's 0 demands that
        // nobody has one, Curse's 2 that both have some.
        Assert.Equal(afflicted, Board.Enemies.Count(enemy =>
            status == NONE ? enemy.GetActiveStatusEffects().Count > 0 : enemy.HasStatusEffect(status)));
    }

    [Theory]
    [MemberData(nameof(AttackIds))]
    public void AnEnemysSuperReachesTheHeroesAndEndsItsTurn(string id)
    {
        using var arena = AtFirstTurn("Shotty+90", team: ["Buddy", "", ""]);
        var enemy = Board.Enemies[0];
        (enemy.CharacterData.Super, enemy.CharacterData.SpecialAttackTurn) = (Enum.Parse<Super>(id), 2);
        // At 40 the table has RocketSwarm deal 400, ten times its value; by that ratio 5 makes
        // about 50, which is far milder on a lone hero.
        enemy.CombatData.SuperValue = 5;

        arena.Pass();
        // The special attack turn is 2, so the super is looked for in the second pass. Energy
        // gained in the first is emptied and ordinary shots are set to zero, so that energy found
        // afterwards points to the super.
        Hero.UseEnergy();
        enemy.CombatData.Shots = 0;
        arena.Pass();

        // Every hit taken, even one without damage, gives energy.
        Assert.True(Hero.CombatData.Energy > 0);
        Assert.Same(Hero, PlayerController.Instance.Quillock);
    }

    [Theory]
    [MemberData(nameof(AttackIds))]
    public void ASuperWhoseTargetsDieMidwayStillEnds(string id)
    {
        using var arena = AtFirstTurn("3 Shotty+90");
        Charge(Enum.Parse<Super>(id));
        // Fire is not used here because it insists that the turn returns to the hero, and this
        // battle is cut short.
        arena.Bot.UseReadySuper();
        arena.Run(1.05f);

        Board.EnemyList.ForEach(enemy => enemy.Destroy());

        // With the enemies gone there is no further turn to wait for, so false is the expected
        // answer.
        Assert.False(arena.Bot.WaitForTurn());
    }

    [Fact]
    public void HealQuakeDanceAndReflectorWorkOnTheTeamAndTheBoard()
    {
        using var arena = AtFirstTurn("Shotty+90, 4 RedBlock+90");
        // Removes two fifths so that the heal is not cut off at the maximum: a pool of 200 drops
        // to 120 and must come back to 160.
        Health.UpdateHealth(-Health.GetTotalHealth() * 2 / 5);
        int health = Health.GetCurrentHealth();
        Fire(arena, Super.Heal);
        Assert.Equal(health + Value, Health.GetCurrentHealth());

        // One point more than Quake deals, so each block must end at exactly 1. That checks the
        // damage and leaves the blocks standing for NegatronBomb to clear.
        Board.BlockCharacterList.ForEach(block => block.CombatData.Hp = Value + 1);
        Targeter.Instance.SetTarget(Board.Enemies[0]);
        Fire(arena, Super.Quake);
        Assert.Equal([1, 1, 1, 1], Board.GetBlockList().Select(block => block.GetHP()));

        Fire(arena, Super.NegatronBomb);
        Assert.Empty(Board.GetBlockList());

        Fire(arena, Super.Reflector, 1);
        Fire(arena, Super.Reflector, 1);
        Fire(arena, Super.Reflector, 1);
        Assert.Equal(4, Walls());

        // Needs the four walls built just above; the check asks that some are gone, not how many.
        Fire(arena, Super.LetsDance, 9);
        Assert.True(Walls() < 4);

        static int Walls() => Pools.Attacks.Live.Count(node => node.Tag == Sides.Reflector);
    }

    [Fact]
    public void AnUnchargedHackedOrOutOfTurnSuperDoesNotFire()
    {
        // Tries three refusals in turn: without energy, while hacked, and with a shot under way.
        // The first opens a prompt that pauses the battle, so it has to be hidden and given time
        // to close before the others.
        using var arena = AtFirstTurn();
        var reports = Reports();
        arena.Click("SuperButton0");
        Assert.True(PauseManager.IsPaused);
        GenericPromptManager.Instance.HideGenericPromptMenu();
        arena.Run(1);

        // The charge is full from here on, so a lack of energy cannot be what stops the next two
        // clicks. They must neither pause the battle nor report a super.
        Charge(Super.BigShot);
        Hero.SetStatusEffect(HACK, isSureHit: true);
        arena.Click("SuperButton0");
        Hero.RemoveStatusEffect(HACK);
        arena.Bot.Fire(60);
        arena.Click("SuperButton0");

        Assert.False(PauseManager.IsPaused);
        Assert.DoesNotContain(PlayerAction.OnSuperUsed, reports);
    }

    /// <summary>
    /// The two ways to be refused: no energy under ordinary rules, and full energy in a level that
    /// forbids supers.
    /// </summary>
    [Theory]
    [InlineData(LevelRule.None, 0f)]
    [InlineData(LevelRule.NoSupers, CombatCharacter.MaxEnergy)]
    internal void ClosingTheRefusalOfASuperIsLoggedAndTheBattleGoesOn(LevelRule rule, float energy)
    {
        using var arena = AtFirstTurn(rule: rule);
        var log = new List<string>();
        // Subscribed before the click so that no line is missed. The check at the end wants a
        // whole line equal to "Prompt", not one that contains it.
        arena.World.Log.LineWritten += log.Add;
        Hero.AddEnergy(energy);
        arena.Click("SuperButton0");
        Assert.True(GenericPromptManager.Instance.IsShown);
        Assert.True(PauseManager.IsPaused);
        arena.Click("PromptOk");
        // Gives the prompt time to close before the pause is read.
        arena.Run(0.5f);

        Assert.False(PauseManager.IsPaused);
        Assert.Contains("Prompt", log);
    }

    [Fact]
    public void AMeterLooksReadyOnlyWhenItsSuperCanBeFired()
    {
        using var arena = AtFirstTurn();
        var button = CharacterSuperManager.Instance.Buttons[0];
        var looks = new List<(bool Ready, bool Grey, bool Glows)>();
        // The gains add up to 10, 70, 79.5, 80 and 85. With the limit at 80, the last two alone
        // may look ready.
        foreach (float gain in new[] { 10f, 60, 9.5f, 0.5f, 5 })
        {
            Hero.AddEnergy(gain);
            arena.Run(0.05f);
            // Either light counts as glowing, so a meter that is not ready must show neither of
            // them.
            looks.Add((button.IsCharged, button.Icon.Grey, button.IconGlow.IsShown || button.ReadyRing.IsShown));
        }

        // Short of the limit by half a point, the meter looks as empty of a super as at the start.
        (bool, bool, bool)[] expected = [(false, true, false), (false, true, false), (false, true, false), (true, false, true), (true, false, true)];
        Assert.Equal(expected, looks);
    }

    /// <summary>
    /// The cover over a meter hides the share of the charge still missing, measured in pixels down the middle of the face,
    /// inside its outline: half a point short of the limit still shows, and only a full charge lights the button.
    /// </summary>
    [Fact]
    public void AMeterFillsExactlyAsFarAsItsCharge()
    {
        using var arena = AtFirstTurn();
        var button = CharacterSuperManager.Instance.Buttons[0];
        using var renderer = new Renderer();
        // The outline is taken off at both top and bottom, leaving the height that the cover can
        // fill.
        float inside = button.Node.ActualSize.Y - 2 * Plate.Outline, limit = GameSettings.GlobalSuperEnergyLimit;
        foreach (float energy in new[] { 0, 0.25f, 0.5f, 0.75f, 0.9f, 0.97f, 0.99f, 1 }.Select(share => share * limit))
        {
            // Emptied first, so that the meter holds exactly this energy and not the sum of the
            // earlier rounds.
            Hero.UseEnergy();
            Hero.AddEnergy(energy);
            arena.Run(0.5f);

            var covered = CoveredRows(renderer, arena.World, button);
            // At three quarters of the limit a quarter of the height must be covered: 25 rows if
            // the inside were 100. The tolerance of 1.5 rows allows for edges that fall between
            // pixels.
            float missing = (1 - energy / limit) * inside;
            Assert.True(Math.Abs(covered.Count - missing) <= 1.5f, $"at {energy}: {covered.Count} rows covered for {missing}");
            // With no row covered FirstOrDefault gives 0, so a full meter passes here too.
            Assert.True(covered.FirstOrDefault() <= 1, $"at {energy}: the cover starts {covered.FirstOrDefault()} rows down");
            Assert.Equal(energy >= limit, button.IsCharged);
        }
    }

    /// <summary>The rows inside the face's outline, counted from its top, whose middle the cover darkens.</summary>
    static List<int> CoveredRows(Renderer renderer, World world, SuperButton button)
    {
        // The image has the size of the screen, so a node's screen coordinates serve directly as
        // pixel positions.
        var (width, height) = ((int)World.ScreenSize.X, (int)World.ScreenSize.Y);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        // Draws the world anew at each call and returns one column of pixels, with index 0 as the
        // first row inside the outline.
        SKColor[] Column()
        {
            renderer.Draw(world, surface, width, height);
            using var pixels = new SKBitmap(width, height);
            surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
            var rect = button.Node.ScreenRect;
            int top = (int)MathF.Round(rect.Min.Y + Plate.Outline), bottom = (int)MathF.Round(rect.Max.Y - Plate.Outline);
            return [.. Enumerable.Range(top, bottom - top).Select(y => pixels.GetPixel((int)rect.Center.X, y))];
        }

        // The world is not stepped between the two drawings, so a row that differs is one the
        // cover changes. The cover is switched on again for the next measurement.
        var shown = Column();
        button.Fill.Visible = false;
        var bare = Column();
        button.Fill.Visible = true;
        return [.. Enumerable.Range(0, shown.Length).Where(row => shown[row] != bare[row])];
    }

    [Theory]
    [InlineData(Super.StasisField)]
    [InlineData(Super.Curse)]
    public void ASupersRingRoundATargetByTheEdgeStaysOnTheBoard(Super super)
    {
        using var arena = AtFirstTurn("6 Shotty+90");
        // The enemy that stands nearest an edge of the board, where a ring has the least room.
        var target = Board.Enemies.MinBy(enemy => Math.Min(3.5f - Math.Abs(enemy.Center.X), 10.5f - enemy.Center.Y))!;
        Targeter.Instance.SetTarget(target);
        Charge(super);
        var board = arena.World.Root.Subtree().OfType<Picture>().Single(picture => picture.Source == Art.Battle.Board).ScreenRect;
        // Started without waiting for the turn, so that the frames in which the ring appears can
        // be examined one by one.
        Assert.True(arena.Bot.UseReadySuper());
        int seen = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            arena.Step();
            // Hidden and nearly transparent rings are passed over; the others must stay within 8
            // units of the board's left, right and top edges.
            foreach (var ring in arena.World.Root.Subtree().OfType<Picture>().Where(p => p.Source == Art.Fx.Ring && p.IsShown && p.Alpha > 0.1f))
            {
                seen++;
                var rect = ring.ScreenRect;
                Assert.True(rect.Min.X >= board.Min.X - 8 && rect.Max.X <= board.Max.X + 8 && rect.Min.Y >= board.Min.Y - 8,
                    $"The ring at {rect} passes the board's edge {board}.");
            }
        }

        // Without this the test would pass if no ring had appeared at all.
        Assert.True(seen > 0);
    }

    /// <summary>
    /// The super is set in both the character's data and its combat data, so that the two agree,
    /// and the energy is filled last.
    /// </summary>
    static void Charge(Super super, int value = Value)
    {
        (Hero.CharacterData.Super, Hero.CombatData.Super, Hero.CombatData.SuperValue) = (super, super, value);
        Hero.AddEnergy(CombatCharacter.MaxEnergy);
    }

    static void Fire(Arena arena, Super super, int value = Value)
    {
        Charge(super, value);
        // Checked here so that a super that was refused is not mistaken for one without effect.
        Assert.True(arena.Bot.UseReadySuper());
        arena.Bot.WaitForTurn();
        Assert.Same(Hero, PlayerController.Instance.Quillock);
    }
}

/// <summary>A super button tells a charging meter from a ready one at a glance.</summary>
public sealed class SuperMeterLookTests
{
    /// <summary>
    /// The limit is 80, so 40 reads 50%. 79 is 98.75% and must read 98%, rounded down, so that a
    /// meter does not look fuller than it is. From 80 up the text gives way to the glow.
    /// </summary>
    [Theory]
    [InlineData(0, "0%", false)]
    [InlineData(40, "50%", false)]
    [InlineData(79, "98%", false)]
    [InlineData(80, null, true)]
    [InlineData(100, null, true)]
    public void AChargingMeterShowsHowFullItIsAndOnlyAReadyOneGlows(float energy, string? reads, bool glows)
    {
        using var arena = AtFirstTurn();
        Team[0].AddEnergy(energy);
        arena.Run(0.3f);

        var button = arena.World.Root.Subtree().Single(node => node.Name == "Super0");
        // Hidden and empty labels are dropped, so the comparison also fails if a second text shows
        // on the button.
        var shown = button.Subtree().OfType<Label>().Where(label => label.IsShown && label.Text != "").Select(label => label.Text);
        Assert.Equal(reads is null ? [] : [reads], shown);
        Assert.Equal(glows, button.Subtree().Single(node => node.Name == "Charged").IsShown);
    }
}
