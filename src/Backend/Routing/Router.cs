using System.Text;
using System.Text.Json;
using Quillocks.Backend.Accounts;

namespace Quillocks.Backend.Routing;

/// <summary>Checks a call's size, token and form, and hands it to the service that answers its operation.</summary>
sealed class Router
{
    static readonly JsonSerializerOptions RequestJson = new(Wire.Json) { Converters = { new StorableTextConverter() } };

    readonly Dictionary<string, Route> routes = [];
    readonly Tokens tokens;

    public Router(Tokens tokens, IEnumerable<IService> services)
    {
        this.tokens = tokens;
        foreach (var service in services)
        {
            service.AddRoutes(this);
        }
    }

    public IEnumerable<Type> RequestTypes => routes.Values.Select(route => route.RequestType);

    /// <summary>Routes a request that needs a login.</summary>
    public void Add<TRequest, TAnswer>(Func<Session, TRequest, Task<TAnswer>> answer) where TRequest : IRequest<TAnswer> =>
        AddRoute<TRequest, TAnswer>(needsLogin: true, (session, _, request) => answer(session!, request));

    /// <summary>Routes a request that needs a login and has no answer but its success.</summary>
    public void Add<TRequest>(Func<Session, TRequest, Task> act) where TRequest : IRequest<Done> =>
        Add<TRequest, Done>(async (session, request) =>
        {
            await act(session, request);
            return new Done();
        });

    /// <summary>Routes a request that brings a credential of its own.</summary>
    public void AddWithoutLogin<TRequest, TAnswer>(Func<Session?, TRequest, Task<TAnswer>> answer)
        where TRequest : IRequest<TAnswer> => AddWithoutLogin<TRequest, TAnswer>((session, _, request) => answer(session, request));

    /// <summary>Routes a request that brings a credential of its own, and that needs to know where it came from.</summary>
    public void AddWithoutLogin<TRequest, TAnswer>(Func<Session?, string, TRequest, Task<TAnswer>> answer)
        where TRequest : IRequest<TAnswer> => AddRoute(needsLogin: false, answer);

    public async Task<BackendReply> DispatchAsync(BackendCall call)
    {
        Require.That(routes.TryGetValue(call.Operation, out var route), ErrorCode.NotFound, "There is no such operation.");
        if (Encoding.UTF8.GetByteCount(call.Body) > Wire.MaxBodyBytes)
        {
            return BackendReply.Failure(BackendError.TooLarge);
        }

        var session = call.Token is null ? null : await tokens.FindSessionAsync(call.Token);
        Require.That(session is not null || !route.NeedsLogin, ErrorCode.Unauthorized, "You are not logged in.");
        return await route.Answer(session, call.Origin ?? "", call.Body);
    }

    void AddRoute<TRequest, TAnswer>(bool needsLogin, Func<Session?, string, TRequest, Task<TAnswer>> answer) =>
        routes.Add(typeof(TRequest).Name, new Route(typeof(TRequest), needsLogin,
            async (session, origin, body) => BackendReply.Success(await answer(session, origin, Parse<TRequest>(body)))));

    static TRequest Parse<TRequest>(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<TRequest>(body, RequestJson) ?? throw new JsonException();
        }
        catch (Exception problem) when (problem is JsonException or ArgumentException)
        {
            // The reader's own message may quote the body, and with it a secret.
            throw new RefusalException(ErrorCode.BadRequest, $"The body is not a valid {typeof(TRequest).Name} request.");
        }
    }

    sealed record Route(Type RequestType, bool NeedsLogin, Func<Session?, string, string, Task<BackendReply>> Answer);
}
