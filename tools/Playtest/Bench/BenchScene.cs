/*
 * Fixes the counts, sizes and grid places in one spot, so that both benchmarks draw the same
 * picture and their figures can be compared.
 */
using Quillocks.Engine.Graphics;

namespace Quillocks.Playtest.Bench;

/// <summary>The scene that floor and engine both draw: a background, turning sprites and labels. Sizes are in pixels.</summary>
static class BenchScene
{
    public const string Background = Art.Backgrounds.Chapter0;
    public const string Sprite = Art.Icons.Coin;
    public const int Sprites = 400;
    public const int SpriteSize = 56;
    public const float DegreesPerFrame = 2;
    public const int Labels = 60;
    public const int TextSize = 20;

    public static Vector2 SpritePlace(int index) => OnGrid(index, Sprites, columns: 16);

    public static Vector2 LabelPlace(int index) => OnGrid(index, Labels, columns: 4);

    public static string LabelText(int index) => $"Score {1000 + index}";

    /// <summary>
    /// Gives the centre of a cell, filling row by row. Sprite 17 of 400 in 16 columns is in column
    /// 1, row 1 of 25: 1.5/16 of the width, 1.5/25 of the height. The count must be a multiple of
    /// the columns, or the last row falls below the window.
    /// </summary>
    static Vector2 OnGrid(int index, int count, int columns) => new(
        (index % columns + 0.5f) * WindowTiming.Size.Width / columns,
        (index / columns + 0.5f) * WindowTiming.Size.Height / (count / columns));
}
