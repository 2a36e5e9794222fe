/*
 * Fills the level list of the chapter that RenderList receives, and pays out that chapter's star
 * reward. RenderList stores the chapter and its index, which the star count, the reward bar and
 * the claim then read, so it has to run before them. RefreshEpisodeList redraws the existing nodes
 * without building new ones. A claim is saved in the player's data, and the bar is drawn again
 * from there.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Chapters;
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Economy.Rewards;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Shell.Map;

/// <summary>The level list of one chapter, and the chapter's star reward.</summary>
sealed class EpisodeSelectManager(ScrollView list) : Manager<EpisodeSelectManager>
{
    List<EpisodeNode> activeNodes = [];
    Chapter chapter = new();
    int chapterIndex;

    public required Picture Sky { get; init; }
    public required Label ChapterNameLabel { get; init; }
    public required Label ChapterCountLabel { get; init; }
    public required Label StarCountLabel { get; init; }
    public required Button ClaimStarRewardButton { get; init; }
    public required Bar StarRewardProgressBar { get; init; }
    public required Node BarGlow { get; init; }
    public required Picture HeroIcon { get; init; }

    public ScrollMemory Scroll { get; } = new("EpisodeSelectScroller", list);

    static PlayerDataManager Player => PlayerDataManager.Instance;

    int Stars => Player.GetPlayerStarsForChapter(chapterIndex);

    public void RenderList(ChapterNode chapterNode, string chapterName, string chapterCount)
    {
        (chapter, chapterIndex) = (chapterNode.Chapter, chapterNode.ChapterIndex);
        MenuButton.ShowMenu(MenuIds.EpisodeSelectMenu);
        MenuButton.HideMenu(MenuIds.LevelSelectMenu);
        PlayerAction.OnViewEpisodeSelectMenu.Report();
        Sky.Source = $"Backgrounds/Chapter{chapterIndex}";
        ChapterNameLabel.Text = chapterName.ToUpperInvariant();
        ChapterCountLabel.Text = chapterCount;
        StarCountLabel.Text = $"{Stars}/{chapter.MaxStars}";
        // Kept in level order, while the list receives the nodes reversed because it grows
        // upwards: three levels go in as 2, 1, 0, which puts level 0 at the foot.
        activeNodes = [.. Enumerable.Range(0, chapter.Levels).Select(i => EpisodeListView.Stop(chapter, i))];
        list.Content.DestroyChildren();
        list.Content.AddAll(activeNodes.Select(node => node.Node).Reverse());
        activeNodes.ForEach(node => node.RenderNode());
        // Comes after the nodes are added and rendered, because Restore measures the layout. If no
        // node matches the player's progress exactly, as in a finished chapter, null is passed and
        // only the saved position is used.
        Scroll.Restore(activeNodes.Find(node => node.IsNewest)?.Node);
        RenderStarRewardProgress();
    }

    public void RefreshEpisodeList()
    {
        activeNodes.ForEach(node => node.RenderNode());
        // Without a newest node the list returns to its saved position and does not glide.
        Scroll.Restore();
    }

    public void RenderStarRewardProgress()
    {
        // With a maximum of 30, 29 stars leave the button disabled, and 30 enable it until the
        // reward is claimed.
        bool isClaimed = Player.GetStarRewardClaimState(chapterIndex), isEarned = Stars >= chapter.MaxStars;
        HeroIcon.Source = CharacterDataUtility.Instance.GetCard(chapter.HeroReward);
        ClaimStarRewardButton.Interactable = BarGlow.Active = isEarned && !isClaimed;
        StarRewardProgressBar.Color = isClaimed ? Theme.Green : Theme.Yellow;
        // A claimed reward fills the bar whatever the present star count is.
        StarRewardProgressBar.Show(isClaimed ? chapter.MaxStars : Stars, chapter.MaxStars);
        // While stars are still missing, the caption stays as the bar itself leaves it.
        if (isClaimed || isEarned)
        {
            var caption = isClaimed ? UIDB.RowIds.Completed : UIDB.RowIds.ClaimNow;
            StarRewardProgressBar.Caption.Text = caption.Text().ToUpperInvariant();
        }
    }

    public void ClaimStarProgressReward()
    {
        if (Player.GetStarRewardClaimState(chapterIndex))
        {
            return;
        }

        AudioManager.Play(Sounds.UI.Confirm);
        // Saved before the reward is given, so that a second call stops at the check above and the
        // redraw below finds the reward claimed.
        Player.SaveStarRewardClaimed(chapterIndex);
        var campaign = ChapterManager.Instance;
        // Yields both the hero and, through the out parameter, the number of cards for the reward
        // list.
        var hero = campaign.GetHeroReward(chapterIndex, out int cards);
        List<Reward> rewards =
        [
            new(RewardType.CRYSTAL, campaign.GetChapterCrystalRewardCount(chapterIndex)),
            new(Loot.Medal, campaign.GetChapterMedalRewardCount(chapterIndex), isNew: false),
            new(hero, cards, isNew: !CharacterDataManager.Instance.HasCharacter($"{hero}")),
        ];
        // The list is complete by now, so the hero's isNew flag tells whether the player lacked
        // the hero before this gift.
        RewardManager.Instance.Give(rewards, Rarity.EPIC);
        RenderStarRewardProgress();
    }
}
