using System.Security.Cryptography;
using System.Text;
using Quillocks.Engine;
using Quillocks.Engine.Storage;

namespace Quillocks.Core.Account;

/// <summary>What a data folder logs in with: drawn on the first launch, and readable by its owner alone.</summary>
static class DeviceSecret
{
    public const string FileName = "device.secret";

    const int HexDigits = 64;

    /// <summary>Fewer characters than this could be guessed, and whoever guesses a secret has its account.</summary>
    const int ShortestSecret = 32;

    /// <summary>Names this device for one purpose, without giving the secret away.</summary>
    public static string Digest(DataFolder folder, string purpose) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{purpose}:{Of(folder)}")));

    public static string Of(DataFolder folder)
    {
        if (folder.Read(FileName)?.Trim() is { Length: >= ShortestSecret } stored)
        {
            return stored;
        }

        if (folder.Exists(FileName))
        {
            Log.Warning($"{FileName} is too short to be secret, and a new one is drawn");
        }

        var secret = RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);
        try
        {
            folder.Write(FileName, secret, ownerOnly: true);
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            // On a full disk this run plays on with it. The next makes another, and the saves push themselves to its account.
            Log.Error($"Could not write {FileName}: {failure.Message}");
        }

        return secret;
    }
}
