/*
 * Feeds short dialog scripts to the running hub and judges them by what a player would see or own
 * afterwards: the texts shown, the buttons that can be clicked, the gold. Most tests write the
 * body of a script with a bar for each line break and pass it to Play, which wraps it through
 * Script, starts it and waits a moment. Two stand apart: one parses a style line directly, and one
 * runs the checker over the shipped dialogs.
 */
using Quillocks.Core.Player;
using Quillocks.Core.Units;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Game.Shell.Dialog;
using Quillocks.Game.Shell.Dialog.Scripts;
using Quillocks.Playtest.Checks;
using Quillocks.UiKit;

namespace Quillocks.Game.Tests.Dialog;

/// <summary>Small scripts, played by clicking in the hub.</summary>
public sealed class ScriptTests : IDisposable
{
    /// <summary>
    /// Chloe is the one style defined here, so a line spoken by any other name in a script built by
    /// Script has no style to use.
    /// </summary>
    const string Styles = "<styles>\nstyle:Chloe,speaker:Chloe,portrait:Chloe,textSize:40,orientation:Left;\n</styles>\n";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own hub,
    /// and Dispose ends it.
    /// </summary>
    readonly GameDriver game = GameDriver.InHub();

    static PlayerDataManager Player => PlayerDataManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStyleReadsItsFieldsInAnyOrderAndShrugsAtUnknownValues()
    {
        const string Line = "style:C,textColor:blue,speaker:Chloe,tagColor:PURPLE,portrait:Buddy,textSize: 32,"
            + "textEffect:Wobbly,bubbleEffect:Shiny,orientation:right;";
        // Shiny names no bubble effect and falls back to the default, while PURPLE and right are
        // matched whatever their case.
        var style = new DialogStyle(
            "Chloe", ColorType.Purple, Art.Heroes.Portraits.Buddy, new(0, 0, 1), 32,
            TextEffect.Wobbly, default, DialogOrientation.Right);
        Assert.Equal(("C", style), DialogStyle.Parse(Line, game.World.Content));
    }

    [Fact]
    public void TheSkipOfALessonStaysInOnePlaceAsTheSpeakersChangeSides()
    {
        const string Sides = "<styles>\nstyle:Chloe,speaker:Chloe,portrait:Chloe,orientation:Left;\n"
            + "style:Buddy,speaker:Buddy,portrait:Buddy,orientation:Right;\n</styles>\n";
        // This script brings its own styles, one on each side, so it goes straight to StartDialog
        // and not through Play.
        DialogMenu.Instance.StartDialog(
            $"{Sides}=== Entry ===\n!=SetLayout(Bottom)\n!=EnableTutorialSkip()\n-Chloe:Left\n-Buddy:Right\n-Chloe:Left again\n=== End ===\n",
            DialogLayout.Hidden, DialogInteractionMode.Dimmed, isEventDialog: true);
        var places = new List<Vector2>();
        foreach (string line in new[] { "Left", "Right", "Left again" })
        {
            game.Until(line);
            game.Wait(1);
            places.Add(game.Find("SkipTutorial")!.ScreenRect.Center);
            game.Click(line);
        }

        Assert.All(places, place => Assert.True((place - places[0]).Length() < 1, $"{place} against {places[0]}"));
    }

    [Theory]
    [InlineData("?>Coin(100)", true)]
    [InlineData("?<Coin(100)", true)]
    [InlineData("?>Coin(101)", false)]
    [InlineData("?!Coin(100)", false)]
    [InlineData("?=Hero(Zemo)", false)]
    public void AFalseConditionSkipsOneLine(string condition, bool holds)
    {
        // With exactly 100 gold, a condition that holds runs both lines: 100 - 30 + 5 = 75. A
        // false one skips the charge alone: 100 + 5 = 105. The cases with 100 also show that both
        // ?> and ?< accept an equal amount.
        Player.SavePlayerGold(100, overwrite: true);
        Play($"{condition}|:-Coin(30)|:+Coin(5)|!~End;");
        game.ClickThroughDialog();
        Assert.Equal(holds ? 75 : 105, Player.GetPlayerGold());
    }

    [Fact]
    public void AJumpKeepsItsTargetsAnswersAndATapDoesNotAnswer()
    {
        // The lines after the answers belong to them in order: Sure would end the dialog, Not now
        // passes on to Pity. Had the tap picked the first answer, Pity would never show. The
        // Windows line ends check that the jump still finds its section.
        Play("->Ask;|=== End ===|=== Ask ===|&=Sure&&Not now;|!~End;|-Chloe:Pity|!~End;", lineEnd: "\r\n");
        game.Tap(new(540, 600));
        game.Click("Not now");
        game.Until("Pity");
    }

    [Fact]
    public void TheFirstTapFinishesTheTypingAndTheSecondGoesOn()
    {
        // Play returns 0.4 seconds after the start, while the line is still being typed.
        Play("-Chloe:One. Two. Three. Four. Five.|!~End;");
        game.Tap(new(540, 600));
        Assert.True(game.Shows("One. Two. Three. Four. Five."));
        game.Tap(new(540, 600));
        Assert.False(DialogMenu.IsRunning);
    }

    [Fact]
    public void ASpotlightPassesClicksThroughItsHoleAlone()
    {
        // The two awaited actions branch like answers: the shop would lead to the first End, the
        // party menu to Second.
        Play("!=Spotlight(NavHeroes,Spot)|--Chloe:Here|?~OnViewShopMenu&&OnViewPartyMenu;|!~End;|-:Second|!~End;");
        Assert.False(game.CanClick("NavShop"));
        game.Click("NavHeroes");
        game.Until("Second");
    }

    [Theory]
    [InlineData("!=Delay(1)")]
    [InlineData("!=FadeOut(1)")]
    [InlineData("?~OnViewShopMenu;")]
    public void ACancelledDialogDoesNotWakeAgain(string wait)
    {
        int gold = Player.GetPlayerGold();
        Play($"{wait}|:+Coin(5)|!~End;");
        DialogMenu.Instance.CancelDialog();
        // This click is the very action that the third case waits for, and the two seconds outlast
        // the delay and the fade of the others. Unchanged gold proves that the line after the wait
        // did not run.
        game.Click("NavShop");
        game.Wait(2);
        Assert.Equal((gold, 0), (Player.GetPlayerGold(), DialogMenu.Instance.Screen.FadeImage.Alpha));
    }

    [Theory]
    [InlineData("->Nowhere;")]
    [InlineData("-Nobody:Hi|!~End;")]
    [InlineData("!=Delay(soon)|!~End;")]
    [InlineData("!=Dance()|!~End;")]
    [InlineData("--Chloe:No end")]
    public void AMistakeClosesTheDialogAndFailsTheCheck(string lines)
    {
        // Each mistake must show twice: in play, where the closed dialog leaves the battle button
        // free to click, and in the checker, which must report a problem.
        Play(lines);
        Assert.True(game.CanClick("BattleButton"));
        Assert.NotNull(DialogCheck.Read(Script(lines)).Problem);
    }

    [Fact]
    public void TheShippedDialogsKeepTheRules() => Assert.Empty(new DialogCheck().Problems());

    static string Script(string lines) => $"{Styles}=== Entry ===\n{lines.Replace('|', '\n')}\n=== End ===\n";

    void Play(string lines, string lineEnd = "\n")
    {
        string script = Script(lines).ReplaceLineEndings(lineEnd);
        DialogMenu.Instance.StartDialog(script, DialogLayout.Hidden, DialogInteractionMode.Dimmed, isEventDialog: true);
        game.Wait(0.4f);
    }
}
