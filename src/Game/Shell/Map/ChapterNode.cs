/*
 * Fills one entry of the chapter list and decides its state from the player's progress and stars.
 * InitializeNode must come first, since the other methods read the chapter and index it stores. It
 * ends in EnableNode, TeaseNode or DisableNode, and each of these sets its own texts and leaves
 * the shared look to SetOpen. A click on an open entry passes the node on to the level list.
 */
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
    public required Button Button { get; init; }
    public required Plate BackgroundImage { get; init; }
    public required Picture PlanetImage { get; init; }
    public required Picture BossImage { get; init; }
    public required Label ChapterCountLabel { get; init; }
    public required Label ChapterNameLabel { get; init; }
    public required Label LockedLabel { get; init; }
    public required Label MinStarsCountLabel { get; init; }
    public required Bar StarBar { get; init; }

    /// <summary>The bar's count, written beside it: across a part-filled bar the fill's edge cut through it.</summary>
    public required Label StarCountLabel { get; init; }
    public required Node ChapterNameRoot { get; init; }
    public required Node RequirementRoot { get; init; }
    public required Node LockedRoot { get; init; }

    public Chapter Chapter { get; private set; } = new();
    public int ChapterIndex { get; private set; }

    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// A chapter opens only when both its first level's progress and its stars are reached. With 15
    /// stars of a required 20 it stays locked and shows "15/20" if the progress is there, and only
    /// the locked text if not. The undiscovered mark is a special value of StarsRequired, so it is
    /// tested before that number is compared. MinProgress needs a first element even for an
    /// undiscovered chapter, as it is read before the branch.
    /// </summary>
    public void InitializeNode(Chapter chapterRef, int index)
    {
        (Chapter, ChapterIndex) = (chapterRef, index);
        bool isUndiscovered = Chapter.StarsRequired == Chapter.Undiscovered;
        BossImage.Source = Chapter.BossSprite;
        PlanetImage.Source = isUndiscovered ? Art.Planets.Undiscovered : $"Planets/Chapter{index}";
        ChapterCountLabel.Text = OwnText.Of(OwnKeys.Map.ChapterNumber, index + 1);
        ChapterNameLabel.Text = Chapter.ChapterName.Text().ToUpperInvariant();
        bool isReached = Player.GetPlayerProgress() >= Chapter.MinProgress[0];
        if (isUndiscovered)
        {
            TeaseNode();
        }
        else if (isReached && Player.TotalPlayerStars >= Chapter.StarsRequired)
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
        StarBar.Show(Player.GetPlayerStarsForChapter(ChapterIndex), Chapter.MaxStars);
        // Copied after Show, which brings the bar's hidden caption up to date.
        StarCountLabel.Text = StarBar.Caption.Text;
        SetOpen(true);
    }

    public void TeaseNode()
    {
        LockedLabel.Text = UIDB.RowIds.Undiscovered.Text();
        SetOpen(false);
    }

    public void DisableNode(bool showStarsRequired)
    {
        LockedLabel.Text = UIDB.RowIds.Locked.Text();
        MinStarsCountLabel.Text = $"<color=red>{Player.TotalPlayerStars}</color>/{Chapter.StarsRequired}";
        SetOpen(false);
        // This has to follow SetOpen, which hides the requirement in every case.
        RequirementRoot.Active = showStarsRequired;
    }

    public void OnSelectChapter()
    {
        // The list's position is saved before the level list is rendered.
        LevelSelectManager.Instance.Scroll.SaveScrollMemory();
        EpisodeSelectManager.Instance.RenderList(this, ChapterNameLabel.Text, ChapterCountLabel.Text);
    }

    void SetOpen(bool open)
    {
        // Being current only matters for an open chapter: a closed one is navy either way, with
        // its boss blacked out to a silhouette.
        bool isCurrent = ChapterIndex == ChapterManager.Instance.CurrentChapterIndex;
        BackgroundImage.Color = !open ? Theme.Navy : isCurrent ? Theme.Purple : Theme.Blue;
        BossImage.Color = open ? Color.White : Color.Black;
        (Button.Interactable, PlanetImage.Grey) = (open, !open);
        (ChapterNameRoot.Active, LockedRoot.Active, RequirementRoot.Active) = (open, !open, false);
    }
}
