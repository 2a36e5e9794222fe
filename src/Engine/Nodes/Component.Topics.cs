namespace Quillocks.Engine.Nodes;

/// <summary>A world-wide channel on which each message is one value of an enumeration, with a few texts.</summary>
public static class Topics<TTopic> where TTopic : struct, Enum
{
    public static readonly Signal<TTopic, string[]?> All = Signal<TTopic, string[]?>.PerWorld();
}

// Listening to one topic of a channel, until the component is next deactivated.
public abstract partial class Component
{
    public void Listen<TTopic>(TTopic topic, Action listener) where TTopic : struct, Enum => Listen(topic, _ => listener());

    /// <summary>The listener gets the message's texts, never null.</summary>
    public void Listen<TTopic>(TTopic topic, Action<string[]> listener) where TTopic : struct, Enum =>
        Listen(Topics<TTopic>.All, (heard, texts) =>
        {
            if (EqualityComparer<TTopic>.Default.Equals(heard, topic))
                listener(texts ?? []);
        });
}
