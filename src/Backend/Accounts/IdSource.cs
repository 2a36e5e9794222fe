/*
 * Turns drawn bytes into hex text: 8 bytes give a 16-character id, 32 a 64-character secret.
 */
using System.Security.Cryptography;

namespace Quillocks.Backend.Accounts;

/// <summary>Draws ids and secrets.</summary>
sealed class IdSource(Func<int, byte[]> drawBytes)
{
    const int IdBytes = 8;
    const int SecretBytes = 32;

    public static IdSource Secure { get; } = new(RandomNumberGenerator.GetBytes);

    public static IdSource Seeded(int seed, int opening)
    {
        long drawn = 0;
        // The same seed and opening repeat the same sequence. A digest has 32 bytes, so count
        // cannot exceed that.
        return new IdSource(count => Secrets.Digest($"{seed} {opening} {Interlocked.Increment(ref drawn)}")[..count]);
    }

    public string NextId() => Convert.ToHexString(drawBytes(IdBytes));

    public string NextSecret() => Convert.ToHexStringLower(drawBytes(SecretBytes));
}
