namespace Quillocks.Protocol;

/// <summary>Carries calls to a backend, in this process or over a network. Wrap one to delay, drop or watch its calls.</summary>
public interface IBackendTransport
{
    /// <summary>False while it is known that nothing can get through, as on a device without a network.</summary>
    bool IsReachable => true;

    /// <summary>Sends one call. A failure is a reply like any other; only cancellation throws.</summary>
    Task<BackendReply> SendAsync(BackendCall call, CancellationToken cancellation);
}
