using Gala.Server.Protocol;
using Gala.Server.Storage;

namespace Gala.Server.Net;

/// <summary>Issuing tokens: at login, and in place of the old one at each heartbeat.</summary>
public static class SessionTokens
{
    /// <summary>A new token for the account, valid for the token lifetime; only its hash is stored.</summary>
    public static string Issue(CommandContext context, long accountId)
    {
        var now = context.Time.GetUtcNow();
        string token = TokenIssuer.NewToken();
        context.Work.Sessions.Add(TokenIssuer.Hash(token), accountId, now, now + context.Options.TokenLifetime);
        // Every login adds a token; without a bound, a client that logs in again and again leaves them all live.
        context.Work.Sessions.KeepNewest(accountId, context.Options.MaxSessionsPerPlayer);
        return token;
    }
}
