/*
 * Builds the home page's button for the wheel and keeps it up to date. A press opens the page
 * through FortuneWheelManager, and each refresh reads the season and the time left afresh, so no
 * state is held here.
 */
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Game.Events.Seasonal;
using Quillocks.UiKit.Buttons;

namespace Quillocks.Game.Economy.Wheel;

/// <summary>The wheel's entry on the home page, which is there only while the wheel is the seasonal event.</summary>
static class FortuneWheelButton
{
    /// <summary>
    /// With no event running the mode is null, which equals no mode, so the entry hides.
    /// </summary>
    static bool IsInSeason => SeasonalEventManager.Running?.EventMode == EventMode.FortuneWheel;

    public static Node Build() => new HubButton("FortuneWheelButton", Art.Icons.Wheel, OwnText.Of(OwnKeys.Rewards.Wheel), OnButtonClick)
        .Refreshing(RefreshLabel);

    static void OnButtonClick() => FortuneWheelManager.Instance.ShowFortuneWheelMenu();

    static void RefreshLabel(HubButton entry)
    {
        (entry.Active, entry.Badge.Active) = (IsInSeason, FortuneWheelManager.IsFree);
        // TimeLeft means nothing without server time, so the text stays empty.
        entry.Countdown = FortuneWheelManager.HasServerTime ? Countdowns.Short(FortuneWheelManager.TimeLeft) : "";
    }
}
