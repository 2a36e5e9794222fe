/*
 * Defines the text table for artifact effects, built like ArtifactDB but with its own ids and
 * rows.
 */
namespace Quillocks.Game.Text;

/// <summary>What each artifact does; {0} is its power.</summary>
public sealed class ArtifactInfoDB() : TextTable<ArtifactInfoDB.rowIds, ArtifactInfoDBRow>((id, cells) => new(id, cells))
{
    public static ArtifactInfoDB Instance => NestedArtifactInfoDB.instance;

    static class NestedArtifactInfoDB
    {
        public static readonly ArtifactInfoDB instance = new();
    }

    /// <summary>
    /// These match the first eleven ids of ArtifactDB in name and number, from Null = 0 to
    /// BigBlueBox = 10, so changes to that range belong in both.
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
    }
}

public sealed class ArtifactInfoDBRow(string id, params string[] cells) : TextRow(id, cells);
