using Quillocks.Core.Stamina;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Heroes.PlayerLevel;

/// <summary>One pool of stamina in the resource bar, over the countdown to its next point.</summary>
sealed class StaminaGauge : Node
{
    /// <summary>How long a change stays below the amount, and how long it then takes to fade.</summary>
    const float ChangeHoldSeconds = 1.6f, ChangeFadeSeconds = 0.6f, ChangeBelow = 56;

    /// <summary>
    /// What each gauge last showed the player, across scenes: energy spent at DEPLOY from a full bar can come back while the
    /// battle hides the bar, and the bar the player finds afterwards says so, rather than reading full as if nothing was spent.
    /// </summary>
    static readonly WorldLocal<Dictionary<string, int>> lastShown = new(() => []);

    /// <summary>The changes of each gauge still to be shown, in order, also across scenes.</summary>
    static readonly WorldLocal<Dictionary<string, List<int>>> unseen = new(() => []);

    readonly string icon;
    readonly Label amount = Ui.Words("", 38), timer = Ui.Words("", 30).Colored(Theme.Teal);
    readonly Label change = Ui.Words("", 56);

    /// <param name="onClick">What a tap on the gauge does, such as telling how its pool fills.</param>
    public StaminaGauge(string icon, Action? onClick = null) : base("Stamina")
    {
        this.icon = icon;
        var counter = ResourceBarView.Counter(icon, 220, amount).Holding(timer.Pin(Align.Bottom, 30, 10));
        Add(onClick is null ? counter : Ui.Clickable("EnergyInfo", onClick, counter).Sized(counter.Size.X, counter.Size.Y));
        Add(change.Pin(Align.Bottom, 0, ChangeBelow));
        change.Active = false;
        AddComponent(new Watch(this));
    }

    int? shown, showing;

    List<int> waiting => unseen.Value.TryGetValue(icon, out var list) ? list : unseen.Value[icon] = [];

    public void SetAmount(StaminaPool pool)
    {
        amount.Text = LocalForms.OutOf(pool.Amount, pool.Max);
        shown = pool.Amount;
        Look();
        ShowNext();
    }

    /// <summary>A change that came while the player could not see the bar shows once they can.</summary>
    internal void Look()
    {
        if (shown is not { } now || !InSight)
            return;
        if (lastShown.Value.TryGetValue(icon, out int before) && before != now)
            waiting.Add(now - before);
        lastShown.Value[icon] = now;
    }

    bool InSight => IsShown && TransitionManager.InstanceOrNull?.IsCovering != true;

    /// <summary>
    /// Shows the changes one after another, each whole: energy spent at DEPLOY, which the transition covers at once, shows
    /// when the player is back, before the energy that came back in the battle, so that a full bar does not read as free.
    /// </summary>
    void ShowNext()
    {
        if (!InSight)
        {
            // Left to run out under the cover, and shown again whole once the bar is in sight.
            if (showing is { } covered)
            {
                waiting.Insert(0, covered);
                showing = null;
            }

            return;
        }

        if (showing is null && waiting.Count > 0)
        {
            ShowChange(waiting[0]);
            waiting.RemoveAt(0);
        }
    }

    /// <summary>Shows or hides the countdown to the next point.</summary>
    public void SetTimer(bool isActive) => timer.Active = isActive;

    public void SetTimerLabel(string text) => timer.Text = text;

    /// <summary>"-2" as energy is spent, "+2" as it comes back, beside the amount for a moment.</summary>
    void ShowChange(int by)
    {
        showing = by;
        (change.Text, change.Active, change.Alpha) = (by > 0 ? $"+{by}" : $"-{-by}", true, 1);
        change.Color = by > 0 ? Theme.Green : Theme.Red;
        amount.Punch(0.5f, 0.4f);
        change.Animate(ChangeHoldSeconds + ChangeFadeSeconds, t =>
        {
            float fade = Math.Max(0, (t * (ChangeHoldSeconds + ChangeFadeSeconds) - ChangeHoldSeconds) / ChangeFadeSeconds);
            (change.Alpha, change.Active) = (1 - fade, fade < 1);
            if (fade >= 1 && showing == by)
                showing = null;
        }, channel: TweenChannel.Value);
    }

    sealed class Watch(StaminaGauge gauge) : Component
    {
        protected override void Update()
        {
            gauge.Look();
            gauge.ShowNext();
        }
    }
}
