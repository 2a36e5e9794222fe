/*
 * Plays the opening of the chest and brings out the cards. LayOut fills the cards and shows the
 * closed chest, then ShowRewardMenu opens the screen and, after a short delay, OpenChest runs
 * Reveal, which shows the cards in turn and reports OnRewardDistributed. LayOut must come first,
 * because it sets the speed to normal and clears the doubler flag, both of which ShowRewardMenu
 * then sets. openChestRoutine holds either the reveal or the doubler's flash, and ResetCards stops
 * whichever it is.
 */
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
    /// <summary>
    /// Here NextReward is shorter than Slide, so a card pops out while the one before is still
    /// sliding. Three cards without a hero take 0.2 + 3 × (0.05 + 0.1) = 0.65 seconds, against 1.6
    /// at the slow pace.
    /// </summary>
    static readonly Pace Quick = new(OpenChest: 0.2f, HeroBarFill: 0.1f, MoveCard: 0.05f, NextReward: 0.1f, Slide: 0.2f);

    Routine? openChestRoutine;
    string closedChest = Art.Chests.COMMON;

    public RewardSpeed RewardSpeed { get; private set; }

    public required RewardCard[] RewardCards { get; init; }
    /// <summary>Over the cards of a player's level-up reward: that they are its reward, and the level reached.</summary>
    public required Label LevelUpLabel { get; init; }
    public required Picture Chest { get; init; }
    public required Node ChestCanvas { get; init; }
    public required Particles Sparks { get; init; }
    public required Node OpenButtonRoot { get; init; }
    public required Node NavigationBar { get; init; }
    public required Node BackKeyInhibitor { get; init; }
    public required Label ContinueLabel { get; init; }
    /// <summary>Over the cards: what the rewards are for, such as a level's first win.</summary>
    public required Label HeadingLabel { get; init; }
    /// <summary>Under the chest once every card is out: what a kind of reward that the player may not know is for.</summary>
    public required Label NotesLabel { get; init; }

    /// <summary>
    /// Read anew at each wait, so a call to SpeedUpReward hastens a reveal already running.
    /// </summary>
    Pace Waits => RewardSpeed == RewardSpeed.SpeedUp ? Quick : Slow;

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
        // Drops an opening still pending from an earlier call, so that the chest opens once.
        CancelTimers(InvokeChestInput);
        After(AutoOpenDelay, InvokeChestInput);
    }

    public void SpeedUpReward() => RewardSpeed = RewardSpeed.SpeedUp;

    public void InvokeChestInput() => OpenChest();

    public void OpenChest()
    {
        ResetCards();
        OpenButtonRoot.Active = false;
        openChestRoutine = Run(Reveal());
    }

    public void ResetCards()
    {
        openChestRoutine?.Stop();
        ShowNavigation(false);
        foreach (var card in RewardCards)
        {
            // Tweens stop first, or one still running would carry the card off from the place set
            // next.
            card.StopTweens();
            card.At(0, 0).Scaled(1).Inactive();
        }
    }

    void LayOut(string chestPicture)
    {
        (RewardSpeed, allowRewardDoubler) = (RewardSpeed.Normal, false);
        ResetCards();
        HideRewardDoubler();
        // Zip ends at the shorter list, so rewards past the last card are granted without being
        // shown. RewardCards must hold at least RewardCount cards, as Reveal indexes up to it.
        foreach (var (card, reward) in RewardCards.Zip(rewards))
            card.InitializeRewardCard(reward);
        Chest.Source = closedChest = chestPicture;
        (HeadingLabel.Text, NotesLabel.Text) = (heading, RewardNotes.Of(rewards.Take(RewardCount), heading != ""));
        OpenButtonRoot.Active = true;
    }

    void ShowNavigation(bool shown) =>
        (NavigationBar.Active, BackKeyInhibitor.Active, NotesLabel.Active) = (shown, !shown, shown);

    IEnumerator<Wait> Reveal()
    {
        Chest.Wiggle(12, Waits.OpenChest);
        yield return Wait.Seconds(Waits.OpenChest);
        // Needs a picture named like the closed one with "Open" added, as Chests/EPIC and
        // Chests/EPICOpen.
        Chest.Source = closedChest + "Open";
        Sparks.Burst(40);
        for (int i = 0; i < RewardCount; i++)
        {
            var card = RewardCards[i];
            Chest.Squash();
            card.ShowCard();
            AudioManager.Play(i == RewardCount - 1 ? Sounds.UI.RewardPopFinal : Sounds.UI.RewardPop);
            yield return Wait.Seconds(card.RewardType == RewardType.HERO ? Waits.HeroBarFill : Waits.MoveCard);
            // A lone card stays at full size in the middle.
            if (RewardCount == 1)
                break;
            card.MoveCard(RewardView.Slot(i, RewardCount), Waits.Slide);
            AudioManager.Play(UiSounds.Slide);
            yield return Wait.Seconds(Waits.NextReward);
        }

        // Reported before the navigation appears, since the doubler's offer, which listens to it,
        // may first relabel the continue button.
        PlayerAction.OnRewardDistributed.Report();
        ShowNavigation(true);
        RefreshUI();
    }

    /// <summary>The waits of a reveal, in seconds.</summary>
    sealed record Pace(float OpenChest, float HeroBarFill, float MoveCard, float NextReward, float Slide);
}
