using Quillocks.Core.Roster;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Battle.Board;

namespace Quillocks.Game.Battle.Units;

/// <summary>A fighter: a hero, an enemy or a block. This file holds its life; the others its hits, effects and attacks.</summary>
partial class CombatCharacter : CombatObject
{
    /// <summary>The name of the unit that fills an empty slot of the team.</summary>
    public const string PlaceholderName = "DummyZarn";

    public const float MaxEnergy = 100;

    /// <summary>The stats at the unit's level, which the battle leaves alone.</summary>
    public Character CharacterData { get; protected set; } = new();

    /// <summary>The working copy: present health, shield and energy, and whatever abilities have changed.</summary>
    public Character CombatData { get; protected set; } = new();

    public Animator Anim { get; init; } = new();
    public CharacterFlasher? Flasher { get; set; }
    public CharacterDimmer? Dimmer { get; init; }
    public ExplosionSize DeathExplosionSize { get; init; }

    /// <summary>Takes only 1 from any hit while a horcrux block stands.</summary>
    public bool HooksToHorcrux { get; init; }

    /// <summary>The part that turns with the aim and for travel.</summary>
    public Node AttachmentRoot { get => field ?? Node; init; }

    /// <summary>Where its shots appear.</summary>
    public Node[] AttackSpawnPoints { get; set; } = [];

    public int TurnCount { get; protected set; } = 1;

    public Node Root => Node;
    public Vector2 Center => Node.WorldPosition;
    public string Tag => Node.Tag;
    public bool IsPlaceholder => Node.Name == PlaceholderName;

    /// <summary>Whether it is there to be hit. The placeholder, having no health, never is.</summary>
    public bool IsAlive => IsActive && CombatData.Hp > 0;

    public int GetMaxHP() => CharacterData.Hp;

    public int GetHP() => CombatData.Hp;

    public int GetCharacterLevel() => CharacterData.Level;

    public virtual void InitializeStats(Character? characterData, int level)
    {
    }

    public virtual void SetHandicap()
    {
    }

    public virtual void UpdateHealthRenderer(int damageDelta)
    {
    }

    public virtual void UpdateSuperRenderer(float energyAmount)
    {
    }

    /// <summary>What the team's abilities multiply every gain of energy by, for the rest of the battle; never below 1.</summary>
    public static readonly WorldLocal<float> EnergyGainFactor = new(() => 1);

    public void AddEnergy(float amount)
    {
        amount *= Math.Max(1, EnergyGainFactor.Value);
        CombatData.Energy = Math.Clamp(CombatData.Energy + amount, 0, MaxEnergy);
        UpdateSuperRenderer(CombatData.Energy);
    }

    public void UseEnergy()
    {
        CombatData.Energy = 0;
        UpdateSuperRenderer(0);
    }

    public virtual void Destroy()
    {
        Explode();
        Despawn();
    }

    public virtual void Revive()
    {
    }

    /// <summary>How long after the others this unit begins to fade, so that a board of them leaves one by one.</summary>
    public float FadeLead { get; private set; }

    public virtual void FadeOut(float lead = 0)
    {
        FadeLead = lead;
        Anim.Play("FadeOut");
    }

    public virtual void Despawn()
    {
        if (HooksToHorcrux)
        {
            HorcruxManager.Instance.UnhookHorcruxes();
        }

        SpawnManager.Instance.Despawn(this, BlockType);
        FinishFiring();
    }

    public void ResetAttachmentRotation() => AttachmentRoot.Rotation = 0;

    /// <summary>Swings the gun round to the back, where it serves as the engine.</summary>
    public void InvertAttachmentRotation() => AttachmentRoot.Rotation = 180;

    public void FireThrusters()
    {
        if (AttackSpawnPoints is [var nozzle, ..])
        {
            Pools.Effects.Spawn<Thrusters>("Thrusters", nozzle.WorldPosition, parent: nozzle)
                .InitializeThrusters(CombatData.ColorType);
        }
    }

    protected void Explode() => Explosion.At(Center, CombatData.ColorType).SetupExplosion(DeathExplosionSize);
}
