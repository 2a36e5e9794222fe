/*
 * Shows one toast at a time, a new message replacing the old and starting its time afresh.
 */
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;

namespace Quillocks.UiKit.Prompts;

/// <summary>The toast: a short message that goes away by itself.</summary>
sealed class QuickPrompter(Label label, Animator anim) : Manager<QuickPrompter>
{
    public const string ShowState = "QuickPrompt";
    public const float Seconds = 1.5f;

    public void ShowQuickPrompt(string message)
    {
        // Otherwise the earlier toast's timer would cut this one short: raised a second later, it
        // would last only half a second.
        CancelTimers(HidePrompt);
        label.Text = message;
        anim.Node.Active = true;
        anim.Play(ShowState);
        AfterReal(Seconds, HidePrompt);
    }

    public void HidePrompt() => anim.Node.Active = false;
}
