using System.Text.Json;

namespace Quillocks.Protocol;

/// <summary>A request as it travels: the operation's name, its JSON and the caller's login token.</summary>
/// <param name="Origin">Where the call came from, as the server saw it; none for a call made in the same process.</param>
public sealed record BackendCall(string Operation, string Body, string? Token = null, string? Origin = null)
{
    public static BackendCall For<TAnswer>(IRequest<TAnswer> request, string? token) =>
        new(request.GetType().Name, JsonSerializer.Serialize(request, request.GetType(), Wire.Json), token);

    // The body and the token may be secrets, and must not reach a log by accident.
    public override string ToString() => Operation;
}
