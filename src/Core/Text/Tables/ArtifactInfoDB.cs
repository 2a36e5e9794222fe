/*
 * Keeps the artifact descriptions as one table shared through Instance, with ArtifactInfoDBRow as
 * its row type.
 */
namespace Quillocks.Core.Text;

/// <summary>What each artifact does; {0} is its power.</summary>
public sealed class ArtifactInfoDB() : TextTable<ArtifactInfoDB.rowIds, ArtifactInfoDBRow>((id, cells) => new(id, cells))
{
    public static ArtifactInfoDB Instance => NestedArtifactInfoDB.instance;

    static class NestedArtifactInfoDB
    {
        public static readonly ArtifactInfoDB instance = new();
    }

    /// <summary>
    /// Matches ArtifactDB by name and number, but only from 0 to 10. Casting Monolith, 11 there,
    /// does not throw; it gives a value with no name here.
    /// </summary>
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
    }
}

public sealed class ArtifactInfoDBRow(string id, params string[] cells) : TextRow(id, cells);
