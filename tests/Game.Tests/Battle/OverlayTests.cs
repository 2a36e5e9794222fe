/*
 * Measures what the battle draws over itself: damage numbers, ability names, the health bar's
 * gains and losses, boss crowns and the unit badges. The tests bring about an event, run a few
 * frames, then find nodes by name, component or text and compare their screen rectangles or
 * wording. Texts that may show only briefly are watched for frame by frame from the opening of the
 * battle, without waiting for a turn first. HealthBar and AssertClear serve several tests: one
 * finds the team's bar by its text, the other checks an overlay against the board and the heroes.
 */
using Quillocks.Core.Chapters;
using Quillocks.Core.Levels;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Game.Abilities.Health;
using Quillocks.Game.Abilities.Overlays;
using Quillocks.Game.Abilities.Passives;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Battle.Units;
using Quillocks.Playtest.Battles;
using Quillocks.Playtest.Campaign;
using static Quillocks.Game.Tests.Battle.Battles;

namespace Quillocks.Game.Tests.Battle;

/// <summary>What the battle writes over itself stays off the board's units and the heroes.</summary>
public sealed class OverlayTests
{
    /// <summary>
    /// Run with three seeds, so that the numbers must lie apart under more than one course of
    /// chance.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheNumbersOfHitsInARowOnOneUnitLieApart(int seed)
    {
        using var arena = new Arena(new LevelFile { Waves = ["Grabby+90"] }.ToLevel("C0L0"), seed: seed);
        arena.DismissOfflineNotice();
        arena.Bot.WaitForTurn();
        var enemy = Battles.Board.Enemies[0];
        // Hits that land together, as a shot's and the blast it sets off.
        foreach (int damage in new[] { 115, 15, 7 })
            enemy.Hit(damage);
        // Short enough that the three numbers are still shown together when they are measured.
        arena.Run(0.1f);

        // A number is drawn about its middle: some 26 units a digit wide and 40 tall, as the battle writes white damage.
        var numbers = arena.World.Root.Subtree().Where(node => node.IsShown && node.Get<DamageRenderer>() is not null)
            .Select(node => node.Subtree().OfType<Digits>().Single())
            .Select(digits => (digits.ScreenRect.Center, Half: new Vector2(13 * $"{digits.Value}".Length, 20)))
            .Select(number => Rect.Between(number.Center - number.Half, number.Center + number.Half)).ToList();
        // With a number missing, the pairs below could pass without having been tested.
        Assert.Equal(3, numbers.Count);
        // Pairs each number with those after it, so three numbers give three comparisons and none
        // is compared with itself.
        foreach (var (one, other) in numbers.SelectMany((one, i) => numbers.Skip(i + 1).Select(other => (one, other))))
            Assert.True(one.Intersect(other).IsEmpty, $"A number at {one} lies over another at {other}.");
    }

    [Fact]
    public void NamesDamageAndTheMarkedUnitsCardCoverNeitherTheBoardNorTheHeroes()
    {
        using var game = GameDriver.InHub(12);
        new Navigator(game).ToBattle(ChapterData.Of(ContentIndex.Shipped).Levels.ToList()[10]);
        var root = game.World.Root;
        // The names show early in the battle, so their nodes are picked up here, before the wait
        // for the turn.
        game.Until(() => Names().Any(), "the abilities' names");
        var names = Names().ToList();

        // The heroes fly in as the names show; they are measured where they come to rest.
        game.Bot.WaitForTurn();
        var board = root.Subtree().OfType<Picture>().Single(picture => picture.Source == Art.Battle.Board).ScreenRect;
        Rect[] heroes =
            [.. BattleTeamManager.Instance.Heroes.Select(hero => hero.Node.Subtree().Single(node => node.Name == "Craft").ScreenRect)];
        // The rectangles are read at this point, once the heroes have arrived, not when the names
        // were gathered.
        Assert.All(names, name => AssertClear(name, board, heroes));

        var enemy = SpawnManager.Instance.Enemies[0];
        // Marking an enemy brings up its card, which is measured next.
        Targeter.Instance.SetTarget(enemy);
        AssertClear(game.Find("TargetCard")!, board, heroes);

        // The sights are drawn before the health numbers, which stay readable over them.
        var layers = root.Subtree().Single(node => node.Name == "Marks").Parent!.Children.Select(node => node.Name).ToList();
        // Children are drawn in their order, so an earlier index means lying underneath.
        Assert.True(layers.IndexOf("Marks") < layers.IndexOf("HealthBars"));

        AssertClear(TotalDamageManager.Instance.Node, board, heroes);

        // Takes the second and third groups under Abilities, and of those only the names shown at
        // the moment of the call.
        IEnumerable<Node> Names() => root.Subtree().Single(node => node.Name == "Abilities").Children.Skip(1).Take(2)
            .SelectMany(names => names.Children).Where(name => name.IsShown);
    }

    /// <summary>
    /// Three hits in one frame must give three separate losses, not one sum of 87.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30 }, new[] { "-30" })]
    [InlineData(new[] { 30, 45, 12 }, new[] { "-30", "-45", "-12" })]
    public void EachHitOnTheTeamIsWrittenByTheHealthBarWithWhatItTook(int[] hits, string[] written)
    {
        using var arena = AtFirstTurn();
        foreach (int hit in hits)
            Team[0].Hit(hit);
        arena.Run(0.1f);

        var bar = arena.World.Root.Subtree().OfType<Label>().Single(label => label.Text.Contains(" / ")).Parent!;
        // Sorted by place, the greatest Y first, so the expected order also fixes how the losses
        // are stacked by the bar.
        var losses = bar.Children.OfType<Label>().Where(label => label.IsShown && label.Text.StartsWith('-'))
            .OrderByDescending(label => label.ScreenRect.Center.Y).Select(label => label.Text);
        Assert.Equal(written, losses);
    }

    /// <summary>What hits the team floats up as the team's loss, never as a figure the hero could have dealt.</summary>
    [Theory]
    [InlineData(true, "-30")]
    [InlineData(false, "30")]
    public void TheNumberOverAHitHeroIsWrittenAsALoss(bool onHero, string written)
    {
        using var arena = AtFirstTurn();
        CombatCharacter target = onHero ? Team[1] : Battles.Board.Enemies[0];
        target.Hit(30);
        arena.Run(0.1f);

        // Single makes sure that the one hit produced just one number.
        var number = arena.World.Root.Subtree().Where(node => node.IsShown && node.Get<DamageRenderer>() is not null)
            .Select(node => node.Subtree().OfType<Digits>().Single()).Single();
        // Text is compared rather than Value, because the sign is what tells a loss from damage
        // dealt.
        Assert.Equal(written, number.Text);
    }

    [Fact]
    public void APoolGrownByABonusSaysByHowMuchByTheBar()
    {
        // Chloe's Cheerleader enlarges the pool as the battle opens.
        using var arena = new Arena(new LevelFile { Waves = ["Grabby+90"] }.ToLevel("C0L0"), team: ["Chloe", "Buddy", "Sparky"]);
        // Gathers the texts shown by the bar over 240 frames, as the gain need not still be there
        // at the end.
        var seen = new HashSet<string>();
        for (int frame = 0; frame < 240; frame++)
        {
            arena.Step();
            seen.UnionWith(HealthBar(arena).Children.OfType<Label>().Where(label => label.IsShown).Select(label => label.Text));
        }

        // The heroes' own Hp summed gives the pool without the bonus, so the difference is the
        // gain.
        int total = Health.GetTotalHealth(), before = Team.Sum(hero => hero.CharacterData.Hp);
        // Guards against a bonus of zero, for which there would be nothing to announce.
        Assert.True(total > before);
        Assert.Contains($"+{total - before}", seen);
    }

    /// <summary>
    /// Chloe's Cheerleader enlarges the pool: the gain is told on her ability's name over her, and by the bar it is written
    /// on her side, not under the hero at the other end.
    /// </summary>
    [Fact]
    public void APoolGrownByAHerosAbilityTellsTheGainOnThatAbilityOverThatHero()
    {
        using var arena = new Arena(new LevelFile { Waves = ["Grabby+90"] }.ToLevel("C0L0"), team: ["Chloe", "Buddy", "Sparky"]);
        var names = arena.World.Root.Subtree().Single(node => node.Name == "HeroAbilityNames");
        (string Text, float X)? tagged = null, written = null;
        // Ends as soon as both texts have been seen; if one never comes, the assertions below meet
        // null.
        for (int frame = 0; frame < 240 && (tagged is null || written is null); frame++)
        {
            arena.Step();
            // The first sighting is kept, with its place at that moment. The cast to a nullable
            // pair lets FirstOrDefault give null when nothing is shown, instead of an empty pair
            // that would count as found.
            tagged ??= names.Subtree().OfType<Label>().Where(label => label is { Name: "Gain", IsShown: true })
                .Select(label => (label.Text, label.Parent!.ScreenRect.Center.X)).Cast<(string, float)?>().FirstOrDefault();
            written ??= HealthBar(arena).Children.OfType<Label>().Where(label => label.IsShown && label.Text.StartsWith('+'))
                .Select(label => (label.Text, label.ScreenRect.Center.X)).Cast<(string, float)?>().FirstOrDefault();
        }

        int gained = Health.GetTotalHealth() - Team.Sum(hero => hero.CharacterData.Hp);
        float chloe = Team[0].Node.Subtree().Single(node => node.Name == "Craft").ScreenRect.Center.X;
        float sparky = Team[2].Node.Subtree().Single(node => node.Name == "Craft").ScreenRect.Center.X;
        Assert.Equal($"+{gained}", tagged?.Text);
        // Within 80 to either side of Chloe's craft, since the tag sits on a name over her and
        // need not be centred.
        Assert.InRange(tagged!.Value.X, chloe - 80, chloe + 80);
        Assert.Equal($"+{gained}", written?.Text);
        // Only the nearer side is asked for, as the gain belongs to the bar and not to a spot over
        // a hero.
        Assert.True(Math.Abs(written!.Value.X - chloe) < Math.Abs(written.Value.X - sparky), "The bar's gain stands under Sparky.");
    }

    /// <summary>
    /// The boss banner announces the last wave of a level of several: its strongest enemy wears the crown, and no enemy of an
    /// earlier wave, nor of a level of one wave, does.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Shotty", "2 Shotty, Peekaboom+3, Shotty" }, new[] { "", "Peekaboom" })]
    [InlineData(new[] { "2 Shotty", "2 Shotty" }, new[] { "", "Shotty" })]
    [InlineData(new[] { "Shotty+3, Shotty" }, new[] { "" })]
    public void TheEnemyThatTheBossBannerAnnouncesWearsACrown(string[] waves, string[] crowned)
    {
        using var arena = new Arena(new LevelFile { Waves = waves }.ToLevel("C0L0"));
        arena.DismissOfflineNotice();
        var board = Battles.Board;
        // Waves count from 1, while the expected names are indexed from 0.
        for (int wave = 1; wave <= waves.Length; wave++)
        {
            arena.Bot.WaitForTurn();
            Assert.Equal(wave, board.CurrentWave);
            arena.Run(0.2f);
            var wearing = board.Enemies.Where(enemy => enemy.Root.Subtree().Any(node => node is { Name: "BossMark", IsShown: true }))
                .ToList();
            // Names are joined, so an empty string means that nobody wears the crown. With two
            // equal Shotty the result must be one "Shotty"; two crowns would read "Shotty,Shotty".
            Assert.Equal(crowned[wave - 1], string.Join(",", wearing.Select(enemy => enemy.Root.Name)));
            // The crown must sit on an enemy of the highest level in the wave; a tie leaves open
            // which one.
            if (wearing.Count == 1)
                Assert.Equal(board.Enemies.Max(enemy => enemy.GetCharacterLevel()), wearing[0].GetCharacterLevel());
            // Clears the way to the next wave; after the last there is none to wait for.
            if (wave < waves.Length)
                board.DestroyAllEnemies();
        }
    }

    /// <summary>
    /// The bar is the parent of the label that reads like "6,200 / 6,200". Single fails if another
    /// label holds " / " as well.
    /// </summary>
    static Node HealthBar(Arena arena) =>
        arena.World.Root.Subtree().OfType<Label>().Single(label => label.Text.Contains(" / ")).Parent!;

    [Fact]
    public void AUnitShowsItsNumberFromTheMomentItAppears()
    {
        using var arena = new Arena(new LevelFile { Waves = ["Grabby+90, 4 RedBlock"] }.ToLevel("C0L0"));
        var board = SpawnManager.Instance;
        // Stops at the frame in which the first enemies appear, so the check covers their very
        // first moments.
        for (int frame = 0; frame < 600 && board.Enemies.Count == 0; frame++)
            arena.Step();
        for (int frame = 0; frame < 10; frame++)
        {
            arena.Step();
            // Only units already shown are counted, and in each of the ten frames they must match
            // the badges shown. A badge that came late or hung on without its unit would break the
            // count.
            var units = board.Enemies.Concat<CombatCharacter>(board.GetBlockList()).Where(unit => unit.Node.IsShown).ToList();
            int numbers = arena.World.Root.Subtree().Count(node => node.Get<EnemyHealthBar>() is not null && node.IsShown);
            Assert.Equal(units.Count, numbers);
        }
    }

    /// <summary>
    /// French groups with a narrow no-break space and Russian with a no-break space, written as
    /// escapes because they look like ordinary spaces.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "5,158", "6,200 / 6,200")]
    [InlineData(Language.Japanese, "5,158", "6,200 / 6,200")]
    [InlineData(Language.Chinese, "5,158", "6,200 / 6,200")]
    [InlineData(Language.Italian, "5.158", "6.200 / 6.200")]
    [InlineData(Language.French, "5\u202F158", "6\u202F200 / 6\u202F200")]
    [InlineData(Language.Korean, "5,158", "6,200 / 6,200")]
    [InlineData(Language.Russian, "5\u00A0158", "6\u00A0200 / 6\u00A0200")]
    public void AUnitsHealthAndTheTeamsGroupTheirThousandsAsTheLanguageWritesThem(Language language, string unit, string team)
    {
        // The language is set in prepare, ahead of the battle's first turn, so the texts are
        // written in it.
        using var arena = new Arena(new LevelFile { Waves = ["Grabby+90"] }.ToLevel("C0L0"),
            prepare: () => Quillocks.Engine.World.Current.Preferences.SetInt(Languages.PreferenceKey, (int)language));
        arena.DismissOfflineNotice();
        arena.Bot.WaitForTurn();
        var enemy = Battles.Board.Enemies[0];
        // A hit of 100 takes 5,258 to 5,158, so the badge is checked after a change and not just
        // at its first value.
        enemy.CombatData.Hp = 5_258;
        enemy.Hit(100);
        // Sets the size of the pool first, then fills it, so both halves of the bar's text read
        // 6,200.
        Health.UpdateTotalHealth(6_200);
        Health.ResetHealth();
        arena.Run(0.1f);

        // Shown is the text as drawn, with its separators.
        var badge = arena.World.Root.Subtree().Where(node => node.IsShown && node.Get<EnemyHealthBar>() is not null)
            .Select(node => node.Subtree().OfType<Digits>().Single().Shown);
        Assert.Contains(unit, badge);
        Assert.Contains(HealthBar(arena).Children.OfType<Label>(), label => label.Text == team);
    }

    [Fact]
    public void AHerosAbilityIsNamedStraightOverThatHero()
    {
        using var arena = AtFirstTurn(team: ["Chloe", "Buddy", "Sparky"]);
        var names = arena.World.Root.Subtree().Single(node => node.Name == "HeroAbilityNames");
        var abilities = AbilityManager.Instance;
        // Shows all the names at once, so one standing over the wrong hero can't be missed.
        for (int slot = 0; slot < Team.Count; slot++)
            abilities.ShowActiveAbility(slot);
        arena.Run(0.5f);

        // Slot and child go by the same index: the first name belongs to the first hero, and so
        // on.
        foreach (var (hero, name) in Team.Zip(names.Children))
        {
            float heroX = hero.Node.Subtree().Single(node => node.Name == "Craft").ScreenRect.Center.X;
            Assert.True(name.IsShown);
            Assert.InRange(name.ScreenRect.Center.X, heroX - 40, heroX + 40);
        }
    }

    /// <summary>
    /// Reads the overlay's rectangle at the moment of the call, so the overlay must already be in
    /// place. Touching the board or any one hero is enough to fail.
    /// </summary>
    static void AssertClear(Node overlay, Rect board, Rect[] heroes)
    {
        var rect = overlay.ScreenRect;
        Assert.All([board, .. heroes], under => Assert.True(rect.Intersect(under).IsEmpty, $"{overlay.Name} {rect} covers {under}"));
    }
}
