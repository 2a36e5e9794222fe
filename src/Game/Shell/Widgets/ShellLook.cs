namespace Quillocks.Game.Shell.Widgets;

/// <summary>The faces, texts and menu animations that the shell's own views are made of.</summary>
static class ShellLook
{
    public static readonly Color Ink = Color.Hex(0x1b1440), Navy = Color.Hex(0x3a3184), Red = Color.Hex(0xf0384f);
    public static readonly Color Green = Color.Hex(0x3cc45a), Blue = Color.Hex(0x2f8ff5), Yellow = Color.Hex(0xffc531);
    public static readonly Color Purple = Color.Hex(0xa955f0), Teal = Color.Hex(0x1fc7b6);

    public static Label Words(string text, float size) => new(text, new TextStyle(size) { Outline = Ink });

    public static Picture Image(string name, float side) => new Picture(name).Sized(side);

    /// <summary>A glossy plate with an ink outline and a darker lip, behind whatever its parent holds.</summary>
    public static Node Face(Color color, float radius = 34) => new Box(Ink, radius).Float().Fill().Holding(
        new Box(Color.Lerp(color, Ink, 0.35f), radius - 6).Fill().Margins(6),
        new Box(color, radius - 6).Fill().Margins(new Insets(6, 6, 6, 18)),
        new Box(Color.White.WithAlpha(0.25f), 10).Fill(Axes.X).Sized(0, 20).Dock(Align.Top).Margins(new Insets(26, 14)));

    public static Button Clickable(string name, Action onClick, params IEnumerable<Node?> content) =>
        new Button(name, onClick, content).With(new ButtonBehaviour());

    public static Button TextButton(string name, string text, Color color, Action onClick) =>
        Clickable(name, onClick, Face(color), Words(text, 50).Fill().Margins(new Insets(24, 14, 24, 24))).Sized(340, 130);

    public static Node Shade() => new Box(Ink.WithAlpha(0.75f)).Fill().Blocking();

    /// <summary>
    /// Gives a layer the states "ShowMenu" and "HideMenu", in which it fades and its panel pops. It starts hidden.
    /// </summary>
    public static Animator Showing(Node layer, Node? panel = null)
    {
        layer.Active = false;
        return new Animator
        {
            [MenuEventListener.ShowState] = new Clip(0.25f, t => Pose(t, Ease.OutBack(t), open: true)),
            [MenuEventListener.HideState] = new Clip(0.15f, t => Pose(1 - t, 1 - t, open: false)),
        };

        void Pose(float alpha, float size, bool open)
        {
            (layer.Alpha, layer.Interactable, layer.Active) = (alpha * 2, open, open || alpha > 0);
            panel?.Scale = new Vector2(float.Lerp(0.7f, 1, size));
        }
    }

    public static Node Menu(string menuId, params IEnumerable<Node?> content)
    {
        var layer = new Node("Content", content).Fill();
        var animator = Showing(layer);
        return new Node(menuId, layer).Fill().With(animator, new MenuEventListener(menuId, animator));
    }
}
