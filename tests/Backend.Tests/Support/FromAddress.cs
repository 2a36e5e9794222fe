/*
 * Gives tests callers that a backend sees as coming from different addresses: one transport binds
 * the client end of real connections, the other sets the origin on the call and hands it to the
 * transport it wraps.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillocks.Backend.Tests.Support;

/// <summary>Calls a server from another loopback address, as a caller on another machine would.</summary>
sealed class FromAddress(Uri server, IPAddress local) : IBackendTransport, IDisposable
{
    readonly HttpClient http = new(new SocketsHttpHandler
    {
        ConnectCallback = async (context, cancellation) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            // Binding before connecting fixes the source address that the server sees; port 0 lets
            // the system pick a free port.
            socket.Bind(new IPEndPoint(local, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancellation);
            // The stream owns the socket, so closing the connection also closes it.
            return new NetworkStream(socket, ownsSocket: true);
        },
    })
    { BaseAddress = new Uri(server, Wire.ApiPath) };

    /// <summary>
    /// Sends only the operation and body, not the call's token. An error status comes back as a
    /// reply instead of throwing.
    /// </summary>
    public async Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation = default)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, call.Operation)
        {
            Content = new StringContent(call.Body, Encoding.UTF8, "application/json"),
        };
        using var response = await http.SendAsync(request, cancellation);
        return new BackendReply((int)response.StatusCode, await response.Content.ReadAsStringAsync(cancellation));
    }

    public void Dispose() => http.Dispose();
}

/// <summary>Stamps calls made in process with an origin, as the server does with the caller's address.</summary>
sealed class FromOrigin(IBackendTransport backend, string origin) : IBackendTransport
{
    public Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation = default) =>
        backend.SendAsync(call with { Origin = origin }, cancellation);
}
