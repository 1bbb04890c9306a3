using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Gala.Server.Storage;

/// <summary>A stored password: PBKDF2-SHA-256 of the password with its own random salt and the iterations it took.</summary>
public sealed record PasswordHash(byte[] Hash, byte[] Salt, int Iterations);

public static class PasswordHashing
{
    /// <summary>The iterations of new hashes: current guidance for PBKDF2-HMAC-SHA256.</summary>
    public const int DefaultIterations = 600_000;

    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    // One stand-in per iteration count, so a login for an unknown name costs what a known one costs.
    private static readonly ConcurrentDictionary<int, PasswordHash> StandIns = new();

    public static PasswordHash Hash(string password, int iterations)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(iterations, 1);
        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new PasswordHash(Derive(password, salt, iterations), salt, iterations);
    }

    /// <summary>Compares in constant time, with the iterations the hash was made with.</summary>
    public static bool Verify(string password, PasswordHash stored) =>
        CryptographicOperations.FixedTimeEquals(Derive(password, stored.Salt, stored.Iterations), stored.Hash);

    /// <summary>
    /// Does the work of a verification and answers false: the answer to a name without an account takes as long
    /// as a wrong password, so timing does not tell which accounts exist.
    /// </summary>
    public static bool VerifyNone(string password, int iterations)
    {
        var standIn = StandIns.GetOrAdd(Math.Max(iterations, 1), n =>
            new PasswordHash(RandomNumberGenerator.GetBytes(HashBytes), RandomNumberGenerator.GetBytes(SaltBytes), n));
        Verify(password, standIn);
        return false;
    }

    /// <summary>True when the hash was made with fewer iterations than new hashes take, so a good login should remake it.</summary>
    public static bool NeedsUpgrade(PasswordHash stored, int iterations) => stored.Iterations < iterations;

    private static long _derivations;

    /// <summary>How many derivations this process has run: the cost a road to the game pays, counted by its tests.</summary>
    internal static long Derivations => Interlocked.Read(ref _derivations);

    private static byte[] Derive(string password, byte[] salt, int iterations)
    {
        Interlocked.Increment(ref _derivations);
        return Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA256, HashBytes);
    }
}
