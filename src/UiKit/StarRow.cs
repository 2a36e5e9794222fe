using Quillocks.Core.Levels;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;

namespace Quillocks.UiKit;

/// <summary>A level's three stars, the first few of them lit.</summary>
/// <param name="difficulty">
/// Marks how hard the coming play is, with skulls: a gold star would read as one already earned on a level never won.
/// </param>
sealed class StarRow : Node
{
    readonly Picture[] stars;
    readonly bool difficulty;

    public StarRow(float side, bool difficulty = false)
    {
        this.difficulty = difficulty;
        stars = [.. Enumerable.Range(0, Difficulty.MaxStars).Select(_ => Ui.Image(null, side))];
        Add(Ui.Row(0, stars));
    }

    public void Show(int lit)
    {
        foreach (var (i, star) in stars.Index())
        {
            if (difficulty)
                (star.Source, star.Tint) = (Art.Icons.Skull, i < lit ? Theme.Red : Theme.Ink);
            else
                star.Source = i < lit ? Art.Icons.Star : Art.Icons.StarEmpty;
        }
    }
}
