namespace Quillocks.Game.Heroes.PlayerLevel;

/// <summary>One pool of stamina in the resource bar, over the countdown to its next point.</summary>
sealed class StaminaGauge : Node
{
    readonly Label amount = Ui.Words("", 38), timer = Ui.Words("", 30).Colored(Theme.Teal);

    public StaminaGauge(string icon) : base("Stamina") =>
        Add(ResourceBarView.Counter(icon, 220, amount).Holding(timer.Pin(Align.Bottom, 30, 10)));

    public void Show(StaminaPool pool) => (amount.Text, timer.Text) = ($"{pool.Amount}/{pool.Max}", pool.Countdown ?? "");
}
