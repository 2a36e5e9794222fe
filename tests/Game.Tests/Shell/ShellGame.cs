/*
 * Runs the game on a Device in fixed frames and offers tests a player's few gestures. The
 * constructor's order matters: prepare comes before the launch, and progress is stored after the
 * launch but before the splash screen loads, so the boot already finds it. Time passes only when a
 * method runs the device, as Until, Click, Drag and Back do. Click and Drag both rest on the same
 * press and release.
 */
using Quillocks.Backend;
using Quillocks.Game.Core.Startup;
using Quillocks.Game.Scenes;
using Quillocks.Game.Tests.Core;

namespace Quillocks.Game.Tests.Shell;

/// <summary>The whole game on a simulated device, touched through the pointer and the back key.</summary>
sealed class ShellGame : IDisposable
{
    const float Frame = 0.02f;

    readonly GameBackend? backend;

    /// <param name="progress">Null for a first launch.</param>
    public ShellGame(int? progress = 3, bool online = false, Action<Device>? prepare = null)
    {
        Device = new Device(backend = online ? Device.NewBackend() : null);
        prepare?.Invoke(Device);
        Device.Launch(seconds: 0, withShell: true);
        // With null nothing is stored, and the boot meets the state of a first launch. Otherwise
        // the launch key, the consent and the progress are set, and the campaign's dialog triggers
        // are emptied.
        if (progress is { } won)
        {
            World.Preferences.SetInt(Preloader.InitLaunchKey, 1);
            DialogTriggerManager.Instance.mainCampaignTriggerData = new([]);
            PlayerDataManager.Instance.UpdateConsent(personalizedAds: false);
            PlayerDataManager.Instance.SavePlayerProgress(won, add: false);
        }

        SceneCatalog.Register(World.Scenes);
        World.Scenes.Load(SceneNames.Splashscreen);
        PlayerActionTracker.OnPlayerAction.Add((action, _) => Actions.Add(action));
    }

    public Device Device { get; }
    public World World => World.Current;
    public List<PlayerAction> Actions { get; } = [];

    public static ShellGame InHub(bool online = false)
    {
        var game = new ShellGame(online: online);
        game.ArriveIn(SceneNames.Menu);
        game.Click("TitleStart");
        return game;
    }

    public bool Shows(string text) => Find(text) is not null;

    public void Until(Func<bool> condition, float seconds = 20)
    {
        // The condition is asked before each frame and once more at the end, so one that already
        // holds costs no time. Twenty seconds make about 1000 frames.
        for (float waited = 0; waited < seconds && !condition(); waited += Frame)
            Device.Run(Frame);
        Assert.True(condition());
    }

    public void ArriveIn(string scene) => Until(() => World.Scenes.ActiveName == scene && !TransitionManager.Instance.IsCovering);

    /// <summary>Clicks a shown label or a node by name, and lets the animations settle.</summary>
    public void Click(string text)
    {
        Until(() => Shows(text));
        // The node may move while it settles, so its place is looked up again after this wait.
        Device.Run(0.4f);
        Drag(Find(text)!.ScreenRect.Center);
    }

    /// <summary>Presses, moves by one step in each frame, and releases.</summary>
    public void Drag(Vector2 from, params IEnumerable<Vector2> steps)
    {
        World.Input.SendMove(from);
        World.Input.SendButton(true);
        Device.Run(Frame);
        foreach (var step in steps)
        {
            // Steps are relative and add up: from 100, two steps of -50 lead to 50 and then to 0.
            World.Input.SendMove(from += step);
            Device.Run(Frame);
        }

        World.Input.SendButton(false);
        Device.Run(1);
    }

    public void Back()
    {
        World.Input.SendKey(Key.Escape, true);
        World.Input.SendKey(Key.Escape, false);
        Device.Run(1);
    }

    public void Dispose()
    {
        // The device goes first, as it was built on the backend and may use it until then.
        Device.Dispose();
        backend?.Dispose();
    }

    /// <summary>
    /// Matches a node's name or a label's whole text among shown nodes. If several match, the last
    /// in tree order wins.
    /// </summary>
    Node? Find(string text) =>
        World.Root.Subtree().LastOrDefault(node => node.IsShown && (node.Name == text || (node as Label)?.Text == text));
}
