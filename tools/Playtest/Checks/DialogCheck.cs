/*
 * Tests the dialog scripts of every offered language and the triggers that start them.
 * ProblemsInDialog passes each script to Read, which turns its lines into steps without words
 * through StepOf, so that translations can be compared step by step. Only a script that passes
 * this has its words and voices tested. Require reports a broken rule by throwing, and Read turns
 * that into its problem. The triggers are judged separately, by their place in the list and the
 * order of the campaign's levels.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Chapters;
using Quillocks.Core.Levels;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Storage;
using Quillocks.Engine.Typography;
using Quillocks.Game.Shell.Dialog;
using Quillocks.Game.Shell.Dialog.Scripts;
using Quillocks.Game.Shell.Dialog.Triggers;

namespace Quillocks.Playtest.Checks;

/// <summary>Every script reads, ends, resumes what it pauses and is alike in every language; every trigger can fire.</summary>
sealed class DialogCheck : IContentCheck
{
    /// <summary>
    /// These are positions in the list of triggers, not progress values, so moving entries about
    /// changes which ones are meant.
    /// </summary>
    static readonly int[] TriggersSavedByRewards = [1, 3];

    static ContentIndex Content => World.Current.Content;

    public static IEnumerable<string> Dialogs => DialogsIn(Content);

    /// <summary>
    /// The second part of a path is the dialog's name; Distinct folds its files for the several
    /// languages into one.
    /// </summary>
    public static IEnumerable<string> DialogsIn(ContentIndex content) =>
        content.NamesIn(DialogScript.RootPath).Select(path => path.Split('/')[1]).Distinct();

    public IEnumerable<string> Problems() => [.. Dialogs.SelectMany(ProblemsInDialog), .. ProblemsInTriggers()];

    /// <summary>The script's lines without their words, and what is wrong with it, if anything.</summary>
    public static (List<string> Steps, string? Problem) Read(string text)
    {
        // The list is made before the try, so a failure still returns the steps gathered up to it.
        var (script, steps) = (new DialogScript(text), new List<string>());
        try
        {
            var styles = script.Styles(Content);
            Require(styles.Values.All(style => style.Portrait is not null), "a portrait is missing");
            // Runes keep a surrogate pair together as one character. Only the line feed is excused
            // from having a glyph.
            Require(text.EnumerateRunes().All(rune => rune.Value == '\n' || Fonts.HasGlyph(rune.Value)), "a glyph is missing");
            // The entry sequence comes first, and Distinct keeps it from being read twice if
            // SequenceNames holds it too.
            foreach (string name in script.SequenceNames.Prepend(DialogScript.Entry).Distinct())
            {
                var lines = script.Sequence(name).Select(DialogLine.Parse).ToList();
                steps.AddRange(lines.Select(line => StepOf(line, script, styles)));
                Require(lines is [.., DialogLine.Control or DialogLine.Jump], $"{name} does not end");
            }

            // LastIndexOf gives -1 for a step that is absent, so a script that never pauses passes
            // with -1 <= -1. A pause at step 4 without a resume fails, as 4 > -1. The order is
            // that in which the sequences were read, and the match relies on StepOf returning a
            // command as its name followed by its value.
            foreach (string held in (string[])["Combat", "Victory"])
                Require(steps.LastIndexOf($"!=Pause{held}") <= steps.LastIndexOf($"!=Resume{held}"), $"{held} stays paused");
            return (steps, null);
        }
        catch (FormatException mistake)
        {
            return (steps, mistake.Message);
        }
    }

    /// <summary>
    /// Whatever is returned here must be equal in every language, so translated words are blanked
    /// while commands keep their values. Controls, jumps and conditions are tested and then fall
    /// through to the last return, which gives the line's own text.
    /// </summary>
    static string StepOf(DialogLine line, DialogScript script, Dictionary<string, DialogStyle> styles)
    {
        switch (line)
        {
            case DialogLine.Command(var name, var value):
                Require(DialogMenu.Bind(name, value) is not null, $"{name} is no command");
                Require(name != "!=PlaySound" || SoundBank.Of(Content).Find(value) is not null, $"{value} is no sound");
                return name + value;
            case DialogLine.Speech speech:
                Require(styles.ContainsKey(speech.Style), $"{speech.Style} is no style");
                return $"{speech with { Content = "" }}";
            case DialogLine.Statement statement:
                return $"{statement with { Content = "" }}";
            case DialogLine.Answers:
                return nameof(DialogLine.Answers);
            case DialogLine.Control control:
                Require(control.Ends || control.Cancels, $"{control.Word} cannot be read");
                break;
            case DialogLine.Jump jump:
                script.Sequence(jump.Target);
                break;
            case DialogLine.Condition condition:
                DialogConditions.Bind(condition);
                break;
        }

        return $"{line}";
    }

    /// <summary>What the script's speakers say and its narrator tells, line by line.</summary>
    public static IEnumerable<string> WordsOf(string text)
    {
        // Lines are parsed only as the result is enumerated, so a caller that catches
        // FormatException must enumerate inside its try.
        var script = new DialogScript(text);
        return script.SequenceNames.Prepend(DialogScript.Entry).Distinct()
            .SelectMany(name => script.Sequence(name).Select(DialogLine.Parse))
            .Select(line => line switch
            {
                DialogLine.Speech speech => speech.Content,
                DialogLine.Statement statement => statement.Content,
                _ => "",
            });
    }

    /// <summary>The lines whose words break their speaker's voice (the notes' "Voices").</summary>
    public static IEnumerable<string> VoiceProblemsIn(string text, Language language)
    {
        var script = new DialogScript(text);
        return script.SequenceNames.Prepend(DialogScript.Entry).Distinct()
            .SelectMany(name => script.Sequence(name).Select(DialogLine.Parse))
            .OfType<DialogLine.Speech>()
            .Select(speech => Voices.Problem(language, speech.Style, speech.Content))
            .OfType<string>();
    }

    static void Require(bool holds, string otherwise)
    {
        // The type matters: Read catches FormatException, while the check command's handler does
        // not.
        if (!holds)
            throw new FormatException(otherwise);
    }

    static IEnumerable<string> ProblemsInDialog(string name)
    {
        // Set by the first offered language whose script reads without a problem, which then
        // passes against itself. A script with a problem is never the measure, because the test
        // stops before the assignment.
        List<string>? english = null;
        foreach (var language in Languages.Offered)
        {
            string path = DialogScript.PathOf(name, language);
            var (steps, problem) = Content.Has(path) ? Read(Content.Text(path)) : ([], "it is missing");
            if (problem is not null || !steps.SequenceEqual(english ??= steps))
                yield return $"{path}: {problem ?? "its steps differ from the English"}";
            else
            {
                // The second text rule is asked only where the first finds nothing, so a line
                // gives one message at most.
                var unmarked = WordsOf(Content.Text(path)).Select(words => TextRules.UnmarkedIn(words, language) ?? TextRules.UnphrasedIn(words, language));
                foreach (string line in unmarked.OfType<string>())
                    yield return $"{path}: a line {line}";
                foreach (string voice in VoiceProblemsIn(Content.Text(path), language))
                    yield return $"{path}: {voice}";
            }
        }
    }

    static IEnumerable<string> ProblemsInTriggers() =>
        ProblemsIn(DialogTriggerData.Load(Content).DialogTriggerEntries, Content);

    /// <summary>
    /// What keeps a campaign trigger from firing as meant. A trigger fires while the levels won lie between its progress and
    /// its index, so its level must be first played within that window: after it, the trigger never fires, and before it,
    /// only on a replay.
    /// </summary>
    public static IEnumerable<string> ProblemsIn(IReadOnlyList<DialogTriggerEntry> entries, ContentIndex content)
    {
        var dialogs = DialogsIn(content).ToHashSet();
        var campaign = ChapterData.Of(content).Levels.Select(level => level.Name).ToList();
        int reached = 0;
        // Index comes before Where, so skipped triggers still count and each index stays the
        // trigger's place in the full list.
        foreach (var (index, entry) in entries.Index().Where(trigger => trigger.Item.PlayerAction != PlayerAction.None))
        {
            // A level's place in the campaign equals the number of levels before it, and so the
            // progress at which it is first played. IndexOf gives -1 for a level in no chapter.
            int playedFirstAt = entry.LevelData is { } name ? campaign.IndexOf(name) : entry.PlayerProgress;
            // The first case that applies wins, and the order matters: -1 must be caught before
            // the window is tested, or it would pass for a level played too early. For a trigger
            // at index 5 with progress 3, a level at 3 to 5 fits, one at 6 comes too late and one
            // at 2 too early.
            string? problem =
                entry.PlayerProgress < reached || entry.PlayerProgress > index ? "its progress is out of order or above its index"
                : TriggersSavedByRewards.Contains(index) ? "the reward screen marks it as done"
                : entry.DialogFileName != "" && !dialogs.Contains(entry.DialogFileName) ? "its dialog is missing"
                : entry.LevelData is { } level && !content.Has($"{LevelData.Folder}{level}{LevelData.Extension}")
                    ? "its level is missing"
                : playedFirstAt < 0 ? $"its level {entry.LevelData} is in no chapter, so it never fires"
                : playedFirstAt > index
                    ? $"its level {entry.LevelData} is first played at progress {playedFirstAt}, after its window "
                        + $"{entry.PlayerProgress} to {index}, so it never fires"
                : playedFirstAt < entry.PlayerProgress
                    ? $"its level {entry.LevelData} is first played at progress {playedFirstAt}, before its window "
                        + $"{entry.PlayerProgress} to {index}, so it fires only on a replay"
                : entry.DialogEndAction == DialogEndAction.Nothing ? "it would fire for ever"
                : null;
            // Moves on even after a problem, so each trigger is measured against the one before
            // it: of the progresses 4, 2, 3 only the 2 is out of order.
            reached = entry.PlayerProgress;
            if (problem is not null)
                yield return $"{DialogTriggerData.File}: trigger {index}: {problem}";
        }
    }
}
