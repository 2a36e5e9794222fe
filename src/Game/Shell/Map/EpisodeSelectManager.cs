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

    public required Picture sky { get; init; }
    public required Label chapterNameLabel { get; init; }
    public required Label chapterCountLabel { get; init; }
    public required Label starCountLabel { get; init; }
    public required Button claimStarRewardButton { get; init; }
    public required Bar starRewardProgressBar { get; init; }
    public required Node barGlow { get; init; }
    public required Picture heroIcon { get; init; }

    public ScrollMemory Scroll { get; } = new("EpisodeSelectScroller", list);

    static PlayerDataManager Player => PlayerDataManager.Instance;

    int Stars => Player.GetPlayerStarsForChapter(chapterIndex);

    public void RenderList(ChapterNode _node, string _chapterName, string _chapterCount)
    {
        (chapter, chapterIndex) = (_node.chapter, _node.chapterIndex);
        MenuButton.ShowMenu(MenuIds.EpisodeSelectMenu);
        MenuButton.HideMenu(MenuIds.LevelSelectMenu);
        PlayerAction.OnViewEpisodeSelectMenu.Report();
        sky.Source = $"Backgrounds/Chapter{chapterIndex}";
        chapterNameLabel.Text = _chapterName.ToUpperInvariant();
        chapterCountLabel.Text = _chapterCount;
        starCountLabel.Text = $"{Stars}/{chapter.MaxStars}";
        activeNodes = [.. Enumerable.Range(0, chapter.levels).Select(i => EpisodeListView.Stop(chapter, i))];
        list.Content.DestroyChildren();
        list.Content.AddAll(activeNodes.Select(node => node.Node).Reverse());
        activeNodes.ForEach(node => node.RenderNode());
        Scroll.Restore(activeNodes.Find(node => node.IsNewest)?.Node);
        RenderStarRewardProgress();
    }

    public void RefreshEpisodeList()
    {
        activeNodes.ForEach(node => node.RenderNode());
        Scroll.Restore();
    }

    public void RenderStarRewardProgress()
    {
        bool isClaimed = Player.GetStarRewardClaimState(chapterIndex), isEarned = Stars >= chapter.MaxStars;
        heroIcon.Source = CharacterDataUtility.Instance.GetCard(chapter.heroReward);
        claimStarRewardButton.Interactable = barGlow.Active = isEarned && !isClaimed;
        starRewardProgressBar.Color = isClaimed ? Theme.Green : Theme.Yellow;
        starRewardProgressBar.Show(isClaimed ? chapter.MaxStars : Stars, chapter.MaxStars);
        if (isClaimed || isEarned)
        {
            var caption = isClaimed ? UIDB.rowIds.Completed : UIDB.rowIds.ClaimNow;
            starRewardProgressBar.Caption.Text = caption.Text().ToUpperInvariant();
        }
    }

    public void ClaimStarProgressReward()
    {
        if (Player.GetStarRewardClaimState(chapterIndex))
        {
            return;
        }

        AudioManager.Play(Sounds.UI.Confirm);
        Player.SaveStarRewardClaimed(chapterIndex);
        var campaign = ChapterManager.Instance;
        var hero = campaign.GetHeroReward(chapterIndex, out int cards);
        List<Reward> rewards =
        [
            new(RewardType.CRYSTAL, campaign.GetChapterCrystalRewardCount(chapterIndex)),
            new(Loot.Medal, campaign.GetChapterMedalRewardCount(chapterIndex), isNew: false),
            new(hero, cards, isNew: !CharacterDataManager.Instance.HasCharacter($"{hero}")),
        ];
        RewardManager.Instance.Give(rewards, Rarity.EPIC);
        RenderStarRewardProgress();
    }
}
