namespace Quillocks.Engine.Nodes;

/// <summary>
/// A component of which a world has one, known from the moment its node joins the world. A second copy destroys itself.
/// </summary>
public abstract class Manager<TSelf> : Component where TSelf : Manager<TSelf>
{
    static readonly WorldLocal<TSelf?> instance = new(() => null);

    public static TSelf Instance =>
        instance.Value ?? throw new InvalidOperationException($"There is no {typeof(TSelf).Name} here.");

    /// <summary>For callers that also run in scenes without this manager.</summary>
    public static TSelf? InstanceOrNull => instance.Value;

    internal override void EnterWorld()
    {
        if (instance.Value is null)
            instance.Value = (TSelf)this;
        else if (instance.Value != this)
            Node.Destroy();
    }

    internal override void Destroy()
    {
        base.Destroy();
        if (instance.Value == this)
            instance.Value = null;
    }
}
