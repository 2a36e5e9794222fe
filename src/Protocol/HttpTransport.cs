/*
 * Posts each call to a path named after its operation and returns the status and body as they
 * came, so error statuses reach the caller as ordinary replies.
 */
using System.Net.Http.Headers;
using System.Net.Mime;
using System.Text;

namespace Quillocks.Protocol;

/// <summary>Reaches a server over HTTP.</summary>
public sealed class HttpTransport(Uri server) : IBackendTransport, IDisposable
{
    /// <summary>
    /// HttpClient throws an HttpRequestException for a longer reply, which SendAsync then reports
    /// as Unreachable.
    /// </summary>
    const int MaxReplyBytes = 8 * 1024 * 1024;

    /// <summary>
    /// Redirects are not followed, so a 3xx status comes back as the reply. With no timeout here,
    /// only the caller's cancellation token limits the wait.
    /// </summary>
    readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
    {
        // Trimming first gives the same base with or without a final slash.
        BaseAddress = new Uri($"{server.AbsoluteUri.TrimEnd('/')}/{Wire.ApiPath}"),
        MaxResponseContentBufferSize = MaxReplyBytes,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public async Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Uri.EscapeDataString(call.Operation))
        {
            Content = new StringContent(call.Body, Encoding.UTF8, MediaTypeNames.Application.Json),
        };
        if (call.Token is not null)
        {
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", call.Token);
        }

        try
        {
            using var response = await http.SendAsync(request, cancellation).ConfigureAwait(false);
            byte[] body = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
            return new BackendReply((int)response.StatusCode, Encoding.UTF8.GetString(body));
        }
        catch (HttpRequestException)
        {
            // Cancellation is another exception type and passes through to the caller.
            return BackendReply.Failure(BackendError.Unreachable);
        }
    }

    public void Dispose() => http.Dispose();
}
