/*
 * Shows or hides one place by the find state saved under nodeID, and handles the click that
 * collects it. GetStuff saves the find, plays the effects, adds the loot and reports the update;
 * that report comes back to CheckStuff, which then hides the button.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Events.Seasonal;

/// <summary>One hiding place of the hunt.</summary>
sealed class HiddenStuffNode(int nodeID, Node button, Picture stuffImage, HiddenStuffNode.Found found) : Component
{
    const float FoundSeconds = 0.6f;

    bool HoldsStuff => HiddenStuffManager.IsHuntOn && !PlayerDataManager.Instance.GetHiddenStuffFoundState(nodeID);

    public void CheckStuff()
    {
        button.Active = HoldsStuff;
        if (button.Active)
            stuffImage.Source = HiddenStuffManager.LootIcon;
    }

    public void GetStuff()
    {
        // A place already emptied, or a hunt that ended while the button was still shown, must pay
        // nothing.
        if (!HoldsStuff)
            return;
        PlayerDataManager.Instance.SaveHiddenStuffFoundStateToTrue(nodeID);
        AudioManager.Play(Sounds.UI.GetStar0);
        Celebrate();
        Prompt.Toast(HiddenStuffManager.LootName + " X 1");
        LootDataManager.Instance.SaveNewLootData(HiddenStuffManager.Loot, 1);
        PlayerAction.OnHiddenStuffUpdate.Report();
    }

    /// <summary>The copy of the item that swells and fades once the item itself is gone, and the sparks it bursts into.</summary>
    public sealed record Found(Picture Item, Particles Sparks);

    void Celebrate()
    {
        var item = found.Item;
        (item.Source, item.Active, item.Position) = (stuffImage.Source, true, button.Position);
        // At t = 0.5 the copy stands at scale 1.5 and half its opacity.
        item.Animate(FoundSeconds, t => (item.Scale, item.Alpha) = (new Vector2(1 + t), 1 - t), Ease.Out);
        found.Sparks.Position = button.Position;
        found.Sparks.Burst(24);
        // Waits as long as the animation runs, so the copy goes only when it has faded.
        After(FoundSeconds, () => item.Active = false);
    }

    protected override void OnActivate()
    {
        Listen(PlayerAction.OnHiddenStuffUpdate, CheckStuff);
        CheckStuff();
    }
}
