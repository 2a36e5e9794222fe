using System.Security.Cryptography;
using System.Text;

namespace Quillocks.Backend.Accounts;

/// <summary>Hashes secrets that were drawn at random, which need no salt and can so be looked up. Not for passwords.</summary>
static class Secrets
{
    public static byte[] Digest(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    public static string Hash(string secret) => Convert.ToBase64String(Digest(secret));
}
