/*
 * Builds a whole game world on a temporary folder, stores a team and a level in it, and loads the
 * battle scene, so the constructor returns with the battle already running. Time passes only
 * through Step, which Run repeats and the bot gets as its way to let a frame go by. A fault that
 * the world logs therefore stops the playtest in the frame where it shows up.
 */
using Quillocks.Core;
using Quillocks.Core.Levels;
using Quillocks.Core.Online;
using Quillocks.Core.Party;
using Quillocks.Core.Roster;
using Quillocks.Engine;
using Quillocks.Engine.Storage;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Scenes;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Playtest.Battles;

/// <summary>An offline game on a throw-away save that goes straight into one battle.</summary>
/// <remarks>Not a <see cref="GameDriver"/>: a lone battle needs none of the splash, login and hub that it goes through.</remarks>
sealed class Arena : IDisposable
{
    public const float FrameSeconds = GameDriver.FrameSeconds;

    static readonly string[] FirstTeam = ["Chloe", "Buddy", "Sparky"];

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillocks-arena");

    public Arena(LevelData level, int seed = 1, int heroLevel = 1, string[]? team = null, Action? prepare = null)
    {
        var data = new DataFolder(folder.FullName) { IsDurable = false };
        var world = World = new World(new WorldOptions(ContentIndex.Shipped, data) { Seed = seed });
        world.Provide(new BackendClient(null, () => world.Clock.RealTime));
        world.Persistent.Add(SystemsRoot.Build());
        SceneCatalog.Register(world.Scenes);
        SavedGames.AdvanceTo(0);
        world.Preferences.SetInt("DominationTutorial", 1);
        // The team is stored before prepare runs, so a caller's prepare can still change it, and
        // both come before the scene loads.
        Field(team ?? FirstTeam, heroLevel);
        prepare?.Invoke();
        GameManager.Instance.SetLevelData(level);
        world.Scenes.Load(SceneNames.Game);
        Bot = new BattleBot(Step);
        Run(0.2f);
    }

    public World World { get; }
    public BattleBot Bot { get; }

    /// <summary>Unlocks these heroes at a level, and makes them the team.</summary>
    public static void Field(string[] team, int level)
    {
        // Empty slots get no saved hero, but they stay in the array given to SetTeam, so the
        // others keep their places.
        foreach (string hero in team.Where(name => !PartyData.IsEmptySlot(name)))
        {
            CharacterDataManager.Instance.SaveEntityData(new Entity { Name = hero, Level = level, Unlocked = true });
        }

        Tutorial.SetTeam(team);
    }

    public void Step()
    {
        World.Step(FrameSeconds);
        if (World.Log.Faults is [var fault, ..])
        {
            throw new PlaytestFailure(fault);
        }
    }

    public void Run(float seconds)
    {
        // A part of a frame counts as a whole one: 2.5 frames' worth of seconds makes 3 steps, and
        // zero or less makes none.
        for (int frame = 0; frame < seconds / FrameSeconds; frame++)
        {
            Step();
        }
    }

    public void Dispose()
    {
        // The world works on this folder, so it ends before the folder goes.
        World.Dispose();
        folder.Delete(recursive: true);
    }
}
