using Quillocks.Core.Chapters;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit;

namespace Quillocks.Game.Shell.Map;

/// <summary>One chapter on the list: open, locked, short of stars, or undiscovered.</summary>
sealed class ChapterNode : Component
{
    public required Button button { get; init; }
    public required Plate backgroundImage { get; init; }
    public required Picture planetImage { get; init; }
    public required Picture bossImage { get; init; }
    public required Label chapterCountLabel { get; init; }
    public required Label chapterNameLabel { get; init; }
    public required Label lockedLabel { get; init; }
    public required Label minStarsCountLabel { get; init; }
    public required Bar starBar { get; init; }

    /// <summary>The bar's count, written beside it: across a part-filled bar the fill's edge cut through it.</summary>
    public required Label starCountLabel { get; init; }
    public required Node chapterNameRoot { get; init; }
    public required Node requirementRoot { get; init; }
    public required Node lockedRoot { get; init; }

    public Chapter chapter { get; private set; } = new();
    public int chapterIndex { get; private set; }

    static PlayerDataManager Player => PlayerDataManager.Instance;

    public void InitializeNode(Chapter chapterRef, int index)
    {
        (chapter, chapterIndex) = (chapterRef, index);
        bool isUndiscovered = chapter.starsRequired == Chapter.Undiscovered;
        bossImage.Source = chapter.bossSprite;
        planetImage.Source = isUndiscovered ? Art.Planets.Undiscovered : $"Planets/Chapter{index}";
        chapterCountLabel.Text = OwnText.Of(OwnKeys.Map.ChapterNumber, index + 1);
        chapterNameLabel.Text = chapter.chapterName.Text().ToUpperInvariant();
        bool isReached = Player.GetPlayerProgress() >= chapter.minProgress[0];
        if (isUndiscovered)
        {
            TeaseNode();
        }
        else if (isReached && Player.totalPlayerStars >= chapter.starsRequired)
        {
            EnableNode();
        }
        else
        {
            DisableNode(showStarsRequired: isReached);
        }
    }

    public void EnableNode()
    {
        starBar.Show(Player.GetPlayerStarsForChapter(chapterIndex), chapter.MaxStars);
        starCountLabel.Text = starBar.Caption.Text;
        SetOpen(true);
    }

    public void TeaseNode()
    {
        lockedLabel.Text = UIDB.rowIds.Undiscovered.Text();
        SetOpen(false);
    }

    public void DisableNode(bool showStarsRequired)
    {
        lockedLabel.Text = UIDB.rowIds.Locked.Text();
        minStarsCountLabel.Text = $"<color=red>{Player.totalPlayerStars}</color>/{chapter.starsRequired}";
        SetOpen(false);
        requirementRoot.Active = showStarsRequired;
    }

    public void OnSelectChapter()
    {
        LevelSelectManager.Instance.Scroll.SaveScrollMemory();
        EpisodeSelectManager.Instance.RenderList(this, chapterNameLabel.Text, chapterCountLabel.Text);
    }

    void SetOpen(bool open)
    {
        bool isCurrent = chapterIndex == ChapterManager.Instance.CurrentChapterIndex;
        backgroundImage.Color = !open ? Theme.Navy : isCurrent ? Theme.Purple : Theme.Blue;
        bossImage.Color = open ? Color.White : Color.Black;
        (button.Interactable, planetImage.Grey) = (open, !open);
        (chapterNameRoot.Active, lockedRoot.Active, requirementRoot.Active) = (open, !open, false);
    }
}
