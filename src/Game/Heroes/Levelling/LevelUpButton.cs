/*
 * Offers the next level on the stats page, showing its price and flashing while it can be bought.
 * SetupLevelUpButton derives the whole look from a card and has to be called again when that card
 * changes. A press does not use that look: it checks the current card afresh, then either explains
 * what is lacking or passes the purchase to LevelUpRankUpManager.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Heroes.Cards;
using Quillocks.Game.Heroes.Stats;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Heroes.Levelling;

/// <summary>The stats page's button that buys the next level within a rank.</summary>
sealed class LevelUpButton : Button
{
    readonly Node flasher = HeroLook.Flash(), face = Ui.Face(Theme.Green), price;
    readonly Label levelUpCostLabel = Ui.Words("", 40);

    public LevelUpButton() : base("LevelUpButton")
    {
        price = Ui.Amount(Art.Icons.Coin, levelUpCostLabel);
        var levelUpLabel = Ui.Words(HeroLook.Upper(UIDB.RowIds.LevelUp), 46).Sized(400, 60);
        this.Sized(460, 160).Holding(face, flasher, Ui.Column(0, levelUpLabel, price).At(0, -5)).Silent();
    }

    HeroCard heroCard => HeroStatsManager.Instance.CurrentHeroCard;

    /// <summary>A press buys the next level: the flash says so.</summary>
    public bool CanLevelUp => flasher.Active;

    public void SetupLevelUpButton(HeroCard card)
    {
        var costToLevel = LevelPrice.After(card.CharacterData.Level);
        levelUpCostLabel.Text = LocalForms.Grouped(costToLevel.Gold);
        // At the rank's level cap no price is shown, and since Enabled builds on this, the button
        // is off too.
        price.Active = !LevelPrice.IsAtCap(card.CharacterData);
        Enabled = price.Active && SceneNames.InMenu && card.Owned && card.HeroStatus != HeroStatus.MISSION;
        // This is also the state that CanLevelUp reads, so changing when it flashes changes that
        // answer.
        flasher.Active = Enabled && card.GetLevelProgressFillAmount() >= 1 && costToLevel.HasGold;

        // Green only while a press buys a level; greyed, a press still says what is missing.
        face.Grey = !flasher.Active;
    }

    public override void OnPointerClick(PointerEvent pointer) => OnButtonPress();

    void OnButtonPress()
    {
        // Until the page is redrawn the card may hold old figures, so the press is dropped without
        // a prompt.
        if (HeroStatsManager.Instance.AwaitsRedraw)
        {
            return;
        }

        // Cards are checked before coins, so a player short of both hears only about the cards.
        if (heroCard.GetLevelProgressFillAmount() < 1)
        {
            Prompt.UhOh(PromptsDB.RowIds.NoCards.Text(heroCard.CharacterData.DisplayName));
        }
        else if (LevelPrice.After(heroCard.CharacterData.Level).HasGold)
        {
            LevelUpRankUpManager.Instance.LevelUpRankUp(heroCard, isRankUp: false);
        }
        else
        {
            Prompt.NoCoins();
        }
    }
}
