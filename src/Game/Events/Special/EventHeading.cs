/*
 * Draws the event's art anew at each activation, and refreshes the loot counter then, on loot
 * changes and when the event menu is viewed. Record is looked up on each use, so the counter
 * follows a replaced record at its next update.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Inventory;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Events.Schedule;

namespace Quillocks.Game.Events.Special;

/// <summary>The story event's picture, with a count of the event's loot that the player owns.</summary>
sealed class EventHeading : Component
{
    public required Node Art { get; init; }
    public required Node Counter { get; init; }
    public required Picture LootIcon { get; init; }
    public required Label LootCountLabel { get; init; }

    static SpecialEventData Record => SpecialEventManager.Instance.EventData;

    protected override void OnActivate()
    {
        Listen(PlayerAction.OnUpdateLoot, UpdateLootCounter);
        Listen(PlayerAction.OnViewSpecialEventMenu, UpdateLootCounter);
        // Without this a second activation would add another picture to the first.
        Art.DestroyChildren();
        Art.Add(EventArt.Of(Record.EventName).Build(Art.Size.X, Art.Size.Y, castX: -170));
        UpdateLootCounter();
    }

    void UpdateLootCounter()
    {
        var loot = Record.EventLoot;
        // An event without loot hides the counter and skips the icon and quantity lookups.
        Counter.Active = loot != Loot.None;
        if (!Counter.Active)
            return;
        LootIcon.Source = LootDataUtility.Instance.GetIcon(loot);
        LootCountLabel.Text = LocalForms.Grouped(LootDataManager.Instance.GetLootQuantity(loot));
    }
}
