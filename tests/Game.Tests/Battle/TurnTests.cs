/*
 * Checks how a battle passes from turn to turn and from wave to wave, and the banner that opens a
 * hero's turn. A test opens an arena, sets up units through shared battle objects such as Board,
 * Combat and PlayerController.Instance, and drives the game with Step, Run or the bot. Those
 * objects are read while the arena is open, so it comes first and is disposed as the test ends.
 * Some tests call Combat.CheckTurns at odd moments, or clear shots and units early, to show that a
 * turn or a win still counts once.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Game.Abilities.Overlays;
using Quillocks.Game.Abilities.Shots;
using Quillocks.Game.Battle;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Battle.Units;
using Quillocks.Playtest.Battles;
using static Quillocks.Game.Tests.Battle.Battles;

namespace Quillocks.Game.Tests.Battle;

public sealed class TurnTests
{
    /// <summary>
    /// Null while no hero is waiting to fire, as when shots are in the air; loops below use this to
    /// tell that no hero's turn has begun.
    /// </summary>
    static CombatCharacter? Acting => PlayerController.Instance.Quillock;

    /// <summary>
    /// Plays one level under four play types, and the first type also under rule 13. An endless
    /// level must end with the team's health at zero and a danger level above zero; for the others
    /// it is enough that the bot's play returns.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(0, 13)]
    public void BattlesOfEveryPlayTypeEndAndRepeatByTheirSeed(int play, int rule)
    {
        var level = new LevelFile
        {
            Play = (GamePlayType)play,
            Rule = (LevelRule)rule,
            Waves = ["2 Shotty, Boomy, 3 RedBlock, ShieldBlock", "BigBoss, Grabby, 4 BlueBlock", "ShottyCaptain, 2 GreenBlock"],
            Specials = "HealthBlock 30%, EnergyBlock, BoomBlock, 2 BeamBlock, PrismBlock, GooeyBlock, HorcruxBlock",
        }.ToLevel("C0L0");
        // Seeds 1 to 6 are played and then 1 again, so the first and last outcomes must match in
        // turns and score. ToList runs the battles one by one, and each arena is disposed before
        // the next opens.
        var outcomes = Enumerable.Range(1, 6).Append(1).Select(seed =>
        {
            using var arena = new Arena(level, seed);
            arena.DismissOfflineNotice();
            int turns = arena.Bot.Autoplay();
            Assert.True(!level.IsEndless || (Health.GetCurrentHealth() == 0 && Combat.CurrentDangerLevel > 0));
            return (turns, Combat.Score);
        }).ToList();
        Assert.Equal(outcomes[0], outcomes[^1]);
    }

    [Fact]
    public void ATurnEndsOnceEvenIfEachShotIsGoneBeforeTheNextAndStrayStepsAreIgnored()
    {
        using var arena = AtFirstTurn();
        int ends = 0;
        CombatManager.OnEndTurn.Add(() => ends++);
        arena.Bot.Fire(0);
        // Shots are cleared in every frame, so none may be left in flight when the next is due.
        // The loop runs on after the first end, without further stray calls, to catch a second
        // one.
        for (int frame = 0; frame < 80; frame++)
        {
            ShotVaporizer.Instance.VaporizeShots();
            if (ends == 0)
            {
                Combat.CheckTurns();
            }

            arena.Step();
        }

        arena.Bot.WaitForTurn();
        Assert.Equal((1, Team[1]), (ends, Acting));
    }

    /// <summary>
    /// The second hero wins the first wave; the order starts again with the next, and from the moment the wave is won the corner
    /// shows only the hero who opens it, never the one who ended it.
    /// </summary>
    [Fact]
    public void BetweenWavesTheCornerShowsTheHeroWhoOpensTheNextWave()
    {
        using var arena = new Arena(new LevelFile { Waves = ["Shotty", "Shotty"] }.ToLevel("C0L0"));
        arena.DismissOfflineNotice();
        arena.Bot.WaitForTurn();
        Board.EnemyList.ForEach(enemy => enemy.CombatData.Power = 0);
        // Firing with no shots ends the first hero's turn and leaves the enemy standing, so the
        // wave is won in the second hero's turn.
        Acting!.CombatData.Shots = 0;
        arena.Bot.Fire(0);
        arena.Bot.WaitForTurn();
        Assert.Equal(Team[1], Acting);

        var cards = CombatHeroCardManager.Instance.HeroCards;
        Board.DestroyAllEnemies();
        var shown = new HashSet<int>();
        // Slots are gathered after every step up to the next wave's first turn, so a wrong card
        // seen for a single frame still fails the test.
        for (int frame = 0; frame < 1200 && (Board.CurrentWave == 1 || Acting is null); frame++)
        {
            arena.Step();
            shown.UnionWith(Enumerable.Range(0, cards.Count).Where(slot => cards[slot].Face.IsShown));
        }

        Assert.Equal((2, Team[0]), (Board.CurrentWave, Acting));
        Assert.Equal([0], shown);
    }

    /// <summary>
    /// SKIP TURN takes the corner while a shot has flown long, and not before: pressed, it clears the shots still flying and
    /// the turn passes to the next hero.
    /// </summary>
    [Fact]
    public void SkipTurnShowsWhileALongShotFliesAndPressedPassesTheTurnOn()
    {
        using var arena = AtFirstTurn("Grabby+90, 6 RedBlock");
        var skip = arena.World.Root.Subtree().Single(node => node.Name == "SkipTurn");
        Assert.False(skip.IsShown);
        arena.Bot.Fire(0);
        arena.Run(1);
        Assert.False(skip.IsShown);
        // The wait also stops when a hero is up again: the turn then ended by itself, and the
        // check below fails.
        for (int frame = 0; frame < 120 && !skip.IsShown && Acting is null; frame++)
            arena.Step();
        Assert.True(skip.IsShown, "No SKIP TURN while the shots fly.");

        var input = arena.World.Input;
        // Press and release fall in separate frames, so that each is there for a step to handle.
        input.SendMove(skip.ScreenRect.Center);
        input.SendButton(true);
        arena.Step();
        input.SendButton(false);
        arena.Step();
        Assert.DoesNotContain(Pools.Attacks.Live, node => node.Get<CharacterAction>() is { CountActions: true });
        arena.Bot.WaitForTurn();
        Assert.Equal(Team[1], Acting);
        Assert.False(skip.IsShown);
    }

    /// <summary>
    /// CheckTurns is called in each frame between waves, which must still lead to wave 1 and then
    /// wave 2. Once the second is won, a further call must add no victory report, progress or star.
    /// </summary>
    [Fact]
    public void StrayStepsNeitherSkipAWaveNorWinTwice()
    {
        using var arena = new Arena(new LevelFile { Waves = ["Shotty", "Shotty"] }.ToLevel("C0L0"));
        var reports = Reports();
        for (int wave = 1; wave <= 2; wave++)
        {
            while (Combat.IsBetweenWaves)
            {
                Combat.CheckTurns();
                arena.Step();
            }

            Assert.Equal(wave, Board.CurrentWave);
            Board.DestroyAllEnemies();
        }

        arena.Run(2);
        Combat.CheckTurns();
        arena.Run(2);
        Assert.Single(reports, PlayerAction.OnViewVictoryPage);
        Assert.Equal((1, 1), (PlayerDataManager.Instance.GetPlayerProgress(), Board.LevelData.StarsAchieved));
    }

    /// <summary>
    /// With five shots, the enemy is hit in the midst of its turn, as soon as its first action is
    /// counted. The list is copied beforehand, so the dead enemy is checked too: all three must
    /// stand at turn 2, none passed over.
    /// </summary>
    [Fact]
    public void AnEnemyThatDiesInItsTurnCostsTheNextNone()
    {
        using var arena = AtFirstTurn("3 Grabby", team: ["", "Buddy", ""]);
        var enemies = Board.Enemies.Cast<Enemy>().ToList();
        Team[0].CombatData.Shots = 0;
        enemies[0].CombatData.Shots = 5;
        arena.Bot.Fire(0);
        while (enemies[0].ActionCount == 0)
        {
            arena.Step();
        }

        enemies[0].Hit(9999);
        arena.Bot.WaitForTurn();
        Assert.Equal([2, 2, 2], enemies.Select(enemy => enemy.Turn));
    }

    [Fact]
    public void PanickingEnemiesAndTheirOrbsNeverHangATurn()
    {
        using var arena = AtFirstTurn("3 ShottyCaptain+90, 3 RedBlock", team: ["", "Buddy", ""]);
        for (int round = 0; round < 10; round++)
        {
            // Panic is set anew each round, and the block is looked up anew because the last one
            // was destroyed.
            Board.EnemyList.ForEach(enemy => enemy.SetStatusEffect(StatusEffect.PANIC));
            ((Block)Board.GetBlockList()[0]).DestroyByEnemy(Board.Enemies[0]);
            arena.Pass();
        }

        Assert.Contains(Board.Enemies, enemy => enemy.GetHP() < enemy.GetMaxHP());
    }

    [Fact]
    public void ACascadeRoundInWhichEveryHeroIsInStasisIsFollowedByAnother()
    {
        // The arena is opened directly, since stasis has to be in place before the first hero's
        // turn. Round one then passes without a hero, and Team[0] acts once the enemy's Turn is 2.
        using var arena = new Arena(new LevelFile { Play = GamePlayType.Cascade, Waves = ["Shotty, RedBlock"] }.ToLevel("C0L0"));
        Team.ToList().ForEach(hero => hero.SetStatusEffect(StatusEffect.STASIS, isSureHit: true));
        arena.Bot.WaitForTurn();
        Assert.Equal((2, Team[0]), (((Enemy)Board.Enemies[0]).Turn, Acting));
    }

    /// <summary>
    /// The skipped step leaves the block at (7, 0) alive for one pass. At the next it blows up and
    /// the one at (6, 0) moves into its cell. The blast costs a third of total health, rounded
    /// down: of 100, 33 go and 67 stay.
    /// </summary>
    [Fact]
    public void BlocksFallBeforeEachTurnAndBlowUpAtTheBottomUnlessASuperSkipsTheStep()
    {
        using var arena = AtFirstTurn(play: GamePlayType.Cascade);
        var doomed = Board.Spawn(SpawnType.RedBlock, 1, new(7, 0));
        var falling = Board.Spawn(SpawnType.BlueBlock, 1, new(6, 0));
        Board.SkipCascadeTurn();
        arena.Pass();
        Assert.True(doomed.IsAlive);

        arena.Pass();
        Assert.Equal((false, new CellCoordinates(7, 0)), (doomed.IsAlive, falling.Coordinates));
        Assert.Equal(Health.GetTotalHealth() - Health.GetTotalHealth() / 3, Health.GetCurrentHealth());
    }

    [Fact]
    public void ATapOnAUnitMarksItAReleaseBelowTheHeroHoldsFireAndAClickOnTheBoardFires()
    {
        using var arena = AtFirstTurn();
        arena.Click(Board.Enemies[0].Root.ScreenPosition);
        Assert.Equal((Board.Enemies[0], Team[0]), (Targeter.Instance.GetTarget(), Acting));

        arena.Bot.Fire(120);
        Assert.Equal((Team[0], false), (Acting, PlayerController.Instance.IsEngaged));

        // The offset is equal on both axes, hence an aim of 45 degrees, here with a minus sign.
        // Acting turns null because the shot went off.
        arena.Click(Team[0].Root.Stage!.ToScreen(Team[0].Center + new Vector2(2, 2)));
        Assert.Null(Acting);
        Assert.Equal(-45, Team[0].AttachmentRoot.Rotation, 0.1f);
    }

    /// <summary>
    /// A danger level that bossEvery divides draws from the last waves, as many as there are
    /// bosses: with 10 waves and 2 bosses, level 5 gives 9 or 10. Other levels draw from the rest,
    /// so 4 waves and 1 boss give 1 to 3 at level 3. Without bosses, all waves may come.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 2, 5, new[] { 9, 10 })]
    [InlineData(4, 2, 1, 2, new[] { 4 })]
    [InlineData(4, 2, 1, 3, new[] { 1, 2, 3 })]
    [InlineData(2, 1, 0, 1, new[] { 1, 2 })]
    [InlineData(1, 0, 0, 0, new[] { 1 })]
    public void EndlessWavesRepeatOnlyWhenThereIsNoOther(int waves, int bossEvery, int bosses, int danger, int[] expected)
    {
        using var arena = new Arena(LevelData.Load(ContentIndex.Shipped, "C0L0"));
        var endless = new EndlessWaves(new EndlessSettings(BossEveryXWave: bossEvery, BossCount: bosses), waves);
        var picks = new List<int> { endless.Next(1, danger) };
        while (picks.Count < 50)
        {
            picks.Add(endless.Next(picks[^1], danger));
        }

        // Fifty picks must bring up each expected wave and no other, and a wave may follow itself
        // only if it is the sole choice.
        Assert.Equal(expected, picks.Distinct().Order());
        Assert.True(expected.Length == 1 || picks.Zip(picks.Skip(1)).All(pair => pair.First != pair.Second));
    }
}

/// <summary>The banner with which a hero's turn opens says whose turn it is, and that the shout is the hero's own.</summary>
public sealed class TurnBannerTests
{
    [Theory]
    [InlineData("Buddy", "BUDDY'S TURN", "“I'M READY!”")]
    [InlineData("Chloe", "CHLOE'S TURN", "“LET'S ROCK!”")]
    public void TheTurnBannerNamesTheHeroOverItsShout(string hero, string turn, string shout)
    {
        using var arena = new Arena(new LevelFile { Waves = ["Grabby+90"] }.ToLevel("C0L0"), team: [hero, "", ""]);
        arena.DismissOfflineNotice();
        for (int frame = 0; frame < 600 && !TurnAnnouncerManager.Instance.IsAnnouncing; frame++)
            arena.Step();
        // Both lines must be visible 0.4 seconds after the announcement is first seen. Labels are
        // listed in tree order, so the turn has to precede the shout.
        arena.Run(0.4f);

        var banner = arena.World.Root.Subtree().Single(node => node.Name == "TurnAnnouncer");
        Assert.Equal([turn, shout], banner.Subtree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text));
    }
}
