/*
 * Turns stored experience into new player levels and announces each in a window with its reward.
 * ShowIfDue checks whether a level is due and calls ShowPlayerLevelUp, which fills the window,
 * lays out the reward and then saves the reduced experience and the new level. ClaimReward closes
 * the window and opens the reward screen. Experience for several levels is spent one level per
 * window, so a later ShowIfDue has to raise the next.
 */
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Sound;
using Quillocks.UiKit.Widgets;

namespace Quillocks.Game.Heroes.PlayerLevel;

/// <summary>Raises the player's level, one level and one reward at a time.</summary>
sealed class LevelUpManager(Label levelLabel, Picture rewardIcon, Label rewardLabel) : Manager<LevelUpManager>
{
    const float DuckSeconds = 2;

    public bool CanPlayerLevelUp => Player.CanPlayerLevelUp;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// The claim button also answers the back key, so leaving the window that way still leads to
    /// the reward.
    /// </summary>
    public static Node Build() => Ui.Window(MenuIds.LevelUpManager, Ui.Tab(UIDB.RowIds.LevelUp.Text(), Theme.Yellow), null,
            new Node("Emblem",
                Scenery.Rays(760, Theme.Yellow),
                Ui.Image(Art.Ui.LevelBadge, 420).Holding(Ui.Words("", 190).As(out var level)).Pulsing()).Sized(700, 500),
            // What the new level brings, so that the reward screen after it does not come unexplained.
            Ui.Column(6,
                Ui.Words(UIDB.RowIds.Reward.Text(), 40).Colored(Theme.Pale).Sized(620, 54),
                Ui.Row(16, Ui.Image(null, 84).As(out var rewardIcon), Ui.Words("", 54).Sized(520, 84).As(out var reward))),
            Ui.TextButton("ClaimLevelReward", UIDB.RowIds.ClaimRewards.Text().ToUpperInvariant(), Theme.Green, ClaimReward)
                .Sized(620, 140).OnBackKey())
        .With(new LevelUpManager(level, rewardIcon, reward));

    /// <summary>
    /// Expects the level before the rise: from level 4 it lays out the reward for level 5.
    /// </summary>
    public static void InitializeAndSaveReward(int curLevel) =>
        RewardManager.Instance.InitializeAndSaveRewards([Player.GetLevelUpReward(curLevel + 1)], Rarity.COMMON);

    public static void ClaimReward()
    {
        MenuButton.HideMenu(MenuIds.LevelUpManager);
        RewardManager.Instance.ShowRewardMenu();
        // The level has been saved by now, so this reads the new one and needs no + 1.
        RewardManager.Instance.LevelUpLabel.Text = OwnText.Of(OwnKeys.Heroes.LevelUpReward, Player.GetPlayerLevel());
    }

    /// <summary>Levels up if the experience allows it, and says whether the level-up screen is now showing.</summary>
    public bool ShowIfDue()
    {
        // An open window blocks another rise, so a level is not added while the last one still
        // awaits its claim.
        if (CanPlayerLevelUp && !Node.Listener.IsOpen)
            ShowPlayerLevelUp();
        // Also true if the window was already open before this call.
        return Node.Listener.IsOpen;
    }

    public void ShowPlayerLevelUp()
    {
        // Read once, before anything is saved, so that each later use of level + 1 means the same
        // new level.
        int level = Player.GetPlayerLevel();
        levelLabel.Text = $"{level + 1}";
        var reward = Player.GetLevelUpReward(level + 1);
        rewardIcon.Source = reward.Icon;
        // A reward without a quantity text is shown by its title alone.
        rewardLabel.Text = reward.QuantityText == "" ? reward.Title : LocalForms.Gained(reward.Quantity, reward.Title);
        AudioManager.Play(Sounds.Stingers.HeroLevelUp, DuckSeconds);
        InitializeAndSaveReward(level);
        // Stores what is left over: with 130 experience and 100 required, 30 carries over towards
        // the next level. The requirement is looked up for the new level, as it is for the bar in
        // PlayerResourcesRenderer.
        Player.SavePlayerExp(Player.GetPlayerExp() - Player.GetExpRequired(level + 1), overwrite: true);
        Player.SavePlayerLevel(level + 1, overwrite: true);
        MenuButton.ShowMenu(MenuIds.LevelUpManager);
    }
}
