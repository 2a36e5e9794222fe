/*
 * Holds the heroes' battle calls as one table, shared through Instance, with a row type of its own
 * so that its rows cannot be mixed up with those of another table.
 */
namespace Quillocks.Core.Text;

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
        /// The enum's default, so an unset id names no hero; the named ones run from 1 to 24.
        /// </summary>
        NULL = 0,
        Buddy = 1,
        Chloe = 2,
        Sparky = 3,
        Boaris = 4,
        Cluck = 5,
        Bubbles = 6,
        Aura = 7,
        Fury = 8,
        Hurg = 9,
        Lucy = 10,
        Scorch = 11,
        Quad = 12,
        Scratch = 13,
        Steambot = 14,
        VirtuOS = 15,
        Flubbs = 16,
        Kurt = 17,
        Shade = 18,
        Rudovu = 19,
        Vicky = 20,
        MIDI = 21,
        Duke = 22,
        Duane = 23,
        Zemo = 24,
    }
}

public sealed class ShoutoutDBRow(string id, params string[] cells) : TextRow(id, cells);
