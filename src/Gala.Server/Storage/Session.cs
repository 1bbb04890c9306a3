namespace Gala.Server.Storage;

/// <summary>A live login: the account a token belongs to. Only the token's hash is known to the server.</summary>
public sealed record Session(byte[] TokenHash, long AccountId, DateTimeOffset ExpiresAt)
{
    /// <summary>The uid text the client sends for this account.</summary>
    public string Uid => AccountId.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
