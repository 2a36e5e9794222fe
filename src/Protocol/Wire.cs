using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillocks.Protocol;

/// <summary>The format and the bounds that both ends agree on.</summary>
public static class Wire
{
    /// <summary>Names this game in a login, so that a server for another title refuses it.</summary>
    public const string TitleId = "QLKS";

    /// <summary>A call is a POST to this path followed by the operation's name.</summary>
    public const string ApiPath = "api/";

    public const int MaxBodyBytes = 256 * 1024;

    /// <summary>Strict: a missing member, or a null where none is allowed, makes the text unreadable.</summary>
    public static JsonSerializerOptions Json { get; } = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The value that a JSON text holds, or null when it holds something else.</summary>
    public static T? Read<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
