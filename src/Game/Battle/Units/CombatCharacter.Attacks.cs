using Quillocks.Core.Tech;
using Quillocks.Engine;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Abilities.Supers.Meter;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Turns;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Battle.Units;

// A unit's turn. It stays open while the unit is still firing or any of its counted actions is live, and ends exactly once.
partial class CombatCharacter
{
    protected const float ShotInterval = 0.1f;

    const float SuperDelay = 1, SuperDuck = 4;
    const int EnemySplashDivisor = 3;

    Routine? firing;
    bool isFiring;

    /// <summary>The template of its ordinary shot in the pool of attacks; none for a unit that does not attack.</summary>
    public string? AttackName { get; init; }

    public int ActionCount { get; private set; }

    public int GetNetAttackDamage() => Modified(CombatData.Power);

    public int GetNetSplashDamage() => Tag == Sides.Enemy
        ? DamageFormula.Floor(CombatData.SuperValue / EnemySplashDivisor)
        : Modified(DamageFormula.Ceiling(TechDataManager.Instance.GetSelectedTechTotalPower(TechType.PLASMA)));

    public int GetNetSuperDamage(float rawDamage) => Modified(DamageFormula.Ceiling(rawDamage));

    public virtual void SequenceAction()
    {
    }

    public virtual void Attack() => BeginFiring(AttackRoutine());

    public virtual void SuperAttack()
    {
        UseEnergy();
        AudioManager.Play(Sounds.Combat.UseSuper, SuperDuck);

        SuperAnnouncementManager.Instance.ShowSkillAnnouncement(CharacterData.Super);
        BeginFiring(SuperRoutine());
    }

    public void SpawnSuperAttack() => Launch($"{CharacterData.Super}", Center, Root.Rotation);

    /// <summary>Starts a template of the pool of attacks as this unit's action.</summary>
    public void Launch(string template, Vector2 position, float rotation = 0) =>
        Pools.Attacks.Spawn<CharacterAction>(template, position, rotation).InitializeAction(this);

    public void AddActionCount()
    {
        ActionCount++;
        CombatManager.Instance.SetActing(this, true);
    }

    public void DeductActionCount()
    {
        if (ActionCount == 0 || --ActionCount > 0)
        {
            return;
        }

        CombatManager.Instance.SetActing(this, false);
        ProcessStatusEffects();
        CombatManager.Instance.EndTurn();
    }

    /// <summary>Drops the unit's turn without ending it.</summary>
    public void ResetActionCount()
    {
        firing?.Stop();
        (ActionCount, isFiring) = (0, false);
        CombatManager.Instance.SetActing(this, false);
    }

    protected virtual IEnumerator<Wait> AttackRoutine()
    {
        if (AttackName is null || CombatData.Shots <= 0)
        {
            yield return Wait.Seconds(ShotInterval);
            yield break;
        }

        for (int shot = 0; shot < CombatData.Shots; shot++)
        {
            FireShot(AttackName, Rng.Pick(AttackSpawnPoints));
            yield return Wait.Seconds(ShotInterval);
        }
    }

    protected virtual void FireShot(string template, Node spawnPoint) =>
        Launch(template, spawnPoint.WorldPosition, AttachmentRoot.Rotation);

    /// <summary>Lets go of the count that the firing itself holds, also when the unit dies in the middle of it.</summary>
    protected void FinishFiring()
    {
        if (isFiring)
        {
            isFiring = false;
            DeductActionCount();
        }
    }

    void BeginFiring(IEnumerator<Wait> shots)
    {
        ResetActionCount();
        AddActionCount();
        isFiring = true;
        firing = Run(ThenFinishFiring(shots));
    }

    IEnumerator<Wait> ThenFinishFiring(IEnumerator<Wait> shots)
    {
        while (shots.MoveNext())
        {
            yield return shots.Current;
        }

        FinishFiring();
    }

    IEnumerator<Wait> SuperRoutine()
    {
        yield return Wait.Seconds(SuperDelay);
        SpawnSuperAttack();
    }

    int Modified(int power) =>
        DamageFormula.Attack(power, HasStatusEffect(StatusEffect.ATTACK_UP), HasStatusEffect(StatusEffect.ATTACK_DOWN));
}
