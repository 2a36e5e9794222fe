using Quillocks.Engine.Nodes;

namespace Quillocks.UiKit;

/// <summary>A component that puts texts of the current language on a widget each time it becomes active.</summary>
abstract class Localizer : Component
{
    public virtual void LocalizeText()
    {
    }

    protected override void OnActivate() => LocalizeText();
}
