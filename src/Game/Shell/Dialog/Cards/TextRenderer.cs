using Quillocks.Core.Text;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Engine.Typography;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Shell.Dialog.Cards;

/// <summary>Types a label's text out, a character in each frame, resting after each sentence.</summary>
sealed class TextRenderer(Label dialogLabel) : Component
{
    public const string TickSound = Sounds.Dialog.Tick;

    const string SentenceEnds = ".!?";
    const float SentencePause = 0.4f;

    readonly string finalString = TextFormat.BreakLines(dialogLabel.Text);

    public bool RenderEnded { get; private set; }

    public void SkipRenderTextRoutine()
    {
        StopRoutines();
        (dialogLabel.Text, RenderEnded) = (finalString, true);
    }

    protected override void OnActivate()
    {
        Listen(DialogMenu.OnPlayerAction, SkipRenderTextRoutine);
        if (!RenderEnded)
            Run(RenderText());
    }

    IEnumerator<Wait> RenderText()
    {
        for (int shown = 1; shown < finalString.Length - 1; shown++)
        {
            if (shown > 2 && SentenceEnds.Contains(finalString[shown - 2]))
                yield return Wait.RealSeconds(SentencePause);

            // The rest is there but clear, so that no word jumps to the next line as it grows.
            dialogLabel.Text = finalString[..shown] + Markup.Colored(finalString[shown..], Color.Clear);
            AudioManager.Play(TickSound);
            yield return Wait.Frame;
        }

        (dialogLabel.Text, RenderEnded) = (finalString, true);
    }
}
