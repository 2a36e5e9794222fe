namespace Quillocks.Game.Events.Seasonal;

/// <summary>One hiding place of the hunt.</summary>
sealed class HiddenStuffNode(int nodeID, Node button, Picture stuffImage) : Component
{
    bool HoldsStuff => HiddenStuffManager.IsHuntOn && !PlayerDataManager.Instance.GetHiddenStuffFoundState(nodeID);

    public void CheckStuff()
    {
        button.Active = HoldsStuff;
        if (button.Active)
            stuffImage.Source = HiddenStuffManager.LootIcon;
    }

    public void GetStuff()
    {
        if (!HoldsStuff)
            return;
        PlayerDataManager.Instance.SaveHiddenStuffFoundStateToTrue(nodeID);
        AudioManager.Play("event:/UI/GetStar0");
        Prompt.Toast(HiddenStuffManager.LootName + " X 1");
        LootDataManager.Instance.SaveNewLootData(HiddenStuffManager.loot, 1);
        PlayerAction.OnHiddenStuffUpdate.Report();
    }

    protected override void OnActivate()
    {
        Listen(PlayerAction.OnHiddenStuffUpdate, CheckStuff);
        CheckStuff();
    }
}
