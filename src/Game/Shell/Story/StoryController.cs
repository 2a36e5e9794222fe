/*
 * Steps through story panels with an animation between them. OnStart, LoadNextScene and
 * LoadPreviousScene go through TurnBy, which moves StoryProgress, locks out further turns and
 * starts the animation. Midway the animation calls OnAnimPlayCurrentScene, which shows the new
 * panel and unlocks, or ends the story once the last panel is passed.
 */
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.Sound;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Shell.Story;

/// <summary>Plays a story scene panel by panel, and leaves it after the last.</summary>
/// <param name="transitionAnim">Calls <see cref="OnAnimPlayCurrentScene"/> in the middle of its state "Transition".</param>
sealed class StoryController(StoryController.StoryScene storyScene, IReadOnlyList<Node> scenes, Animator transitionAnim)
    : Component
{
    public const string TransitionState = "Transition";

    /// <summary>
    /// True from the start of a turn until its panel is shown, so quick taps cannot skip panels or
    /// step outside the list.
    /// </summary>
    bool isLoading;

    public enum StoryScene
    {
        Intro,
        SeasonEnd,
    }

    public string StartBGM { get; init; } = Sounds.BGM.MarchLoop;

    /// <summary>The panel on the screen, or on its way there.</summary>
    public int StoryProgress { get; private set; } = -1;

    public void LoadNextScene() => TurnBy(1);

    public void LoadPreviousScene()
    {
        if (StoryProgress == 0)
            AudioManager.Play(UiSounds.Error);
        else
            TurnBy(-1);
    }

    public void OnAnimPlayCurrentScene()
    {
        // Past the end no panel matches: with 3 panels, progress 3 hides them all. The lock then
        // stays on, so later taps do not end the story twice.
        for (int i = 0; i < scenes.Count; i++)
            scenes[i].Active = i == StoryProgress;
        if (StoryProgress >= scenes.Count)
            EndStory();
        else
            isLoading = false;
    }

    public void Skip() => EndStory();

    protected override void OnStart()
    {
        if (StartBGM != "")
            AudioManager.PlayBGM(StartBGM);
        // Moves the progress from -1 to 0, so the first panel arrives through the transition as
        // well.
        LoadNextScene();
    }

    static void HandleIntroEnd() => Intro.LoadLevel();

    static void HandleSeasonEnd() => TransitionManager.Instance.TransitionOut(SceneNames.Menu);

    void TurnBy(int panels)
    {
        if (isLoading)
            return;
        isLoading = true;
        StoryProgress += panels;
        transitionAnim.Play(TransitionState);
    }

    void EndStory()
    {
        if (storyScene == StoryScene.Intro)
            HandleIntroEnd();
        else if (storyScene == StoryScene.SeasonEnd)
            HandleSeasonEnd();
        else
            Log.Error("Unhandled StoryScene in StoryController");
    }
}
