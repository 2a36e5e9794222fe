/*
 * Hands out a free reward once per Period from a hub button whose node also carries the manager. A
 * click goes to ClaimRewards, which draws a Gift, passes it to RewardManager and saves the moment,
 * from which TimeLeft starts counting again. A flag then waits for OnClaimRewards, when the
 * notifications are registered anew.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Economy.Daily;

/// <summary>The free gift: coins, crystals or a few common cards, every three hours.</summary>
sealed class PeriodicRewards : Manager<PeriodicRewards>
{
    const int Crystals = 10, FewestCards = 4, MostCards = 7;
    const string Icon = Art.Icons.Gift;

    public static readonly TimeSpan Period = TimeSpan.FromHours(3);

    bool isBeingOpened;

    public static bool IsClaimable => TimeLeft < TimeSpan.Zero;

    /// <summary>
    /// Claimed one hour ago, this is two hours; claimed four hours ago, it is minus one hour. At
    /// exactly zero the gift is not yet claimable, since IsClaimable asks for less than zero.
    /// </summary>
    public static TimeSpan TimeLeft => Period - (Clock.SteadyNow - PlayerDataManager.Instance.GetLastPeriodicRewardEvent());

    public static Node Entry() =>
        new HubButton("FreeGiftButton", Icon, OwnText.Of(OwnKeys.Rewards.FreeGift), () => Instance.ClaimRewards())
        .Silent()
        .With(new PeriodicRewards())
        .Refreshing(entry => (entry.Badge.Active, entry.Countdown) = (IsClaimable, Countdowns.Short(TimeLeft)));

    /// <param name="roll">From 0 to 100.</param>
    public static Reward Gift(float roll)
    {
        if (roll < GameSettings.PeriodicCoinChance)
            return new(RewardType.COIN, Rng.Pick(GameSettings.PeriodicCoinRewards));
        // The roll is read against stacked chances: with 50 for coins and 30 for crystals, 60
        // gives crystals and 80 or more gives cards. Crystals are also the fallback when no common
        // hero can be drawn.
        return roll >= GameSettings.PeriodicCoinChance + GameSettings.PeriodicCrystalChance
            && ChestContents.DrawHero(Rarity.COMMON) is { } hero
            ? ChestContents.HeroCards(hero, Rng.Range(FewestCards, MostCards + 1))
            : new(RewardType.CRYSTAL, Crystals);
    }

    public void ClaimRewards()
    {
        if (!IsClaimable)
        {
            AudioManager.Play(UiSounds.Error);
            string body = PromptsDB.RowIds.NoFreeGift.Text();
            GenericPromptManager.Instance.ShowGenericPromptMenu(
                new(Prompt.UhOhTitle, body, null, PopUpColor.VIOLET, Icon, ButtonOption.SINGLE, null));
            return;
        }

        AudioManager.Play(UiSounds.Confirm);
        // Raised before Give, so that it is already set should the claim be reported from within
        // that call.
        isBeingOpened = true;
        RewardManager.Instance.Give([Gift(Rng.Range(0f, 100f))], isParcel: true);
        PlayerDataManager.Instance.SavePeriodicRewardEvent(Clock.SteadyNow);
    }

    protected override void OnActivate() => Listen(PlayerAction.OnClaimRewards, InitiatePushNotificationRegistration);

    void InitiatePushNotificationRegistration()
    {
        // OnClaimRewards counts here only after a gift was taken; clearing the flag keeps later
        // reports from registering again.
        if (isBeingOpened)
            DailyRewardsManager.RegisterNotifications();
        isBeingOpened = false;
    }
}
