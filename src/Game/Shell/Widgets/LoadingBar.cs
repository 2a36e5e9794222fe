/*
 * Draws a rounded bar whose fill widens with Value.
 */
namespace Quillocks.Game.Shell.Widgets;

/// <summary>The bar of the loading screens.</summary>
sealed class LoadingBar : Box
{
    /// <summary>
    /// Tip is 52 - 2 * 8 = 36, the inner height and also the least width of the fill, so that at
    /// zero it is still a full round dot.
    /// </summary>
    const float Length = 720, Thickness = 52, Border = 8, Tip = Thickness - 2 * Border;

    readonly Box fill = new Box(ShellLook.Teal, Tip / 2).Dock(Align.Left).Sized(Tip);

    public LoadingBar() : base(ShellLook.Ink, Thickness / 2) => this.Sized(Length, Thickness).Padded(Border).Add(fill);

    public float Value
    {
        get;
        // Clamps before storing, so Value reads back within 0 to 1. At 0.5 the fill is halfway
        // between 36 and 704, which is 370 wide.
        set => fill.Size = new Vector2(float.Lerp(Tip, Length - 2 * Border, field = Blend.Clamp01(value)), Tip);
    }
}
