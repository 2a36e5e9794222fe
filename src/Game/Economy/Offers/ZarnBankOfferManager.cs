/*
 * Shows the coin-bank offer while the artifact's level is 0 and the player's progress has reached
 * SpecialOfferManager.FirstProgress, and hides it otherwise. The check runs on activation, at each
 * view of the shop and after a purchase.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Artifacts;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Economy.Offers;

/// <summary>Offers the coin-bank artifact in the shop until the player has it.</summary>
sealed class ZarnBankOfferManager(Node specialOfferGroup, Label nameLabel, Label infoLabel, Label amountLeftLabel)
    : Manager<ZarnBankOfferManager>
{

    public static bool IsOwned => ArtifactDataManager.Instance.GetArtifactLevel(ArtifactDataManager.CoinBankIndex) != 0;

    public void RefreshSpecialOffer()
    {
        if (IsOwned || PlayerDataManager.Instance.GetPlayerProgress() < SpecialOfferManager.FirstProgress)
            HideSpecialOffer();
        else
            ShowSpecialOffer();
    }

    public void ShowSpecialOffer()
    {
        specialOfferGroup.Active = true;
        nameLabel.Text = ArtifactDB.RowIds.GumbrekZarnBank.Text();
        // The power value is read at each showing, so the text follows the artifact's current
        // data.
        infoLabel.Text =
            UIDB.RowIds.ZarnBankInfo.Text(ArtifactDataManager.Instance.GetPowerValue(ArtifactDataManager.CoinBankIndex));
        amountLeftLabel.Text = UIDB.RowIds.ItemsLeft.Text(1);
    }

    public void HideSpecialOffer() => specialOfferGroup.Active = false;

    protected override void OnActivate()
    {
        // Refreshes once directly, because the listener reacts only to later shop views.
        RefreshSpecialOffer();
        Listen(PlayerAction.OnViewShopMenu, RefreshSpecialOffer);
    }
}
