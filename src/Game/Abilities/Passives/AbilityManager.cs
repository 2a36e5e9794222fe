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
    AbilityNode[] abilityNodes = [], techNodes = [];
    AbilityNode? artifactNode;

    /// <summary>The bonuses that the last check found acting, which a gain of the pool is told on.</summary>
    readonly List<AbilityNode> acted = [];

    static LevelRule Rule => CombatManager.Instance.levelRule;

    static HealthMeterManager Health => HealthMeterManager.Instance;

    static IEnumerable<Character> Heroes => BattleTeamManager.Instance.Heroes.Select(hero => hero.combatData);

    public void InitializeAbilities()
    {
        abilityNodes = [.. BattleTeamManager.Instance.Heroes.Select(hero =>
        {
            var node = AbilityNode.SetUpAbilityNode(hero.combatData);
            // The craft, since the hero's own node stands off its drawn middle.
            var craft = hero.Node.Subtree().FirstOrDefault(part => part.Name == "Craft") ?? hero.Node;
            node.heroX = () => craft.ScreenRect.Center.X;
            return node;
        })];
        techNodes = [.. Enum.GetValues<TechType>().Select(AbilityNode.SetUpTechNode)];
        int artifact = ArtifactDataManager.Instance.GetSelectedArtifactIndex();
        artifactNode = artifact > 0 ? AbilityNode.SetUpArtifactNode(artifact) : null;
        foreach (var node in abilityNodes.Concat(techNodes).Append(artifactNode).OfType<AbilityNode>())
        {
            rootRect.Add(node.Entry);
            (node.heroX is null ? names : heroNames).Add(node.Name);
        }
    }

    public bool GetAbilityEffect(AbilityDB.rowIds _ability, out float _abilityValue)
    {
        _abilityValue = 0;
        acted.Clear();
        return Rule != LevelRule.NoAbilities
            && Resolve(isTech: false, _ability, ref _abilityValue, valueIsTriggerChance: false);
    }

    public bool GetTechEffect(AbilityDB.rowIds _ability, out float _abilityValue, bool valueIsTriggerChance = false)
    {
        _abilityValue = 0;
        acted.Clear();
        return Resolve(isTech: true, _ability, ref _abilityValue, valueIsTriggerChance);
    }

    /// <summary>A hero's name follows it while it shows, since the heroes may still be flying to their places.</summary>
    protected override void LateUpdate()
    {
        foreach (var node in abilityNodes)
        {
            if (node is { heroX: { } x, Name.Active: true })
                AbilityViews.PlaceOver(node.Name, x());
        }
    }

    // A bonus appears in the panel when it first acts.
    public void ShowActiveAbility(int index) => abilityNodes[index].Show();

    public void ShowActiveTech(int index) => techNodes[index].Show();

    public void ShowActiveArtifact() => artifactNode?.Show();

    public bool GetArtifactEffect(ArtifactDB.rowIds _artifactID, out float _abilityValue, bool valueIsTriggerChance = false)
    {
        _abilityValue = 0;
        if (artifactNode is not { } node)
        {
            return false;
        }

        string? refusal = Rule == LevelRule.NoArtifact ? "Rule ban artifact"
            : node.GetArtifactID() != _artifactID ? "Artifact ID Not Matched"
            : node.IsSpent ? "Invalid artifact usage"
            : valueIsTriggerChance && !node.Roll() ? "Artifact active chance failed"
            : null;
        _abilityValue = refusal is null ? node.Activate() : 0;
        acted.Clear();
        if (refusal is null)
        {
            acted.Add(node);
            ShowActiveArtifact();
        }

        Log.Info(refusal ?? (_abilityValue > 0 ? "Artifact Activate Successfully" : "Artifact value below or equal to zero"));
        return _abilityValue > 0;
    }

    protected override void OnActivate() => Listen(PlayerAction.OnEnemiesSpawned, () =>
    {
        SuperPotatoArtifactCheck();
        EsselvardShieldCheck();
    });

    bool Resolve(bool isTech, AbilityDB.rowIds ability, ref float sum, bool valueIsTriggerChance)
    {
        var nodes = isTech ? techNodes : abilityNodes;
        for (int i = 0; i < nodes.Length; i++)
        {
            var node = nodes[i];
            if (node.GetAbilityID() != ability || node.IsSpent)
            {
                continue;
            }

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

        return sum > 0;
    }

    static void Boost(float value, Action<Character, float> change)
    {
        foreach (var hero in value > 0 ? Heroes : [])
        {
            change(hero, value);
        }
    }

    // Each gives the summed value, or 0 when the bonus does not apply.
    float Ability(AbilityDB.rowIds id) => GetAbilityEffect(id, out float value) ? value : 0;

    float Tech(AbilityDB.rowIds id) => GetTechEffect(id, out float value) ? value : 0;

    float Artifact(ArtifactDB.rowIds id) => GetArtifactEffect(id, out float value) ? value : 0;
}
