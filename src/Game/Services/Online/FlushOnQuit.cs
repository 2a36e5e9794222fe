using Quillocks.Core.Online;

namespace Quillocks.Game.Services.Online;

/// <summary>Sends off the last saves. As a service it is disposed after every node has had its say.</summary>
sealed class FlushOnQuit(BackendClient client) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    public void Dispose() => client.Flush(Patience);
}
