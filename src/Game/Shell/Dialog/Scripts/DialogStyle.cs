/*
 * Reads a line of comma-separated fields into a named style. Parse starts from the default style
 * and lets With replace one property for each field that holds a known key, so omitted properties
 * keep their zero values and a repeated key's last value wins.
 */
using Quillocks.Core.Units;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Storage;

namespace Quillocks.Game.Shell.Dialog.Scripts;

/// <summary>
/// Normal has to stay the zero value here and in BubbleEffect, since NamedOrFirst falls back to it.
/// </summary>
enum TextEffect { Normal, Wobbly }

enum BubbleEffect { Normal, Wobbly, Chromatic }

enum DialogOrientation { Left, Right }

/// <summary>How one speaker's bubbles look: a line of a script's styles block.</summary>
readonly record struct DialogStyle(
    string? SpeakerName,
    ColorType TagColor,
    string? Portrait,
    Color TextColor,
    int TextSize,
    TextEffect TextEffect,
    BubbleEffect BubbleEffect,
    DialogOrientation DialogOrientation)
{
    static readonly string[] Keys =
        ["speaker:", "tagColor:", "portrait:", "textColor:", "textSize:", "textEffect:", "bubbleEffect:", "orientation:"];

    /// <summary>
    /// Tried in this order; the empty one takes the value as a full path. When no picture is found,
    /// the portrait is null.
    /// </summary>
    static readonly string[] PortraitFolders = ["Heroes/Portraits/", "Enemies/", ""];

    public static (string Name, DialogStyle Style) Parse(string line, ContentIndex content)
    {
        string[] fields = line.Split(',');
        var style = default(DialogStyle);
        foreach (string field in fields)
        {
            if (Array.Find(Keys, field.Contains) is { } key)
                style = style.With(key, field.After(key), content);
        }

        // The name must be in the first field: "style:Ann,textSize:40" gives "Ann" with size 40.
        // Without "style:" there, After throws.
        return (fields[0].After("style:"), style);
    }

    DialogStyle With(string key, string value, ContentIndex content) => key switch
    {
        "speaker:" => this with { SpeakerName = value },
        "tagColor:" => this with { TagColor = ReadTagColor(value) },
        "portrait:" => this with { Portrait = PortraitFolders.Select(path => path + value).FirstOrDefault(content.HasPicture) },
        "textColor:" => this with { TextColor = ReadTextColor(value) },
        "textSize:" => this with { TextSize = value.ToInt() },
        "textEffect:" => this with { TextEffect = NamedOrFirst<TextEffect>(value) },
        "bubbleEffect:" => this with { BubbleEffect = NamedOrFirst<BubbleEffect>(value) },
        _ => this with { DialogOrientation = value.Before(";").Spells("Right") ? DialogOrientation.Right : default },
    };

    /// <summary>
    /// Black is stored as None. An unknown word keeps the color read so far.
    /// </summary>
    ColorType ReadTagColor(string value) => value.Spells(nameof(ColorType.Black))
        ? ColorType.None
        : Enum.GetValues<ColorType>().Skip(1).FirstOrDefault(color => value.Spells($"{color}"), TagColor);

    /// <summary>
    /// One word sets one channel, so "Red" gives (1, 0, 0) and any word but these three gives (0,
    /// 0, 0).
    /// </summary>
    static Color ReadTextColor(string value) =>
        new(value.Spells("Red") ? 1 : 0, value.Spells("Green") ? 1 : 0, value.Spells("Blue") ? 1 : 0);

    /// <summary>
    /// Matches the exact case, unlike Spells: "wobbly" gives Normal.
    /// </summary>
    static T NamedOrFirst<T>(string value) where T : struct, Enum => Enum.GetValues<T>().FirstOrDefault(x => $"{x}" == value);
}
