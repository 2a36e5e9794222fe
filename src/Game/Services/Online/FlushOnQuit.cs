namespace Quillocks.Game.Services.Online;

/// <summary>A service, and so disposed after every node has had its say: sends off what the last saves asked of the backend.</summary>
sealed class FlushOnQuit(BackendClient client) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    public void Dispose() => client.Flush(Patience);
}
