using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Quillocks.Core.Actions;
using Quillocks.Core.Inventory;
using Quillocks.Core.Levels;
using Quillocks.Core.Rewards;
using Quillocks.Core.Saves;
using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Engine.Storage;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Economy.News;
using Quillocks.Game.Economy.Shop;
using Quillocks.Game.Events.League;
using Quillocks.Game.Events.Schedule;
using Quillocks.Protocol;
using Quillocks.UiKit;

namespace Quillocks.Game.Tests.Core;

/// <summary>
/// Saves, title data, levels, preferences, analytics and log lines hold enumerations by number, so a value inserted or
/// moved would make every stored file mean something else. StoredNumbers.txt holds each such number as it was shipped.
/// </summary>
public sealed class StoredNumbersTests
{
    /// <summary>The game's types: its bottom layer's and the features' above it.</summary>
    static readonly Assembly[] Game = [typeof(PlayerAction).Assembly, typeof(Theme).Assembly, typeof(GameStart).Assembly];

    static readonly Type[] GameTypes = [.. Game.SelectMany(assembly => assembly.GetTypes())];

    /// <summary>Stored by number outside the saved records: analytics, preferences, log lines and title-data keys.</summary>
    static readonly Type[] StoredElsewhere =
    [
        typeof(PlayerAction), typeof(Language), typeof(Loot), typeof(RewardType), typeof(Rarity), typeof(LeagueBracket),
        typeof(ErrorCode),
    ];

    [Fact]
    public void EveryStoredEnumerationKeepsTheNumbersItShippedWith()
    {
        using var shipped = typeof(StoredNumbersTests).Assembly.GetManifestResourceStream("StoredNumbers.txt")!;
        string expected = new StreamReader(shipped).ReadToEnd().ReplaceLineEndings("\n");
        string listed = Listing(StoredEnumerations());

        var (was, now) = (expected.Split('\n').ToHashSet(), listed.Split('\n').ToHashSet());
        Assert.True(was.IsSubsetOf(now), "A stored number moved or went; StoredNumbers.txt holds it as shipped:\n"
            + string.Join("\n", was.Except(now)));
        Assert.True(now.IsSubsetOf(was), "A new value is stored by its number: once it comes after every value of its kind, "
            + "add its line to StoredNumbers.txt:\n" + string.Join("\n", now.Except(was)));
        Assert.Equal(expected, listed);
    }

    /// <summary>
    /// The keys are the other half of the format: a field renamed in the code must still be written and read by the key that
    /// players' saves, the title data and the levels hold. SavedKeys.txt holds every key by its path from its record.
    /// </summary>
    [Fact]
    public void EverySavedRecordKeepsTheKeysItShippedWith()
    {
        using var shipped = typeof(StoredNumbersTests).Assembly.GetManifestResourceStream("SavedKeys.txt")!;
        string expected = new StreamReader(shipped).ReadToEnd().ReplaceLineEndings("\n");

        var keys = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var record in SavedRecords().Distinct())
            ListKeys(SaveJson.Contract(record), record.Name, keys, []);
        ListKeys(JsonSerializerOptions.Default.GetTypeInfo(typeof(Paradigm)), nameof(Paradigm), keys, []);

        Assert.Equal(expected, string.Concat(keys.Select(key => key + "\n")));
    }

    static void ListKeys(JsonTypeInfo type, string path, SortedSet<string> keys, HashSet<Type> open)
    {
        if (!open.Add(type.Type))
            return;
        foreach (var member in type.Properties)
        {
            var (value, suffix) = ValueOf(member.PropertyType);
            keys.Add($"{path}.{member.Name}{suffix}");
            if (Game.Contains(value.Assembly) && !value.IsEnum)
                ListKeys(type.Options.GetTypeInfo(value), $"{path}.{member.Name}{suffix}", keys, open);
        }

        open.Remove(type.Type);
    }

    /// <summary>What a key holds, through its lists and maps, and how its path marks them.</summary>
    static (Type Value, string Suffix) ValueOf(Type type)
    {
        if (type.IsArray)
        {
            var (value, suffix) = ValueOf(type.GetElementType()!);
            return (value, "[]" + suffix);
        }

        if (type.IsGenericType && type.GetInterfaces().Any(each => each.IsGenericType
                && each.GetGenericTypeDefinition() == typeof(IEnumerable<>)) && type != typeof(string))
        {
            var arguments = type.GenericTypeArguments;
            var (value, suffix) = ValueOf(arguments[^1]);
            return (value, (arguments.Length == 2 ? "{}" : "[]") + suffix);
        }

        return (Nullable.GetUnderlyingType(type) ?? type, "");
    }

    [Fact]
    public void TheSavedRecordsAreFoundWithTheirEnumerations()
    {
        var found = StoredEnumerations();

        Assert.Contains(typeof(CharacterNameDB.RowIds), found);
        Assert.Contains(typeof(TechType), found);
        Assert.Contains(typeof(LevelType), found);
        Assert.True(found.Count > StoredElsewhere.Length + TextTables().Count());
    }

    static string Listing(IEnumerable<Type> enumerations) => string.Concat(enumerations
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .SelectMany(type => Enum.GetNames(type).Select(name =>
            $"{type.FullName} {name} {Convert.ToInt64(Enum.Parse(type, name), CultureInfo.InvariantCulture)}\n")));

    static HashSet<Type> StoredEnumerations()
    {
        var found = new HashSet<Type>(StoredElsewhere.Concat(TextTables()).Concat(NamedByTheBackend()));
        var seen = new HashSet<Type>();
        foreach (var record in SavedRecords())
            Visit(record, BindingFlags.Default, found, seen);
        Visit(typeof(NewsPacket), BindingFlags.SetProperty, found, seen);
        Visit(typeof(Paradigm), BindingFlags.SetProperty, found, seen);
        return found;
    }

    /// <summary>The ids of every text table: saves, title data and analytics name heroes, loot and tasks by row number.</summary>
    static IEnumerable<Type> TextTables() => GameTypes
        .Where(type => type.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(TextTable<,>))
        .Select(type => type.BaseType!.GenericTypeArguments[0]);

    /// <summary>The backend writes levels, news and shop cards with these numbers: a text table's ids go by its name.</summary>
    static IEnumerable<Type> NamedByTheBackend()
    {
        string file = Path.Combine(ContentIndex.Shipped.Folder, "backend", "enumerations.json");
        var names = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(file))!.Keys;
        return GameTypes.Where(type => type.IsEnum
            && (names.Contains(type.Name) || type.DeclaringType is { } table && names.Contains(table.Name)));
    }

    /// <summary>What the save JSON writes: the stores' records, the title data's events and tables, and levels.</summary>
    static IEnumerable<Type> SavedRecords()
    {
        foreach (var type in GameTypes)
        {
            for (var parent = type.BaseType; parent != null; parent = parent.BaseType)
            {
                if (parent.IsGenericType && parent.GetGenericTypeDefinition() == typeof(SaveStore<,>))
                    yield return parent.GenericTypeArguments[1];
            }

            if (!type.IsAbstract && typeof(EventRecord).IsAssignableFrom(type))
                yield return type;
        }

        yield return typeof(LevelData);
        yield return typeof(PrizeTableDataList);
        yield return typeof(PurchasableDataContainer);
    }

    /// <summary>Public fields, as the save JSON writes them, and properties too where a record is read by them.</summary>
    static void Visit(Type type, BindingFlags properties, HashSet<Type> found, HashSet<Type> seen)
    {
        if (!seen.Add(type))
            return;
        if (type.IsEnum)
        {
            found.Add(type);
            return;
        }

        if (type.IsArray)
        {
            Visit(type.GetElementType()!, properties, found, seen);
            return;
        }

        foreach (var argument in type.IsGenericType ? type.GenericTypeArguments : [])
            Visit(argument, properties, found, seen);
        if (!Game.Contains(type.Assembly))
            return;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            Visit(field.FieldType, properties, found, seen);
        foreach (var property in properties == BindingFlags.SetProperty ? type.GetProperties() : [])
            Visit(property.PropertyType, properties, found, seen);
    }
}
