/*
 * Maps a unit's colour to a light and a main paint by table lookup.
 */
using Quillocks.Core.Units;
using Quillocks.Engine.Maths;

namespace Quillocks.Game.Battle.Units;

/// <summary>The paint of each unit colour.</summary>
static class UnitColors
{
    /// <summary>
    /// Indexed by ColorType's numeric value, so the order must follow that enum. The seven pairs
    /// cover 0 to 6; any other value throws.
    /// </summary>
    static readonly (Color Light, Color Main)[] Paints =
    [
        (Color.Hex(0xf4f6ff), Color.Hex(0xb9c2e6)), (Color.Hex(0xff8a8a), Color.Hex(0xf0384f)),
        (Color.Hex(0xa6f28a), Color.Hex(0x3cc45a)), (Color.Hex(0x8fdcff), Color.Hex(0x2f8ff5)),
        (Color.Hex(0xffe96b), Color.Hex(0xffc531)), (Color.Hex(0xe5a8ff), Color.Hex(0xa955f0)),
        (Color.Hex(0x6a5f9e), Color.Hex(0x4a4176)),
    ];

    public static Color Main(ColorType color) => Paints[(int)color].Main;

    /// <summary>For what glows: shots, sparks, the aim line.</summary>
    public static Color Bright(ColorType color) => Paints[(int)color].Light;
}
