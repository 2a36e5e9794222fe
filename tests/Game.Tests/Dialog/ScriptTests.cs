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
    const string Styles = "<styles>\nstyle:Chloe,speaker:Chloe,portrait:Chloe,textSize:40,orientation:Left;\n</styles>\n";

    readonly GameDriver game = GameDriver.InHub();

    static PlayerDataManager Player => PlayerDataManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_style_reads_its_fields_in_any_order_and_shrugs_at_unknown_values()
    {
        const string Line = "style:C,textColor:blue,speaker:Chloe,tagColor:PURPLE,portrait:Buddy,textSize: 32,"
            + "textEffect:Wobbly,bubbleEffect:Shiny,orientation:right;";
        var style = new DialogStyle(
            "Chloe", ColorType.Purple, Art.Heroes.Portraits.Buddy, new(0, 0, 1), 32,
            TextEffect.Wobbly, default, DialogOrientation.Right);
        Assert.Equal(("C", style), DialogStyle.Parse(Line, game.World.Content));
    }

    [Fact]
    public void The_skip_of_a_lesson_stays_in_one_place_as_the_speakers_change_sides()
    {
        const string Sides = "<styles>\nstyle:Chloe,speaker:Chloe,portrait:Chloe,orientation:Left;\n"
            + "style:Buddy,speaker:Buddy,portrait:Buddy,orientation:Right;\n</styles>\n";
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
    public void A_false_condition_skips_one_line(string condition, bool holds)
    {
        Player.SavePlayerGold(100, overwrite: true);
        Play($"{condition}|:-Coin(30)|:+Coin(5)|!~End;");
        game.ClickThroughDialog();
        Assert.Equal(holds ? 75 : 105, Player.GetPlayerGold());
    }

    [Fact]
    public void A_jump_keeps_its_targets_answers_and_a_tap_does_not_answer()
    {
        Play("->Ask;|=== End ===|=== Ask ===|&=Sure&&Not now;|!~End;|-Chloe:Pity|!~End;", lineEnd: "\r\n");
        game.Tap(new(540, 600));
        game.Click("Not now");
        game.Until("Pity");
    }

    [Fact]
    public void The_first_tap_finishes_the_typing_and_the_second_goes_on()
    {
        Play("-Chloe:One. Two. Three. Four. Five.|!~End;");
        game.Tap(new(540, 600));
        Assert.True(game.Shows("One. Two. Three. Four. Five."));
        game.Tap(new(540, 600));
        Assert.False(DialogMenu.IsRunning);
    }

    [Fact]
    public void A_spotlight_passes_clicks_through_its_hole_alone()
    {
        Play("!=Spotlight(NavHeroes,Spot)|--Chloe:Here|?~OnViewShopMenu&&OnViewPartyMenu;|!~End;|-:Second|!~End;");
        Assert.False(game.CanClick("NavShop"));
        game.Click("NavHeroes");
        game.Until("Second");
    }

    [Theory]
    [InlineData("!=Delay(1)")]
    [InlineData("!=FadeOut(1)")]
    [InlineData("?~OnViewShopMenu;")]
    public void A_cancelled_dialog_does_not_wake_again(string wait)
    {
        int gold = Player.GetPlayerGold();
        Play($"{wait}|:+Coin(5)|!~End;");
        DialogMenu.Instance.CancelDialog();
        game.Click("NavShop");
        game.Wait(2);
        Assert.Equal((gold, 0), (Player.GetPlayerGold(), DialogMenu.Instance.Screen.fadeImage.Alpha));
    }

    [Theory]
    [InlineData("->Nowhere;")]
    [InlineData("-Nobody:Hi|!~End;")]
    [InlineData("!=Delay(soon)|!~End;")]
    [InlineData("!=Dance()|!~End;")]
    [InlineData("--Chloe:No end")]
    public void A_mistake_closes_the_dialog_and_fails_the_check(string lines)
    {
        Play(lines);
        Assert.True(game.CanClick("BattleButton"));
        Assert.NotNull(DialogCheck.Read(Script(lines)).Problem);
    }

    [Fact]
    public void The_shipped_dialogs_keep_the_rules() => Assert.Empty(new DialogCheck().Problems());

    static string Script(string lines) => $"{Styles}=== Entry ===\n{lines.Replace('|', '\n')}\n=== End ===\n";

    void Play(string lines, string lineEnd = "\n")
    {
        string script = Script(lines).ReplaceLineEndings(lineEnd);
        DialogMenu.Instance.StartDialog(script, DialogLayout.Hidden, DialogInteractionMode.Dimmed, isEventDialog: true);
        game.Wait(0.4f);
    }
}
