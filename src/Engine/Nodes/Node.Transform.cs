namespace Quillocks.Engine.Nodes;

// Where a node is. In the interface a unit is an interface unit and y points down; on a stage it is a cell and y points up.
public partial class Node
{
    /// <summary>Where the layout puts the pivot, from the parent's pivot.</summary>
    Vector2 slot;
    Matrix3x2 worldMatrix;
    Stage? stage;
    bool transformValid, onStage;

    /// <summary>The offset of the pivot from where anchor and layout put it.</summary>
    public Vector2 Position { get; set => SetTransform(ref field, value); }

    /// <summary>In degrees: clockwise in the interface, anticlockwise on a stage.</summary>
    public float Rotation { get; set => SetTransform(ref field, value); }

    public Vector2 Scale { get; set => SetTransform(ref field, value); } = Vector2.One;

    /// <summary>Stands on a stage, but lays out its children like a piece of interface: a health bar, a number.</summary>
    public bool IsBillboard { get; set => SetTransform(ref field, value); }

    /// <summary>In cells for a node under a stage; otherwise in interface units from the top left.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = (Parent is null or Nodes.Stage ? value : Transform(value, Parent.WorldMatrix)) - slot;
    }

    /// <summary>In interface units from the top left, wherever the node is.</summary>
    public Vector2 ScreenPosition
    {
        get => ScreenMatrix.Translation;
        set => WorldPosition = Stage?.ToWorld(value) ?? value;
    }

    /// <summary>The way the node faces on a stage.</summary>
    public Vector2 Up => Vectors.FromAngle(Rotation + 90);

    /// <summary>The node's rectangle in interface units from the top left.</summary>
    public Rect ScreenRect => Bounds.Transformed(ScreenMatrix);

    /// <summary>How many interface units one unit of this node spans on the screen, its parents' scales included.</summary>
    public float ScreenScale => new Vector2(ScreenMatrix.M11, ScreenMatrix.M12).Length();

    /// <summary>The stage that this node is under, if any.</summary>
    public Stage? Stage
    {
        get
        {
            UpdateTransform();
            return stage;
        }
    }

    /// <summary>A widget's own swelling or sinking around its centre, on top of whatever scale the game gives it.</summary>
    internal float Emphasis { get; set => SetTransform(ref field, value); } = 1;

    /// <summary>A swollen widget is brighter and a sunken one darker.</summary>
    internal float Brightness => 1 + (Emphasis - 1) * 4;

    /// <summary>From the space of this node's children to that of <see cref="WorldPosition"/>.</summary>
    internal Matrix3x2 WorldMatrix
    {
        get
        {
            UpdateTransform();
            return worldMatrix;
        }
    }

    /// <summary>From the space of <see cref="Bounds"/>, which is in interface units even on a stage, to the screen.</summary>
    internal Matrix3x2 ScreenMatrix
    {
        get
        {
            UpdateTransform();
            return stage is null ? worldMatrix : (onStage ? stage.UnitsToCells * worldMatrix : worldMatrix) * stage.CellsToScreen;
        }
    }

    /// <summary>Changes whenever <see cref="WorldMatrix"/> has been worked out anew.</summary>
    internal int TransformVersion { get; private set; }

    /// <summary>A point of the screen in the space of <see cref="Bounds"/>.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Transform(screenPoint, ScreenMatrix);

    /// <summary>Moves under another parent without moving on the screen.</summary>
    public void Reparent(Node parent)
    {
        var place = ScreenPosition;
        parent.Add(this);
        if (Stage is null && IsActiveInWorld)
            World.Current.LayOut();
        ScreenPosition = place;
    }

    internal void UpdateTransform()
    {
        if (transformValid)
            return;
        transformValid = true;
        TransformVersion++;
        Parent?.UpdateTransform();
        stage = Parent as Stage ?? Parent?.stage;
        onStage = Parent is Nodes.Stage || Parent?.onStage == true;
        var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
        var place = slot + Position;
        worldMatrix = new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, place.X, place.Y);
        if (Emphasis != 1)
            worldMatrix = Matrix3x2.CreateScale(Emphasis, onStage ? Vector2.Zero : Bounds.Center) * worldMatrix;
        if (onStage && IsBillboard)
        {
            worldMatrix = stage!.UnitsToCells * worldMatrix;
            onStage = false;
        }

        if (Parent is not (null or Nodes.Stage))
            worldMatrix *= Parent.worldMatrix;
    }

    static Vector2 Transform(Vector2 point, Matrix3x2 toUndo) =>
        Matrix3x2.Invert(toUndo, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.MaxValue);

    void SetTransform<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        InvalidateTransform();
    }

    void InvalidateTransform()
    {
        if (!transformValid)
            return;
        transformValid = false;
        foreach (var child in children)
            child.InvalidateTransform();
    }
}
