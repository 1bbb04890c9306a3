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

    // The password's derivation takes a good part of a second: it runs before the write, where it holds no other
    // player's command up, and the write only records what it found.
    public override bool ReadsFirst => true;

    private sealed record Checked(long AccountId, PasswordHash? Upgrade);

    public override object? ReadFirst(CommandContext context)
    {
        string? username = context.Text("username"), password = context.Text("password");
        if (string.IsNullOrEmpty(username) || string.IsNullOrEmpty(password)) return null;
        var account = context.Work.Accounts.FindByName(username);
        if (account is null) return PasswordHashing.VerifyNone(password, context.Options.PasswordIterations);
        bool verified = context.FirstLogins.TryVerify(account.Id, password, account.Password)
            || PasswordHashing.Verify(password, account.Password);
        if (!verified) return false;
        return new Checked(account.Id, PasswordHashing.NeedsUpgrade(account.Password, context.Options.PasswordIterations)
            ? PasswordHashing.Hash(password, context.Options.PasswordIterations)
            : null);
    }

    public override Reply Handle(CommandContext context)
    {
        if (string.IsNullOrEmpty(context.Text("username")) || string.IsNullOrEmpty(context.Text("password")))
            return Reply.Refuse(ResultCodes.InvalidField, "User name and password are required.");
        if (context.Read is not Checked login)
            return Reply.Refuse(ResultCodes.WrongCredentials, "Wrong account or password.");
        if (login.Upgrade is { } stronger) context.Work.Accounts.SetPassword(login.AccountId, stronger);
        return Enter(context, login.AccountId);
    }

    /// <summary>The account's player enters: a place in the queue, or the player (made on first entry) and a fresh token.</summary>
    internal static Reply Enter(CommandContext context, long accountId)
    {
        var now = context.Time.GetUtcNow();
        context.Work.Sessions.DeleteExpired(now);
        if (QueuePlace(context, accountId, now) is { } place)
            return new Reply(ResultCodes.LoginQueue, new JsonObject { ["queue_len"] = place, ["msg"] = "The server is full." });
        var state = context.Work.Players.Load(accountId) ?? NewPlayer.Create(context, now);
        Activity.Veteran.VeteranRules.NoteLogin(state, context.Tables.Veteran, now);
        state.LastLoginAt = now.ToUnixTimeSeconds();
        Activity.Welfare.WelfareRules.NoteLogin(state, Activity.Welfare.WelfareRules.Local(context.Time));
        context.Work.Players.Save(accountId, state, now);
        string token = SessionTokens.Issue(context, accountId);

        string uid = accountId.ToString(System.Globalization.CultureInfo.InvariantCulture);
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
