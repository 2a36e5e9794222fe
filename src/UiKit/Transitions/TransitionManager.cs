using Quillocks.Core;
using Quillocks.Core.Actions;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.Menus;

namespace Quillocks.UiKit.Transitions;

/// <summary>Changes scenes: covers the screen, loads the next scene, and uncovers it. One change runs at a time.</summary>
sealed partial class TransitionManager : Manager<TransitionManager>
{
    public const string OutState = "TransitionOut";
    public const string InState = "TransitionIn";

    const float ArrivalSeconds = 0.5f;

    /// <summary>The scene on its way, from the request until it has loaded.</summary>
    string? sceneToLoadName;
    int currentVignetteIndex = -1;

    /// <summary>Its state "TransitionOut" ends by calling <see cref="TriggerLoadScene"/>.</summary>
    public required Animator Animator { get; init; }

    public required Bar LoadingBar { get; init; }
    public required Label LoadingLabel { get; init; }
    public required Label VersionLabel { get; init; }
    public required Node TitleSplashRoot { get; init; }
    public required Node VignetteRoot { get; init; }
    public required Picture VignettePhoto { get; init; }
    public required int VignettesCount { get; init; }

    /// <summary>In English; the other languages show one plain text.</summary>
    public required IReadOnlyList<string> LoadingMessages { get; init; }

    /// <summary>
    /// What may wait for a player who arrives in the menus, the first first: each gives its greeting when it is due, and
    /// only the first that is due greets.
    /// </summary>
    public required IReadOnlyList<Func<Action?>> Greetings { get; init; }

    /// <summary>The scene that the last transition left.</summary>
    public string LastLoadedScene { get; private set; } = "";

    /// <summary>From a request until the new scene is wholly uncovered.</summary>
    public bool IsCovering => Animator.Current == OutState || Animator.IsPlaying;

    public void TransitionOut(string sceneName)
    {
        if (sceneToLoadName is not null)
            return;
        if (World.Scenes.IndexOf(sceneName) < 0)
            throw new ArgumentException($"There is no scene named {sceneName}.");
        CancelTimers();
        LoadingBar.StopTweens();
        LoadingBar.Value = 0;
        LoadingLabel.Text = "";
        sceneToLoadName = sceneName;
        LastLoadedScene = World.Scenes.ActiveName;
        PauseManager.Pause();
        if (Animator.Current == OutState)
        {
            TriggerLoadScene();
            return;
        }

        ShowVignette();
        Animator.Play(OutState);
    }

    public void PlayTransitionIn()
    {
        if (Animator.Current == OutState)
            Animator.Play(InState);
    }

    /// <summary>Greets a player who arrives in the menus with whatever is waiting for them.</summary>
    public void CheckForEvents()
    {
        Log.Info("Checking Events");
        if (!SceneNames.InMenu)
            return;
        foreach (var due in Greetings)
        {
            if (due() is { } greeting)
            {
                Greeter.Instance.Greet(greeting);
                return;
            }
        }

        PlayerAction.OnLoadedMainHubWithoutEvents.Report();
        PlayerAction.OnViewMainHub.Report();
    }

    protected override void OnAwake() => ListenForLife(World.Scenes.Loaded, OnSceneLoaded);

    static void ReportSceneLoad(string sceneName) => PlayerActionTracker.Instance.ReportAction(sceneName switch
    {
        SceneNames.Game => PlayerAction.OnLoadedCombatScene,
        SceneNames.Menu => PlayerAction.OnLoadedMenuScene,
        SceneNames.Intro => PlayerAction.OnLoadedIntroScene,
        _ => PlayerAction.None,
    }, null);

    static void CheckLevelData(string scene)
    {
        if (scene == SceneNames.Menu)
            GameManager.Instance.ClearLevelData();
    }

    void OnSceneLoaded(string scene)
    {
        if (syncOp is not null)
        {
            FinishLoad();

            // What the scene has just built outlives the next collection anyway. Moved now, under the cover, it is not
            // moved in one of the first frames that the player sees. The oldest generation is collected too, which takes
            // some 15 to 30 ms here: what the scene before left behind would otherwise be collected in the middle of play,
            // as it was when the first chest was opened.
            GC.Collect(2, GCCollectionMode.Forced, blocking: true);
        }

        VersionLabel.Text = GameSettings.VersionCode;

        // Start-up runs under the cover, which stays until the scene that it leads to.
        if (scene is SceneNames.Splashscreen or SceneNames.Preloader)
            return;
        AfterReal(ArrivalSeconds, PlayTransitionIn);
        AfterReal(ArrivalSeconds, CheckForEvents);
        LoadingBar.Animate(ArrivalSeconds, t => LoadingBar.Value = Blend.Lerp(LoadingBar.Value, 1, t));
        ReportSceneLoad(scene);
        CheckLevelData(scene);
        PauseManager.Unpause();
    }

    void ShowVignette()
    {
        if (!SceneNames.InGame && !SceneNames.InMenu)
            return;
        int[] others = [.. Enumerable.Range(0, VignettesCount).Where(index => index != currentVignetteIndex)];
        currentVignetteIndex = others.Length > 0 ? Rng.Pick(others) : 0;
        VignettePhoto.Source = $"Vignettes/Vignette{currentVignetteIndex}";
        TitleSplashRoot.Active = false;
        VignetteRoot.Active = true;
    }
}
