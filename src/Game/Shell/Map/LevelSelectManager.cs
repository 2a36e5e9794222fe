using Quillocks.Core.Chapters;
using Quillocks.Core.Player;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Battle.Pausing;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using static Quillocks.Core.Chapters.ChapterData;

namespace Quillocks.Game.Shell.Map;

/// <summary>The chapter list: one page of ten chapters for each season.</summary>
sealed class LevelSelectManager(ScrollView list, Label starCountLabel, Node seasonToggler) : Manager<LevelSelectManager>
{
    const string SeasonKey = "LastSelectedSeason";

    readonly List<ChapterNode> chapterNodes = [];

    public ScrollMemory Scroll { get; } = new("ChapterSelectScroller", list);
    public int CurrentSeasonIndex { get; private set; }

    static ChapterManager Campaign => ChapterManager.Instance;

    static bool HasSecondSeason =>
        PlayerDataManager.Instance.GetPlayerProgress() >= Campaign.ChapterData.Chapters[ChaptersPerSeason].MinProgress[0];

    public void RefreshChapterSelectMenu()
    {
        if (chapterNodes.Count == 0)
        {
            InitializeChapters();
        }

        int stored = Preferences.GetInt(SeasonKey);
        CurrentSeasonIndex = HasSecondSeason && stored >= 0 && stored < Campaign.TotalSeasons ? stored : 0;
        Preferences.SetInt(SeasonKey, CurrentSeasonIndex);
        SetSeasonTogglerActive(HasSecondSeason);
        starCountLabel.Text = $"{PlayerDataManager.Instance.TotalPlayerStars}";
        foreach (var (i, node) in chapterNodes.Index())
        {
            int index = i + ChaptersPerSeason * CurrentSeasonIndex;
            node.InitializeNode(Campaign.ChapterData.Chapters[index], index);
        }

        FitWholeCardsAtTheFoot();
        Scroll.Restore(chapterNodes.Find(node => node.ChapterIndex == Campaign.CurrentChapterIndex)?.Node);
    }

    /// <summary>
    /// Pads the list's foot so that, where it opens, the card at the top of the view stands whole below the header, a
    /// locked chapter's lock included, and does not show sliced through its middle.
    /// </summary>
    void FitWholeCardsAtTheFoot()
    {
        World.Current.LayOut();
        if (chapterNodes.Count < 2)
            return;
        var content = list.Content;
        float card = chapterNodes[0].Node.ActualSize.Y;
        float pitch = Math.Abs(chapterNodes[1].Node.ScreenRect.Center.Y - chapterNodes[0].Node.ScreenRect.Center.Y);
        float gap = pitch - card, view = list.ActualSize.Y;
        if (pitch <= 0 || view <= pitch)
            return;
        int whole = (int)((view - gap / 2 - content.Padding.Top) / pitch);
        content.Padding = content.Padding with { Bottom = view - whole * pitch + gap / 2 };
    }

    /// <summary>Opens the level list of a chapter, through the chapter list as the player would, if the chapter is open.</summary>
    public void OpenChapter(int chapterIndex)
    {
        Preferences.SetInt(SeasonKey, chapterIndex / ChaptersPerSeason);
        MenuButton.ShowMenu(MenuIds.LevelSelectMenu);
        if (chapterNodes.Find(node => node.ChapterIndex == chapterIndex) is { Button.Interactable: true } node)
            node.OnSelectChapter();
    }

    /// <summary>A player back from a battle given up finds the map where they left it.</summary>
    protected override void OnStart()
    {
        if (Retreat.TakeChapter() is { } chapter)
            OpenChapter(chapter);
    }

    public void NextSeason()
    {
        Preferences.SetInt(SeasonKey, (CurrentSeasonIndex + 1) % Campaign.TotalSeasons);
        RefreshChapterSelectMenu();
    }

    public void SetSeasonTogglerActive(bool state) => seasonToggler.Active = state;

    void InitializeChapters()
    {
        chapterNodes.AddRange(Enumerable.Range(0, ChaptersPerSeason).Select(ChapterListView.Entry));
        list.Content.AddAll(chapterNodes.Select(node => node.Node).Reverse());
    }
}
