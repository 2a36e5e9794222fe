/*
 * Loads the requested scene in the background while the cover hides the screen. TriggerLoadScene
 * runs when the covering clip ends, or straight from TransitionOut if the cover is already there,
 * and starts two routines on one SceneLoad: one for the messages and the activation, one for the
 * bar. Once the new scene reports that it has loaded, OnSceneLoaded calls FinishLoad, which stops
 * both and makes room for the next request.
 */
using Quillocks.Core;
using Quillocks.Core.Account;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;

namespace Quillocks.UiKit.Transitions;

// The load behind the cover. It waits in real time, since the old scene runs on and may pause the game.
sealed partial class TransitionManager
{
    const float StepSeconds = 0.02f;
    const float ActivationSeconds = 0.5f;
    const float MessageSeconds = 1;
    const float BarSpeed = 0.3f;
    const float LongestCloudWaitSeconds = 10;

    /// <summary>
    /// Set from TriggerLoadScene until FinishLoad. OnSceneLoaded reads it to tell whether a load
    /// started here has just ended.
    /// </summary>
    SceneLoad? syncOp;

    /// <summary>Whether the next load is held back until the saves have been resolved against the cloud.</summary>
    public bool FirstLoad { get; private set; } = true;

    static Wait Step => Wait.RealSeconds(StepSeconds);

    public void TriggerLoadScene()
    {
        if (sceneToLoadName is null || syncOp is not null)
            return;
        syncOp = World.Scenes.LoadInBackground(sceneToLoadName);
        Clock.TimeScale = 1;
        Run(LoadRoutine(syncOp));
        Run(ProgressBarRoutine(syncOp));
    }

    static string CloudStatus(CloudDataState state) => state switch
    {
        CloudDataState.Neutral => "Waiting...",
        CloudDataState.Downloading => "Downloading...",
        CloudDataState.Resolving => "Resolving...",
        CloudDataState.Offline => "Cloud Engine Offline...",
        CloudDataState.Done => "Cloud Engine Engaged...",
        CloudDataState.Failed => "Cloud Engine Failure...",
    };

    /// <summary>
    /// Stopping the routines matters because ProgressBarRoutine never ends by itself and would
    /// compete with the arrival animation for the bar. Clearing the name lets TransitionOut accept
    /// a request again.
    /// </summary>
    void FinishLoad()
    {
        StopRoutines();
        (syncOp, sceneToLoadName) = (null, null);
    }

    // Drawn for looks alone: the game's own draws must not depend on the language, nor on how long a load takes.
    void SetMessage() => LoadingLabel.Text = GameManager.LanguageIndex == (int)Language.English
        ? Rng.CosmeticPick(LoadingMessages)
        : UIDB.RowIds.Loading.Text();

    IEnumerator<Wait> LoadRoutine(SceneLoad load)
    {
        SetMessage();
        double lastMessageTime = Clock.RealTime;
        while (load.Progress < SceneLoad.Ready)
        {
            yield return Step;
            if (Clock.RealTime - lastMessageTime > MessageSeconds)
            {
                lastMessageTime = Clock.RealTime;
                SetMessage();
            }
        }

        // If the backend is unreachable, the block is skipped and FirstLoad stays true, so a later
        // load tries the cloud again.
        if (FirstLoad && AccountManager.Backend.IsReachable)
        {
            var account = AccountManager.Instance;
            for (double end = Clock.RealTime + LongestCloudWaitSeconds; !account.IsCloudStateFinal && Clock.RealTime < end;)
            {
                LoadingLabel.Text = CloudStatus(account.CloudDataState);
                yield return Step;
            }

            // A wait that runs out is shown as a failure, whatever the account says: still
            // Downloading after 10 seconds reads "Cloud Engine Failure...". Loading goes on either
            // way.
            LoadingLabel.Text = CloudStatus(account.IsCloudStateFinal ? account.CloudDataState : CloudDataState.Failed);
            yield return Wait.RealSeconds(ActivationSeconds);
            FirstLoad = false;
        }

        LoadingLabel.Text = UIDB.RowIds.Finalizing.Text();
        yield return Wait.RealSeconds(ActivationSeconds);
        load.AllowActivation = true;
    }

    IEnumerator<Wait> ProgressBarRoutine(SceneLoad load)
    {
        while (true)
        {
            // The bar trails the load by design of its speed limit: going from 0 to 0.6 takes two
            // seconds or more, even if the load jumps there at once.
            LoadingBar.Value = Blend.MoveTowards(LoadingBar.Value, load.Progress, Clock.RealDeltaTime * BarSpeed);
            yield return Step;
        }
    }
}
