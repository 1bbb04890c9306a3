using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Storage;

namespace Gala.Server.Boot;

/// <summary>The account form's login: user name and password in, a fresh session token out.</summary>
public sealed class LoginHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["login"];
    public override bool RequiresSession => false;
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string? username = context.Text("username"), password = context.Text("password");
        if (string.IsNullOrEmpty(username) || string.IsNullOrEmpty(password))
            return Reply.Refuse(ResultCodes.InvalidField, "User name and password are required.");
        var account = context.Work.Accounts.FindByName(username);
        bool verified = account is null
            ? PasswordHashing.VerifyNone(password, context.Options.PasswordIterations)
            : PasswordHashing.Verify(password, account.Password);
        if (account is null || !verified)
            return Reply.Refuse(ResultCodes.WrongCredentials, "Wrong account or password.");
        if (PasswordHashing.NeedsUpgrade(account.Password, context.Options.PasswordIterations))
            context.Work.Accounts.SetPassword(account.Id, PasswordHashing.Hash(password, context.Options.PasswordIterations));

        var now = context.Time.GetUtcNow();
        context.Work.Sessions.DeleteExpired(now);
        if (QueuePlace(context, account.Id, now) is { } place)
            return new Reply(ResultCodes.LoginQueue, new JsonObject { ["queue_len"] = place, ["msg"] = "The server is full." });
        var state = context.Work.Players.Load(account.Id) ?? NewPlayer.Create(context, now);
        state.LastLoginAt = now.ToUnixTimeSeconds();
        context.Work.Players.Save(account.Id, state, now);
        string token = SessionTokens.Issue(context, account.Id);

        string uid = account.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return Reply.Ok(new JsonObject { ["token"] = token, ["account_id"] = uid, ["uid"] = uid });
    }

    // The player's own earlier tokens do not take a place: logging in again must not queue behind oneself.
    private static long? QueuePlace(CommandContext context, long accountId, DateTimeOffset now)
    {
        if (context.Options.MaxPlayersOnline is not { } max) return null;
        long others = context.Work.Sessions.CountOnline(now, accountId);
        return others >= max ? others - max + 1 : null;
    }
}
