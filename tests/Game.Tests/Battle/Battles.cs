using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Core.Units;
using Quillocks.Engine;
using Quillocks.Game.Abilities.Health;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Battle.Units;
using Quillocks.Playtest.Battles;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Tests.Battle;

/// <summary>What the battle's tests start from and reach for.</summary>
static class Battles
{
    public static SpawnManager Board => SpawnManager.Instance;
    public static CombatManager Combat => CombatManager.Instance;
    public static HealthMeterManager Health => HealthMeterManager.Instance;
    public static IReadOnlyList<CombatCharacter> Team => BattleTeamManager.Instance.Heroes;

    /// <summary>A battle of one wave, at its first hero's turn.</summary>
    public static Arena AtFirstTurn(
        string wave = "Grabby+90", GamePlayType play = GamePlayType.Random, string[]? team = null, LevelRule rule = LevelRule.None)
    {
        var arena = new Arena(new LevelFile { Play = play, Rule = rule, Waves = [wave] }.ToLevel("C0L0"), team: team);
        arena.DismissOfflineNotice();
        arena.Bot.WaitForTurn();

        // Enemies of a high level last long; these also do no harm.
        Board.EnemyList.ForEach(enemy => enemy.CombatData.Power = 0);
        return arena;
    }

    /// <summary>Offline, an event's battle says that it could not log its match.</summary>
    public static void DismissOfflineNotice(this Arena arena)
    {
        arena.Run(1);
        GenericPromptManager.Instance.HideGenericPromptMenu();
    }

    public static void Hit(this CombatCharacter unit, int value, ActionIntent intent = ActionIntent.DAMAGE) =>
        unit.TakeHit(new HitData { HitValue = value, ActionIntent = intent, ColorType = ColorType.Black });

    /// <summary>Lets the waiting hero fire nothing, and runs on to the next hero's turn.</summary>
    public static void Pass(this Arena arena)
    {
        PlayerController.Instance.Quillock!.CombatData.Shots = 0;
        arena.Bot.Fire(0);
        arena.Bot.WaitForTurn();
    }

    public static List<PlayerAction> Reports()
    {
        var reports = new List<PlayerAction>();
        PlayerActionTracker.OnPlayerAction.Add((action, _) => reports.Add(action));
        return reports;
    }

    public static void Click(this Arena arena, string name)
    {
        arena.Run(0.6f);
        arena.Click(arena.World.Root.Subtree().Last(node => node.Name == name && node.IsShown).ScreenPosition);
    }

    public static void Click(this Arena arena, Vector2 place)
    {
        arena.World.Input.SendMove(place);
        arena.World.Input.SendButton(true);
        arena.World.Input.SendButton(false);
        arena.Run(0.1f);
    }

    public static bool IsOpen(string menuId) => World.Current.Root.Subtree().Single(node => node.Name == menuId).Listener.IsOpen;
}
