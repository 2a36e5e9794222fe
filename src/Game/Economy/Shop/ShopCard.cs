using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Typography;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;

namespace Quillocks.Game.Economy.Shop;

/// <summary>The look of a <see cref="Purchasable"/>: a title, a picture, a line about it, and a price on a green plate.</summary>
sealed class ShopCard : Button
{
    public static readonly Vector2 Tall = new(316, 480), Compact = new(326, 330), Wide = new(484, 480);

    const float PriceHeight = 76, Edge = 16, PictureMargin = 14;

    readonly bool wide;
    readonly float window, side, contentHeight;
    readonly Picture glow;

    public ShopCard(string name, Purchasable purchasable, Vector2 size) : base(name, purchasable.TryToBuy)
    {
        bool compact = size == Compact;
        wide = size == Wide;
        float inner = size.X - 2 * Edge;
        (window, side, contentHeight) = (compact ? 176 : wide ? 306 : 270, compact ? 140 : wide ? 215 : 200, compact ? 40 : 60);
        Plate = Ui.Face(Theme.Blue);
        HeaderLabel = Ui.Words("", compact ? 34 : 38).Sized(size.X - Edge / 2, 46).Dock(Align.Top, 0, 10);
        ItemImage = Ui.Image(null, side).Dock(Align.Top, wide ? -112 : 0, compact ? 0 : 6);
        ContentLabel = wide
            ? new Label("", new TextStyle(32) { Outline = Theme.Ink, Wraps = false }).Sized(220, 210).Dock(Align.TopRight, -8, 16)
            : Ui.Words("", 30).Sized(inner - 4, contentHeight).Dock(Align.Bottom, 0, -4);
        LevelBar = new CardProgressBar(inner - 40, 46).Dock(Align.Bottom, 0, -10).Inactive();
        FreeChestLabel = Ui.Words("", 32).Colored(Theme.Yellow).Sized(inner - 20, 80).Dock(Align.Bottom, 0, -6);
        QuantityLabel = Ui.Words("", 32).Sized(inner, 44).Dock(Align.Bottom, 0, -PriceHeight - 26);
        this.Sized(size.X, size.Y).With(purchasable).AddAll(
            Plate,
            new Box(Theme.Deep, 22).Sized(inner, window).Dock(Align.Top, 0, 58).Holding(
                glow = Ui.Glow(Theme.Purple.WithAlpha(0.6f), side).Dock(Align.Top, ItemImage.Position.X, ItemImage.Position.Y),
                ItemImage, ContentLabel, LevelBar, FreeChestLabel),
            HeaderLabel,
            QuantityLabel,
            new Node("Price", Ui.Face(Theme.Green, 24).As(out var face), Ui.Row(8, CurrencyIcon, CostLabel).At(0, -4))
                .Sized(inner, PriceHeight).Dock(Align.Bottom, 0, compact ? -16 : -24),
            Badge);
        PricePlate = face;
        Purchasable = purchasable;
    }

    public Purchasable Purchasable { get; }

    /// <summary>Cards that stand side by side show their titles at one size, and their contents at another.</summary>
    public static void ShareSizes(IEnumerable<Node?> content)
    {
        var cards = content.OfType<Node>().SelectMany(node => node.Subtree()).OfType<ShopCard>().ToList();
        new SizeGroup().With(cards.Select(card => card.HeaderLabel));
        new SizeGroup().With(cards.Select(card => card.ContentLabel));
    }

    /// <summary>
    /// Under the picture of a narrow card, a content of several lines, such as what a chest holds, takes the room it needs from
    /// the picture, so that it reads as large as the card's other texts.
    /// </summary>
    public void FitContent()
    {
        if (wide)
            return;
        var lines = TextLayout.Of(ContentLabel.Text, ContentLabel.Style, new Vector2(ContentLabel.Size.X, 0));
        float height = Math.Max(contentHeight, lines.Size.Y);
        bool isLong = height > contentHeight;
        ContentLabel.Size = ContentLabel.Size with { Y = isLong ? height : contentHeight };
        ItemImage.Size = glow.Size = new Vector2(isLong ? Math.Min(side, window - height - PictureMargin) : side);
    }

    /// <summary>A price that the player cannot meet stands on a grey plate, in red; a tap still tells what is short.</summary>
    public void ShowPrice(bool isShort) => (PricePlate.Grey, CostLabel.Color) = (isShort, isShort ? ShortColor : Color.White);

    /// <summary>A red that reads on a grey plate.</summary>
    public static readonly Color ShortColor = Color.Hex(0xff7a8a);

    public Plate Plate { get; }
    public Plate PricePlate { get; }
    public Picture ItemImage { get; }
    public Picture CurrencyIcon { get; } = Ui.Image(null, 52);
    public Label HeaderLabel { get; }
    public Label ContentLabel { get; }
    public Label CostLabel { get; } = Ui.Words("", 42);
    public Label QuantityLabel { get; }
    public Label FreeChestLabel { get; }
    public CardProgressBar LevelBar { get; }
    public Node Badge { get; } = HubButton.NewBadge();

    /// <summary>A card of the event shop, which sets itself up once it is in the scene.</summary>
    public static ShopCard ForEvent(PurchasableData data, int index) =>
        new ShopCard($"EventItem{index}", new Purchasable(), Tall)
            .Also(card => card.With(new Hooks { Activated = _ => card.Purchasable.InitializeFromData(data, index) }));
}
