using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Heroes.Equipment;

/// <summary>A tech tier or an artifact, as its inspector needs it. Every value comes fresh from the store.</summary>
interface IEquipment
{
    string Name { get; }
    string Icon { get; }
    string LevelText { get; }
    string PowerName { get; }
    string Description { get; }
    float Power { get; }
    bool IsEquipped { get; }
    bool IsMaxed { get; }

    // These two are asked only below the last level.
    float NextPower { get; }
    Requirement[] Price { get; }
}

/// <summary>What tech and artifacts have in common.</summary>
static class EquipmentRules
{
    public static bool CanUpgrade(this IEquipment item) => !item.IsMaxed && item.Price.All(part => part.IsMet);

    /// <summary>A prompt with the item's picture: a question if it is given something to do on Yes.</summary>
    public static void Tell(this IEquipment item, string title, string body, Action? onYes = null) =>
        GenericPromptManager.Instance.ShowGenericPromptMenu(new GenericPromptData
        {
            Title = title.ToUpperInvariant(),
            Body = body,
            PromptSprite = item.Icon,
            PopUpColor = onYes is null ? PopUpColor.TEAL : PopUpColor.VIOLET,
            ButtonOption = onYes is null ? ButtonOption.SINGLE : ButtonOption.DOUBLE,
            PromptCallback = yes => (yes ? onYes : null)?.Invoke(),
        });
}
