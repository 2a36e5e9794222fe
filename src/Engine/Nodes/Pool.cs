namespace Quillocks.Engine.Nodes;

/// <summary>
/// Named templates whose copies are used again. A live copy is never handed out twice: the pool grows instead. Copies rest
/// inactive under the pool's node, and nothing of them is reset but their place.
/// </summary>
public sealed class Pool(string name) : Component
{
    static readonly WorldLocal<Dictionary<string, Pool>> pools = new(() => []);

    readonly Dictionary<string, Template> templates = [];
    readonly Dictionary<Node, Template> live = [];

    public IReadOnlyCollection<Node> Live => live.Keys;

    public static Pool Named(string name) =>
        pools.Value.GetValueOrDefault(name) ?? throw new InvalidOperationException($"There is no pool named {name}.");

    public Pool Define(string template, Func<Node> build)
    {
        templates[template] = new Template(build);
        return this;
    }

    public bool Has(string template) => templates.ContainsKey(template);

    /// <summary>Activates a copy, named after its template, once it is in its place.</summary>
    public Node Spawn(string template, Vector2 worldPosition = default, float rotation = 0, Node? parent = null)
    {
        var source = templates.GetValueOrDefault(template) ?? throw new ArgumentException($"The pool {name} has no {template}.");
        var node = source.TakeResting() ?? source.Build().Named(template).Inactive();
        live[node] = source;
        (parent ?? Node).Add(node);
        node.WorldPosition = worldPosition;
        node.Rotation = rotation;
        node.Active = true;
        return node;
    }

    /// <summary>Spawns a copy and gives its component of a type.</summary>
    public T Spawn<T>(string template, Vector2 worldPosition = default, float rotation = 0, Node? parent = null)
        where T : class =>
        Spawn(template, worldPosition, rotation, parent).Get<T>()
            ?? throw new ArgumentException($"{template} has no {typeof(T).Name}.");

    /// <summary>Takes a live copy back; anything else is ignored.</summary>
    public void Despawn(Node node)
    {
        if (!live.Remove(node, out var source))
            return;
        node.Active = false;
        if (node.Parent != Node)
            Node.Add(node);
        source.Resting.Enqueue(node);
    }

    internal override void EnterWorld() => pools.Value[name] = this;

    internal override void Destroy()
    {
        base.Destroy();
        if (pools.Value.GetValueOrDefault(name) == this)
            pools.Value.Remove(name);
    }

    sealed record Template(Func<Node> Build)
    {
        public Queue<Node> Resting { get; } = [];

        public Node? TakeResting()
        {
            while (Resting.TryDequeue(out var node))
            {
                if (!node.IsDestroyed)
                    return node;
            }

            return null;
        }
    }
}
