using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit;

namespace Quillocks.Game.Economy.Daily;

/// <summary>One day of the calendar. Every fourth is a gold day, which bears a rarity in place of its number.</summary>
sealed class DailyRewardCard : Node
{
    const int GoldEvery = 4, HeadingWidth = 224;

    readonly int index;

    /// <summary>What the card is called at its top: its day, or a gold day's rarity.</summary>
    public string Heading { get; }
    readonly Picture itemImage = Ui.Image(null, 116), tickImage = Ui.Image(Art.Icons.Check, 120).Tinted(Theme.Green);
    readonly Label quantityLabel = Ui.Words("", 38);
    readonly Node flash = new Box(Color.White, 36).Fill().Margins(-9).Pulsing(0.03f);
    readonly Plate frame;

    public DailyRewardCard(int index) : base($"DailyRewardCard {index}")
    {
        this.index = index;
        bool isGold = (index + 1) % GoldEvery == 0;
        string heading = Heading = isGold
            ? RewardLook.RarityName(DailyCalendar.DailyRewardsManifest[index].Rarity)
            : UIDB.RowIds.Day.Text(index + 1);
        this.Sized(186, 240).AddAll(
            flash,
            frame = Ui.Face(isGold ? Theme.Yellow : Theme.Teal, 28),
            // The heading may reach over the card's rim, so that a long rarity ("LEGGENDARIO") stays legible.
            Ui.Words(heading, 32).Sized(HeadingWidth, 44).Dock(Align.Top, 0, 10),
            new Box(Theme.Deep, 20).Fill().Margins(new Insets(14, 56, 14, 24)).Holding(
                itemImage.At(0, -16), quantityLabel.Sized(150, 48).Dock(Align.Bottom), tickImage));
    }

    public void RenderCard()
    {
        var player = PlayerDataManager.Instance;
        var reward = player.GetDailyRewardsData()[index];
        int next = player.GetDailyRewardsClaimed();
        (itemImage.Source, quantityLabel.Text) = (reward.Icon, reward.QuantityText);
        itemImage.Active = quantityLabel.Active = index >= next;
        tickImage.Active = frame.Grey = index < next;
        flash.Active = index == next;
    }
}
