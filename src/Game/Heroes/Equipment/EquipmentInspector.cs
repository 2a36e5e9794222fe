using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Heroes.Equipment;

/// <summary>The window in which a tech tier or an artifact is upgraded and equipped.</summary>
abstract class EquipmentInspector<TSelf, TItem>(InspectorView view, PlayerAction onOpen, PlayerAction onClose) : Manager<TSelf>
    where TSelf : EquipmentInspector<TSelf, TItem>
    where TItem : class, IEquipment
{
    const float RefreshDelay = 0.1f, StingerDuck = 1.5f;

    /// <summary>The last one opened.</summary>
    protected TItem Item { get => field ?? throw new InvalidOperationException("Nothing is inspected."); private set; }

    /// <summary>Whether the window is open on something that the player can upgrade now.</summary>
    public bool CanUpgradeShown => Node.Listener.IsOpen && Item.CanUpgrade();

    public void PlayUpgradeFeedback()
    {
        AudioManager.Play(Sounds.Stingers.TechUpgrade, StingerDuck);
        view.Celebrate();
        PlayerAction.OnUpgradeTech.Report();
    }

    public void PlayMaxLevelFeedback()
    {
        AudioManager.Play(Sounds.Stingers.HeroLevelUp, StingerDuck);
        MaxLevelFeedback.Instance.Show(Item);
    }

    protected void Open(TItem item)
    {
        view.Render(Item = item);
        onOpen.Report();
        MenuButton.ShowMenu(view.MenuId);
    }

    protected void Close()
    {
        onClose.Report();
        MenuButton.HideMenu(view.MenuId);
    }

    /// <summary>Charges the price and raises the level. False, with nothing changed, when something is lacking.</summary>
    protected bool Buy(Action levelUp)
    {
        if (!Item.CanUpgrade())
        {
            return false;
        }

        Array.ForEach(Item.Price, part => part.Pay());
        levelUp();
        view.Render(Item);
        return true;
    }

    protected void AnnounceEquipped()
    {
        AudioManager.Play(Sounds.UI.EquipTech);
        Item.Tell(PromptsDB.RowIds.Awesome.Text(), PromptsDB.RowIds.EquippedTech.Text(Item.Name));
        Close();
    }

    protected override void OnActivate()
    {
        Listen(PlayerAction.OnUpdateGold, () => After(RefreshDelay, LateRefresh));
        Listen(PlayerAction.OnUpdateLoot, () => After(RefreshDelay, LateRefresh));
    }

    void LateRefresh()
    {
        if (Node.Listener.IsOpen)
        {
            view.Render(Item);
        }
    }
}
