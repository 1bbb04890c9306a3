/*
 * Makes an account and its player in two steps. ReadFirst derives the password hash, and Handle
 * takes it from context.Read, creates the account, saves a new player under the account's id and
 * answers with that id. No token is issued here. Both steps test the same two fields through
 * AccountRules and must go on agreeing.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Storage;

namespace Gala.Server.Boot;

/// <summary>A new account and its new player; the client logs in with the same name and password next.</summary>
public sealed class RegisterHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["new_register"];
    public override bool RequiresSession => false;
    public override bool ChangesState => true;

    // The password's derivation runs before the write, where it holds no other player's command up.
    public override bool ReadsFirst => true;

    public override object? ReadFirst(CommandContext context)
    {
        string? username = context.Text("username"), password = context.Text("password");
        // Malformed input costs no derivation; the null is not used, because Handle refuses the
        // same fields before it touches context.Read.
        return AccountRules.IsValidUsername(username) && AccountRules.IsValidPassword(password)
            ? PasswordHashing.Hash(password!, context.Options.PasswordIterations)
            : null;
    }

    public override Reply Handle(CommandContext context)
    {
        string? username = context.Text("username"), password = context.Text("password");
        if (!AccountRules.IsValidUsername(username))
            return Reply.Refuse(ResultCodes.InvalidField, "The user name must be 6 to 20 letters or digits.");
        if (!AccountRules.IsValidPassword(password))
            return Reply.Refuse(ResultCodes.InvalidField, "The password must be 6 to 20 letters and digits, with at least one of each.");

        var now = context.Time.GetUtcNow();
        // Holds only because the checks above match those of ReadFirst: a rule added there alone
        // would bring a null here.
        var hash = (PasswordHash)context.Read!;
        string operation = context.Text("operation_id") ?? "";
        if (context.Work.Accounts.Create(username!, hash, operation, now) is not { } id)
            return Reply.Refuse(ResultCodes.AccountExists, "That user name is taken.");
        context.Work.Players.Save(id, NewPlayer.Create(context, now), now);
        // LoginHandler asks FirstLogins.TryVerify before PasswordHashing.Verify, so this entry can
        // spare the login that follows a second derivation.
        context.FirstLogins.Remember(id, password!, hash);
        return Reply.Ok(new JsonObject { ["account_id"] = id.ToString(CultureInfo.InvariantCulture) });
    }
}
