using Quillocks.Engine.Animation;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;

namespace Quillocks.UiKit;

// Sheets lie over every scene, so they are no menus: whoever owns one switches it on and off.
static partial class Ui
{
    /// <summary>A panel over a shade that starts inactive. Each showing fills it afresh, in the current language.</summary>
    public static Node Sheet(string name, Func<IEnumerable<Node?>> content)
    {
        var panel = Column(36).Sized(900, 0).Padded(new Insets(50, 110, 50, 70));
        return new Node(name, Shade(), panel).Fill().Inactive().With(new Hooks
        {
            Activated = _ =>
            {
                panel.DestroyChildren();
                panel.AddAll([Face(Theme.Navy, 48), .. content()]);
                panel.PopIn();
            },
        });
    }
}
