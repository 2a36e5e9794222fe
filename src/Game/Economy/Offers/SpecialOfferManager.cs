using Quillocks.Core.Account;
using Quillocks.Core.Clocks;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Protocol;

namespace Quillocks.Game.Economy.Offers;

/// <summary>Shows the offer that the backend has picked for this player, until it is bought or its days are over.</summary>
/// <param name="specialOffers">By the backend's offer number, which starts at 1.</param>
sealed class SpecialOfferManager(Node specialOfferGroup, IReadOnlyList<Node> specialOffers, Label timerLabel) : Component
{
    /// <summary>The campaign progress from which offers are made.</summary>
    public const int FirstProgress = 5;

    static readonly TimeSpan Duration = TimeSpan.FromDays(3);

    public static void DisableSpecialOffer() => AccountManager.Instance.Send(
        new DisableSpecialOffer(),
        result =>
        {
            Log.Info($"Special offer closed: {result}");
            GameConfig.Instance.GetGameConfig();
        },
        _ => Log.Warning("Could not disable promo"));

    public void RefreshSpecialOffer()
    {
        var config = GameConfig.Instance;
        var start = TimeTools.ReadDateOrZero(config.SpecialOfferStartDate);
        HideSpecialOffer();
        if (PlayerDataManager.Instance.GetPlayerProgress() >= FirstProgress && config.SpecialOfferPurchased == 0
            && start != default && specialOffers.ElementAtOrDefault(config.SpecialOffer - 1) is { } offer)
        {
            ShowSpecialOffer(offer, start);
        }
    }

    protected override void OnActivate() => Listen(GameConfig.OnGameConfigUpdate, RefreshSpecialOffer);

    void ShowSpecialOffer(Node offer, DateTime startUtc)
    {
        specialOfferGroup.Active = offer.Active = true;
        Run(TimerRoutine(startUtc));
    }

    void HideSpecialOffer()
    {
        StopRoutines();
        specialOfferGroup.Active = false;
        foreach (var offer in specialOffers)
            offer.Active = false;
    }

    IEnumerator<Wait> TimerRoutine(DateTime startUtc)
    {
        // The backend dates its offers in UTC, while the tamper-resistant clock is local.
        var zone = TimeSpan.FromMinutes(Math.Round((Clock.DeviceNow - Clock.DeviceUtcNow).TotalMinutes));
        while (Duration - (Clock.SteadyNow - zone - startUtc) is { Ticks: > 0 } left)
        {
            timerLabel.Text = UIDB.RowIds.SpecialOfferTime.Text(left.Days, left.Hours, left.Minutes, left.Seconds);
            yield return Wait.Seconds(1);
        }

        HideSpecialOffer();
    }
}
