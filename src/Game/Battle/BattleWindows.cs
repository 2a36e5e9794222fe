using Quillocks.Core.Text;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Battle;

/// <summary>What the battle's windows are made of.</summary>
static class BattleWindows
{
    public static string Caps(UIDB.RowIds text) => text.Text().ToUpperInvariant();

    /// <summary>A menu over a shade: a panel with its title on a tab.</summary>
    public static Node Window(string menuId, string title, Color color, params IEnumerable<Node?> content) =>
        Ui.Window(menuId, Tab(title, color, 700), onClose: null, content);

    public static Button WideButton(string name, UIDB.RowIds text, Color color, Action onClick) =>
        TextButton(name, Caps(text), color, onClick).Sized(560, 136);
}
