/*
 * Packs answers and errors into a status with JSON, and unpacks them on the other side into
 * exactly one of the two.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Quillocks.Protocol;

/// <summary>An answer as it travels: an HTTP status, and the JSON of the answer or of a <see cref="BackendError"/>.</summary>
public sealed record BackendReply(int Status, string Body)
{
    public const int Ok = 200;

    public static BackendReply Success<TAnswer>(TAnswer answer) => new(Ok, JsonSerializer.Serialize(answer, Wire.Json));

    public static BackendReply Failure(BackendError error) => new((int)error.Code, JsonSerializer.Serialize(error, Wire.Json));

    public static BackendReply Failure(ErrorCode code, string message) => Failure(new BackendError(code, message));

    /// <summary>
    /// Only status 200 is read as an answer. If that gives null, or the status is another, the body
    /// is read as a BackendError, and Unreadable stands in when that is null too.
    /// </summary>
    public bool TryRead<TAnswer>([NotNullWhen(true)] out TAnswer? answer, [NotNullWhen(false)] out BackendError? error)
        where TAnswer : class
    {
        answer = Status == Ok ? Wire.Read<TAnswer>(Body) : null;
        error = answer is not null ? null : Wire.Read<BackendError>(Body) ?? BackendError.Unreadable;
        return answer is not null;
    }

    /// <summary>
    /// Leaves out the body, since the reply to a login holds the account's token.
    /// </summary>
    public override string ToString() => $"Status {Status}";
}
