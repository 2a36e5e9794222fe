using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillocks.Core.Tables;

/// <summary>
/// A number that grows with level. Content writes <c>5</c> for a constant, <c>[100, 10]</c> for 100 at level 1 and
/// 10 more at each level, and <c>[100, 10, 0.1]</c> to add 0.1 times the square of the levels gained. A whole-number stat
/// drops the fraction (<see cref="At"/>); a fractional one keeps it (<see cref="Exact"/>), unless the content writes
/// <c>{ "whole": [5, 0.25] }</c> for a value that a player counts, which then gains 1 every fourth level.
/// </summary>
[JsonConverter(typeof(Converter))]
readonly record struct Growth(decimal Start, decimal Step = 0, decimal Bend = 0, bool Whole = false)
{
    const string WholeKey = "whole";

    public int At(int level) => (int)Math.Clamp(Value(level), int.MinValue, int.MaxValue);

    public float Exact(int level) => Whole ? At(level) : (float)Value(level);

    decimal Value(int level)
    {
        decimal gained = level - 1;
        return Start + Step * gained + Bend * gained * gained;
    }

    /// <summary>The values at levels 1 to <paramref name="levels"/>.</summary>
    public List<int> Table(int levels) => [.. Enumerable.Range(1, levels).Select(At)];

    sealed class Converter : JsonConverter<Growth>
    {
        public override Growth Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Number)
                return new Growth(reader.GetDecimal());
            if (reader.TokenType != JsonTokenType.StartObject)
                return Line(JsonSerializer.Deserialize<decimal[]>(ref reader, options));
            var whole = JsonSerializer.Deserialize<Dictionary<string, decimal[]>>(ref reader, options);
            return whole is { Count: 1 } && whole.TryGetValue(WholeKey, out var line)
                ? Line(line) with { Whole = true }
                : throw new JsonException($"A growth in braces is {{ \"{WholeKey}\": [start, step] }}.");
        }

        public override void Write(Utf8JsonWriter writer, Growth value, JsonSerializerOptions options)
        {
            decimal[] line = [value.Start, value.Step, value.Bend];
            if (value.Whole)
                JsonSerializer.Serialize(writer, new Dictionary<string, decimal[]> { [WholeKey] = line }, options);
            else
                JsonSerializer.Serialize(writer, line, options);
        }

        static Growth Line(decimal[]? line) => line switch
        {
            [var start, var step] => new Growth(start, step),
            [var start, var step, var bend] => new Growth(start, step, bend),
            _ => throw new JsonException("A growth is a number, [start, step] or [start, step, bend]."),
        };
    }
}
