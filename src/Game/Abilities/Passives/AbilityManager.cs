/*
 * Sets up one node for each hero's ability and each tech type, and one for the artifact if any is
 * selected, then answers lookups against them. InitializeAbilities has to run first, since the
 * lookups find nothing in empty arrays. A lookup clears the acted list, passes over nodes that do
 * not match or are spent, counts a use on those that act, shows their badges and gives back their
 * value. Asking is therefore not free of effects: a caller should look up a bonus once for each
 * time it is meant to act. LateUpdate keeps the visible ability names over their moving heroes.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Artifacts;
using Quillocks.Core.Levels;
using Quillocks.Core.Roster;
using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Health;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Abilities.Passives;

/// <summary>
/// The passive bonuses of a battle: the heroes' abilities, the three selected techs and the artifact. This file answers whether
/// one applies; the others hold what each does.
/// </summary>
sealed partial class AbilityManager(Node rootRect, Node names, Node heroNames, CombatCharacter proxyCombatData) : Manager<AbilityManager>
{
    /// <summary>
    /// Abilities stand in the order of the team's heroes and techs in the order of the TechType
    /// values; the Show methods take an index into these arrays.
    /// </summary>
    AbilityNode[] abilityNodes = [], techNodes = [];
    AbilityNode? artifactNode;

    /// <summary>The bonuses that the last check found acting, which a gain of the pool is told on.</summary>
    readonly List<AbilityNode> acted = [];

    static LevelRule Rule => CombatManager.Instance.LevelRule;

    static HealthMeterManager Health => HealthMeterManager.Instance;

    /// <summary>
    /// Evaluated anew on each walk, so a change in the team shows up in the next bonus.
    /// </summary>
    static IEnumerable<Character> Heroes => BattleTeamManager.Instance.Heroes.Select(hero => hero.CombatData);

    /// <summary>
    /// Reads the team, the chosen techs and the chosen artifact once, so these must be settled
    /// before the call.
    /// </summary>
    public void InitializeAbilities()
    {
        abilityNodes = [.. BattleTeamManager.Instance.Heroes.Select(hero =>
        {
            var node = AbilityNode.SetUpAbilityNode(hero.CombatData);
            // The craft, since the hero's own node stands off its drawn middle.
            var craft = hero.Node.Subtree().FirstOrDefault(part => part.Name == "Craft") ?? hero.Node;
            // Kept as a function, not a number, because the craft may still be moving when the
            // name is placed.
            node.HeroX = () => craft.ScreenRect.Center.X;
            return node;
        })];
        techNodes = [.. Enum.GetValues<TechType>().Select(AbilityNode.SetUpTechNode)];
        // An index of 0 or less means that no artifact is selected.
        int artifact = ArtifactDataManager.Instance.GetSelectedArtifactIndex();
        artifactNode = artifact > 0 ? AbilityNode.SetUpArtifactNode(artifact) : null;
        // OfType drops the null that Append adds when there is no artifact. Hero names go under a
        // plain node so that they can be placed freely, while the others share a row that lays
        // them out.
        foreach (var node in abilityNodes.Concat(techNodes).Append(artifactNode).OfType<AbilityNode>())
        {
            rootRect.Add(node.Entry);
            (node.HeroX is null ? names : heroNames).Add(node.Name);
        }
    }

    /// <summary>
    /// The NoAbilities rule silences the heroes' abilities here; techs have no such test.
    /// </summary>
    public bool GetAbilityEffect(AbilityDB.RowIds ability, out float abilityValue)
    {
        abilityValue = 0;
        // Cleared even when the rule refuses, so that a later gain of the pool is not told on an
        // earlier bonus.
        acted.Clear();
        return Rule != LevelRule.NoAbilities
            && Resolve(isTech: false, ability, ref abilityValue, valueIsTriggerChance: false);
    }

    /// <summary>
    /// With valueIsTriggerChance the node's value is also its chance in percent: 25 acts on about a
    /// quarter of the lookups.
    /// </summary>
    public bool GetTechEffect(AbilityDB.RowIds ability, out float abilityValue, bool valueIsTriggerChance = false)
    {
        abilityValue = 0;
        acted.Clear();
        return Resolve(isTech: true, ability, ref abilityValue, valueIsTriggerChance);
    }

    /// <summary>A hero's name follows it while it shows, since the heroes may still be flying to their places.</summary>
    protected override void LateUpdate()
    {
        foreach (var node in abilityNodes)
        {
            if (node is { HeroX: { } x, Name.Active: true })
                AbilityViews.PlaceOver(node.Name, x());
        }
    }

    // A bonus appears in the panel when it first acts.
    public void ShowActiveAbility(int index) => abilityNodes[index].Show();

    public void ShowActiveTech(int index) => techNodes[index].Show();

    public void ShowActiveArtifact() => artifactNode?.Show();

    public bool GetArtifactEffect(ArtifactDB.RowIds artifactID, out float abilityValue, bool valueIsTriggerChance = false)
    {
        abilityValue = 0;
        if (artifactNode is not { } node)
        {
            return false;
        }

        // The first reason that fits wins. The roll comes last, so no random number is drawn for
        // an artifact that could not act anyway.
        string? refusal = Rule == LevelRule.NoArtifact ? "Rule ban artifact"
            : node.GetArtifactID() != artifactID ? "Artifact ID Not Matched"
            : node.IsSpent ? "Invalid artifact usage"
            : valueIsTriggerChance && !node.Roll() ? "Artifact active chance failed"
            : null;
        // A refused artifact is not activated, so a failed roll costs no use.
        abilityValue = refusal is null ? node.Activate() : 0;
        acted.Clear();
        if (refusal is null)
        {
            acted.Add(node);
            ShowActiveArtifact();
        }

        Log.Info(refusal ?? (abilityValue > 0 ? "Artifact Activate Successfully" : "Artifact value below or equal to zero"));
        return abilityValue > 0;
    }

    protected override void OnActivate() => Listen(PlayerAction.OnEnemiesSpawned, () =>
    {
        SuperPotatoArtifactCheck();
        EsselvardShieldCheck();
    });

    /// <summary>
    /// Adds up the matching nodes: two heroes with the same ability at 10 and 15 give 25.
    /// </summary>
    bool Resolve(bool isTech, AbilityDB.RowIds ability, ref float sum, bool valueIsTriggerChance)
    {
        var nodes = isTech ? techNodes : abilityNodes;
        for (int i = 0; i < nodes.Length; i++)
        {
            var node = nodes[i];
            // A spent node is passed over, but another hero with the same ability may still act.
            if (node.GetAbilityID() != ability || node.IsSpent)
            {
                continue;
            }

            // One failed roll ends the whole lookup, and later nodes are not tried. Callers must
            // go by the result and not by the sum.
            if (valueIsTriggerChance && !node.Roll())
            {
                return false;
            }

            sum += node.Activate();
            acted.Add(node);
            if (isTech)
            {
                ShowActiveTech(i);
            }
            else
            {
                ShowActiveAbility(i);
            }
        }

        // A use that brings a sum of 0 or less has been counted and shown, yet reports false.
        return sum > 0;
    }

    /// <summary>
    /// Gives every hero the same full value, not a share of it; at 0 or below nobody is touched.
    /// </summary>
    static void Boost(float value, Action<Character, float> change)
    {
        foreach (var hero in value > 0 ? Heroes : [])
        {
            change(hero, value);
        }
    }

    // Each gives the summed value, or 0 when the bonus does not apply.
    float Ability(AbilityDB.RowIds id) => GetAbilityEffect(id, out float value) ? value : 0;

    float Tech(AbilityDB.RowIds id) => GetTechEffect(id, out float value) ? value : 0;

    float Artifact(ArtifactDB.RowIds id) => GetArtifactEffect(id, out float value) ? value : 0;
}
