/*
 * Keeps the artifact names as one table, shared through Instance and built by the static
 * initializer of a nested class. The lambda given to the base makes an ArtifactDBRow from an id
 * and its cells.
 */
namespace Quillocks.Core.Text;

/// <summary>Names of the artifacts. Its ids are the game's artifact ids.</summary>
public sealed class ArtifactDB() : TextTable<ArtifactDB.rowIds, ArtifactDBRow>((id, cells) => new(id, cells))
{
    public static ArtifactDB Instance => NestedArtifactDB.instance;

    static class NestedArtifactDB
    {
        public static readonly ArtifactDB instance = new();
    }

    public enum rowIds
    {
        Null = 0,
        Potato = 1,
        IPM = 2,
        TrevalonStar = 3,
        PirlOrb = 4,
        GumbrekZarnBank = 5,
        EsselvardShield = 6,
        Kolvisk = 7,
        Crishinirite = 8,
        TumloLostTeddy = 9,
        BigBlueBox = 10,
        /// <summary>
        /// From here to Screwdriver, 18, the ids have no counterpart in ArtifactInfoDB, which ends
        /// at BigBlueBox.
        /// </summary>
        Monolith = 11,
        Pandorica = 12,
        Hexachron = 13,
        Matrix = 14,
        Alpha = 15,
        Omega = 16,
        RainbowJar = 17,
        Screwdriver = 18,
    }
}

public sealed class ArtifactDBRow(string id, params string[] cells) : TextRow(id, cells);
