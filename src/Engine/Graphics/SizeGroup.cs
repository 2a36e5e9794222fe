namespace Quillocks.Engine.Graphics;

/// <summary>
/// Labels that stand side by side as equals, such as the captions of a row of cards: each shows its text at the size at
/// which the tightest of them fits, rather than shrinking alone.
/// </summary>
public sealed class SizeGroup
{
    readonly List<Label> members = [];

    /// <summary>The node whose peers this group was made for, by <see cref="Peers"/>; null for one made by hand.</summary>
    internal Node? Owner { get; init; }

    /// <summary>The size that every member shows; null while the group has no member with a text.</summary>
    internal float? Size
    {
        get
        {
            // Asked for by every member as it draws, so it walks the list without making anything.
            float? smallest = null;
            foreach (var member in members)
            {
                if (member.Text.Length > 0)
                    smallest = Math.Min(smallest ?? float.MaxValue, member.OwnLayout.FontSize);
            }

            return smallest;
        }
    }

    /// <summary>Puts each label in this group.</summary>
    public SizeGroup With(params IEnumerable<Label> labels)
    {
        foreach (var label in labels)
            label.Group = this;
        return this;
    }

    internal void Add(Label label) => members.Add(label);

    internal void Remove(Label label) => members.Remove(label);
}
