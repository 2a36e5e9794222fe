using Quillocks.Game.Abilities.Health;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Playtest.Driving;

/// <summary>The steps that every event's battle shares.</summary>
static class EventSteps
{
    /// <summary>Opens an event's entry from the hub's battle button.</summary>
    public static void OpenEntry(this GameDriver game, string entry)
    {
        game.Click("BattleButton");
        game.Click(entry);
    }

    /// <summary>Goes from an event's own button through the set-up to the first turn.</summary>
    public static void Deploy(this GameDriver game, string button)
    {
        game.Click(button);
        game.Click("EventPlayButton");
        game.ArriveIn(SceneNames.Game);
        game.Bot.WaitForTurn();
    }

    /// <summary>Cuts an endless battle short: the team falls during its next shot.</summary>
    public static void Succumb(this GameDriver game)
    {
        game.Bot.Fire(-20);
        HealthMeterManager.Instance.UpdateHealth(-HealthMeterManager.Instance.GetTotalHealth());
        game.Until("ResultsToMenu");
        game.Wait(1);
    }
}
