using Quillocks.Core.Actions;
using Quillocks.Core.Rewards;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Heroes.Panel;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Economy.Rewards;

enum RewardSpeed
{
    Normal,
    SpeedUp,
}

// The screen: a chest that opens, and cards that come out of it one by one.
sealed partial class RewardManager
{
    const float FadeSpeed = 30, AutoOpenDelay = 0.04f;

    static readonly Pace Slow = new(OpenChest: 0.4f, HeroBarFill: 0.8f, MoveCard: 0.1f, NextReward: 0.3f, Slide: 0.3f);
    static readonly Pace Quick = new(OpenChest: 0.2f, HeroBarFill: 0.1f, MoveCard: 0.05f, NextReward: 0.1f, Slide: 0.2f);

    Routine? openChestRoutine;
    string closedChest = Art.Chests.COMMON;

    public RewardSpeed rewardSpeed { get; private set; }

    public required RewardCard[] rewardCards { get; init; }
    /// <summary>Over the cards of a player's level-up reward: that they are its reward, and the level reached.</summary>
    public required Label levelUpLabel { get; init; }
    public required Picture chest { get; init; }
    public required Node chestCanvas { get; init; }
    public required Particles sparks { get; init; }
    public required Node openButtonRoot { get; init; }
    public required Node navigationBar { get; init; }
    public required Node backKeyInhibitor { get; init; }
    public required Label continueLabel { get; init; }
    /// <summary>Over the cards: what the rewards are for, such as a level's first win.</summary>
    public required Label headingLabel { get; init; }
    /// <summary>Under the chest once every card is out: what a kind of reward that the player may not know is for.</summary>
    public required Label notesLabel { get; init; }

    Pace Waits => rewardSpeed == RewardSpeed.SpeedUp ? Quick : Slow;

    public static void RefreshUI()
    {
        HeroPanelManager.InstanceOrNull?.Refresh();
    }

    /// <summary>Opens the screen and, a moment later, the chest.</summary>
    public void ShowRewardMenu(bool returnToMenuOnClose = true, bool quickLoot = false, bool allowRewardDoubler = false)
    {
        (this.returnToMenuOnClose, this.allowRewardDoubler) = (returnToMenuOnClose, allowRewardDoubler);
        HideRewardDoubler();
        MenuButton.ShowMenu(MenuIds.RewardManager);
        FadeInCanvasGroup(FadeSpeed);
        SpeedUpReward();
        CancelTimers(InvokeChestInput);
        After(AutoOpenDelay, InvokeChestInput);
    }

    public void SpeedUpReward() => rewardSpeed = RewardSpeed.SpeedUp;

    public void InvokeChestInput() => OpenChest();

    public void OpenChest()
    {
        ResetCards();
        openButtonRoot.Active = false;
        openChestRoutine = Run(Reveal());
    }

    public void ResetCards()
    {
        openChestRoutine?.Stop();
        ShowNavigation(false);
        foreach (var card in rewardCards)
        {
            card.StopTweens();
            card.At(0, 0).Scaled(1).Inactive();
        }
    }

    void LayOut(string chestPicture)
    {
        (rewardSpeed, allowRewardDoubler) = (RewardSpeed.Normal, false);
        ResetCards();
        HideRewardDoubler();
        foreach (var (card, reward) in rewardCards.Zip(rewards))
            card.InitializeRewardCard(reward);
        chest.Source = closedChest = chestPicture;
        (headingLabel.Text, notesLabel.Text) = (heading, RewardNotes.Of(rewards.Take(rewardCount), heading != ""));
        openButtonRoot.Active = true;
    }

    void ShowNavigation(bool shown) =>
        (navigationBar.Active, backKeyInhibitor.Active, notesLabel.Active) = (shown, !shown, shown);

    IEnumerator<Wait> Reveal()
    {
        chest.Wiggle(12, Waits.OpenChest);
        yield return Wait.Seconds(Waits.OpenChest);
        chest.Source = closedChest + "Open";
        sparks.Burst(40);
        for (int i = 0; i < rewardCount; i++)
        {
            var card = rewardCards[i];
            chest.Squash();
            card.ShowCard();
            AudioManager.Play(i == rewardCount - 1 ? Sounds.UI.RewardPopFinal : Sounds.UI.RewardPop);
            yield return Wait.Seconds(card.rewardType == RewardType.HERO ? Waits.HeroBarFill : Waits.MoveCard);
            if (rewardCount == 1)
                break;
            card.MoveCard(RewardView.Slot(i, rewardCount), Waits.Slide);
            AudioManager.Play(UiSounds.Slide);
            yield return Wait.Seconds(Waits.NextReward);
        }

        PlayerAction.OnRewardDistributed.Report();
        ShowNavigation(true);
        RefreshUI();
    }

    /// <summary>The waits of a reveal, in seconds.</summary>
    sealed record Pace(float OpenChest, float HeroBarFill, float MoveCard, float NextReward, float Slide);
}
