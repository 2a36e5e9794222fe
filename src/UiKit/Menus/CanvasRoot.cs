using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;

namespace Quillocks.UiKit.Menus;

/// <summary>The manager of a large screen that fades in, in real time.</summary>
abstract class CanvasRoot<TSelf> : Manager<TSelf> where TSelf : CanvasRoot<TSelf>
{
    const float DefaultFadeSpeed = 10;
    const float AsGoodAsOpaque = 0.995f;

    Routine? canvasFadeInRoutine;
    float fadeSpeed = DefaultFadeSpeed;

    /// <summary>The node that fades; the manager's own unless set.</summary>
    public Node CanvasGroup { get => field ?? Node; init; }

    public void FadeInCanvasGroup(float speed = DefaultFadeSpeed)
    {
        fadeSpeed = speed;
        StopFadeInCanvasGroup();
        canvasFadeInRoutine = Run(FadeIn());
    }

    public void StopFadeInCanvasGroup() => canvasFadeInRoutine?.Stop();

    IEnumerator<Wait> FadeIn()
    {
        CanvasGroup.Alpha = 0;
        while (CanvasGroup.Alpha < AsGoodAsOpaque)
        {
            yield return Wait.Frame;
            CanvasGroup.Alpha = Blend.Lerp(CanvasGroup.Alpha, 1, Clock.RealDeltaTime * fadeSpeed);
        }

        CanvasGroup.Alpha = 1;
    }
}
