using Quillocks.Engine;
using Quillocks.Engine.Storage;
using Quillocks.Protocol;

namespace Quillocks.Core.Account;

/// <summary>The profile that this data folder last signed in to. It holds a token, so only its owner can read it.</summary>
static class RememberedProfile
{
    public const string FileName = "profile.secret";

    public static ProfileSession? Read(DataFolder folder) =>
        folder.Read(FileName)?.Split('\n') is [var id, var name, var token] ? new ProfileSession(id, name, token) : null;

    /// <summary>On a full disk the profile is kept for this run only, and the next run signs in again.</summary>
    public static void Write(DataFolder folder, ProfileSession session)
    {
        try
        {
            folder.Write(FileName, string.Join('\n', session.ProfileId, session.Name, session.ProfileToken), ownerOnly: true);
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            Log.Error($"Could not remember the profile: {failure.Message}");
        }
    }
}
