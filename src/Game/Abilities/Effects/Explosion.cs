using Quillocks.Core.Units;
using Quillocks.Engine;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle;
using Quillocks.Game.Battle.Units;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Abilities.Effects;

/// <summary>How large a unit's last bang is.</summary>
enum ExplosionSize
{
    SMALL,
    MEDIUM,
    LARGE,
}

/// <summary>A fireball with smoke, and shards in the colour of what blew up.</summary>
sealed class Explosion(Node shards, Action<float> pose) : SimpleEffect(pose)
{
    /// <summary>A silent one of medium size, until it is set up.</summary>
    public static Explosion At(Vector2 position, ColorType colorType = ColorType.None)
    {
        var explosion = Pools.Effects.Spawn<Explosion>("Explosion", position, Rng.Cosmetic(0, 360));
        explosion.Node.Scale = Vector2.One;
        explosion.SetColor(colorType);
        return explosion;
    }

    public void SetupExplosion(ExplosionSize explosionSize)
    {
        var (scale, strength) = explosionSize switch
        {
            ExplosionSize.LARGE => (1.5f, CameraShakeStrength.Big),
            ExplosionSize.MEDIUM => (1, CameraShakeStrength.Medium),
            ExplosionSize.SMALL => (0.5f, CameraShakeStrength.Small),
        };
        Node.Scale = new Vector2(scale);
        CameraShakeManager.Instance.Shake(strength);
        AudioManager.Play(explosionSize == ExplosionSize.SMALL ? Sounds.Combat.BlockBreak : Sounds.Combat.Explosion);
    }

    void SetColor(ColorType colorType) => shards.Tint = UnitColors.Main(colorType);
}
