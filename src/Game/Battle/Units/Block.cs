using Quillocks.Core.Levels;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Abilities.Health;
using Quillocks.Game.Abilities.Overlays;
using Quillocks.Game.Abilities.Passives;
using Quillocks.Game.Battle.Turns;

namespace Quillocks.Game.Battle.Units;

/// <summary>A coloured block. Broken, it sends an orb at an enemy; left to reach the bottom, it blows up at the team.</summary>
sealed class Block(SpawnType type, UnitKind kind) : TileCharacter(type, kind)
{
    /// <summary>So many blocks take all of the team's health.</summary>
    const int ExplosionsToDefeat = 3;

    public override void Destroy()
    {
        SpawnSplashOrb();

        if (AbilityManager.Instance.TrevalonStarCheck())
        {
            SpawnSplashOrb();
        }

        AbilityManager.Instance.CrishiniriteCheck();
        base.Destroy();
    }

    public void DestroyByEnemy(CombatCharacter enemy)
    {
        if (IsAlive)
        {
            SpawnEnemySplashOrb(enemy);
            base.Destroy();
        }
    }

    /// <summary>Warns that the next cascade step sets it off.</summary>
    public void Charge() => Anim.Play("Charge");

    public void SpawnSplashOrb() => CombatManager.Instance.GetLastActiveQuillock()?.Launch("SplashOrb", Center);

    public void SpawnEnemySplashOrb(CombatCharacter owner) => owner.Launch("SplashOrb", Center);

    public void HostileExplosion()
    {
        int damage = -(HealthMeterManager.Instance.GetTotalHealth() / ExplosionsToDefeat);

        if (AbilityManager.Instance.HardShellCheck(out float reduction))
        {
            damage = DamageFormula.Floor((100 - reduction) / 100 * damage);
        }

        HealthMeterManager.Instance.UpdateHealth(damage);
        ShowDamage(damage, ActionIntent.DAMAGE, DamageRenderType.WARNING);
        World.Screen.Ripple(Node.ScreenPosition);
        CameraShakeManager.Instance.BigCameraShake();
        base.Destroy();
    }
}
