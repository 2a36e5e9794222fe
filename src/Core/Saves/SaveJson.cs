using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quillocks.Core.Saves;

/// <summary>
/// The JSON of saved records: public fields in declaration order, each by its name in camelCase (or as it names itself), no whitespace, enumerations as numbers and never a null.
/// On reading, a missing key keeps a new record's value and an unknown key is ignored.
/// </summary>
static class SaveJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("No record.");

    /// <summary>The keys of a saved type as they are written, each with the type of its value.</summary>
    public static JsonTypeInfo Contract(Type type) => Options.GetTypeInfo(type);

    static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo)
            {
                type.Properties.Remove(member);
            }
            else if (!member.PropertyType.IsValueType && member is { Get: { } get, Set: { } set })
            {
                member.Get = owner => get(owner) ?? Empty(member.PropertyType);
                member.Set = (owner, value) => set(owner, WithoutNulls(value ?? Empty(member.PropertyType)));
            }
        }
    }

    static object Empty(Type type) => type == typeof(string) ? "" : Activator.CreateInstance(type)!;

    static object WithoutNulls(object value)
    {
        for (var i = 0; value is IList list && i < list.Count; i++)
        {
            list[i] ??= Empty(list.GetType().GenericTypeArguments[0]);
        }

        return value;
    }
}
