using System.Globalization;
using Quillocks.Core;
using Quillocks.Core.Account;
using Quillocks.Core.Clocks;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.Engine.Timing;
using Quillocks.Protocol;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Economy.News;

/// <summary>Fetches the news, on demand and now and then by itself, and pages through them.</summary>
sealed class BulletinManager(Node pageRoot, Node infoButton) : Manager<BulletinManager>
{
    const string LastFetchKey = "LastBulletinFetch";

    /// <summary>
    /// The articles shown lately, as "article:device ticks when shown" pairs. An article is told by its timestamp's ticks,
    /// plus its place among the articles of the same moment.
    /// </summary>
    const string LatelySeenKey = "LatelySeenBulletins";
    const int ProgressForNews = 6;
    const double fetchFrequencyHours = 2;

    readonly List<Page> newsPackets = [];

    /// <summary>
    /// Where there are several articles, the page's place among them and NEXT on the way on, so that they read as one
    /// bulletin that SKIP closes, and not as prompts that keep coming.
    /// </summary>
    public required Label OkCaption { get; init; }
    public required Label PageCount { get; init; }
    NewsPacket? currentNewsPacket;
    int currentPacketIndex;
    string? redirectLink;

    public bool IsFetchable => PlayerDataManager.Instance.GetPlayerProgress() >= ProgressForNews
        && (Clock.DeviceNow - TimeTools.ReadDateOrZero(Preferences.GetString(LastFetchKey))).TotalHours >= fetchFrequencyHours;

    public static void SaveLastFetch(DateTime time) =>
        World.Current.Preferences.SetString(LastFetchKey, TimeTools.ConvertDateTimeToString(time));

    public static void ShowErrorAndQuit(string message)
    {
        BusyScreen.Instance.Hide();
        Prompt.Show(Prompt.UhOhTitle, message, PopUpColor.RED);
    }

    public static void OnSkipButtonPressed() => MenuButton.HideMenu(MenuIds.BulletinMenu);

    public void RequestNews(bool isManualRequest)
    {
        if (!AccountManager.LoggedIn)
        {
            Fail(OwnText.Of(OwnKeys.Shell.NewsSignedOut));
            return;
        }

        if (isManualRequest)
            BusyScreen.Instance.Show();
        AccountManager.Backend.Send(new GetTitleNews(), news => ShowNews(news, isManualRequest), error => Fail(error.Message));

        void Fail(string message)
        {
            if (isManualRequest)
                ShowErrorAndQuit(message);
        }
    }

    public void ShowNews(TitleNews news, bool isManualRequest)
    {
        if (isManualRequest)
            BusyScreen.Instance.Hide();
        if (!IsActive)
            return;
        if (!isManualRequest)
            SaveLastFetch(Clock.DeviceNow);
        newsPackets.Clear();
        foreach (var (place, item) in news.News.Index())
        {
            long article = item.Timestamp.Ticks + news.News.Take(place).Count(earlier => earlier.Timestamp == item.Timestamp);
            if (NewsRules.Admit(item, Clock.DeviceUtcNow, GameSettings.VersionCode) is { } packet)
                newsPackets.Add(new Page(item.Timestamp, article, packet));
        }

        // What the player has just read does not come back by itself: a newcomer who opened the news a moment ago
        // would read the same articles at once again.
        var latelySeen = LatelySeen();
        if (!isManualRequest)
            newsPackets.RemoveAll(page => latelySeen.ContainsKey(page.Article));

        if (newsPackets.Count == 0 && isManualRequest)
            Prompt.Show("", UIDB.RowIds.NoNews.Text(), PopUpColor.TEAL);
        // Only the hub has a greeter; the news builder shows its fetch at once.
        if (!isManualRequest && Greeter.InstanceOrNull is { } greeter)
            greeter.Greet(() => TurnTo(0));
        else
            TurnTo(0);
    }

    /// <param name="isPreview">
    /// For the news builder: the packet is shown alone, in English, and its timestamp is not yet known.
    /// </param>
    public void RenderPacket(NewsPacket packet, DateTime timestamp, bool isPreview = false)
    {
        if (isPreview)
        {
            newsPackets.Clear();
            newsPackets.Add(new Page(Clock.DeviceNow, 0, packet));
            currentPacketIndex = 0;
        }

        currentNewsPacket = packet;
        int column = isPreview || packet.UseEnglishOnly ? 0 : GameManager.LanguageIndex;
        string time = !packet.UseBackendTimestamp ? packet.TimeLabel
            : isPreview ? "<Timestamp>"
            : NewsRules.TimeLine(timestamp + (Clock.DeviceNow - Clock.DeviceUtcNow), packet.Days);
        pageRoot.DestroyChildren();
        pageRoot.Add(NewsPage.Build(packet, column, time));
        redirectLink = NewsRules.WebLink(packet);
        infoButton.Active = redirectLink is not null;
        bool isLast = currentPacketIndex >= newsPackets.Count - 1;
        OkCaption.Text = (isLast ? UIDB.RowIds.Ok : UIDB.RowIds.Next).Text().ToUpperInvariant();
        PageCount.Active = newsPackets.Count > 1;
        PageCount.Text = $"{currentPacketIndex + 1}/{newsPackets.Count}";
        MenuButton.ShowMenu(MenuIds.BulletinMenu);
    }

    /// <summary>For the news builder: fetches as on arriving in the menus.</summary>
    public void TestRequest() => RequestNews(isManualRequest: false);

    public void OnOkButtonPressed() => TurnTo(currentPacketIndex + 1);

    public void OnInfoButtonPressed() => World.OpenLink(redirectLink ?? "");

    protected override void OnStart()
    {
        if (IsFetchable)
            RequestNews(isManualRequest: false);
    }

    Dictionary<long, long> LatelySeen()
    {
        var since = (Clock.DeviceNow - TimeSpan.FromHours(fetchFrequencyHours)).Ticks;
        var seen = new Dictionary<long, long>();
        foreach (var pair in Preferences.GetString(LatelySeenKey).Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = pair.Split(':');
            if (parts.Length == 2 && long.TryParse(parts[0], CultureInfo.InvariantCulture, out var article)
                && long.TryParse(parts[1], CultureInfo.InvariantCulture, out var shown) && shown >= since)
                seen[article] = shown;
        }

        return seen;
    }

    void RememberSeen(long article)
    {
        var seen = LatelySeen();
        seen[article] = Clock.DeviceNow.Ticks;
        Preferences.SetString(LatelySeenKey, string.Join(',', seen.Select(pair =>
            string.Create(CultureInfo.InvariantCulture, $"{pair.Key}:{pair.Value}"))));
    }

    void TurnTo(int index)
    {
        currentPacketIndex = index;
        if (index < newsPackets.Count)
        {
            RememberSeen(newsPackets[index].Article);
            RenderPacket(newsPackets[index].Packet, newsPackets[index].Timestamp);
        }
        else
        {
            MenuButton.HideMenu(MenuIds.BulletinMenu);
        }
    }

    readonly record struct Page(DateTime Timestamp, long Article, NewsPacket Packet);
}
