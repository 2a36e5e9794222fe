/*
 * Builds a grid of cards from the names in two enums, adds it to the running game and takes one
 * picture of it, through Shot rather than snap, because Shot takes a width: 2160 here against its
 * default of 540.
 */
using Quillocks.Core.Levels;
using Quillocks.Core.Text;
using Quillocks.Core.Units;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;

namespace Quillocks.Playtest.Gallery;

/// <summary>Draws every hero and every enemy on one sheet.</summary>
sealed class CastTour : ITour
{
    const int Columns = 9, SheetWidth = 2160;

    public void Walk(GameDriver game, Action<string> snap)
    {
        // GetNames goes by value, so Skip(1) drops whichever name comes first by value.
        var heroes = Enum.GetNames<CharacterNameDB.RowIds>().Skip(1).Select(name => Entry("Heroes/Portraits", name, Theme.Blue));
        var enemies = Enum.GetValues<SpawnType>().Where(type => type.Kind() == BlockType.ENEMY)
            .Select(type => Entry("Enemies", $"{type}", Theme.Navy));
        game.World.Persistent.Add(new Box(Theme.Deep).Fill().Holding(Ui.Grid(Columns, 4, [.. heroes, .. enemies])));
        game.Step();
        game.Shot(Path.Combine(GalleryCommand.Folder, "cast.png"), SheetWidth);
    }

    /// <summary>
    /// A name of 14 characters is still set at 14; from 15 on it drops to 9.
    /// </summary>
    static Node Entry(string folder, string name, Color color) => new Box(color, 14).Sized(115, 154).Holding(
        Ui.Image($"{folder}/{name}", 112).At(0, -14),
        Ui.Words(name, name.Length > 14 ? 9 : 14).Dock(Align.Bottom, 0, -8));
}
