using Quillocks.Engine;
using Quillocks.Engine.Storage;

namespace Quillocks.Core.Tables;

/// <summary>Reads the files of content/data, named without the folder and the extension.</summary>
static class GameData
{
    static ContentIndex Content => World.Current.Content;

    /// <summary>A fresh record, which the caller may change.</summary>
    public static T Read<T>(string name) => Content.Json<T>($"data/{name}.json");

    /// <summary>A record that is read once and that nobody may change.</summary>
    public static T Table<T>(string name)
        where T : class => Table<T>(Content, name);

    /// <summary>A record that is read once and that nobody may change, read where there may be no world, as on another thread.</summary>
    public static T Table<T>(ContentIndex content, string name)
        where T : class => content.SharedJson<T>($"data/{name}.json");

    public static T ReadText<T>(string name, Func<string, T> parse)
    {
        var file = $"data/{name}.txt";
        try
        {
            return parse(Content.Text(file));
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new ContentException(file, error.Message);
        }
    }
}
