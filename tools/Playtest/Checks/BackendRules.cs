using System.Text.Json;
using Quillocks.Backend;
using Quillocks.Backend.Content;
using Quillocks.Core.Rewards;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Storage;
using Quillocks.Game;
using Quillocks.Game.Economy.Mailbox;
using Quillocks.UiKit;

namespace Quillocks.Playtest.Checks;

/// <summary>Where the backend's content must agree with the game, which the backend itself knows nothing of.</summary>
static class BackendRules
{
    static readonly string[] PictureKeys = ["featureImagePath", "bgName"];

    public static IEnumerable<string> ProblemsIn(ContentIndex content, GameSettingsData settings)
    {
        string folder = Path.Combine(content.Folder, "backend");
        var backend = BackendContent.Load(folder);
        var enumerations = new ContentFolder(folder).Enumerations;
        return
        [
            .. enumerations.Where(each => !MatchesTheGame(each.Key, each.Value.Names))
                .Select(each => $"backend/enumerations.json: {each.Key} differs from the game's"),
            .. settings.CrystalShopAmount.Index()
                .Where(pack => backend.Store.Products.GetValueOrDefault($"quillocks.crystal{pack.Index}")?.Crystals != pack.Item)
                .Select(pack => $"backend/store.json: crystal pack {pack.Index} must deliver {pack.Item}, as its card says"),
            .. backend.News.SelectMany(PicturesOf).Where(picture => !content.HasPicture(picture))
                .Select(picture => $"backend/news.json: there is no picture {picture}"),
            .. MailProblems(backend.Mail),
        ];
    }

    /// <summary>
    /// An item that the mailbox cannot read stays in the account unseen, so goods sent by the welcome mail or found in a
    /// gift must name a hero, loot or currency of the game.
    /// </summary>
    static IEnumerable<string> MailProblems(MailContent mail) =>
        from sent in Sent("the welcome mail", mail.Welcome.Where(code => !mail.Gifts.ContainsKey(code)))
            .Concat(mail.Gifts.SelectMany(gift => Sent($"the gift {gift.Key}", gift.Value.Contents)))
        where MailCode.Read(sent.Code) is null
        select $"backend/mail.json: {sent.From} gives {sent.Code}, but the game has no such {KindOf(sent.Code)}";

    static IEnumerable<(string From, string Code)> Sent(string from, IEnumerable<string> codes) =>
        codes.Select(code => (from, code));

    static string KindOf(string code) => code switch
    {
        ['Q', 'L', 'K', ..] => "hero",
        ['L', ..] => "loot",
        _ => "hero, loot or currency",
    };

    /// <summary>A text table's row ids go by the table's name.</summary>
    static bool MatchesTheGame(string enumeration, string[] names) => typeof(Reward).Assembly.GetTypes()
        .Concat(typeof(Theme).Assembly.GetTypes())
        .Concat(typeof(GameStart).Assembly.GetTypes())
        .Where(type => type.IsEnum && (type.Name == enumeration || type.DeclaringType?.Name == enumeration))
        .All(type => Enum.GetNames(type).SequenceEqual(names));

    static IEnumerable<string> PicturesOf(Article article) => article.Packet
        .Where(field => PictureKeys.Contains(field.Key) && field.Value.ValueKind == JsonValueKind.String)
        .Select(field => field.Value.GetString()!);
}
