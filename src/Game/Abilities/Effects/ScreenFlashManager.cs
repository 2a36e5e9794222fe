using Quillocks.Core.Units;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Abilities.Effects;

/// <summary>Flashes the whole screen, in any scene. A flash fades in real time.</summary>
sealed class ScreenFlashManager(Box canvas) : Manager<ScreenFlashManager>
{
    const float FadeSeconds = 1;

    public static Node Build() => new Node("ScreenFlash").Fill()
        .Holding(new Box(Color.White).Fill().Faded(0).As(out var canvas))
        .With(new ScreenFlashManager(canvas), new CameraShakeManager());

    public void FlashWhite() => FadeOutFlash(Color.White);

    public void FlashRed() => FadeOutFlash(UnitColors.Main(ColorType.Red));

#if DEBUG
    protected override void Update()
    {
        // For trying the flashes out.
        if (World.Input.WasPressed(Key.Keypad1))
        {
            FlashWhite();
        }
        else if (World.Input.WasPressed(Key.Keypad2))
        {
            FlashRed();
        }
    }
#endif

    void FadeOutFlash(Color color)
    {
        canvas.Color = color;
        canvas.Animate(FadeSeconds, t => canvas.Alpha = MathF.Pow(1 - t, 6), channel: TweenChannel.Alpha);
    }
}
