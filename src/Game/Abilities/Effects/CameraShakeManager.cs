/*
 * Turns a named strength into one of three preset shakes and passes it to the world's screen
 * effects, which do the shaking. Explosion picks its strength by size and comes in through Shake.
 */
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Abilities.Effects;

/// <summary>The strengths of a shake.</summary>
enum CameraShakeStrength
{
    None,
    Small,
    Medium,
    Big,
}

/// <summary>Shakes the picture, in any scene.</summary>
sealed class CameraShakeManager : Manager<CameraShakeManager>
{
    static readonly Shake Small = Preset(7, 0.18f, 0), Medium = Preset(16, 0.3f, 0.3f), Big = Preset(30, 0.5f, 0.8f);

    public void SmallCameraShake() => World.Screen.Shake(Small);

    public void MediumCameraShake() => World.Screen.Shake(Medium);

    public void BigCameraShake() => World.Screen.Shake(Big);

    /// <summary>
    /// None still reaches the screen effects, as a default Shake. A value outside the enum throws,
    /// since the switch has no fallback arm.
    /// </summary>
    public void Shake(CameraShakeStrength strength) => World.Screen.Shake(strength switch
    {
        CameraShakeStrength.Small => Small,
        CameraShakeStrength.Medium => Medium,
        CameraShakeStrength.Big => Big,
        CameraShakeStrength.None => default,
    });

    /// <summary>
    /// Settings that the three presets share; the arguments hold only what differs between them.
    /// </summary>
    static Shake Preset(float distance, float seconds, float degrees) =>
        new(distance, seconds, degrees) { InterfaceShare = 0.3f, InRealTime = true };
}
