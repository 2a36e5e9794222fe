/*
 * Checks that DialogCheck.VoiceProblemsIn tells a line that strays from its speaker's manner in a
 * language. Each case is set into a minimal dialog script and passed with its language, and only
 * whether any problem comes back is compared, not its wording or number.
 */
using Quillocks.Core.Text;
using Quillocks.Playtest.Checks;

namespace Quillocks.Game.Tests.Checks;

public class VoicesTests
{
    /// <summary>
    /// Slot 0 is the speaker, who needs a style of the same name as well as the line; slot 1 is the
    /// line itself.
    /// </summary>
    const string Script = """
        <styles>
        style:{0},speaker:{0},tagColor:Blue,portrait:{0},textColor:black,textSize:42,orientation:Left;
        </styles>
        === Entry ===
        -{0}:{1}
        !~End;
        === End ===
        """;

    /// <summary>
    /// Buddy's two Japanese lines differ only in ぼく and ボク, so that word alone decides. The Korean
    /// ending told for Sparky passes for Buddy, so the rule hangs on the speaker too.
    /// </summary>
    [Theory]
    // Lines that the events' dialogs once gave the heroes, out of the voices that the story gives them.
    [InlineData(Language.Japanese, "Sparky", "きみは王冠をかぶった野菜だよ。", true)]
    [InlineData(Language.Japanese, "Sparky", "アナタハ王冠ヲカブッタ野菜デス。", false)]
    [InlineData(Language.Japanese, "Buddy", "早い者勝ち？ぼくの鼻が先に見つけたよ。", true)]
    [InlineData(Language.Japanese, "Buddy", "早い者勝ち？ボクの鼻が先に見つけたよ。", false)]
    [InlineData(Language.Japanese, "Chloe", "それ、わたしのお弁当。あげないからね。", true)]
    [InlineData(Language.Japanese, "Chloe", "それ、アタシのお弁当。あげないわよ。", false)]
    [InlineData(Language.Chinese, "Sparky", "它有四十光年宽。带把大拖把吧。", true)]
    [InlineData(Language.Chinese, "Sparky", "宽度：四十光年。建议带一把大拖把。", false)]
    [InlineData(Language.Korean, "Sparky", "폭이 사십 광년이야. 큰 걸레를 챙겨.", true)]
    [InlineData(Language.Korean, "Sparky", "띵! 열 감지. 누가 토스트를 굽고 있습니까?", false)]
    [InlineData(Language.Korean, "Buddy", "폭이 사십 광년이야.", false)] // Buddy speaks to friends
    public void ALineThatBreaksItsSpeakersVoiceIsTold(Language language, string speaker, string line, bool told)
    {
        var problems = DialogCheck.VoiceProblemsIn(string.Format(Script, speaker, line), language);

        Assert.Equal(told, problems.Any());
    }
}
