using Quillocks.Engine.Widgets;

namespace Quillocks.Engine.Graphics;

/// <summary>
/// Things that stand side by side as equals, such as a row of buttons or of shop cards: the children of one parent that are
/// buttons, or widgets of one kind that is not the engine's own. Their texts that match, each one's first label with the
/// others' first and so on, where they have one style size, show at one size, so that a long translation does not shrink
/// alone. A node whose <see cref="Node.PeersShareSizes"/> is set keeps them so as children come and go.
/// </summary>
public static class Peers
{
    /// <summary>The peers among a node's children, in groups of one kind, each of two or more.</summary>
    public static IEnumerable<List<Node>> Among(Node parent) => parent.Children
        .Where(child => child is Button || child.GetType().Assembly != typeof(Node).Assembly)
        .GroupBy(child => child is Button ? typeof(Button) : child.GetType())
        .Select(kind => kind.ToList())
        .Where(kind => kind.Count > 1);

    /// <summary>The texts of peers that match: the labels at one place in each, in groups of one style size.</summary>
    public static IEnumerable<List<Label>> MatchingTexts(IReadOnlyList<Node> peers)
    {
        var labels = peers.Select(peer => peer.Subtree().OfType<Label>().ToList()).ToList();
        for (int place = 0; place < labels.Min(each => each.Count); place++)
        {
            foreach (var sized in labels.Select(each => each[place]).GroupBy(label => label.Style.Size).Where(same => same.Count() > 1))
                yield return [.. sized];
        }
    }

    /// <summary>Gives the matching texts of the peers among a node's children groups of their own; a group set by hand stays.</summary>
    internal static void Regroup(Node parent)
    {
        foreach (var label in parent.Children.SelectMany(child => child.Subtree()).OfType<Label>())
        {
            if (label.Group?.Owner == parent)
                label.Group = null;
        }

        foreach (var texts in Among(parent).SelectMany(MatchingTexts))
            new SizeGroup { Owner = parent }.With(texts.Where(text => text.Group is null));
    }
}
