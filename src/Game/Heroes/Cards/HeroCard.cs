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
    public CardListType cardListType { get; private set; }
    public HeroStatus heroStatus { get; private set; }
    public bool owned { get; private set; }
    public Character characterData { get; private set; } = new();
    public bool IsEmpty => PartyData.IsEmptySlot(characterData.name);

    /// <summary>The cards that fill the bar: to unlock the hero, to claim medals, or to reach the next level.</summary>
    public int CardsNeeded => !owned ? Tables.GetCardQuantityToUnlock(characterData.name)
        : characterData.isMaxedProgress ? GameSettings.cardsToMedalCost
        : Tables.GetCardQuantityToLevel(characterData.level + 1);

    public float Progress => Share(CardsNeeded);

    static CharacterDataUtility Tables => CharacterDataUtility.Instance;
    static HeroPanelManager? Panel => HeroPanelManager.InstanceOrNull;

    public void SetCharacterData(Character hero)
    {
        (Face.mainRoot.Active, Face.nullRoot.Active, characterData) = (true, false, hero);
        hero.GetEntityDisplayName();
        hero.GetEntityTitle();
        hero.GetEntityRace();
    }

    // A fresh record, since the dragged card may share the old one.
    public void SetNull(int slot) =>
        (Face.mainRoot.Active, Face.nullRoot.Active, characterData) = (false, true, new() { name = PartyData.EmptySlot + slot });

    public void SetOwnership(bool isOwned) => owned = isOwned;

    public void SetCardListType(CardListType list) => cardListType = list;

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
        var hero = characterData;
        (Face.cardImage.Source, Face.cardImage.Color) = (hero.GetCard(), owned ? Color.White : unownedColor);
        (Face.backdrop.Color, Face.backdrop.Grey) = (Backdrop(hero.colorType), !owned);
        (Face.levelTag.Color, Face.colorMarker.Source) = (owned ? UnitColors.Main(hero.colorType) : Theme.Purple, $"Colors/{hero.colorType}");
        Face.rarityFrame.Color = Theme.Of(hero.rarity);
        // An unowned hero's tag names it in place of a level, and it holds none of the hero's cards.
        Face.nameLabel.Text = hero.displayName.ToUpperInvariant();
        Face.levelLabel.Text = owned ? OwnText.Of(OwnKeys.Heroes.CardLevel, characterData.level) : Face.nameLabel.Text;
        Face.quantityLabel.Text = owned ? $"{hero.quantity}" : "0";
        foreach (var (skill, label) in HeroSkill.All.Zip(Face.expeditionStatsLabel))
        {
            label.Text = HeroSkill.Rating(skill.Of(hero));
        }

        ShowProgress(this, Face.levelProgressBar, Face.levelUpBarFlash, Face.arrowIcon);
        Face.unlockButtonFlash.Active = Progress >= 1;
        SetRank();
        DrawStatus(showStatus);
        ToggleDisplayBasedOnSort();
    }

    public string GetLevelLabel(bool withCap) => !owned ? "-"
        : $"{Upper(UIDB.rowIds.Level)} {characterData.level}{(withCap ? $"/{LevelCap}" : "")}";

    // The rank's cap, or where the hero's levels end if that comes first.
    int LevelCap => characterData.isMaxedProgress
        ? Math.Max(characterData.level, characterData.MaxLevel)
        : HeroRank.LevelCap(characterData.GetRank());

    public float GetLevelProgressFillAmount() => owned ? Share(Tables.GetCardQuantityToLevel(characterData.level + 1)) : 0;

    public float GetUnlockProgressFillAmount() => Share(Tables.GetCardQuantityToUnlock(characterData.name));

    public int CompareTo(HeroCard? other)
    {
        var mode = Panel?.sortMode ?? SortMode.LEVEL;
        return other is null ? -1
            : HeroOrder.Key(mode, characterData, owned).CompareTo(HeroOrder.Key(mode, other.characterData, other.owned));
    }

    /// <summary>Chooses what the foot of the card shows: its options, its skills or its progress.</summary>
    public void ToggleDisplayBasedOnSort()
    {
        bool plain = !Face.optionsPanel.Active;
        bool skills = cardListType == CardListType.Collection && Panel?.sortMode.IsSkill() == true;
        bool released = Tables.isReleased(characterData.name);
        Face.expeditionStats.Active = plain && skills;
        Face.levelProgressBar.Active = Face.levelUpArrowPanel.Active = Face.levelTag.Active = plain && !skills;
        Face.nameLabel.Active = owned && plain && !skills;
        Face.unlockButton.Active = plain && released && !owned;
        Face.teaserPanel.Active = plain && !released;
        SetDim();
    }

    public void SetDim() =>
        Face.dim.Active = Panel?.interactMode == InteractMode.ASSIGN_MISSION && (heroStatus != HeroStatus.FREE || !owned);

    public void CheckBonus() => Face.bonusEffect.Active = !IsEmpty && characterData.hasEventBonus;

    public void HideBonus() => Face.bonusEffect.Active = false;

    public void CheckDominationState() =>
        Face.dominationLock.Active = DominationEventManager.Instance.EventData.dominationRule.Bans(characterData);

    public void HideDominationState() => Face.dominationLock.Active = false;

    float Share(int need) => need == 0 ? 0 : Blend.Clamp01((float)characterData.quantity / need);

    void SetRank()
    {
        Face.stars.Active = owned;
        ShowRank(Face.stars, characterData, StarSide);
    }

    void DrawStatus(bool showStatus)
    {
        if (showStatus)
        {
            var party = PartyDataManager.Instance.GetActivePartyData();
            heroStatus = party.GetCurrentPartyList().Contains(characterData.name) ? HeroStatus.TEAM
                : party.heroesInMissionsList.Exists(hero => hero.name == characterData.name) ? HeroStatus.MISSION
                : HeroStatus.FREE;
        }

        Face.statusBanner.Active = showStatus && heroStatus != HeroStatus.FREE;
        (Face.statusLabel.Text, Face.statusBanner.Color) = heroStatus == HeroStatus.TEAM
            ? (Upper(UIDB.rowIds.InTeam), Theme.Teal)
            : (Upper(UIDB.rowIds.OnMission), Theme.Orange);
    }
}
