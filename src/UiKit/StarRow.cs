using Quillocks.Core.Levels;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;

namespace Quillocks.UiKit;

/// <summary>A level's three stars, the first few of them lit.</summary>
sealed class StarRow : Node
{
    readonly Picture[] stars;

    public StarRow(float side)
    {
        stars = [.. Enumerable.Range(0, Difficulty.MaxStars).Select(_ => Ui.Image(null, side))];
        Add(Ui.Row(0, stars));
    }

    public void Show(int lit)
    {
        foreach (var (i, star) in stars.Index())
        {
            star.Source = i < lit ? "Icons/Star" : "Icons/StarEmpty";
        }
    }
}
