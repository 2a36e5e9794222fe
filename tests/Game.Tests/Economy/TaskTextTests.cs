/*
 * Draws daily tasks until the energy task is among them, then opens the list and checks the
 * wording of its line.
 */
using Quillocks.Game.Economy.Tasks;

namespace Quillocks.Game.Tests.Economy;

public sealed class TaskTextTests
{
    const int Draws = 60;

    /// <summary>The day's tasks name what they count as the bar above them does: energy.</summary>
    [Fact]
    public void TheTaskThatCountsEnergySaysEnergy()
    {
        using var game = GameDriver.InHub(8);
        var tasks = DailyTaskManager.Instance;
        // A draw may leave the task out, so up to 60 are made; the assertion below fails if none
        // held it.
        for (int draw = 0; draw < Draws && !tasks.TaskList.Contains(DailyTask.UseStamina); draw++)
            tasks.GenerateNewTasks();
        Assert.Contains(DailyTask.UseStamina, tasks.TaskList);

        game.Click("DailyTaskButton");
        game.Wait(1);
        var text = Assert.Single(game.Texts(), text => text.StartsWith("Use ", StringComparison.Ordinal) && text.Contains("30"));
        Assert.Equal("Use 30 energy", text);
    }
}
