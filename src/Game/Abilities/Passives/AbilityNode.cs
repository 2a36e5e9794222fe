using Quillocks.Core.Artifacts;
using Quillocks.Core.Roster;
using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Abilities.Passives;

/// <summary>One passive bonus of a battle, and its entry in the panel, which appears when it first acts.</summary>
sealed class AbilityNode(string portrait, string label, float abilityValue, int abilityLimit)
{
    public AbilityDB.RowIds AbilityID { get; private init; }
    public ArtifactDB.RowIds ArtifactID { get; private init; }
    public int Activations { get; private set; }
    int artifactIndex { get; init; }
    public Node Entry { get; } = AbilityViews.Entry(portrait);
    public Node Name { get; } = AbilityViews.Name(label);

    /// <summary>For a hero's ability, where its hero stands across the screen, so that the name shows over that hero.</summary>
    public Func<float>? HeroX { get; set; }

    /// <summary>Its badge stays; its name shows for a moment, the first time only.</summary>
    public void Show()
    {
        if (Entry.Active)
            return;
        if (HeroX is not null)
            AbilityViews.PlaceOver(Name, HeroX());
        Entry.Active = Name.Active = true;
    }

    /// <summary>Writes what the bonus added to the team's pool after its name, so that the gain reads as this bonus's.</summary>
    public void TellGain(int gained)
    {
        if (gained <= 0)
            return;
        var label = (Label)Name.Subtree().Single(node => node.Name == AbilityViews.GainName);
        (label.Text, label.Active) = ($"+{gained}", true);
    }

    /// <summary>For a hero's or a tech's ability, a limit of 1 means once in a battle and any other no bound.</summary>
    public bool IsSpent =>
        IsArtifact ? Activations >= GetArtifactUseLimit() : abilityLimit == 1 && Activations > 0;

    bool IsArtifact => ArtifactID != ArtifactDB.RowIds.Null;

    float Value => IsArtifact ? GetArtifactValue() : abilityValue;

    public static AbilityNode SetUpAbilityNode(Character hero) =>
        new(hero.GetCard(), hero.GetAbilityName(), hero.AbilityValue, hero.AbilityLimit) { AbilityID = hero.Ability };

    public static AbilityNode SetUpTechNode(TechType type)
    {
        var tech = TechDataManager.Instance;
        int tier = tech.GetSelectedTechTier(type);
        var ability = tech.GetAbility(type, tier);
        return new(tech.GetIcon(tier, type), ability.Text(), tech.GetAbilityValue(type, tier), tech.GetAbilityLimit(type, tier))
        {
            AbilityID = ability,
        };
    }

    public static AbilityNode SetUpArtifactNode(int index)
    {
        var store = ArtifactDataManager.Instance;
        return new(store.GetIcon(index), store.GetDisplayName(index), store.GetPowerValue(index), store.GetUseLimit(index))
        {
            ArtifactID = store.GetSelectedArtifact(),
            artifactIndex = index,
        };
    }

    public AbilityDB.RowIds GetAbilityID() => AbilityID;

    public ArtifactDB.RowIds GetArtifactID() => ArtifactID;

    /// <summary>An artifact acts with its power at the level it has now.</summary>
    public float GetArtifactValue() => ArtifactDataManager.Instance.GetPowerValue(artifactIndex);

    public int GetArtifactUseLimit() => ArtifactDataManager.Instance.GetUseLimit(artifactIndex);

    /// <summary>Takes the value as a chance in percent.</summary>
    public bool Roll() => Rng.Range(0f, 100f) <= Value;

    /// <summary>Counts one use, and gives the value.</summary>
    public float Activate()
    {
        Activations++;
        return Value;
    }
}
