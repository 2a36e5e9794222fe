using Quillocks.Core.Actions;
using Quillocks.Engine;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Events.Schedule;

/// <summary>An event's entry in the choice of game modes: it shows the state, and fetches the content on a click.</summary>
abstract class EventEntryButton(EventBanner banner) : ButtonBehaviour
{
    protected EventBanner Banner => banner;

    protected abstract bool IsOutdated { get; }

    public abstract void InitializeButton();

    /// <summary>Counts down on the entry to the date that its event counts to, if it has one.</summary>
    public abstract void StartTimer();

    public void StopTimer() => Banner.Countdown.Stop();

    /// <summary>The update prompt of an app that is too old for the event.</summary>
    public static void ShowErrorPrompt() => EventPrompts.ShowUpdatePrompt();

    public void ShowSpecialEventMenu()
    {
        if (IsOutdated)
        {
            Log.Warning("Event not available. This shouldn't even show");
            ShowErrorPrompt();
            return;
        }

        BusyScreen.Instance.Show();
        GetContent(OnContentRetrieved);
    }

    protected override void OnDeactivate() => StopTimer();

    protected abstract void GetContent(Action<bool> onRetrieved);

    /// <summary>Opens the event's screen, and answers for the busy screen from here on.</summary>
    protected abstract void Open();

    void OnContentRetrieved(bool isSuccessful)
    {
        if (isSuccessful)
        {
            Open();
            return;
        }

        BusyScreen.Instance.Hide();
        PlayerAction.OnViewMainHub.Report();
    }
}
