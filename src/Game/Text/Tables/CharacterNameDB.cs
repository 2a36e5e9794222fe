/*
 * Defines the text table for hero names, with the hero ids as its row ids and one shared copy
 * behind Instance.
 */
namespace Quillocks.Game.Text;

/// <summary>Names of the heroes. Its ids are the game's hero ids.</summary>
public sealed class CharacterNameDB() : TextTable<CharacterNameDB.rowIds, CharacterNameDBRow>((id, cells) => new(id, cells))
{
    public static CharacterNameDB Instance => NestedCharacterNameDB.instance;

    static class NestedCharacterNameDB
    {
        public static readonly CharacterNameDB instance = new();
    }

    /// <summary>
    /// Null takes 0, so heroes start at Buddy = 1 and end at Zemo = 24. Reordering them would give
    /// a hero id another hero's name.
    /// </summary>
    public enum rowIds
    {
        Null,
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

public sealed class CharacterNameDBRow(string id, params string[] cells) : TextRow(id, cells);
