/*
 * Checks Vazavezevi.HasNewItems every second and sets the entry's badge and label by it, so both
 * clear within a second of a new set being dealt.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.Buttons;

namespace Quillocks.Game.Events.MysteryBox;

/// <summary>The box's entry on the hub, which says when a fresh set is due.</summary>
sealed class VazavezeviButton(HubButton entry) : Component
{
    public static void ShowVazavezevi() => Vazavezevi.Instance.ShowVazavezevi();

    public void SetTimerLabel(string text) => entry.Countdown = text;

    protected override void OnStart()
    {
        // Reported at most once per start; a set that falls due later changes only the badge and
        // label.
        AnnounceRenewal();
        Every(0, 1, Refresh);
    }

    static void AnnounceRenewal()
    {
        if (Vazavezevi.HasNewItems)
            PlayerAction.OnVazavezeviRenewed.Report();
    }

    void Refresh()
    {
        entry.Badge.Active = Vazavezevi.HasNewItems;
        SetTimerLabel(Vazavezevi.HasNewItems ? UIDB.RowIds.NewItems.Text().ToUpperInvariant() : "");
    }
}
