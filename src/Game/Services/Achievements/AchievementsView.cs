/*
 * Shows the player's name, a progress bar and one row for each entry of Achievement.All. The
 * window is built once by the constructor and kept in Menu; Show then fills it from a list fetched
 * by the caller and opens it. Whether a row is unlocked is decided only by its Id being a key in
 * that list.
 */
using Quillocks.Core.Account;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Protocol;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Services.Achievements;

/// <summary>The achievements screen: a row for each, grey until it is unlocked.</summary>
sealed class AchievementsView
{
    public const string MenuId = "AchievementsMenu";

    readonly Label profile = Words("").Also(label => label.Style = label.Style with { Plain = true });
    readonly Bar progress = Bar(Green, 800, 56);
    readonly Column rows = Column(16);

    public AchievementsView() =>
        Menu = Window(MenuId, Tab(OwnText.Of(OwnKeys.Achievements.Title), Green), () => MenuButton.HideMenu(MenuId),
            Amount(Art.Icons.Profile, profile), progress, new Node("Rows", List(rows)).Sized(800, 1100));

    public Node Menu { get; }

    /// <summary>
    /// Can be called again on the same window: the old rows are destroyed first, or each opening
    /// would add another full set. Without a signed-in user the name is left empty.
    /// </summary>
    public void Show(AchievementList list)
    {
        profile.Text = GameServicesManager.Instance.LocalUser?.Name ?? "";
        progress.Show(list.Unlocked.Count, Achievement.All.Count);
        rows.DestroyChildren();
        rows.AddAll(Achievement.All.Select((entry, chapter) => Entry(entry, chapter, list.Unlocked.ContainsKey(entry.Id))));
        MenuButton.ShowMenu(MenuId);
    }

    /// <summary>
    /// The chapter comes in as the index in the list, from 0, and is shown from 1: the entry for
    /// "C0L5" has index 0 and reads as chapter 1. An unlocked row differs in its face, its ungreyed
    /// picture and a trophy in place of the lock.
    /// </summary>
    static Node Entry(Achievement achievement, int chapter, bool unlocked) => new Node(achievement.Id,
        Face(unlocked ? Blue : Deep),
        Image(achievement.Picture, 140).Dock(Align.Left, 20, -4).Also(picture => picture.Grey = !unlocked),
        Words(achievement.Title).Aligned(Align.Left).Sized(470, 60).Dock(Align.Left, 180, -32),
        Words(OwnText.Of(OwnKeys.Achievements.Goal, chapter + 1), SmallText).Colored(Pale).Aligned(Align.Left)
            .Sized(470, 50).Dock(Align.Left, 180, 26),
        Image(unlocked ? Art.Icons.Trophy : Art.Icons.Lock, 84).Dock(Align.Right, -26, -4)).Sized(768, 180);
}
