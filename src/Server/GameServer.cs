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

    /// <param name="rate">Requests a second that one address may make, or 0 for no limit.</param>
    public static WebApplication Create(GameBackend backend, string urls, int rate = DefaultRate)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);
        builder.Services.AddRoutingCore();
        builder.Services.AddRateLimiter(options => RateLimits.Configure(options, rate));

        var app = builder.Build();
        backend.Faulted += fault => app.Logger.LogError(fault, "A request failed");
        app.UseRouting();
        if (rate > 0)
        {
            app.UseRateLimiter();
        }

        app.MapGet("/health", async context => await WriteAsync(context, await backend.CheckHealthAsync()));
        app.MapPost($"/{Wire.ApiPath}{{operation}}",
            async context => await WriteAsync(context, await CallAsync(backend, context)));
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

    static async Task<BackendReply> CallAsync(GameBackend backend, HttpContext context)
    {
        // Nothing is consumed until the end, so the buffer grows to the whole body or to just past the limit.
        var reader = context.Request.BodyReader;
        var read = await reader.ReadAtLeastAsync(Wire.MaxBodyBytes + 1);
        string? body = read.Buffer.Length <= Wire.MaxBodyBytes ? Encoding.UTF8.GetString(read.Buffer) : null;
        reader.AdvanceTo(read.Buffer.End);
        if (body is null)
        {
            return BackendReply.Failure(BackendError.TooLarge);
        }

        string header = context.Request.Headers.Authorization.ToString();
        string? token = header.StartsWith(Bearer, StringComparison.OrdinalIgnoreCase) ? header[Bearer.Length..] : null;
        return await backend.SendAsync(new BackendCall(OperationOf(context)!, body, token));
    }
}
