/*
 * Binds a hero's record to a card's face and derives what the face shows: ownership, counts, rank,
 * status and skills. Data, ownership and list type have to be set before SetCardDisplay, as Show
 * does, because drawing reads them and setting them does not redraw. The foot and the dimming also
 * depend on the hero panel's sort and interact modes, so they have methods of their own to run
 * when a mode changes. CompareTo orders cards by the same sort mode.
 */
using Quillocks.Core.Party;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Battle.Units;
using Quillocks.Game.Events.League;
using Quillocks.Game.Heroes.Panel;
using Quillocks.UiKit;
using static Quillocks.Game.Heroes.Cards.HeroLook;

namespace Quillocks.Game.Heroes.Cards;

/// <summary>A hero in any list: the team, the collection or the battle. This file draws it.</summary>
sealed partial class HeroCard : Component, IComparable<HeroCard>
{
    const float StarSide = 54;
    static readonly Color unownedColor = Color.Hex(0x9a96b8);

    /// <summary>Makes the card along with its <see cref="Face"/>, which is the node to place.</summary>
    public HeroCard(string name) => Face = new HeroCardFace(name, this).With(this);

    public HeroCardFace Face { get; }
    public CardListType CardListType { get; private set; }
    public HeroStatus HeroStatus { get; private set; }
    public bool Owned { get; private set; }
    public Character CharacterData { get; private set; } = new();
    /// <summary>
    /// Emptiness lives in the hero's name, which SetNull builds from the empty-slot mark and the
    /// slot number; there is no separate flag to keep in step.
    /// </summary>
    public bool IsEmpty => PartyData.IsEmptySlot(CharacterData.Name);

    /// <summary>The cards that fill the bar: to unlock the hero, to claim medals, or to reach the next level.</summary>
    public int CardsNeeded => !Owned ? Tables.GetCardQuantityToUnlock(CharacterData.Name)
        : CharacterData.IsMaxedProgress ? GameSettings.CardsToMedalCost
        : Tables.GetCardQuantityToLevel(CharacterData.Level + 1);

    /// <summary>
    /// Runs from 0 to 1 towards whichever goal CardsNeeded picks, so the same number of cards can
    /// give another share once the hero is owned.
    /// </summary>
    public float Progress => Share(CardsNeeded);

    static CharacterDataUtility Tables => CharacterDataUtility.Instance;
    static HeroPanelManager? Panel => HeroPanelManager.InstanceOrNull;

    /// <summary>
    /// Swaps the roots and the record only. Labels and pictures keep the previous hero's values
    /// until SetCardDisplay runs.
    /// </summary>
    public void SetCharacterData(Character hero)
    {
        (Face.MainRoot.Active, Face.NullRoot.Active, CharacterData) = (true, false, hero);
        hero.GetEntityDisplayName();
        hero.GetEntityTitle();
        hero.GetEntityRace();
    }

    // A fresh record, since the dragged card may share the old one.
    public void SetNull(int slot) =>
        (Face.MainRoot.Active, Face.NullRoot.Active, CharacterData) = (false, true, new() { Name = PartyData.EmptySlot + slot });

    public void SetOwnership(bool isOwned) => Owned = isOwned;

    public void SetCardListType(CardListType list) => CardListType = list;

    /// <summary>Binds a hero and draws it, with its status if it is in the collection.</summary>
    public void Show(Character hero, bool isOwned, CardListType list)
    {
        SetCharacterData(hero);
        SetOwnership(isOwned);
        SetCardListType(list);
        SetCardDisplay(list == CardListType.Collection);
    }

    public void SetCardDisplay(bool showStatus)
    {
        var hero = CharacterData;
        (Face.CardImage.Source, Face.CardImage.Color) = (hero.GetCard(), Owned ? Color.White : unownedColor);
        (Face.Backdrop.Color, Face.Backdrop.Grey) = (Backdrop(hero.ColorType), !Owned);
        (Face.LevelTag.Color, Face.ColorMarker.Source) = (Owned ? UnitColors.Main(hero.ColorType) : Theme.Purple, $"Colors/{hero.ColorType}");
        Face.RarityFrame.Color = Theme.Of(hero.Rarity);
        // An unowned hero's tag names it in place of a level, and it holds none of the hero's cards.
        Face.NameLabel.Text = hero.DisplayName.ToUpperInvariant();
        Face.LevelLabel.Text = Owned ? OwnText.Of(OwnKeys.Heroes.CardLevel, CharacterData.Level) : Face.NameLabel.Text;
        Face.QuantityLabel.Text = Owned ? $"{hero.Quantity}" : "0";
        // Pairs by position: the face makes its labels from HeroSkill.All too, so the first skill
        // meets the first label.
        foreach (var (skill, label) in HeroSkill.All.Zip(Face.ExpeditionStatsLabel))
        {
            label.Text = HeroSkill.Rating(skill.Of(hero));
        }

        ShowProgress(this, Face.LevelProgressBar, Face.LevelUpBarFlash, Face.ArrowIcon);
        // The flash sits inside the unlock button, so for an owned hero, whose Progress measures
        // levels or medals, it stays hidden along with the button.
        Face.UnlockButtonFlash.Active = Progress >= 1;
        SetRank();
        DrawStatus(showStatus);
        ToggleDisplayBasedOnSort();
    }

    /// <summary>
    /// Level 7 under a cap of 10 ends in "7/10", or in "7" without the cap. For maxed progress the
    /// cap is the larger of Level and MaxLevel, so the first number cannot exceed the second.
    /// </summary>
    public string GetLevelLabel(bool withCap) => !Owned ? "-"
        : $"{Upper(UIDB.RowIds.Level)} {CharacterData.Level}{(withCap ? $"/{LevelCap}" : "")}";

    // The rank's cap, or where the hero's levels end if that comes first.
    int LevelCap => CharacterData.IsMaxedProgress
        ? Math.Max(CharacterData.Level, CharacterData.MaxLevel)
        : HeroRank.LevelCap(CharacterData.GetRank());

    /// <summary>
    /// Unlike Progress, this measures the next level even when the hero is maxed, and gives 0 for
    /// an unowned hero.
    /// </summary>
    public float GetLevelProgressFillAmount() => Owned ? Share(Tables.GetCardQuantityToLevel(CharacterData.Level + 1)) : 0;

    /// <summary>
    /// Measures against the unlock cost whether or not the hero is owned; TryUnlock tests ownership
    /// itself.
    /// </summary>
    public float GetUnlockProgressFillAmount() => Share(Tables.GetCardQuantityToUnlock(CharacterData.Name));

    /// <summary>
    /// Both cards are keyed by the panel's current mode, so a list has to be sorted again after the
    /// mode changes. Without a panel the order is by level, and a null card sorts last.
    /// </summary>
    public int CompareTo(HeroCard? other)
    {
        var mode = Panel?.SortMode ?? SortMode.LEVEL;
        return other is null ? -1
            : HeroOrder.Key(mode, CharacterData, Owned).CompareTo(HeroOrder.Key(mode, other.CharacterData, other.Owned));
    }

    /// <summary>Chooses what the foot of the card shows: its options, its skills or its progress.</summary>
    public void ToggleDisplayBasedOnSort()
    {
        // Open options hide all the other foot parts. Otherwise skills replace the bar, tag and
        // name, but only in the collection under a skill sort. An unowned hero also gets the
        // unlock button if released, or the teaser if not.
        bool plain = !Face.OptionsPanel.Active;
        bool skills = CardListType == CardListType.Collection && Panel?.SortMode.IsSkill() == true;
        bool released = Tables.IsReleased(CharacterData.Name);
        Face.ExpeditionStats.Active = plain && skills;
        Face.LevelProgressBar.Active = Face.LevelUpArrowPanel.Active = Face.LevelTag.Active = plain && !skills;
        Face.NameLabel.Active = Owned && plain && !skills;
        Face.UnlockButton.Active = plain && released && !Owned;
        Face.TeaserPanel.Active = plain && !released;
        SetDim();
    }

    /// <summary>
    /// Dims only while a hero is being picked for a mission, marking cards that are busy or
    /// unowned. It uses the status from the last draw, so that must be current.
    /// </summary>
    public void SetDim() =>
        Face.Dim.Active = Panel?.InteractMode == InteractMode.ASSIGN_MISSION && (HeroStatus != HeroStatus.FREE || !Owned);

    public void CheckBonus() => Face.BonusEffect.Active = !IsEmpty && CharacterData.HasEventBonus;

    public void HideBonus() => Face.BonusEffect.Active = false;

    public void CheckDominationState() =>
        Face.DominationLock.Active = DominationEventManager.Instance.EventData.DominationRule.Bans(CharacterData);

    public void HideDominationState() => Face.DominationLock.Active = false;

    /// <summary>
    /// The cast keeps the division from being whole: 3 of 4 gives 0.75, not 0, and 9 of 4 is held
    /// at 1. A need of 0 gives 0 instead of dividing by zero, so it never counts as a full bar.
    /// </summary>
    float Share(int need) => need == 0 ? 0 : Blend.Clamp01((float)CharacterData.Quantity / need);

    void SetRank()
    {
        Face.Stars.Active = Owned;
        ShowRank(Face.Stars, CharacterData, StarSide);
    }

    void DrawStatus(bool showStatus)
    {
        // Without showStatus the party is not read, and HeroStatus keeps its last value while the
        // banner is hidden.
        if (showStatus)
        {
            var party = PartyDataManager.Instance.GetActivePartyData();
            // The team is tested first, so a hero found in both lists counts as TEAM.
            HeroStatus = party.GetCurrentPartyList().Contains(CharacterData.Name) ? HeroStatus.TEAM
                : party.HeroesInMissionsList.Exists(hero => hero.Name == CharacterData.Name) ? HeroStatus.MISSION
                : HeroStatus.FREE;
        }

        // A FREE hero falls into the mission wording below, which does no harm because this line
        // hides the banner.
        Face.StatusBanner.Active = showStatus && HeroStatus != HeroStatus.FREE;
        (Face.StatusLabel.Text, Face.StatusBanner.Color) = HeroStatus == HeroStatus.TEAM
            ? (Upper(UIDB.RowIds.InTeam), Theme.Teal)
            : (Upper(UIDB.RowIds.OnMission), Theme.Orange);
    }
}
