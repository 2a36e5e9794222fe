/*
 * Plays the third battle with the bot until the line about the crown comes up, then checks the
 * boss it speaks of. The loop answers other lines and fires when it may, and the boss is examined
 * while the crown's line is still on screen.
 */
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Playtest;
using Quillocks.Playtest.Battles;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Tests.Dialog;

/// <summary>The crown that the last wave's boss wears is told as the first captain lands.</summary>
public sealed class CrownLessonTests
{
    const string Crown = "Notice. The enemy with the crown is the boss: the strongest of the last wave.";

    [Fact]
    public void TheCaptainOfTheThirdBattleWearsTheCrownAsTheLessonNamesIt()
    {
        using var game = new GameDriver(new DriverOptions { Progress = 2 });
        game.ArriveIn(SceneNames.Game);
        PlayerDataManager.Instance.ResetTrigger();
        // The frame limit turns a lesson that never comes into a failed assertion instead of an
        // endless loop.
        for (int frame = 0; frame < 20000 && !game.Texts().Contains(Crown); frame++)
        {
            game.Step();
            // Looks again after the step, since answering the crown's line would take it away
            // before the loop could see it.
            if (!game.Texts().Contains(Crown))
            {
                DialogBot.Answer(game.Step);
            }

            if (BattleBot.MayFire)
            {
                game.Bot.Fire(game.Bot.Aim(PlayerController.Instance.Quillock!));
            }
        }

        Assert.Contains(Crown, game.Texts());
        var boss = SpawnManager.Instance.Boss;
        Assert.NotNull(boss);
        Assert.Equal(SpawnType.ShottyCaptain, boss.Type);
        Assert.True(game.Shows("BossMark"), "The lesson speaks of a crown that is not drawn.");
    }
}
