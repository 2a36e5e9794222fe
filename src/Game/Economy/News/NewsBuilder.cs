using System.Text.Json;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Protocol;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Transitions;
using Quillocks.UiKit.Widgets;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Economy.News;

/// <summary>
/// The scene where the news are written: each draft is shown as the bulletin will show it, and the live news can be
/// fetched as on arriving in the menus. The drafts are title news, as the backend sends them, in a file of the data folder.
/// </summary>
sealed class NewsBuilder(Node drafts) : Component
{
    public const string SceneName = "NewsBuilder";
    public const string DraftsFile = "news-drafts.json";

    public static Node Build()
    {
        var drafts = Column(16);
        return new Node(SceneName,
            Scenery.Sky(),
            Column(30,
                Tab(UIDB.RowIds.News.Text().ToUpperInvariant(), Teal),
                List(drafts).Sized(1000, 1300),
                Row(30,
                    TextButton("NewsBuilderFetch", UIDB.RowIds.News.Text(), Blue, () => BulletinManager.Instance.TestRequest()),
                    TextButton("NewsBuilderLeave", UIDB.RowIds.Ok.Text(), Green,
                        () => TransitionManager.Instance.TransitionOut(SceneNames.Menu)))).Dock(Align.Top, 0, 120),
            BulletinView.Build()).Fill().With(new NewsBuilder(drafts));
    }

    /// <summary>Shows a draft alone, in English, as the bulletin will.</summary>
    public static void Preview(NewsItem draft)
    {
        if (NewsRules.Read(draft.Body) is { } packet)
            BulletinManager.Instance.RenderPacket(packet, draft.Timestamp, isPreview: true);
        else
            Prompt.Show(Prompt.UhOhTitle, $"NewsPacket({draft.Title}): Unreadable", PopUpColor.RED);
    }

    protected override void OnStart() => drafts.AddAll(ReadDrafts().Select((draft, index) =>
        TextButton($"NewsDraft{index}", Words(draft.Title, 44).Sized(820, 70), Purple, () => Preview(draft)).Sized(900, 120)));

    /// <summary>A missing or unreadable file has no drafts.</summary>
    static IReadOnlyList<NewsItem> ReadDrafts()
    {
        try
        {
            return World.Current.DataFolder.Read(DraftsFile) is { } text
                ? JsonSerializer.Deserialize<TitleNews>(text, Wire.Json)?.News ?? []
                : [];
        }
        catch (JsonException problem)
        {
            Log.Warning($"{DraftsFile} is not title news: {problem.Message}");
            return [];
        }
    }
}
