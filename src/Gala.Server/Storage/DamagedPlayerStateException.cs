namespace Gala.Server.Storage;

/// <summary>A player's stored state that does not read; the row is still in place when this is thrown.</summary>
public sealed class DamagedPlayerStateException(long accountId, string reason, Exception? inner = null)
    : Exception($"The stored state of account {accountId} cannot be read: {reason}", inner)
{
    public long AccountId { get; } = accountId;
    public string Reason { get; } = reason;
}
