using Quillocks.Core.Roster;
using Quillocks.Core.Units;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Abilities.Shots;
using Quillocks.Game.Abilities.Supers.Meter;
using Quillocks.Game.Battle.Units;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Battle.Actions;

/// <summary>
/// Anything that a unit does to others: a shot, a super, a block's effect. It comes from a pool, is initialised with its
/// owner, hits, and despawns. A template sets what kind of action it is.
/// </summary>
partial class CharacterAction : Component
{
    static readonly Rect Arena = new(-6, -2, 12, 14);

    bool isCounted;
    Character? ownRecord;

    public string PoolName { get; init; } = Pools.AttacksName;

    /// <summary>Keeps its owner's turn open until it despawns.</summary>
    public bool CountActions { get; init; } = true;
    public ActionIntent ActionIntent { get; set; }
    public ActionTarget ActionTarget { get; set; }
    public StatusEffect[] ApplyStates { get; set; } = [];
    public StatusEffect[] NullifyStates { get; init; } = [];

    /// <summary>A hero's damaging hit charges the hero's super.</summary>
    public bool AddEnergy { get; init; }
    public bool DespawnOnHit { get; init; }
    public bool ScalableDamage { get; init; }
    public bool ReportTotalDamage { get; set; }

    /// <summary>The player may remove it to skip the rest of the turn.</summary>
    public bool Vaporizable { get; init; }
    public bool IsExplosiveHit { get; init; }
    public bool HasTrail { get; init; }

    /// <summary>The parts of its look that are tinted in the owner's colour.</summary>
    public Node[] ColorVariations { get; init; } = [];
    public string InitSound { get; init; } = "";
    public string HitSound { get; set; } = "";

    /// <summary>The owner.</summary>
    public CombatCharacter CharacterRef { get => field ?? throw new InvalidOperationException("Not initialised."); private set; }

    /// <summary>The action's own copy of its owner's working record, which it may change.</summary>
    public Character CombatData => ownRecord ??= new();

    public float RawDamage { get; set; }
    public int TotalOutPut { get; private set; }
    public bool IsSureHit { get; private set; }

    public string Tag { get => Node.Tag; protected set => Node.Tag = value; }

    /// <summary>What its trail follows.</summary>
    protected virtual Node TrailSource => Node;

    public virtual void InitializeAction(
        CombatCharacter owner, int overrideTargetIndex = 0, ActionTarget targetOverride = ActionTarget.DEFAULT,
        bool isSureHit = false, string[]? param = null)
    {
        (Tag, TargetIndex, this.IsSureHit) = (owner.Tag, overrideTargetIndex, isSureHit);
        ActiveActionTarget = targetOverride == ActionTarget.DEFAULT ? ActionTarget : targetOverride;
        CharacterRef = owner;
        ownRecord = owner.CombatData.CloneCharacter();
        isCounted = CountActions && KeepsTurnOpen(owner);
        if (isCounted)
        {
            // An action that belongs to no turn may start in the next hero's, and must not lock that hero's super away.
            CharacterSuperManager.Instance.ToggleSuperBlock(true, this);
            owner.AddActionCount();
        }

        CombatTarget = owner.Tag == Sides.Enemy && OwnerPanics ? GetPanicCombatTarget() : GetCombatTarget();
        SetColor(CombatData.ColorType);
        Play(InitSound);
        if (Vaporizable)
        {
            ShotVaporizer.Instance.AddVaporizableAction(this);
        }
    }

    public virtual void Despawn()
    {
        if (!Node.IsActiveInWorld)
        {
            return;
        }

        // The turn may end here and the next one take this very action from the pool, so that comes last.
        bool endsCount = isCounted;
        isCounted = false;
        CancelTimers();
        Pool.Named(PoolName).Despawn(Node);
        if (endsCount)
        {
            CharacterRef.DeductActionCount();
        }
    }

    public void Vaporize() => Despawn();

    public void SetColor(ColorType colorType)
    {
        foreach (var part in ColorVariations)
        {
            part.Tint = UnitColors.Bright(colorType);
        }

        if (HasTrail)
        {
            Pools.Effects.Spawn<ShotTrail>("Trail", Node.WorldPosition).InitializeTrail(TrailSource, colorType);
        }
    }

    /// <summary>Despawns an action that has left the screen.</summary>
    public void CheckBounds()
    {
        var place = Node.WorldPosition;
        if (place.X < Arena.Min.X || place.X > Arena.Max.X || place.Y < Arena.Min.Y || place.Y > Arena.Max.Y)
        {
            Despawn();
        }
    }

    /// <summary>Puts the owner's super value into the action's raw damage, or into the element of its variant.</summary>
    protected void ChargeWith(Element variant)
    {
        int amount = DamageFormula.Floor(CombatData.SuperValue);
        Action charge = variant switch
        {
            Element.BURN => () => CombatData.Burn = amount,
            Element.CRYO => () => CombatData.Cryo = amount,
            Element.SHOCK => () => CombatData.Shock = amount,
            Element.ACID => () => CombatData.Acid = amount,
            Element.STANDARD => () => RawDamage = CombatData.SuperValue,
        };
        charge();
    }

    protected virtual bool KeepsTurnOpen(CombatCharacter owner) => true;

    protected override void Update() => CheckBounds();

    static void Play(string sound)
    {
        if (sound != "")
        {
            AudioManager.Play(sound);
        }
    }
}
