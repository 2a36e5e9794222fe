namespace Quillocks.Core.Text;

/// <summary>Reads a text in the current language, ready to show: <c>PromptsDB.rowIds.NoCards.Text(heroName)</c>.</summary>
/// <remarks>One overload per table, so that asking for the text of any other enumeration does not compile.</remarks>
public static class Texts
{
    /// <summary>A row that was not found reads as the empty text.</summary>
    public static string Text(this TextRow? row, params object?[] values) =>
        row is null ? "" : TextFormat.Fill(TextFormat.BreakLines(row[Languages.Current]), values);

    public static string Text(this AbilityDB.rowIds id, params object?[] values) =>
        AbilityDB.Instance.GetRow(id).Text(values);

    public static string Text(this AbilityDescriptionDB.rowIds id, params object?[] values) =>
        AbilityDescriptionDB.Instance.GetRow(id).Text(values);

    public static string Text(this SuperDB.rowIds id, params object?[] values) =>
        SuperDB.Instance.GetRow(id).Text(values);

    public static string Text(this UIDB.rowIds id, params object?[] values) =>
        UIDB.Instance.GetRow(id).Text(values);

    public static string Text(this PromptsDB.rowIds id, params object?[] values) =>
        PromptsDB.Instance.GetRow(id).Text(values);

    public static string Text(this CombatDB.rowIds id, params object?[] values) =>
        CombatDB.Instance.GetRow(id).Text(values);

    public static string Text(this ColorDB.rowIds id, params object?[] values) =>
        ColorDB.Instance.GetRow(id).Text(values);

    public static string Text(this CharacterNameDB.rowIds id, params object?[] values) =>
        CharacterNameDB.Instance.GetRow(id).Text(values);

    public static string Text(this TitleDB.rowIds id, params object?[] values) =>
        TitleDB.Instance.GetRow(id).Text(values);

    public static string Text(this ShoutoutDB.rowIds id, params object?[] values) =>
        ShoutoutDB.Instance.GetRow(id).Text(values);

    public static string Text(this RaceDB.rowIds id, params object?[] values) =>
        RaceDB.Instance.GetRow(id).Text(values);

    public static string Text(this MissionDB.rowIds id, params object?[] values) =>
        MissionDB.Instance.GetRow(id).Text(values);

    public static string Text(this MissionDescriptionDB.rowIds id, params object?[] values) =>
        MissionDescriptionDB.Instance.GetRow(id).Text(values);

    public static string Text(this MissionLogDB.rowIds id, params object?[] values) =>
        MissionLogDB.Instance.GetRow(id).Text(values);

    public static string Text(this ChapterDB.rowIds id, params object?[] values) =>
        ChapterDB.Instance.GetRow(id).Text(values);

    public static string Text(this TechDB.rowIds id, params object?[] values) =>
        TechDB.Instance.GetRow(id).Text(values);

    public static string Text(this TechDescriptionDB.rowIds id, params object?[] values) =>
        TechDescriptionDB.Instance.GetRow(id).Text(values);

    public static string Text(this LootDB.rowIds id, params object?[] values) =>
        LootDB.Instance.GetRow(id).Text(values);

    public static string Text(this ArtifactDB.rowIds id, params object?[] values) =>
        ArtifactDB.Instance.GetRow(id).Text(values);

    public static string Text(this ArtifactInfoDB.rowIds id, params object?[] values) =>
        ArtifactInfoDB.Instance.GetRow(id).Text(values);

    public static string Text(this DailyTaskDB.rowIds id, params object?[] values) =>
        DailyTaskDB.Instance.GetRow(id).Text(values);
}
