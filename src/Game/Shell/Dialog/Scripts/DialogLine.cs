/*
 * Parses one line of script text into the record for its kind of step, using the cutting helpers
 * of ScriptText. The records only carry data; item names, amounts and player actions are resolved
 * while parsing, so mistakes in them surface as a FormatException before the step runs.
 */
using Quillocks.Core.Actions;

namespace Quillocks.Game.Shell.Dialog.Scripts;

/// <summary>One step of a sequence. The grammar is in docs/dialogs.md.</summary>
abstract record DialogLine
{
    /// <summary>The marks count anywhere in the line, and the first kind that fits wins.</summary>
    public static DialogLine Parse(string line) => line switch
    {
        "" => throw new FormatException("the line is empty"),
        _ when line.Contains("!=") => new Command(line.Before("("), line.After("(").BeforeLast(")")),
        _ when line.Contains("!~") => new Control(line.Before(";")),
        _ when line.Contains("&=") => new Answers(line.After("&=").Before("&&"), line.After("&&").Before(";")),
        _ when line.Contains("->") => new Jump(line.After("->").Before(";")),
        _ when line.Contains("?~") => ParseWait(line.After("?~").Before(";").Split("&&", 2)),
        ['?', var sign, ..] => new Condition(sign, line.After($"{sign}").Before("("), Argument(line)),
        [_, var sign, ..] when line.Contains(":+") || line.Contains(":-") =>
            new ItemChange(sign == '+', DialogItem.Named(line.After($"{sign}").Before("(")), Argument(line).ToInt()),
        _ when line.Contains("-:") => new Statement(line.After(":"), line is ['-', '-', ..]),
        ['-', '-', ..] => new Speech(line[2..].Before(":"), line.After(":"), GoesOn: true),
        _ => new Speech(line[1..].Before(":"), line.After(":"), GoesOn: false),
    };

    /// <summary>
    /// Stops at the first closing bracket, unlike a Command's value, which runs to the last one.
    /// </summary>
    static string Argument(string line) => line.After("(").Before(")");

    /// <summary>
    /// With one name the second action is None. A third name stays joined to the second,
    /// "B&amp;&amp;C", and fails as an unknown action.
    /// </summary>
    static ActionWait ParseWait(string[] names) =>
        new(names[0].ToEnum<PlayerAction>(), names is [_, var second] ? second.ToEnum<PlayerAction>() : PlayerAction.None);

    /// <summary>
    /// The name keeps its mark: "!=Show(a(b))" gives "!=Show" and "a(b)".
    /// </summary>
    public sealed record Command(string Name, string Value) : DialogLine;

    /// <summary>
    /// The word keeps its "!~" and loses the semicolon, which has to be there.
    /// </summary>
    public sealed record Control(string Word) : DialogLine
    {
        public bool Ends => Word is "!~End" or "!~end";
        public bool Cancels => Word is "!~CancelDialog" or "!~cancelDialog";
    }

    public sealed record Answers(string First, string Second) : DialogLine;

    public sealed record Jump(string Target) : DialogLine;

    public sealed record ActionWait(PlayerAction First, PlayerAction Second) : DialogLine;

    /// <summary>
    /// The value stays text, since a hero is asked for by name; DialogConditions reads the number
    /// where one is needed.
    /// </summary>
    public sealed record Condition(char Operator, string Subject, string Value) : DialogLine;

    public sealed record ItemChange(bool Grants, DialogItem Item, int Amount) : DialogLine;

    public sealed record Statement(string Content, bool GoesOn) : DialogLine;

    /// <summary>
    /// "--Ann:Wait: now" gives the style "Ann", the content "Wait: now" and GoesOn; a single dash
    /// leaves GoesOn false.
    /// </summary>
    public sealed record Speech(string Style, string Content, bool GoesOn) : DialogLine;
}
