/*
 * Holds the palette and text sizes as shared values that the kit's controls read, and maps reward
 * rarities onto those same colours, so changing Blue, for instance, also changes how rare rewards
 * look.
 */
using Quillocks.Core.Rewards;
using Quillocks.Engine.Maths;

namespace Quillocks.UiKit;

/// <summary>The game's colours and text sizes. Green confirms and red refuses.</summary>
static class Theme
{
    public const float SmallText = 32, BodyText = 42, ButtonText = 50, TitleText = 64;

    public static readonly Color Ink = Color.Hex(0x1b1440), Navy = Color.Hex(0x3a3184), Red = Color.Hex(0xf0384f);
    public static readonly Color Green = Color.Hex(0x3cc45a), Blue = Color.Hex(0x2f8ff5), Yellow = Color.Hex(0xffc531);
    public static readonly Color Purple = Color.Hex(0xa955f0), Teal = Color.Hex(0x1fc7b6), Silver = Color.Hex(0xb9c2e6);
    public static readonly Color Orange = Color.Hex(0xff8a2b), Deep = Color.Hex(0x1d1650), Pale = Color.Hex(0xe6e2ff);

    /// <summary>
    /// There is no default arm: a value outside these five throws at run time, so a new rarity
    /// needs its own arm.
    /// </summary>
    public static Color Of(Rarity rarity) => rarity switch
    {
        Rarity.COMMON => Silver,
        Rarity.RARE => Blue,
        Rarity.EPIC => Purple,
        Rarity.LEGENDARY => Yellow,
        Rarity.ENIGMA => Teal,
    };
}
