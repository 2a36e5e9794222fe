using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;

namespace Quillocks.Game.Shell.Dialog;

/// <summary>A shade over the screen with a hole that follows a target. The hole passes clicks, and the rest stops them.</summary>
sealed class Spotlight : Node
{
    const float RimWidth = 10, RimRadius = 18;

    readonly Node maskTag = Ui.Image(Art.Icons.Hand, 130).Pulsing(0.12f, 0.8f).Dock(Align.TopLeft);
    float factor, widestMargin;
    bool isLookingThrough, leads;

    public Spotlight() : base("Spotlight") =>
        this.Fill().Dock(Align.TopLeft).Blocking().Holding(maskTag).Posed(() => maskTag.Position = Hole.Center);

    public Node? Target { get; private set; }

    bool IsTargetShown => Target is { IsDestroyed: false, IsShown: true };

    /// <summary>
    /// With its target gone, scrolled out of sight or under a window that opened over it, the shade stops nothing, or it would
    /// lock the player out.
    /// </summary>
    bool IsLit => IsTargetShown && IsInSight() && !IsCovered();

    public Rect Hole => IsLit && Target!.ScreenRect is var area
        ? area.Inset(Around(-Vector2.Min(area.Size * (factor - 1) / 2, new Vector2(widestMargin))))
        : default;

    /// <summary>
    /// Lights the target through a hole <paramref name="holeFactor"/> times its size, but no more than
    /// <paramref name="widestMargin"/> wider on each side, so that a large target's frame does not reach into its neighbours.
    /// A target that <paramref name="leads"/> takes a tap in its frame as it would under the hand.
    /// </summary>
    public void Light(Node? target, float holeFactor, float widestMargin = float.PositiveInfinity, bool leads = false) =>
        (Target, factor, this.widestMargin, this.leads) = (target, holeFactor, widestMargin, leads);

    public void ShowTag(bool shown) => maskTag.Active = shown;

    /// <summary>
    /// Where the hand points, in screen units: the lit hole while the hand shows over it.
    /// </summary>
    public Rect Pointed => Active && maskTag.Active ? Hole : default;

    /// <summary>
    /// Where a tap is the target's, in screen units: under the hand, or around a button that a menu's lesson frames. A tap
    /// there presses the target and moves the dialog on too, so that the player never taps twice for one thing; a frame
    /// around anything else only shows the player where to look.
    /// </summary>
    public Rect Leading => Active && leads ? Hole : Pointed;

    public bool LeadsAt(Vector2 point) => Leading is { IsEmpty: false } area && area.Contains(point);

    protected override bool Contains(Vector2 point) => !isLookingThrough && IsLit && !Hole.Contains(point);

    bool IsInSight()
    {
        var center = Target!.ScreenRect.Center;
        for (var above = Target.Parent; above is not null; above = above.Parent)
        {
            if (above.Clips && !above.ScreenRect.Contains(center))
                return false;
        }

        return true;
    }

    /// <summary>Whether a tap on the target's middle would reach something that neither holds it nor belongs to the dialog.</summary>
    bool IsCovered()
    {
        if (!IsTargetShown || isLookingThrough)
            return false;
        isLookingThrough = true;
        var top = World.Current.Input.NodeAt(Target!.ScreenRect.Center);
        isLookingThrough = false;
        return top is not null && !top.IsWithin(Target) && !Target.IsWithin(top) && Parent is { } dialog && !top.IsWithin(dialog);
    }

    protected override void Draw(Painter painter)
    {
        if (!IsLit)
            return;
        var (hole, end) = (Hole, Bounds.Max);
        ReadOnlySpan<Rect> sides =
        [
            Rect.Between(Vector2.Zero, end with { Y = hole.Min.Y }),
            Rect.Between(hole.Max with { X = 0 }, end),
            Rect.Between(hole.Min with { X = 0 }, hole.Max with { X = hole.Min.X }),
            Rect.Between(hole.Min with { X = hole.Max.X }, hole.Max with { X = end.X }),
        ];
        foreach (var side in sides)
        {
            if (!side.IsEmpty)
                painter.Box(side, 0, DialogView.ShadeColor);
        }

        painter.Box(hole.Inset(-RimWidth / 2), RimRadius, Theme.Yellow, RimWidth);
    }

    static Insets Around(Vector2 margin) => new(margin.X, margin.Y);
}
