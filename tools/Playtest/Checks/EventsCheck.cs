using System.Text.Json.Nodes;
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
        var pictures = art.Values
            .SelectMany(each => each.cast.Select(enemy => $"Enemies/{enemy}").Append($"Backgrounds/Chapter{each.sky}"))
            .Concat(bonuses.Select(DominanceShop.GetBonusIcon))
            .Concat(NamesIn("stories").SelectMany(VignettesOf));
        return
        [
            .. NamesIn("bosses").Concat(NamesIn("stories")).Except(art.Keys).Select(name => $"EventArt: {name} is missing"),
            .. art.Where(each => each.Value.cast.Count is 0 or > 3)
                .Select(each => $"EventArt: {each.Key} needs a cast of 1 to 3"),
            .. pictures.Where(name => !Content.HasPicture(name)).Select(name => $"events: there is no picture {name}"),
            .. bonuses.Except(BonusData.Shipped.bonusBaseCost.Keys).Select(bonus => $"Bonuses: {bonus} has no price"),
            .. EpisodeDialogs().SelectMany(name => Languages.Offered
                .Where(language => !Content.Has(DialogScript.PathOf(name, language)))
                .Select(language => $"stories: the dialog {name} has no script in {language}")),
        ];
    }

    static IEnumerable<string> EpisodeDialogs() => Files("stories")
        .SelectMany(story => story?["episodes"]?.AsArray() ?? [])
        .Select(episode => $"{episode?["dialog"]}")
        .Where(name => name != "");

    static string[] VignettesOf(string story) => [$"EventVignettes/{story} Intro", $"EventVignettes/{story} Outro"];

    static IEnumerable<string> NamesIn(string folder) => Files(folder).Select(file => $"{file?["name"]}");

    static IEnumerable<JsonNode?> Files(string folder) => Directory.GetFiles(Path.Combine(Content.Folder, "backend", folder))
        .Select(file => JsonNode.Parse(File.ReadAllText(file)));
}
