using System.Buffers;
using System.IO.Pipelines;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quillocks.Backend;
using Quillocks.Protocol;

namespace Quillocks.Server;

/// <summary>Puts a backend behind HTTP. It adds limits on size and rate, and keeps no state of its own.</summary>
static class GameServer
{
    public const string DefaultUrl = "http://127.0.0.1:5280";
    public const int DefaultRate = 100;

    const string Bearer = "Bearer ";
    const int NetworkBytes = 8;
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <param name="rate">Requests a second that one address may make, or 0 for no limit.</param>
    public static WebApplication Create(GameBackend backend, string urls, int rate = DefaultRate)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);
        builder.Logging.AddSimpleConsole(console => console.SingleLine = true).SetMinimumLevel(LogLevel.Warning);
        builder.Services.AddRoutingCore();
        builder.Services.AddRateLimiter(options => RateLimits.Configure(options, rate));

        // Without a limit of rates, the callers come through a proxy that limits them, and all from its address.
        backend.NewAccountsADay = rate > 0 ? backend.NewAccountsADay : null;
        var app = builder.Build();
        backend.Faulted += fault => app.Logger.LogError(fault, "A request failed");
        app.UseRouting();
        if (rate > 0)
        {
            app.UseRateLimiter();
        }

        app.MapGet("/health", async context => await WriteAsync(context, await backend.CheckHealthAsync()));
        app.MapPost($"/{Wire.ApiPath}{{operation}}", context => AnswerAsync(backend, context, app.Logger));
        return app;
    }

    public static string? OperationOf(HttpContext context) => context.GetRouteValue("operation") as string;

    public static Task WriteAsync(HttpContext context, BackendReply reply)
    {
        byte[] body = Encoding.UTF8.GetBytes(reply.Body);
        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.ContentLength = body.Length;
        return context.Response.Body.WriteAsync(body).AsTask();
    }

    static async Task AnswerAsync(GameBackend backend, HttpContext context, ILogger logger)
    {
        // Nothing is consumed until the end, so the buffer grows to the whole body or to just past the limit.
        var reader = context.Request.BodyReader;
        ReadResult read;
        try
        {
            read = await reader.ReadAtLeastAsync(Wire.MaxBodyBytes + 1);
        }
        catch (BadHttpRequestException tooLarge) when (tooLarge.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            // A body that declares more than the web server reads at all is refused before it is read; the rest of it
            // would come over a connection that is of no more use.
            context.Response.Headers.Connection = "close";
            await WriteAsync(context, BackendReply.Failure(BackendError.TooLarge));
            return;
        }
        catch (Exception malformed) when (malformed is BadHttpRequestException or IOException)
        {
            // A chunk's size that overflows comes as an IOException, and so does a caller who went away. A broken body
            // leaves the connection unfit for another request, and Kestrel would log the stack of its failure to read
            // one: the connection ends with the answer instead.
            context.Response.Headers.Connection = "close";
            await RefuseAsync(context, logger, "The request's body is malformed.", malformed.Message);
            return;
        }

        long length = read.Buffer.Length;
        string? body = length <= Wire.MaxBodyBytes ? Utf8(read.Buffer) : null;
        reader.AdvanceTo(read.Buffer.End);
        if (length > Wire.MaxBodyBytes)
            await WriteAsync(context, BackendReply.Failure(BackendError.TooLarge));
        else if (body is null)
            await RefuseAsync(context, logger, "The request's body is not UTF-8.", "its body is not UTF-8.");
        else
            await WriteAsync(context, await CallAsync(backend, context, body));
    }

    /// <summary>The caller's fault, not the server's: worth a line, not a stack.</summary>
    static Task RefuseAsync(HttpContext context, ILogger logger, string answer, string reason)
    {
        logger.LogWarning("A request from {Origin} was refused: {Reason}", OriginOf(context), reason);
        return WriteAsync(context, BackendReply.Failure(ErrorCode.BadRequest, answer));
    }

    static Task<BackendReply> CallAsync(GameBackend backend, HttpContext context, string body)
    {
        string header = context.Request.Headers.Authorization.ToString();
        string? token = header.StartsWith(Bearer, StringComparison.OrdinalIgnoreCase) ? header[Bearer.Length..] : null;
        return backend.SendAsync(new BackendCall(OperationOf(context)!, body, token, OriginOf(context)));
    }

    /// <summary>The text of a body, or null where it is not UTF-8, rather than with its bad bytes read as U+FFFD.</summary>
    static string? Utf8(in ReadOnlySequence<byte> bytes)
    {
        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    /// <summary>
    /// The caller's address. One IPv6 network is one origin, since whoever has one address of it usually has them all.
    /// </summary>
    public static string OriginOf(HttpContext context)
    {
        var address = context.Connection.RemoteIpAddress;
        if (address is null)
        {
            return "";
        }

        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4().ToString();
        }

        return address.AddressFamily == AddressFamily.InterNetworkV6
            ? new IPAddress([.. address.GetAddressBytes()[..NetworkBytes], .. new byte[NetworkBytes]]).ToString()
            : address.ToString();
    }
}
