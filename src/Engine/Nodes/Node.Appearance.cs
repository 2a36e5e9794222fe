namespace Quillocks.Engine.Nodes;

// How a node looks and answers the pointer. All but Hittable pass down to its children.
public partial class Node
{
    List<Tween>? tweens;

    /// <summary>An invisible node is not drawn and takes no clicks, but it stays active and keeps its room.</summary>
    public bool Visible { get; set; } = true;

    public float Alpha { get; set => field = Blend.Clamp01(value); } = 1;

    /// <summary>Multiplies the colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool Grey { get; set; }

    /// <summary>Cuts the children off at this node's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Its children lie far outside it, so they are drawn even while it is out of sight itself.</summary>
    public bool Overhangs { get; init; }

    /// <summary>Whether the pointer stops at this node's rectangle. A component that handles the pointer turns it on.</summary>
    public bool Hittable { get; set; }

    /// <summary>When off, the pointer still stops here but nothing answers it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When on, the pointer passes through to what lies behind.</summary>
    public bool PassThrough { get; set; }

    /// <summary>Active and visible, as is everything above it.</summary>
    public bool IsShown => IsActiveInWorld && Visible && Alpha > 0 && Parent?.IsShown != false;

    /// <summary>Interactable, as is everything above it.</summary>
    public bool IsInteractable => Interactable && Parent?.IsInteractable != false;

    /// <summary>Ends the node's tweens where they stand.</summary>
    public void StopTweens() => tweens?.ForEach(static tween => tween.Stop());

    internal void Track(Tween tween)
    {
        tweens ??= [];
        foreach (var other in tweens)
        {
            if (tween.Channel != TweenChannel.None && other.Channel == tween.Channel)
                other.Stop();
        }

        tweens.RemoveAll(static other => !other.IsRunning);
        tweens.Add(tween);
    }

    /// <summary>Whether a point in the space of <see cref="Bounds"/> counts as on this node.</summary>
    protected internal virtual bool Contains(Vector2 point) => Bounds.Contains(point);

    /// <summary>Draws the node itself, under its children.</summary>
    protected internal virtual void Draw(Painter painter)
    {
    }

    void FinishTweens() => tweens?.ForEach(static tween => tween.Interrupt());
}
