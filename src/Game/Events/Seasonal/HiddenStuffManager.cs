using Quillocks.Core.Actions;
using Quillocks.Core.Clocks;
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Events.Seasonal;

/// <summary>The hunt's counter on the hub. It draws each day's hiding places and pays the bonus for finding them all.</summary>
sealed class HiddenStuffManager : Manager<HiddenStuffManager>
{
    const float AppearSeconds = 0.5f;

    public HiddenStuffManager() => root = new HubButton("HuntButton", Art.Icons.Question, UIDB.rowIds.Found.Text(), OnButtonClick);

    public static bool IsHuntOn => SeasonalEventManager.Running is { eventMode: EventMode.HiddenStuff };

    public static Loot loot => SeasonalEventManager.Instance.eventData.loot;

    public static string LootIcon => LootDataUtility.Instance.GetIcon(loot);

    public static string LootName => LootDataUtility.Instance.GetLootDisplayName(loot);

    public HubButton root { get; }

    static PlayerDataManager Player => PlayerDataManager.Instance;

    static int hiddenStuffFound => Player.GetHiddenStuffList().Count(stuff => stuff.isFound);

    static bool IsBonusDue => !Player.hasClaimedHiddenStuffHuntBonus
        && hiddenStuffFound > 0 && hiddenStuffFound == Player.GetHiddenStuffList().Count;

    public static void GiveReward() => RewardManager.Instance.Give(GameSettings.hiddenStuffBonusReward, Rarity.RARE);

    public void CheckEvent()
    {
        if (IsHuntOn)
            InitializeHiddenStuffs();
        else
            DisableHiddenStuffs();
    }

    public void InitializeHiddenStuffs()
    {
        root.Icon.Source = LootIcon;
        var now = ServerTime.Instance.now;
        if ((now - Player.GetLastHiddenStuffEvent()).TotalDays > 1)
        {
            Player.GenerateNewHiddenStuffs();
            Player.SaveHiddenStuffEvent(now);
            Player.SetHiddenStuffHuntBonusClaimedState(false);
        }

        After(AppearSeconds, UpdateHiddenStuff);
    }

    public void DisableHiddenStuffs()
    {
        PlayerAction.OnHiddenStuffUpdate.Report();
        root.Active = false;
    }

    public void UpdateHiddenStuff()
    {
        PlayerAction.OnHiddenStuffUpdate.Report();
        root.Active = IsHuntOn;
    }

    public void UpdateQuantityLabel()
    {
        root.Badge.Active = IsBonusDue;
        root.Countdown = Player.hasClaimedHiddenStuffHuntBonus ? UIDB.rowIds.Completed.Text()
            : IsBonusDue ? UIDB.rowIds.ClaimNow.Text().ToUpperInvariant()
            : $"{hiddenStuffFound}/{Player.GetHiddenStuffList().Count}";
    }

    public void OnButtonClick()
    {
        if (IsBonusDue)
        {
            GiveReward();
            Player.SetHiddenStuffHuntBonusClaimedState(true);
            UpdateQuantityLabel();
            return;
        }

        string hint = PromptsDB.rowIds.HiddenStuffPrompt.Text();
        GenericPromptManager.Instance.ShowGenericPromptMenu(
            new("", hint, LootName, PopUpColor.TEAL, LootIcon, ButtonOption.SINGLE, null), false);
    }

    protected override void OnActivate()
    {
        root.Active = false;
        Listen(PlayerAction.OnHiddenStuffUpdate, UpdateQuantityLabel);
        Listen(SeasonalEventManager.OnEnableEvent, _ => CheckEvent());
        Listen(SeasonalEventManager.OnDisableEvent, _ => DisableHiddenStuffs());
        CheckEvent();
    }
}
