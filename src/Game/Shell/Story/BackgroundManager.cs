/*
 * Keeps a running index and activates only the background it points to.
 */
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Shell.Story;

/// <summary>Shows one of several backgrounds, in turn.</summary>
sealed class BackgroundManager(IReadOnlyList<Node> backgrounds) : Manager<BackgroundManager>
{
    int index;

    public void ShowNextBackground()
    {
        index++;
        // The remainder wraps the index: with 3 backgrounds, index 3 shows the first again. An
        // empty list skips the loop, so nothing is divided by zero.
        for (int i = 0; i < backgrounds.Count; i++)
            backgrounds[i].Active = i == index % backgrounds.Count;
    }
}
