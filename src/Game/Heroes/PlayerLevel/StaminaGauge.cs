using Quillocks.Core.Stamina;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;

namespace Quillocks.Game.Heroes.PlayerLevel;

/// <summary>One pool of stamina in the resource bar, over the countdown to its next point.</summary>
sealed class StaminaGauge : Node
{
    readonly Label amount = Ui.Words("", 38), timer = Ui.Words("", 30).Colored(Theme.Teal);

    public StaminaGauge(string icon) : base("Stamina") =>
        Add(ResourceBarView.Counter(icon, 220, amount).Holding(timer.Pin(Align.Bottom, 30, 10)));

    public void SetAmount(StaminaPool pool) => amount.Text = LocalForms.OutOf(pool.Amount, pool.Max);

    /// <summary>Shows or hides the countdown to the next point.</summary>
    public void SetTimer(bool isActive) => timer.Active = isActive;

    public void SetTimerLabel(string text) => timer.Text = text;
}
