using Quillocks.Backend.Mail;

namespace Quillocks.Backend.Content;

/// <summary>What every new account finds in its mailbox, and the gifts that an operator can send by name.</summary>
sealed record MailContent(string[] Welcome, IReadOnlyDictionary<string, Gift> Gifts) : IChecked
{
    public bool CanSend(string item) => Gifts.ContainsKey(item) || ItemCode.IsGoods(item);

    public void Check()
    {
        Rule.Holds(Welcome.All(CanSend), "the welcome mail holds gifts and item codes only");
        foreach (var (name, gift) in Gifts)
        {
            Rule.Holds(ItemCode.IsContainer(gift.ItemClass) && gift.Contents.All(ItemCode.IsGoods),
                $"{name} has a bad item code");
        }
    }
}

/// <summary>A container: its class picks the text that the mailbox shows, and its contents are item codes.</summary>
sealed record Gift(string ItemClass, string[] Contents);

/// <summary>The store's products by id, and the rotation of its special offers.</summary>
sealed record StoreContent(IReadOnlyDictionary<string, Product> Products, OfferRotation SpecialOffers) : IChecked
{
    public void Check()
    {
        Rule.Holds(Products.Values.All(product => product.Marker is null ? product.Crystals > 0 : product.Crystals == 0),
            "a product has either crystals or a marker");
        Rule.Holds(SpecialOffers is { Order.Length: > 0, Days: > 0, RestDays: >= 0 }, "special offers need an order and days");
    }
}

/// <summary>A product. One that the game grants by itself leaves only a <paramref name="Marker"/> in the inventory.</summary>
sealed record Product(string Price, int Crystals = 0, string? Marker = null);

/// <summary>Offer numbers in the order they come round, each for some days and followed by some days of none.</summary>
sealed record OfferRotation(int[] Order, int Days, int RestDays);

/// <summary>The statistics that the game may report: counting ones add up, totals keep the last value.</summary>
sealed record StatisticsContent(string[] Counting, string[] Totals);
