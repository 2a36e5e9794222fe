using static Quillocks.Game.Shell.Widgets.ShellLook;

namespace Quillocks.Game.Battle;

/// <summary>What the battle's windows are made of.</summary>
static class BattleWindows
{
    public static string Caps(UIDB.rowIds text) => text.Text().ToUpperInvariant();

    /// <summary>A menu over a shade: a panel with its title on a tab.</summary>
    public static Node Window(string menuId, string title, Color color, params IEnumerable<Node?> content)
    {
        var tab = new Node("Title", Face(color), Words(title.Replace('\n', ' '), 64).Fill().Margins(new Insets(30, 14, 30, 24)));
        var panel = new Column([Face(Navy, 48), .. content, tab.Sized(700, 140).Pin(Align.Top)]) { Gap = 36 }
            .Sized(900, 0).Padded(new Insets(50, 120, 50, 70));
        var layer = new Node("Content", Shade(), panel).Fill();
        var animator = Showing(layer, panel);
        return new Node(menuId, layer).Fill().With(animator, new MenuEventListener(menuId, animator));
    }

    public static Button WideButton(string name, UIDB.rowIds text, Color color, Action onClick) =>
        TextButton(name, Caps(text), color, onClick).Sized(560, 136);

    public static Button IconButton(string name, string icon, Color color, Action onClick, float side = 140) =>
        Clickable(name, onClick, Face(color, side / 4), Image(icon, side * 0.6f).At(0, -4)).Sized(side);
}
