using System.Security.Cryptography;
using System.Text;
using Quillocks.Core.Tables;
using Quillocks.Engine;

namespace Quillocks.Core.Saves;

/// <summary>
/// Turns a record's JSON into save text and back: AES-256-CBC with a fixed vector and zero padding, in Base64.
/// It only keeps casual eyes off a save, and changing any of its settings makes every existing save unreadable.
/// </summary>
sealed class SaveCipher(string passwordHash, string saltKey, string viKey)
{
    const int KeyIterations = 1000;
    const int KeyBytes = 32;

    static readonly WorldLocal<SaveCipher> Configured = new(() =>
    {
        var settings = GameData.Table<Settings>("SaveCipher");
        return new SaveCipher(settings.PasswordHash, settings.SaltKey, settings.VIKey);
    });

    readonly byte[] vector = Encoding.ASCII.GetBytes(viKey);
    readonly byte[] key = Rfc2898DeriveBytes.Pbkdf2(
        passwordHash, Encoding.ASCII.GetBytes(saltKey), KeyIterations, HashAlgorithmName.SHA1, KeyBytes);

    public static SaveCipher Current => Configured.Value;

    public string Encipher(string plainText)
    {
        using var aes = NewAes();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), vector, PaddingMode.Zeros));
    }

    public string Decipher(string saveText)
    {
        using var aes = NewAes();
        var padded = aes.DecryptCbc(Convert.FromBase64String(saveText), vector, PaddingMode.None);
        return Encoding.UTF8.GetString(padded).TrimEnd('\0');
    }

    Aes NewAes()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    sealed record Settings(string PasswordHash, string SaltKey, string VIKey);
}

/// <summary>From JSON to save text.</summary>
static class Encrypt
{
    public static string EncryptString(string plainText) => SaveCipher.Current.Encipher(plainText);
}

/// <summary>From save text to JSON. Throws for a text that is not Base64 or not whole cipher blocks.</summary>
static class Decrypt
{
    public static string DecryptString(string saveText) => SaveCipher.Current.Decipher(saveText);
}
