using Game.Sockets;

namespace Gala.Server.Protocol;

/// <summary>
/// The bytes sent for a reply that a command gives again and again unchanged: the first write enciphers it and
/// keeps them here, and each later write sends them as they are. The cipher has no salt, so they are the very
/// bytes writing it anew would make; they are kept for the cipher they were made with only.
/// </summary>
public sealed class KeptWire
{
    private (BodyCipher Cipher, byte[] Bytes)? _kept;

    internal byte[]? For(BodyCipher cipher) => _kept is { } kept && ReferenceEquals(kept.Cipher, cipher) ? kept.Bytes : null;

    internal void Keep(BodyCipher cipher, byte[] bytes) => _kept = (cipher, bytes);
}
