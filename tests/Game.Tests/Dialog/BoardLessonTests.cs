using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Shell.Dialog;
using Quillocks.Playtest;
using Quillocks.Playtest.Battles;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Tests.Dialog;

/// <summary>Each kind of block or enemy that the first chapters bring onto the board is told of in the battle where it first stands.</summary>
public sealed class BoardLessonTests
{
    [Theory]
    [InlineData(0, 0, 0, "YellowBlock", "The number on a block is its health.")]
    [InlineData(1, 0, 1, "BoomBlock", "Break the bomb, a Boom Block, and it hits every enemy at once!")]
    [InlineData(2, 0, 2, "EnergyBlock", "The block with a lightning bolt fills the super")]
    [InlineData(8, 1, 2, "BeamBlock", "The grey blocks with two arrows are beam blocks.")]
    [InlineData(16, 2, 2, "PrismBlock", "Those glassy triangles are prisms")]
    [InlineData(20, 2, 6, "HypnoGaze", "The purple eye with a spiral casts a stasis field every third turn.")]
    public void TheFirstBattleWithANewKindOnTheBoardSaysWhatItDoes(
        int progress, int chapter, int level, string kind, string line)
    {
        using var game = Battle(progress, chapter, level);
        PlayerDataManager.Instance.ResetTrigger();

        game.Until(() =>
        {
            if (game.Texts().Any(text => text.Contains(line, StringComparison.Ordinal)))
                return true;
            if (DialogMenu.IsRunning && DialogMenu.Instance.Waiting != DialogWait.Action)
            {
                DialogBot.Answer(game.Step);
            }
            else if (BattleBot.MayFire)
            {
                // A lesson that waits for a shot gets one; else the wave is cleared, so that the next one and its talk come.
                if (!DialogMenu.IsRunning)
                {
                    SpawnManager.Instance.DestroyAllEnemies();
                    game.Step();
                }

                // A shot only while the turn lasts, for the bot would click through the next wave's talk to wait for one.
                if (BattleBot.MayFire)
                    game.Bot.Fire(0);
            }

            return false;
        }, $"the line \"{line}\"");

        Assert.Contains(SpawnManager.Instance.AllUnits, unit => unit.Type.ToString() == kind && unit.IsAlive);
    }

    static GameDriver Battle(int progress, int chapter, int level)
    {
        if (chapter == 0 && level < 3)
        {
            // The first three battles come before the hub, as a new player meets them.
            var first = new GameDriver(new DriverOptions { Progress = progress });
            first.ArriveIn(SceneNames.Game);
            return first;
        }

        var game = GameDriver.InHub(progress);
        Tutorial.Play(LevelData.LoadCampaign(chapter, level));
        game.ArriveIn(SceneNames.Game);
        return game;
    }
}
