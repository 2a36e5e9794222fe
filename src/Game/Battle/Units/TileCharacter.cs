/*
 * Carries a pooled board unit from spawn to despawn. InitializeStats builds its stats from its
 * kind and switches on the health bar, floor tile and glows; activation subscribes it to the end
 * of each turn, which clears its hit count and may advance its turn count. Despawn gives up the
 * bar, and deactivation hides tile and glows. Each spawn needs InitializeStats, or status effects
 * and counts of the previous life would linger.
 */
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
        (Type, Kind, BlockType) = (type, kind, type.Kind());
        (Row, Col, HooksToHorcrux) = (kind.Size, kind.Size, kind.HookToHorcrux);
        // A block gets no shot, although UnitKind.Attack defaults to one.
        AttackName = BlockType == BlockType.ENEMY ? kind.Attack : null;
        // The kind's own choice wins, then size, then type: a 2 by 2 block gets LARGE, a 1 by 1
        // enemy MEDIUM, a 1 by 1 block SMALL.
        DeathExplosionSize = kind.Explosion
            ?? (kind.Size > 1 ? ExplosionSize.LARGE : BlockType == BlockType.ENEMY ? ExplosionSize.MEDIUM : ExplosionSize.SMALL);
    }

    public SpawnType Type { get; }
    public UnitKind Kind { get; }

    /// <summary>Raised whenever <see cref="CombatCharacter.TurnCount"/> is set.</summary>
    public Signal OnTurnCount { get; } = new();

    public string SpawnInSound { get; set; } = "";

    /// <summary>The floor tile and the glows, which the board draws beneath every unit.</summary>
    public Node? Tile { get; set; }
    public Node[] Glows { get; set; } = [];

    public CharacterStats CharacterStats => Kind.Stats;
    public int BounceDamp => Kind.BounceDamp;
    /// <summary>
    /// One row gives 0.13 - 0.5 = -0.37, two rows -0.87: the inset from the edge is the same at any
    /// size.
    /// </summary>
    public float HealthBarOffset => HealthBarInset - Row / 2f;
    public float HealthBarWidth => Col - HealthBarMargin * Col;

    /// <summary>
    /// The stats come from the kind and the level alone; characterData is not read.
    /// </summary>
    public override void InitializeStats(Character? characterData, int level)
    {
        RemoveAllStatusEffects();
        CharacterData = CharacterStats.At(level);
        CharacterData.Name = Node.Name;
        CharacterData.Level = Math.Min(level, CharacterStats.Levels);
        // Cloned after name and level are set, so that both copies carry them. CharacterData.Hp
        // then serves as the bar's maximum.
        CombatData = CharacterData.CloneCharacter();
        SetupHealthBar();
        SetupTiles();
        SetupGlows();
        ResetTurns();
        ClearDamageScaling();
        if (SpawnInSound != "")
        {
            AudioManager.Play(SpawnInSound);
        }

        Anim.Play("SpawnIn");
    }

    public void SpawnedIn() => enemyHealthBar?.ToggleVisibility(true);

    public override void UpdateHealthRenderer(int damageDelta) =>
        enemyHealthBar?.UpdateHealthBar(CombatData.Hp, CharacterData.Hp);

    public void CountTurns()
    {
        // With the enemy turn at 2 or more, the end of a turn leaves the count alone.
        if (CombatManager.Instance.GetCurrentEnemyTurn() <= 1)
        {
            TurnCount++;
            OnTurnCount.Raise();
        }
    }

    public void ResetTurns()
    {
        TurnCount = 1;
        OnTurnCount.Raise();
    }

    public void ClearDamageScaling() => HitsReceived = 0;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!PauseManager.IsPaused && !DominanceShop.Instance.IsRunning)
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
        // A second call would report the destruction twice.
        if (!IsActive)
        {
            return;
        }

        if (BlockType is BlockType.BLOCK or BlockType.ENEMY)
        {
            (BlockType == BlockType.BLOCK ? PlayerAction.OnBlockDestroyed : PlayerAction.OnEnemyDestroyed).Report();
        }

        enemyHealthBar?.Despawn();
        // Forgotten here so that the next spawn takes a new bar instead of driving one already
        // given back.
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
        // Setup has CombatManager parent the tile and glows, so they are hidden separately from
        // the unit.
        Tile?.Active = false;
        DisableGlows();
    }

    void HookToHorcrux()
    {
        if (HooksToHorcrux)
        {
            // A later hooked unit replaces the earlier one as beneficiary.
            HorcruxManager.Instance.SetBeneficiary(Node);
        }
    }

    void SetupHealthBar()
    {
        // Initialising again without a despawn reuses the bar.
        enemyHealthBar ??= Pools.Effects.Spawn<EnemyHealthBar>("EnemyHealthBar", parent: CombatWorldCanvas.Instance.Layer0);
        enemyHealthBar.SetupEnemyHealthBar(this, HealthBarOffset, HealthBarWidth, CharacterData.Hp);
    }

    void SetupTiles()
    {
        if (Tile is not null)
        {
            CombatManager.Instance.ParentTile(Tile);
            Tile.Active = true;
        }
    }

    void SetupGlows()
    {
        foreach (var glow in Glows)
        {
            CombatManager.Instance.ParentGlows(glow);
            glow.Active = true;
        }
    }

    void DisableGlows() => Array.ForEach(Glows, static glow => glow.Active = false);
}
