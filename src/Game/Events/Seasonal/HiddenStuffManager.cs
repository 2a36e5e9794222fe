/*
 * Runs the hub's side of the hunt. The season's signals lead to CheckEvent or DisableHiddenStuffs,
 * which draw new places when a day has passed and show or hide the button. Finds and the claim are
 * kept in the player's data and read afresh each time, so reporting OnHiddenStuffUpdate is enough
 * to refresh the label. A click pays the bonus when it is due and otherwise shows a hint.
 */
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

    public HiddenStuffManager() => Root = new HubButton("HuntButton", Art.Icons.Question, UIDB.RowIds.Found.Text(), OnButtonClick);

    public static bool IsHuntOn => SeasonalEventManager.Running is { EventMode: EventMode.HiddenStuff };

    public static Loot Loot => SeasonalEventManager.Instance.EventData.Loot;

    public static string LootIcon => LootDataUtility.Instance.GetIcon(Loot);

    public static string LootName => LootDataUtility.Instance.GetLootDisplayName(Loot);

    public HubButton Root { get; }

    static PlayerDataManager Player => PlayerDataManager.Instance;

    static int hiddenStuffFound => Player.GetHiddenStuffList().Count(stuff => stuff.IsFound);

    /// <summary>
    /// The test for more than zero matters with an empty list, where 0 found of 0 would otherwise
    /// count as all.
    /// </summary>
    static bool IsBonusDue => !Player.HasClaimedHiddenStuffHuntBonus
        && hiddenStuffFound > 0 && hiddenStuffFound == Player.GetHiddenStuffList().Count;

    public static void GiveReward() => RewardManager.Instance.Give(GameSettings.HiddenStuffBonusReward, Rarity.RARE);

    public void CheckEvent()
    {
        if (IsHuntOn)
            InitializeHiddenStuffs();
        else
            DisableHiddenStuffs();
    }

    public void InitializeHiddenStuffs()
    {
        Root.Icon.Source = LootIcon;
        var now = ServerTime.Instance.Now;
        // Measures elapsed time, not calendar days: 25 hours after the last draw brings new
        // places, exactly 24 do not. Every enabling signal leads here, so this also keeps a
        // repeated one from wiping the finds. A zero date for now gives no positive difference,
        // and nothing is drawn.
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
        // No hunt is on by now, so the hiding places that listen for this hide themselves.
        PlayerAction.OnHiddenStuffUpdate.Report();
        Root.Active = false;
    }

    public void UpdateHiddenStuff()
    {
        PlayerAction.OnHiddenStuffUpdate.Report();
        // Asked again because the hunt may have ended during the delay.
        Root.Active = IsHuntOn;
    }

    public void UpdateQuantityLabel()
    {
        Root.Badge.Active = IsBonusDue;
        Root.Countdown = Player.HasClaimedHiddenStuffHuntBonus ? UIDB.RowIds.Completed.Text()
            : IsBonusDue ? UIDB.RowIds.ClaimNow.Text().ToUpperInvariant()
            : $"{hiddenStuffFound}/{Player.GetHiddenStuffList().Count}";
    }

    public void OnButtonClick()
    {
        if (IsBonusDue)
        {
            GiveReward();
            // From here IsBonusDue is false, so a further click gets the hint.
            Player.SetHiddenStuffHuntBonusClaimedState(true);
            UpdateQuantityLabel();
            return;
        }

        string hint = PromptsDB.RowIds.HiddenStuffPrompt.Text();
        GenericPromptManager.Instance.ShowGenericPromptMenu(
            new("", hint, LootName, PopUpColor.TEAL, LootIcon, ButtonOption.SINGLE, null), false);
    }

    protected override void OnActivate()
    {
        Root.Active = false;
        Listen(PlayerAction.OnHiddenStuffUpdate, UpdateQuantityLabel);
        Listen(SeasonalEventManager.OnEnableEvent, _ => CheckEvent());
        Listen(SeasonalEventManager.OnDisableEvent, _ => DisableHiddenStuffs());
        // Catches a season that was enabled before this began to listen.
        CheckEvent();
    }
}
