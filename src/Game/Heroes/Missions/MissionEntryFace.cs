/*
 * Builds the plate of a mission once and afterwards changes only what depends on its state. The
 * constructor lays out the fixed words and pictures and wires the buttons to the entry. Show is
 * then called at each refresh of the entry, with the state and seconds already worked out. It
 * switches the parts through SetActionButtons before it fills in the colour, reward, time and
 * portraits.
 */
using Quillocks.Core.Clocks;
using Quillocks.Core.Inventory;
using Quillocks.Core.Missions;
using Quillocks.Core.Party;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit;
using static Quillocks.Game.Heroes.Cards.HeroLook;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Heroes.Missions;

/// <summary>The plate of one mission in the list.</summary>
sealed class MissionEntryFace : Node
{
    /// <summary>
    /// The column right of the picture, shared by the title and the description.
    /// </summary>
    const float TextLeft = 350, TextWidth = 650;

    readonly Label durationLabel = Words("", 38), quantityLabel = Words("", 38);
    /// <summary>
    /// One picture for each place in a team, empty until Show finds heroes on the mission.
    /// </summary>
    readonly Picture[] portraits = [.. Enumerable.Range(0, PartyData.TeamSize).Select(_ => Image(null, 104))];
    readonly Plate plate = Face(Theme.Navy, 40);
    /// <summary>
    /// The first four share one place at the bottom right, and SetActionButtons leaves one of them
    /// active for each state.
    /// </summary>
    readonly Node setupButton, runningButtons, resultButton, levelNotice, heroGroup;

    /// <summary>
    /// Runs inside the entry's own constructor, when Data is set but Face is not, so only Data may
    /// be read here. The handlers are merely stored for later clicks.
    /// </summary>
    public MissionEntryFace(MissionEntry entry) : base($"MissionEntry{entry.Data.Id}")
    {
        var mission = entry.Data;
        // Picks the chip's icon once; Show makes the same test for the quantity, and the two must
        // agree.
        var loot = mission.LootReward.LootType;
        // A button of its own words: the set-up screen's title is a noun, which some languages do not put on a button.
        setupButton = TextButton($"MissionSetup{mission.Id}", Words(OwnText.Of(OwnKeys.Heroes.MissionSetup).ToUpperInvariant(), 38),
            Theme.Green, entry.ShowMissionDetails).Sized(400, 108);
        resultButton = Action("Results", UIDB.RowIds.MissionComplete, Theme.Green, entry.GetMissionResults, 400).Holding(Flash());
        runningButtons = Row(8,
            Action("Abort", UIDB.RowIds.Abort, Theme.Red, entry.AbortMission, 210),
            Action("SpeedUp", UIDB.RowIds.SpeedUp, Theme.Purple, entry.SpeedUpMission, 210));
        levelNotice = Row(6,
            Image(Art.Icons.Lock, 64), Words(UIDB.RowIds.LevelRequired.Text(mission.LevelRequired), 34).Sized(330, 100));
        heroGroup = Row(-8, portraits);
        // MissionName is used in two ways: as it stands it names the picture, and through Text()
        // it gives the title in the player's language.
        this.Sized(1030, 400).Holding(
            plate,
            new Picture($"Missions/{mission.MissionName}").Sized(304, 228).Dock(Align.TopLeft, 26, 26).Holding(
                Image(mission.KeySkill.Icon, 84).Pin(Align.TopLeft, 26, 26),
                heroGroup.Pin(Align.Bottom, 0, -40)),
            Words(mission.MissionName.Text(), 48).Colored(Theme.Yellow).Aligned(Align.Left)
                .Sized(TextWidth, 64).Dock(Align.TopLeft, TextLeft, 24),
            new Label(mission.MissionDescription.Text(), new(Theme.SmallText) { Color = Theme.Pale, Align = Align.TopLeft })
                .Sized(TextWidth, 160).Dock(Align.TopLeft, TextLeft, 94),
            Chip(Art.Icons.Clock, durationLabel, 304).Dock(Align.BottomLeft, 26, -40),
            Chip(loot == Loot.None ? Art.Icons.Coin : LootDataUtility.Instance.GetIcon(loot), quantityLabel, 220)
                .Dock(Align.BottomLeft, TextLeft - 6, -40),
            new Node("Actions",
                new[] { setupButton, runningButtons, resultButton, levelNotice }.Select(part => part.Dock(Align.Right)))
                .Sized(430, 108).Dock(Align.BottomRight, -24, -30));

        // The mission's id keeps the names apart from one plate to the next: the abort button of
        // mission 12 is "MissionAbort12".
        Button Action(string name, UIDB.RowIds text, Color color, Action onClick, float width) =>
            TextButton($"Mission{name}{mission.Id}", Words(Upper(text), 38), color, onClick).Sized(width, 108);
    }

    /// <summary>
    /// Offers what can be done with a mission in its state: set up, abort or speed up, collect, or nothing yet.
    /// </summary>
    public void SetActionButtons(MissionState state)
    {
        (setupButton.Active, runningButtons.Active) = (state == MissionState.INACTIVE, state == MissionState.ACTIVE);
        (resultButton.Active, levelNotice.Active) = (state == MissionState.COMPLETE, state == MissionState.LOCKED);
        (heroGroup.Active, Grey) = (runningButtons.Active || resultButton.Active, levelNotice.Active);
    }

    public void Show(MissionData mission, MissionState state, double seconds)
    {
        // Goes first, because the plate's colour below depends on heroGroup.Active.
        SetActionButtons(state);
        // Two fifths of the way to blue while a team is out, whether still running or waiting to
        // be collected.
        plate.Color = heroGroup.Active ? Color.Lerp(Theme.Navy, Theme.Blue, 0.4f) : Theme.Navy;
        // Coins stand in where the mission has no loot. This is the full amount, paid on success;
        // a failure pays half, rounded up.
        quantityLabel.Text =
            LocalForms.Badge(mission.LootReward.LootType == Loot.None ? mission.ScaledGoldQuantity : mission.ScaledLootQuantity).ToUpperInvariant();
        // For a mission not under way the seconds are its full length, so the same label serves as
        // duration and as countdown.
        durationLabel.Text = state == MissionState.COMPLETE
            ? UIDB.RowIds.Completed.Text()
            : TimeTools.ConvertSecondsToStringFormat(seconds, "{0}:{1}:{2}", "00");
        // Stops at the shorter list. With nobody away no portrait is touched, and the old ones
        // stay out of sight because heroGroup is inactive.
        foreach (var (portrait, hero) in portraits.Zip(MissionManager.HeroesOn(mission.Id)))
        {
            portrait.Source = CharacterDataUtility.Instance.GetCard(hero);
        }
    }

    /// <summary>
    /// The icon ends at 10 + 68 = 78, so the text's first inset of 82 keeps clear of it.
    /// </summary>
    static Node Chip(string icon, Label text, float width) => new Box(Theme.Deep, 24).Sized(width, 88)
        .Holding(Image(icon, 68).Dock(Align.Left, 10), text.Fill().Margins(new Insets(82, 16, 12, 16)));
}
