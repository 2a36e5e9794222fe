using Quillocks.Engine.Nodes;

namespace Quillocks.UiKit.Prompts;

/// <summary>Blocks all input while a request or a save is under way.</summary>
sealed class BusyScreen(Node screen) : Manager<BusyScreen>
{
    public bool IsShown => screen.Active;

    public void Show() => screen.Active = true;

    public void Hide() => screen.Active = false;
}
