/*
 * Shows a hero's level, progress and the actions open to the player, and passes taps on to
 * HeroStatsManager. The constructor builds the controls once; Show, called from the manager's
 * Draw, decides which are active, mainly from whether the card is owned, whether it is maxed and
 * which level is previewed. The level-up buttons, the claim button and the preview title share the
 * node named Progress, so these conditions have to keep them from overlapping.
 */
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Heroes.Cards;
using Quillocks.Game.Heroes.Levelling;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Transitions;
using static Quillocks.Game.Heroes.Cards.HeroLook;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Heroes.Stats;

/// <summary>The stats page's profile tab: the hero's level, and what the player can do with the hero.</summary>
sealed class HeroProfile : Node
{
    readonly Label levelLabel = Words("", 60), claimableMedalsLabel = Words("", 56), assignLabel = Words("", Theme.ButtonText);
    readonly Label curLevelLabel = Words("", 34), previewLabel = Words(Upper(UIDB.RowIds.LevelPreview), 56).Colored(Theme.Yellow);
    readonly Bar levelBar = Bar(Theme.Blue, 760, 68).Named("LevelBar");
    readonly Picture arrowIcon = Image(null, 96);
    readonly Node levelUpBarFlash = Flash(), medalClaimButtonFlash = Flash(), levelUpRoot, previewRoot;
    readonly Label previewCaption = Words(UIDB.RowIds.LevelPreview.Text(), 32).Colored(Theme.Silver);
    readonly LevelUpButton levelUpButton = new();
    readonly RankUpButton rankUpButton = new();
    readonly Button medalClaimButton, assignButton;
    /// <summary>
    /// Indexed by HeroStatPreview, so the order must be Min, Max, Current, whatever the order on
    /// screen.
    /// </summary>
    readonly Button[] previewButtons;

    public HeroProfile() : base("ProfileTabPanel")
    {
        levelUpRoot = Row(24, levelUpButton, rankUpButton);
        medalClaimButton = PriceButton("ClaimMedals", MedalMark, claimableMedalsLabel, Theme.Yellow, () => Page.ClaimMedals())
            .Sized(520, 160).Silent().Holding(medalClaimButtonFlash);
        previewButtons =
        [
            Preview("PreviewMin", Words($"{Upper(UIDB.RowIds.Level)} 1", 34), () => Page.ShowMinLevelPreview()),
            Preview("PreviewMax", Words(Upper(UIDB.RowIds.Maxed), 34), () => Page.ShowMaxLevelPreview()),
            Preview("PreviewCurrent", curLevelLabel, () => Page.ShowCurLevelPreview()),
        ];
        // On screen the current level stands between the lowest and the highest, hence the indexes
        // 0, 2, 1.
        previewRoot = Well(
            previewCaption,
            Row(16, previewButtons[0], previewButtons[2], previewButtons[1]));
        assignButton = TextButton("StatsAssign", assignLabel, Theme.Teal, () => Page.OnAssignButtonClick()).Sized(640, 130);
        this.Fill().Add(Column(22,
            levelLabel,
            levelBar.Holding(levelUpBarFlash.Ordered(-1), arrowIcon.Pin(Align.Left, -20).Pulsing(0.12f)),
            new Node("Progress", levelUpRoot, medalClaimButton, previewLabel.Sized(900, 100)).Sized(944, 160),
            previewRoot,
            assignButton).Sized(944, 0));
    }

    /// <summary>
    /// Looked up at each tap rather than kept in a field, since this panel is built before the
    /// manager that receives it.
    /// </summary>
    static HeroStatsManager Page => HeroStatsManager.Instance;

    /// <summary>Whether the hero shown has the cards and the coins for the next level, and a press buys it.</summary>
    public bool CanLevelUp => levelUpButton.CanLevelUp;

    /// <summary>
    /// The card is the one the page was opened for, and shown is its hero at the level being
    /// previewed; ownership and progress come from the card, the level in the title from either.
    /// </summary>
    public void Show(HeroCard card, Character shown, HeroStatPreview preview)
    {
        bool current = preview == HeroStatPreview.Current, maxed = card.Owned && card.CharacterData.IsMaxedProgress;
        bool full = card.Progress >= 1;
        // The larger number serves as the cap, so the level never exceeds it: level 12 with a
        // maximum of 10 would read 12/12.
        levelLabel.Text = current ? card.GetLevelLabel(withCap: true)
            : $"{Upper(UIDB.RowIds.Level)} {shown.Level}/{Math.Max(shown.Level, shown.MaxLevel)}";
        ShowProgress(card, levelBar, levelUpBarFlash, arrowIcon);
        levelUpButton.SetupLevelUpButton(card);
        rankUpButton.SetupRankUpButton(card);
        // An unowned hero keeps these buttons in every preview. An owned one has them only at its
        // current level and below the maximum; otherwise the claim button or the preview title
        // takes their place. Those two do not meet, because Draw sets an owned, maxed hero back to
        // Current.
        levelUpRoot.Active = !card.Owned || (current && !maxed);
        previewLabel.Active = card.Owned && !current;

        // While the page previews a level, the title above says so, and the buttons' box needs no title of its own.
        previewCaption.Active = !previewLabel.Active;
        (medalClaimButton.Active, medalClaimButton.Enabled, medalClaimButtonFlash.Active) = (maxed, SceneNames.InMenu, full);
        claimableMedalsLabel.Text = LocalForms.Badge(card.CharacterData.MedalsClaimable);

        previewRoot.Active = SceneNames.InMenu && !maxed;
        (previewButtons[(int)HeroStatPreview.Current].Active, curLevelLabel.Text) =
            (card.Owned, card.GetLevelLabel(withCap: false));

        // A hero still at level 1 would offer the same level twice.
        previewButtons[(int)HeroStatPreview.Min].Active = !card.Owned || card.CharacterData.Level > 1;
        // The cast needs each button's first child to be its Plate.
        foreach (var (index, button) in previewButtons.Index())
        {
            ((Plate)button.Children[0]).Color = index == (int)preview ? Theme.Blue : Theme.Navy;
        }

        ShowAssign(card);
    }

    static Button Preview(string name, Label text, Action onClick) => TextButton(name, text, Theme.Navy, onClick).Sized(280, 96);

    void ShowAssign(HeroCard card)
    {
        // The first match wins, so a hero on a mission reads OnMission even though it is owned.
        // Only the Assign text enables the button; the others tell why it cannot be pressed.
        var text = card.HeroStatus == HeroStatus.MISSION ? UIDB.RowIds.OnMission
            : card.Owned ? UIDB.RowIds.Assign
            : CharacterDataUtility.Instance.IsReleased(card.CharacterData.Name) ? UIDB.RowIds.OpenChestToUnlock
            : UIDB.RowIds.ComingSoon;
        (assignButton.Active, assignButton.Enabled, assignLabel.Text) =
            (SceneNames.InMenu, text == UIDB.RowIds.Assign, Upper(text));
    }
}
