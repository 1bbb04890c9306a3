using System.Security.Cryptography;
using System.Text;

namespace Gala.Server.Storage;

/// <summary>A stored password: PBKDF2-SHA-256 of the password with its own random salt.</summary>
public sealed record PasswordHash(byte[] Hash, byte[] Salt, int Iterations);

public static class PasswordHashing
{
    public const int MinimumIterations = 100_000;
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    public static PasswordHash Hash(string password, int iterations)
    {
        iterations = Math.Max(iterations, MinimumIterations);
        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new PasswordHash(Derive(password, salt, iterations), salt, iterations);
    }

    /// <summary>Compares in constant time, with the iterations the hash was made with.</summary>
    public static bool Verify(string password, PasswordHash stored) =>
        CryptographicOperations.FixedTimeEquals(Derive(password, stored.Salt, stored.Iterations), stored.Hash);

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA256, HashBytes);
}
