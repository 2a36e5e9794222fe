/*
 * Defines the text table for artifact names, with ids from the enum and rows made by the factory
 * given to TextTable.
 */
namespace Quillocks.Game.Text;

/// <summary>Names of the artifacts. Its ids are the game's artifact ids.</summary>
public sealed class ArtifactDB() : TextTable<ArtifactDB.rowIds, ArtifactDBRow>((id, cells) => new(id, cells))
{
    public static ArtifactDB Instance => NestedArtifactDB.instance;

    static class NestedArtifactDB
    {
        public static readonly ArtifactDB instance = new();
    }

    /// <summary>
    /// Values run from Null = 0 to Screwdriver = 18 and serve as artifact ids, so append new ones
    /// rather than insert them.
    /// </summary>
    public enum rowIds
    {
        Null,
        Potato,
        IPM,
        TrevalonStar,
        PirlOrb,
        GumbrekZarnBank,
        EsselvardShield,
        Kolvisk,
        Crishinirite,
        TumloLostTeddy,
        BigBlueBox,
        Monolith,
        Pandorica,
        Hexachron,
        Matrix,
        Alpha,
        Omega,
        RainbowJar,
        Screwdriver,
    }
}

public sealed class ArtifactDBRow(string id, params string[] cells) : TextRow(id, cells);
