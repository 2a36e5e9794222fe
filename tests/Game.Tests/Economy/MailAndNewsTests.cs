/*
 * Checks the hub's mailbox and news: which codes give rewards, what parcels say and pay, and when
 * articles appear, are counted and are withdrawn. Most tests drive the hub by its buttons, while
 * the rules for codes, packets and links are also called directly. To control what the backend
 * serves, a test either rewrites the inventory reply on the line or hands the game a NewsCopy, the
 * shipped content with articles added. A NewsCopy is declared before its game, so that the game is
 * disposed first and the folder stays there while it runs.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Quillocks.Core.Actions;
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Game.Economy.Mailbox;
using Quillocks.Game.Economy.News;
using Quillocks.Protocol;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Tests.Economy;

public sealed class MailAndNewsTests
{
    [Fact]
    public void ACodeSaysWhatItGivesOrIsRefused()
    {
        using var game = GameDriver.InHub();
        // The part before the dot says what is given and the part after it how many: L31.5 is five
        // medals, and QLKBuddy.10 is ten of Buddy's cards. A code that starts with CRY pays
        // crystals, and one with an unlisted start, such as Other.7, pays coins.
        Assert.Equal(new Reward(Loot.Medal, 5, false), MailCode.Read("L31.5"));
        Assert.Equal(new Reward(CharacterNameDB.RowIds.Buddy, 10, false), MailCode.Read("QLKBuddy.10"));
        Assert.Equal(new Reward(RewardType.CRYSTAL, 250), MailCode.Read("CRYpack.250"));
        Assert.Equal(new Reward(RewardType.COIN, 7), MailCode.Read("Other.7"));
        // Null is the refusal, for a negative, missing or unreadable amount, for loot that is
        // unknown or has no number, for a hero who does not exist or is given by number, and for
        // an empty code.
        Assert.All(["HCO.-5", "CRY", "CRY.x", "L99.1", "L.1", "QLKNobody.1", "QLK3.1", ""],
            code => Assert.Null(MailCode.Read(code)));
    }

    [Fact]
    public void TheWelcomeParcelOpensAndADoubleClickPaysOnce()
    {
        using var game = GameDriver.InHub();
        game.Click("MailboxButton");
        // Claiming the mail is what brings the parcel, so the x500 label can be waited for only
        // after this.
        game.Click("MailClaim");
        game.Until("x500");
        int coins = PlayerDataManager.Instance.GetPlayerGold();
        var package = game.Find("x500")!;
        // The label lies somewhere inside the parcel, so the walk goes up its parents to the item,
        // which is what can be claimed.
        while (package is not MailboxItem)
            package = package.Parent!;
        ((MailboxItem)package).ClaimItem();
        ((MailboxItem)package).ClaimItem();
        // The two claims ran back to back with no frame between them, so the item itself must
        // refuse the second: the coins rise by 500, not 1000.
        game.Wait(1);
        Assert.Equal(coins + 500, PlayerDataManager.Instance.GetPlayerGold());
    }

    /// <summary>A new player has done nothing yet to be thanked for: the welcome mail thanks them for coming to play.</summary>
    [Fact]
    public void ANewPlayersMailDoesNotThankThemForWhatTheyHaveNotDone()
    {
        using var game = GameDriver.InHub(3);
        game.Click("MailboxButton");
        game.Until(() => game.IsOpen(MenuIds.MailboxMenu) && game.Shows("MailClaim"), "the welcome mail");

        // The whole screen is joined into one text, so the words are looked for in the titles and
        // buttons too, not only in the mail's body.
        var mail = string.Join(" | ", game.Texts());
        Assert.DoesNotContain("contribution", mail, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("recent", mail, StringComparison.OrdinalIgnoreCase);
        Assert.Contains("PLAYING", mail, StringComparison.Ordinal);
    }

    /// <summary>A parcel of a hero's cards names the cards, so that it does not read as a parcel from the hero, or of the hero.</summary>
    [Theory]
    [InlineData(Language.English, "A package containing some Buddy cards.")]
    [InlineData(Language.Japanese, "バディのカード入りの小包が届きました。")]
    [InlineData(Language.Chinese, "你有一个巴迪卡牌包裹")]
    [InlineData(Language.Korean, "버디 카드 소포가 도착했습니다. 지금 받으세요!")]
    [InlineData(Language.Russian, "Посылка! Карты героя: Бадди. Забирай скорее!")]
    public void AParcelOfAHerosCardsSaysItHoldsTheirCards(Language language, string text)
    {
        // Only the inventory's reply is replaced, by a single parcel of five Buddy cards; other
        // calls keep their own reply, so the game starts as usual.
        var line = new Quillocks.Game.Tests.Events.EventFailureTests.Tampering
        {
            Rewrite = (call, reply) => call.Operation == nameof(GetInventory)
                ? BackendReply.Success(new InventoryResult([new InventoryItem("QLKBuddy.5", "I0", "QLKBuddy.5")]))
                : reply,
        };
        using var game = GameDriver.InHub(options: new() { Line = line.Around, Language = language });
        game.Click("MailboxButton");
        game.Until(() => game.IsOpen(MenuIds.MailboxMenu) && game.World.Root.Subtree().OfType<MailboxItem>().Any(), "the parcel");

        // Zero-width spaces are taken out of the shown text before comparing, since one inside the
        // sentence would break the match without being visible.
        Assert.Contains(game.Texts(), shown => shown.Replace("\u200b", "", StringComparison.Ordinal).Contains(text, StringComparison.Ordinal));
    }

    /// <summary>
    /// Of the five codes, the first three become tiles, while ZarnBank and Lx give none; the log
    /// still counts 5. With ZarnBank alone there is no tile, yet the mailbox is reported as filled,
    /// because the report goes by the items fetched and not by the tiles shown.
    /// </summary>
    [Theory]
    [InlineData(new[] { "L31.5", "QLKBuddy.10", "CRYpack.250", "ZarnBank", "Lx" }, 3)]
    [InlineData(new[] { "ZarnBank" }, 0)]
    [InlineData(new string[0], 0)]
    public void TheMailboxCountsEveryItemFetchedPurchaseMarkersIncluded(string[] codes, int tiles)
    {
        var line = new Quillocks.Game.Tests.Events.EventFailureTests.Tampering
        {
            Rewrite = (call, reply) => call.Operation == nameof(GetInventory)
                ? BackendReply.Success(new InventoryResult([.. codes.Select((code, at) => new InventoryItem(code, $"I{at}", code))]))
                : reply,
        };
        using var game = GameDriver.InHub(options: new() { Line = line.Around });
        var log = new List<string>();
        game.World.Log.LineWritten += log.Add;
        var reports = Quillocks.Game.Tests.Battle.Battles.Reports();
        game.Click("MailboxButton");
        game.Until(() => game.IsOpen(MenuIds.MailboxMenu), "the mailbox");

        Assert.Contains(log, entry => entry.EndsWith($"Reporting mailbox content: {codes.Length}", StringComparison.Ordinal));
        // Other actions are reported on the way as well, so only the last of these two kinds is
        // compared.
        Assert.Equal(codes.Length == 0 ? PlayerAction.OnMailboxEmpty : PlayerAction.OnMailboxFilled,
            reports.Last(action => action is PlayerAction.OnMailboxEmpty or PlayerAction.OnMailboxFilled));
        Assert.Equal(tiles, game.World.Root.Subtree().OfType<MailboxItem>().Count());
    }

    // A parcel of hero cards names the cards, not the hero as though the hero were in the box.
    [Fact]
    public void OfflineBothSayWhyTheyDoNotOpen()
    {
        using var game = GameDriver.InHub(options: new() { Offline = true });
        game.Wait(6);
        game.Click("MailboxButton");
        // The mailbox answers with a prompt, which must be closed before the news are tried; the
        // news answer with a line of their own.
        game.Until(PromptsDB.RowIds.NoInternet.Text());
        game.Click("PromptOk");
        game.Click("BulletinButton");
        game.Until("Unable to fetch bulletin. Player not logged in.");
    }

    [Fact]
    public void NewsComeByThemselvesOncePerPeriodAndPageToTheirEnd()
    {
        using var game = GameDriver.InHub();
        ArriveAfter(game, hours: 3);
        PageThrough(game);
        Assert.False(game.IsOpen(MenuIds.BulletinMenu));
        // Having been shown, the news may not be fetched by themselves again until a period has
        // passed.
        Assert.False(BulletinManager.Instance.IsFetchable);
    }

    [Theory]
    [InlineData(0.5, false)]
    [InlineData(3, true)]
    public void NewsReadByHandComeBackByThemselvesOnlyAfterAPeriod(double hoursLater, bool comesBack)
    {
        using var game = GameDriver.InHub();
        ArriveAfter(game, hours: 3);
        PageThrough(game);
        // Reading by hand starts the period anew. With 0.5 hours to follow, 3 hours have passed
        // since the news came by themselves but only 0.5 since they were read, so they stay away;
        // with 3 to follow, they come back.
        game.Skip(2.5);
        game.Click("BulletinButton");
        PageThrough(game);

        ArriveAfter(game, hoursLater);
        game.Wait(2);
        Assert.Equal(comesBack, game.IsOpen(MenuIds.BulletinMenu));
    }

    [Fact]
    public void AnArticleIsServedForItsDaysAndHoursAndThenRetractedByTheGame()
    {
        // Published 30 hours before the game's clock starts, for a day and a half.
        using var content = new NewsCopy("""
            { "title": "Half past", "published": "2027-01-11T06:00:00Z", "days": 1,
              "packet": { "hours": 12, "titleLabel": { "English": "Half past" } } }
            """);
        using var game = GameDriver.InHub(options: new() { Content = content.Index });
        var log = new List<string>();
        game.World.Log.LineWritten += log.Add;
        const string Retracted = "NewsPacket(Half past): Has been retracted";
        // Of the article's 36 hours, 6 are left when the game starts. After 5.9 it is still shown,
        // and the further 0.1 brings the clock to its end, which no longer belongs to the window.
        game.Skip(5.9);
        Assert.True(IsInTheNews(game));
        Assert.DoesNotContain(log, line => line.Contains(Retracted, StringComparison.Ordinal));

        game.Skip(0.1);
        Assert.False(IsInTheNews(game));
        Assert.Contains(log, line => line.Contains(Retracted, StringComparison.Ordinal));

        // Pages through to the end, since the article may be on any page, and so leaves the news
        // closed for the next look. A page that shows it is remembered whatever the later pages
        // hold.
        static bool IsInTheNews(GameDriver game)
        {
            bool isShown = false;
            game.Click("BulletinButton");
            game.Until(() => game.IsOpen(MenuIds.BulletinMenu), "the news");
            for (; game.IsOpen(MenuIds.BulletinMenu); game.Wait(1))
            {
                isShown |= game.Shows("Half past");
                game.Click("BulletinOk");
            }

            return isShown;
        }
    }

    [Fact]
    public void ArticlesPublishedAtOneMomentAllReadFromThatMoment()
    {
        const string Published = "2027-01-10T00:00:00Z";
        // The doubled dollar sign makes only double braces a place to fill in, so the single
        // braces of the JSON stand as they are.
        using var content = new NewsCopy([.. new[] { "First", "Second", "Third" }.Select(title => $$"""
            { "title": "{{title}} of three", "published": "{{Published}}", "days": 10,
              "packet": { "titleLabel": { "English": "{{title}} of three" } } }
            """)]);
        using var game = GameDriver.InHub(options: new() { Content = content.Index });
        var published = DateTime.Parse(Published, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        // The article's moment is in UTC, while the news show it in the device's time. Adding the
        // difference between the device's two clocks makes the expected line right in whatever
        // time zone the test runs.
        string timeLine = NewsRules.TimeLine(published + (game.World.Clock.DeviceNow - game.World.Clock.DeviceUtcNow), 10);

        var read = new List<string>();
        game.Click("BulletinButton");
        game.Until(() => game.IsOpen(MenuIds.BulletinMenu), "the news");
        for (; game.IsOpen(MenuIds.BulletinMenu); game.Wait(1))
        {
            // The time line is looked for on the same page as the title, so an article with a
            // wrong moment is reported by name. Pages of shipped articles have no such title and
            // are passed over.
            if (game.Texts().FirstOrDefault(text => text.EndsWith(" of three", StringComparison.Ordinal)) is { } title)
                read.Add($"{title}, {(game.Shows(timeLine) ? "" : "not ")}from its moment");
            game.Click("BulletinOk");
        }

        Assert.Equal(["First of three, from its moment", "Second of three, from its moment", "Third of three, from its moment"], read);
    }

    [Fact]
    public void SeveralArticlesReadAsOneBulletinWithItsPagesCountedAndNextOnTheWayOn()
    {
        using var content = new NewsCopy([.. new[] { "First", "Second" }.Select(title => $$"""
            { "title": "{{title}}", "published": "2027-01-01T00:00:00Z", "days": 30,
              "packet": { "titleLabel": { "English": "{{title}}" } } }
            """)]);
        using var game = GameDriver.InHub(options: new() { Content = content.Index });
        var pages = new List<string>();
        game.Click("BulletinButton");
        game.Until(() => game.IsOpen(MenuIds.BulletinMenu), "the news");
        // The limit of 20 pages keeps a bulletin that never closes from hanging the test; it then
        // fails on the range below.
        for (; game.IsOpen(MenuIds.BulletinMenu) && pages.Count < 20; game.Wait(1))
        {
            var shown = game.Find(MenuIds.BulletinMenu)!.Subtree().OfType<Label>().Where(label => label.IsShown).ToList();
            // Picks out the page counter by its form, such as 2/5, from among the page's other
            // shown labels.
            string counter = string.Join("", shown.Select(label => label.Text).Where(text => Regex.IsMatch(text, @"^\d+/\d+$")));
            pages.Add($"{counter} {game.Find("BulletinOk")!.Subtree().OfType<Label>().Single(label => label.IsShown).Text}");
            game.Click("BulletinOk");
        }

        int count = pages.Count;
        Assert.InRange(count, 2, 19);
        // The shipped articles are in the bulletin too, so the number of pages is taken from the
        // run and not fixed. Three pages would have to read 1/3 NEXT, 2/3 NEXT and 3/3 OK.
        Assert.Equal([.. Enumerable.Range(1, count).Select(page => $"{page}/{count} {(page < count ? "NEXT" : "OK")}")], pages);
    }

    /// <summary>
    /// One day and 12 hours make a window of 36 hours: 35.9 is inside, 36 is already outside, and
    /// -1 is before publication. A packet is also refused for filterDelivery 1, for excluding the
    /// version asked about (1.0 in the call below), for a null title and for JSON that cannot be
    /// read; a refusal is null, not an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"days":1,"hours":12}""", 35.9, true)]
    [InlineData("""{"days":1,"hours":12}""", 36, false)]
    [InlineData("""{"days":1}""", -1, false)]
    [InlineData("""{"days":1,"filterDelivery":1}""", 0, false)]
    [InlineData("""{"days":1,"filterDelivery":2}""", 0, true)]
    [InlineData("""{"days":1,"filterDelivery":2,"excludeVersion":["1.0"]}""", 0, false)]
    [InlineData("""{"days":1,"titleLabel":null}""", 0, false)]
    [InlineData("{", 0, false)]
    public void APacketShowsInItsWindowAndVersion(string body, double hoursLater, bool isShown)
    {
        using var game = new GameDriver(new() { Offline = true });
        var published = new DateTime(2027, 1, 1, 10, 0, 0, DateTimeKind.Utc);
        Assert.Equal(isShown,
            NewsRules.Admit(new NewsItem("", published, body), published.AddHours(hoursLater), "1.0") is not null);
    }

    /// <summary>
    /// The button and the link mode are set the same in each case, so the link's scheme alone
    /// decides: https is offered, while mail and file links give null.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a", true)]
    [InlineData("mailto:a@example.com", false)]
    [InlineData("file:///etc/passwd", false)]
    public void OnlyWebLinksAreOffered(string link, bool isOffered) => Assert.Equal(
        isOffered,
        NewsRules.WebLink(new() { HasInfoButton = true, LinkMode = LinkMode.WebLink, InfoButtonLink = link }) is not null);

    [Fact]
    public void TheBuilderFetchesOnArrivalAndPreviewsADraftAloneInEnglish()
    {
        using var game = GameDriver.InHub(options: new() { Language = Language.Russian });
        const string Packet = """{"hasTitle":true,"titleLabel":["Pirates!","","","","","","","","","Пираты!"],"hasTime":true"""
            + ""","usePlayfabTimestamp":true}""";
        // The first draft is broken JSON and the second is whole. The file is written before the
        // builder's scene is entered, so that the builder finds both on arrival.
        game.Folder.Write(NewsBuilder.DraftsFile, JsonSerializer.Serialize(
            new TitleNews([new("Broken", default, "{"), new("Pirates", new DateTime(2027, 1, 1), Packet)]), Wire.Json));
        // Without a record of the last fetch, the news count as due, so arriving in the scene
        // fetches them even if the hub did so a moment ago.
        game.World.Preferences.DeleteKey("LastBulletinFetch");
        TransitionManager.Instance.TransitionOut(NewsBuilder.SceneName);
        game.ArriveIn(NewsBuilder.SceneName);
        game.Until(() => game.IsOpen(MenuIds.BulletinMenu), "the news fetched on arrival");
        game.Click("BulletinSkip");
        game.Click("NewsDraft0");
        // The broken draft answers with a prompt, which is closed so that the next draft can be
        // pressed.
        game.Click("PromptOk");
        game.Click("NewsDraft1");
        game.Until("<Timestamp>");
        // The game runs in Russian and the draft has a Russian title too, so finding the English
        // one shows that the preview does not follow the game's language.
        Assert.True(game.Shows("Pirates!"));
        // A single press closes the bulletin, so the draft was its only page and the fetched
        // articles were not mixed in.
        game.Click("BulletinOk");
        Assert.False(game.IsOpen(MenuIds.BulletinMenu));
    }

    /// <summary>The shipped content with more articles in its news.</summary>
    sealed class NewsCopy : IDisposable
    {
        /// <summary>
        /// Each instance gets a new folder of its own, so the shipped content stays unchanged and
        /// tests do not see one another's articles.
        /// </summary>
        readonly DirectoryInfo copy = Directory.CreateTempSubdirectory("quillocks-news");

        public NewsCopy(params string[] articles)
        {
            string from = ContentIndex.Shipped.Folder;
            foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            {
                // File.Copy does not create folders, so the target's folder is made first; making
                // one that exists already does nothing.
                Directory.CreateDirectory(Path.GetDirectoryName(file.Replace(from, copy.FullName))!);
                File.Copy(file, file.Replace(from, copy.FullName));
            }

            string news = Path.Combine(copy.FullName, "backend", "news.json");
            var content = JsonNode.Parse(File.ReadAllText(news))!;
            // The articles are added after the shipped ones, in the order given, and keep that
            // order in the file.
            foreach (string article in articles)
                content["articles"]!.AsArray().Add(JsonNode.Parse(article));
            File.WriteAllText(news, content.ToJsonString());
        }

        public ContentIndex Index => new(copy.FullName);

        /// <summary>
        /// The folder is full by now, and without the recursive flag the deletion would throw.
        /// </summary>
        public void Dispose() => copy.Delete(recursive: true);
    }

    /// <summary>
    /// The news come by themselves only on entering from the title, so letting the hours pass is
    /// not enough: the game is restarted and started again.
    /// </summary>
    static void ArriveAfter(GameDriver game, double hours)
    {
        game.Skip(hours);
        game.Restart();
        game.Click("TitleStart");
    }

    static void PageThrough(GameDriver game)
    {
        // Presses OK a fixed three times instead of until the news close, so callers depend on the
        // shipped news filling no more than three pages.
        for (int page = 0; page < 3; page++)
            game.Click("BulletinOk");
    }
}
