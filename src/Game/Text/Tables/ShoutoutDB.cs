/*
 * Keeps the shoutout table as one shared instance, built by the runtime when the nested class's
 * field is first needed, with an id for each hero that has a line.
 */
namespace Quillocks.Game.Text;

/// <summary>What a hero calls out when its turn comes.</summary>
public sealed class ShoutoutDB() : TextTable<ShoutoutDB.rowIds, ShoutoutDBRow>((id, cells) => new(id, cells))
{
    public static ShoutoutDB Instance => NestedShoutoutDB.instance;

    static class NestedShoutoutDB
    {
        public static readonly ShoutoutDB instance = new();
    }

    public enum rowIds
    {
        /// <summary>
        /// Being first makes this 0, the value of a rowIds that was never set.
        /// </summary>
        NULL,
        Buddy,
        Chloe,
        Sparky,
        Boaris,
        Cluck,
        Bubbles,
        Aura,
        Fury,
        Hurg,
        Lucy,
        Scorch,
        Quad,
        Scratch,
        Steambot,
        VirtuOS,
        Flubbs,
        Kurt,
        Shade,
        Rudovu,
        Vicky,
        MIDI,
        Duke,
        Duane,
        Zemo,
    }
}

public sealed class ShoutoutDBRow(string id, params string[] cells) : TextRow(id, cells);
