namespace Quillocks.Core.Account;

/// <summary>How far the cloud copy of the saves has come in this run. Offline, Done and Failed are final.</summary>
enum CloudDataState
{
    Neutral,
    Offline,
    Downloading,
    Resolving,
    Done,
    Failed,
}
