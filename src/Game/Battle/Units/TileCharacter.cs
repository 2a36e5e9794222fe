using Quillocks.Core.Actions;
using Quillocks.Core.Levels;
using Quillocks.Core.Roster;
using Quillocks.Core.Units;
using Quillocks.Engine;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Abilities.Overlays;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Events.Dominance;
using Quillocks.UiKit;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Battle.Units;

/// <summary>A unit that stands in the board's cells. It is pooled: each spawn initialises it anew.</summary>
class TileCharacter : CombatCharacter, IClickHandler
{
    const float HealthBarInset = 0.13f, HealthBarMargin = 0.25f;

    EnemyHealthBar? enemyHealthBar;

    public TileCharacter(SpawnType type, UnitKind kind)
    {
        (Type, Kind, blockType) = (type, kind, type.Kind());
        (row, col, hookToHorcrux) = (kind.size, kind.size, kind.hookToHorcrux);
        attack = blockType == BlockType.ENEMY ? kind.attack : null;
        deathExplosionSize = kind.explosion
            ?? (kind.size > 1 ? ExplosionSize.LARGE : blockType == BlockType.ENEMY ? ExplosionSize.MEDIUM : ExplosionSize.SMALL);
    }

    public SpawnType Type { get; }
    public UnitKind Kind { get; }

    /// <summary>Raised whenever <see cref="CombatCharacter.turnCount"/> is set.</summary>
    public Signal onTurnCount { get; } = new();

    public string spawnInSound { get; set; } = "";

    /// <summary>The floor tile and the glows, which the board draws beneath every unit.</summary>
    public Node? tile { get; set; }
    public Node[] glows { get; set; } = [];

    public CharacterStats characterStats => Kind.stats;
    public int bounceDamp => Kind.bounceDamp;
    public float healthBarOffset => HealthBarInset - row / 2f;
    public float healthBarWidth => col - HealthBarMargin * col;

    public override void InitializeStats(Character? _characterData, int _level)
    {
        RemoveAllStatusEffects();
        characterData = characterStats.At(_level);
        characterData.name = Node.Name;
        characterData.level = Math.Min(_level, characterStats.levels);
        combatData = characterData.CloneCharacter();
        SetupHealthBar();
        SetupTiles();
        SetupGlows();
        ResetTurns();
        ClearDamageScaling();
        if (spawnInSound != "")
        {
            AudioManager.Play(spawnInSound);
        }

        anim.Play("SpawnIn");
    }

    public void SpawnedIn() => enemyHealthBar?.ToggleVisibility(true);

    public override void UpdateHealthRenderer(int damageDelta) =>
        enemyHealthBar?.UpdateHealthBar(combatData.hp, characterData.hp);

    public void CountTurns()
    {
        if (CombatManager.Instance.GetCurrentEnemyTurn() <= 1)
        {
            turnCount++;
            onTurnCount.Raise();
        }
    }

    public void ResetTurns()
    {
        turnCount = 1;
        onTurnCount.Raise();
    }

    public void ClearDamageScaling() => hitsReceived = 0;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!PauseManager.IsPaused && !DominanceShop.Instance.isActive)
        {
            Targeter.Instance.SetTarget(this);
        }
    }

    public override void FadeOut(float lead = 0)
    {
        enemyHealthBar?.ToggleVisibility(false);
        base.FadeOut(lead);
    }

    public override void Despawn()
    {
        if (!IsActive)
        {
            return;
        }

        if (blockType is BlockType.BLOCK or BlockType.ENEMY)
        {
            (blockType == BlockType.BLOCK ? PlayerAction.OnBlockDestroyed : PlayerAction.OnEnemyDestroyed).Report();
        }

        enemyHealthBar?.Despawn();
        enemyHealthBar = null;
        base.Despawn();
    }

    protected override void OnActivate()
    {
        Listen(CombatManager.OnEndTurn, ClearDamageScaling);
        Listen(CombatManager.OnEndTurn, CountTurns);
        HookToHorcrux();
    }

    protected override void OnDeactivate()
    {
        tile?.Active = false;
        DisableGlows();
    }

    void HookToHorcrux()
    {
        if (hookToHorcrux)
        {
            HorcruxManager.Instance.SetBeneficiary(Node);
        }
    }

    void SetupHealthBar()
    {
        enemyHealthBar ??= Pools.Effects.Spawn<EnemyHealthBar>("EnemyHealthBar", parent: CombatWorldCanvas.Instance.Layer0);
        enemyHealthBar.SetupEnemyHealthBar(this, healthBarOffset, healthBarWidth, characterData.hp);
    }

    void SetupTiles()
    {
        if (tile is not null)
        {
            CombatManager.Instance.ParentTile(tile);
            tile.Active = true;
        }
    }

    void SetupGlows()
    {
        foreach (var glow in glows)
        {
            CombatManager.Instance.ParentGlows(glow);
            glow.Active = true;
        }
    }

    void DisableGlows() => Array.ForEach(glows, static glow => glow.Active = false);
}
