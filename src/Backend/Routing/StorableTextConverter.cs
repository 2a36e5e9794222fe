using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillocks.Backend.Routing;

/// <summary>Refuses text with a NUL character: PostgreSQL cannot store one, and SQLite would cut the text short.</summary>
sealed class StorableTextConverter : JsonConverter<string>
{
    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetString() is { } text && !text.Contains('\0') ? text : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
