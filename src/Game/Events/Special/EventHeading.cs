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
    public required Node picture { get; init; }
    public required Node counter { get; init; }
    public required Picture lootIcon { get; init; }
    public required Label lootCountLabel { get; init; }

    static SpecialEventData Record => SpecialEventManager.Instance.eventData;

    protected override void OnActivate()
    {
        Listen(PlayerAction.OnUpdateLoot, UpdateLootCounter);
        Listen(PlayerAction.OnViewSpecialEventMenu, UpdateLootCounter);
        picture.DestroyChildren();
        picture.Add(EventArt.Of(Record.eventName).Build(picture.Size.X, picture.Size.Y, castX: -170));
        UpdateLootCounter();
    }

    void UpdateLootCounter()
    {
        var loot = Record.eventLoot;
        counter.Active = loot != Loot.None;
        if (!counter.Active)
            return;
        lootIcon.Source = LootDataUtility.Instance.GetIcon(loot);
        lootCountLabel.Text = LocalForms.Grouped(LootDataManager.Instance.GetLootQuantity(loot));
    }
}
