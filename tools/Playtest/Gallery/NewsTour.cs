/*
 * Turns the backend's articles into drafts, opens the news builder on them and pictures each
 * preview. The gallery tour and the news verb share Preview and differ in the backend and in what
 * they do for a picture. The tour is already in the hub when it starts, while the verb has to
 * enter it first.
 */
using System.CommandLine;
using System.Text.Json;
using Quillocks.Backend;
using Quillocks.Core.Text;
using Quillocks.Game.Economy.News;
using Quillocks.Protocol;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Playtest.Gallery;

/// <summary>The news builder, and each article of the news as its preview shows it.</summary>
sealed class NewsTour : ITour
{
    public void Walk(GameDriver game, Action<string> snap) => Preview(game, GameDriver.ShippedBackend, snap);

    /// <summary>The <c>news</c> verb: saves the preview of every article in a backend content folder.</summary>
    public static Command Create()
    {
        var folder = new Argument<string>("dir");
        var content = new Option<string>("--content") { Description = "The backend's content folder; the shipped one if none" };
        var language = new Option<int>("--language") { Description = "The language's number" };
        var command = new Command("news", "Saves the preview of every article of the news") { folder, content, language };
        command.SetAction(parsed =>
        {
            string into = parsed.GetRequiredValue(folder);
            var backend = parsed.GetValue(content) is { } path ? BackendContent.Load(path) : GameDriver.ShippedBackend;
            return Verbs.Play("news", new DriverOptions { Progress = 30, Language = (Language)parsed.GetValue(language) }, game =>
            {
                game.EnterHub();
                // Saves the picture only; the gallery's checks of the texts are not part of this
                // verb.
                Preview(game, backend, name => game.Shot(Path.Combine(into, $"{name}.png")));
            });
        });
        return command;
    }

    /// <summary>
    /// Expects a game in the hub and leaves it in the menu scene.
    /// </summary>
    static void Preview(GameDriver game, BackendContent backend, Action<string> snap)
    {
        var now = game.Time.GetUtcNow().UtcDateTime;
        // Drafts are dated by the game's clock, not the machine's. A body is written for the
        // article's length but for no less than a day: 6 hours become 24, while 3 days stay 3.
        NewsItem[] drafts =
        [
            .. backend.News.Select(article => new NewsItem(article.Title, now, article.Body(TimeSpan.FromDays(1) > article.Length ? TimeSpan.FromDays(1) : article.Length))),
        ];
        // Written before the transition, so that the drafts are in place when the builder opens.
        game.Folder.Write(NewsBuilder.DraftsFile, JsonSerializer.Serialize(new TitleNews(drafts), Wire.Json));
        TransitionManager.Instance.TransitionOut(NewsBuilder.SceneName);
        game.ArriveIn(NewsBuilder.SceneName);
        game.Wait(1);
        snap(NewsBuilder.SceneName);
        // Buttons are numbered from 0 in the order of the drafts. Each preview is skipped before
        // the next is clicked, and with no articles only the builder itself is pictured.
        for (int draft = 0; draft < drafts.Length; draft++)
        {
            game.Click($"NewsDraft{draft}");
            game.Wait(1);
            snap($"NewsDraft{draft}");
            game.Click("BulletinSkip");
        }

        game.Click("NewsBuilderLeave");
        game.ArriveIn(SceneNames.Menu);
    }
}
