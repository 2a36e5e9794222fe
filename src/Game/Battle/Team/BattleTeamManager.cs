using Quillocks.Core.Party;
using Quillocks.Core.Roster;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Health;
using Quillocks.Game.Abilities.Overlays;
using Quillocks.Game.Abilities.Passives;
using Quillocks.Game.Abilities.Supers.Meter;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Battle.Units;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Battle.Team;

/// <summary>Makes the team from the player's party, and serves it to the rest of the battle.</summary>
sealed class BattleTeamManager(Node[] spawnPoints, CombatCharacter dummyZarn, Animator anim) : Manager<BattleTeamManager>
{
    const int BackOrder = 5, FrontOrder = 10;
    readonly List<CombatCharacter> slots = [], heroes = [];

    /// <summary>The three slots in the order of their turns. An empty one holds the placeholder.</summary>
    public IReadOnlyList<CombatCharacter> Quillocks => slots;

    /// <summary>The slots that hold a hero.</summary>
    public IReadOnlyList<CombatCharacter> Heroes => heroes;

    public bool IsReady => slots.Count > 0;

    /// <summary>Where what concerns the whole team is shown.</summary>
    public Vector2 Middle => spawnPoints[1].WorldPosition;

    /// <summary>Through whom the team is healed: the hero of the middle slot, or else the first.</summary>
    public CombatCharacter MiddleHero => slots[1].IsPlaceholder ? heroes[0] : slots[1];

    public void InitializeTeam()
    {
        InitializeQuillockGroup();
        InitializeHealth();
        InitializeSuper();
        InitializeAbilities();
        InitializeHeroCard();
        InitializeSortingGroup();
    }

    public int GetZarnID(CombatCharacter c) => Math.Max(0, slots.LastIndexOf(c));

    /// <summary>Brings the acting hero to the front, and dims the others.</summary>
    public void ReorderSortingGroup(CombatCharacter top)
    {
        for (int i = 0; i < slots.Count; i++)
        {
            spawnPoints[i].Order = slots[i] == top ? FrontOrder : BackOrder + i;
            slots[i].Dimmer?.ToggleDim(slots[i] != top);
        }
    }

    public void ToggleAllZarnsDim(bool mode) => heroes.ForEach(hero => hero.Dimmer?.ToggleDim(mode));

    public void RefreshStatusEffects() => heroes.ForEach(hero => hero.RemoveShieldEffect());

    public void ResetAllZarnRotations() => heroes.ForEach(hero => hero.ResetAttachmentRotation());

    public void PlayTravelFormation()
    {
        AudioManager.Play(Sounds.Combat.Lightspeed);
        anim.Play("TravelFormation");
        foreach (var hero in heroes)
        {
            hero.InvertAttachmentRotation();
            hero.FireThrusters();
        }
    }

    public void DestroyQuillocks()
    {
        TurnAnnouncerManager.Instance.CancelTurnAnnouncement();
        PlayerController.Instance.DisableAttack();
        heroes.ForEach(hero => hero.Destroy());
        CombatManager.Instance.EndTurn();
    }

    public void ReviveQuillocks() => heroes.ForEach(hero => hero.Revive());

    /// <summary>The team shares one pool of health, the placeholder's included.</summary>
    void InitializeHealth() => HealthMeterManager.Instance.InitializeHealthMeter(slots.Sum(unit => unit.CombatData.Hp));

    static void InitializeSuper() => CharacterSuperManager.Instance.InitializeSuperManager();

    static void InitializeAbilities() => AbilityManager.Instance.InitializeAbilities();

    static void InitializeHeroCard() => CombatHeroCardManager.Instance.InitializeHeroCard();

    /// <summary>Later slots are drawn over earlier ones until a hero acts.</summary>
    void InitializeSortingGroup()
    {
        for (int i = 0; i < slots.Count; i++)
        {
            spawnPoints[i].Order = BackOrder + i;
        }
    }

    void InitializeQuillockGroup()
    {
        foreach (var (spawnPoint, name) in spawnPoints.Zip(PartyDataManager.Instance.GetActivePartyData().Party0))
        {
            if (PartyData.IsEmptySlot(name))
            {
                slots.Add(dummyZarn);
                continue;
            }

            var hero = CharacterDataManager.Instance.GetCharacterData(name).GetZarn();
            spawnPoint.Add(hero.Root);
            slots.Add(hero);
            heroes.Add(hero);
            hero.SetHandicap();
        }
    }
}
