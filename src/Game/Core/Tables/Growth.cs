using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillocks.Game.Core.Tables;

/// <summary>
/// A number that grows with level. Content writes <c>5</c> for a constant, <c>[100, 10]</c> for 100 at level 1 and
/// 10 more at each level, and <c>[100, 10, 0.1]</c> to add 0.1 times the square of the levels gained. A whole-number stat
/// drops the fraction (<see cref="At"/>); a fractional one keeps it (<see cref="Exact"/>).
/// </summary>
[JsonConverter(typeof(Converter))]
readonly record struct Growth(decimal Start, decimal Step = 0, decimal Bend = 0)
{
    public int At(int level) => (int)Math.Clamp(Value(level), int.MinValue, int.MaxValue);

    public float Exact(int level) => (float)Value(level);

    decimal Value(int level)
    {
        decimal gained = level - 1;
        return Start + Step * gained + Bend * gained * gained;
    }

    /// <summary>The values at levels 1 to <paramref name="levels"/>.</summary>
    public List<int> Table(int levels) => [.. Enumerable.Range(1, levels).Select(At)];

    sealed class Converter : JsonConverter<Growth>
    {
        public override Growth Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number
                ? new Growth(reader.GetDecimal())
                : JsonSerializer.Deserialize<decimal[]>(ref reader, options) switch
                {
                    [var start, var step] => new Growth(start, step),
                    [var start, var step, var bend] => new Growth(start, step, bend),
                    _ => throw new JsonException("A growth is a number, [start, step] or [start, step, bend]."),
                };

        public override void Write(Utf8JsonWriter writer, Growth value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.Start, value.Step, value.Bend }, options);
    }
}
