namespace Quillocks.Engine.Nodes;

/// <summary>A thing in the world's tree: it has a place, children and components. Subclasses draw or lay out.</summary>
public partial class Node
{
    readonly List<Node> children = [];
    Component[] components = [];
    bool isRoot, inWorld;

    public Node(string name = "", params IEnumerable<Node?> children)
    {
        Name = name;
        AddAll(children);
    }

    public string Name { get; set; }

    /// <summary>What kind of thing this is, for the game's own rules.</summary>
    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Whether the children that stand as equals show their matching texts at one size (<see cref="Peers"/>).</summary>
    public bool PeersShareSizes
    {
        get;
        set
        {
            (field, peersChanged) = (value, value);
            InvalidateLayout();
        }
    }

    /// <summary>An inactive node and all under it neither run, draw, take clicks nor take room in a layout.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.InvalidateLayout();
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this node and all above it are active, in a world.</summary>
    public bool IsActiveInWorld { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Siblings with a higher order come later, and so are drawn on top.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            MoveToFront();
        }
    }

    /// <summary>Adds a child, taking it from its old parent with its own position unchanged.</summary>
    public T Add<T>(T child) where T : Node
    {
        Adopt(child, children.Count);
        return child;
    }

    public void AddAll(params IEnumerable<Node?> nodes)
    {
        foreach (var node in nodes)
        {
            if (node is not null)
                Add(node);
        }
    }

    public T AddComponent<T>(T component) where T : Component
    {
        components = [.. components, component];
        Hittable |= component is IPointerHandler;
        component.AttachTo(this);
        if (inWorld)
        {
            component.EnterWorld();
            component.WakeIfNew();
            component.Refresh();
        }

        return component;
    }

    /// <summary>This node's first component of a type.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T? GetInParents<T>() where T : class => this as T ?? Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>This node and all under it, active or not, in drawing order.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves behind or in front of siblings of the same order; in a layout, to that place.</summary>
    public void MoveToIndex(int index) => Parent?.Adopt(this, index);

    public void MoveToFront() => MoveToIndex(int.MaxValue);

    /// <summary>Ends this node and all under it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();
        foreach (var node in Subtree().ToList())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components)
                component.Destroy();
        }

        LeaveParent();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            var child = children[^1];
            child.LeaveParent();
            child.Destroy();
        }
    }

    public override string ToString() => Parent is null or { isRoot: true } ? Name : $"{Parent}/{Name}";

    internal void BecomeRootOf(World world) => isRoot = inWorld = IsActiveInWorld = world.Root == this;

    internal void Detach(Component component) => components = Array.FindAll(components, other => other != component);

    void Adopt(Node child, int index)
    {
        if (child.IsDestroyed)
            return;
        child.LeaveParent();
        index = Math.Clamp(index, 0, children.Count);
        while (index > 0 && children[index - 1].Order > child.Order)
            index--;
        while (index < children.Count && children[index].Order < child.Order)
            index++;
        children.Insert(index, child);
        child.Parent = this;
        peersChanged |= PeersShareSizes;
        child.InvalidateTransform();
        child.InvalidateLayout();
        if (inWorld)
            child.EnterWorld();
        child.RefreshActivity();
    }

    void LeaveParent()
    {
        Parent?.children.Remove(this);
        if (Parent is not null)
            Parent.peersChanged |= Parent.PeersShareSizes;
        Parent?.InvalidateLayout();
        Parent = null;
    }

    void EnterWorld()
    {
        if (inWorld)
            return;
        inWorld = true;
        foreach (var component in components)
            component.EnterWorld();
        foreach (var child in children.ToArray())
            child.EnterWorld();
    }

    /// <summary>
    /// Marks the subtree first, then wakes all of it, then tells it, so that no component sees a half-made change.
    /// </summary>
    void RefreshActivity()
    {
        if (IsActiveInWorld == ShouldBeActive())
            return;
        var changed = ListPool<Component>.Rent();
        MarkActivity(changed);
        foreach (var component in changed)
            component.WakeIfNew();
        foreach (var component in changed)
            component.Refresh();
        ListPool<Component>.Return(changed);
    }

    bool ShouldBeActive() => Active && !IsDestroyed && (isRoot || Parent is { IsActiveInWorld: true });

    void MarkActivity(List<Component> changed)
    {
        if (IsActiveInWorld == ShouldBeActive())
            return;
        IsActiveInWorld = !IsActiveInWorld;
        if (!IsActiveInWorld)
            FinishTweens();
        changed.AddRange(components);
        foreach (var child in children)
            child.MarkActivity(changed);
    }
}
