/*
 * Compares the bosses and stories in the backend folder with the event art, the pictures, the
 * dialog scripts and the bonus prices. Problems first describes the pictures that events need,
 * then builds one list of whatever lacks its counterpart. Names come from inside the JSON files,
 * through NamesIn and Files, not from the file names, and the backend folders are read straight
 * from disk, so they must exist.
 */
using System.Text.Json.Nodes;
using Quillocks.Core.Tables;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Storage;
using Quillocks.Game.Events.Dominance;
using Quillocks.Game.Events.Schedule;
using Quillocks.Game.Shell.Dialog.Scripts;

namespace Quillocks.Playtest.Checks;

/// <summary>
/// Every boss and story of the calendar has a picture, every episode's dialog a script in each language, and every bonus a
/// price and an icon.
/// </summary>
sealed class EventsCheck : IContentCheck
{
    static ContentIndex Content => World.Current.Content;

    public IEnumerable<string> Problems()
    {
        var art = GameData.Table<Dictionary<string, EventArt>>("EventArt");
        var bonuses = Enum.GetValues<Bonus>();
        // Nothing is looked up yet: the names are produced when the list below is built. An event
        // with one enemy A and sky 2 asks for Enemies/A and Backgrounds/Chapter2.
        var pictures = art.Values
            .SelectMany(each => each.Cast.Select(enemy => $"Enemies/{enemy}").Append($"Backgrounds/Chapter{each.Sky}"))
            .Concat(bonuses.Select(DominanceShop.GetBonusIcon))
            .Concat(NamesIn("stories").SelectMany(VignettesOf));
        // A cast of 0 or of 4 is reported, 1 to 3 pass.
        return
        [
            .. NamesIn("bosses").Concat(NamesIn("stories")).Except(art.Keys)
                .Select(name => $"data/EventArt.json: {name} is missing"),
            .. art.Where(each => each.Value.Cast.Count is 0 or > 3)
                .Select(each => $"data/EventArt.json: {each.Key} needs a cast of 1 to 3"),
            .. pictures.Where(name => !Content.HasPicture(name))
                .Select(name => $"art/{name}.svg: an event shows it, but it is missing"),
            .. bonuses.Except(BonusData.Shipped.BonusBaseCost.Keys).Select(bonus => $"data/Bonuses.json: {bonus} has no price"),
            .. EpisodeDialogs().SelectMany(each => Languages.Offered
                .Where(language => !Content.Has(DialogScript.PathOf(each.Name, language)))
                .Select(language => $"{each.Story}: the dialog {each.Name} has no script in {language}")),
        ];
    }

    /// <summary>Each episode's dialog, with the story's file.</summary>
    static IEnumerable<(string Story, string Name)> EpisodeDialogs() =>
        from file in Directory.GetFiles(Path.Combine(Content.Folder, "backend", "stories")).Order(StringComparer.Ordinal)
        from episode in JsonNode.Parse(File.ReadAllText(file))?["episodes"]?.AsArray() ?? []
        let name = $"{episode?["dialog"]}"
        where name != ""
        select (Path.GetRelativePath(Content.Folder, file).Replace('\\', '/'), name);

    /// <summary>
    /// The story's name is part of the picture's name, so renaming a story means renaming both
    /// pictures.
    /// </summary>
    static string[] VignettesOf(string story) => [$"EventVignettes/{story} Intro", $"EventVignettes/{story} Outro"];

    /// <summary>
    /// A file without a name gives an empty string, which is then looked up like any other name.
    /// </summary>
    static IEnumerable<string> NamesIn(string folder) => Files(folder).Select(file => $"{file?["name"]}");

    static IEnumerable<JsonNode?> Files(string folder) => Directory.GetFiles(Path.Combine(Content.Folder, "backend", folder))
        .Select(file => JsonNode.Parse(File.ReadAllText(file)));
}
