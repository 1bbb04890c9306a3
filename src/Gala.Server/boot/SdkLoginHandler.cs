using System.Security.Cryptography;
using System.Text;
using Gala.Server.Protocol;
using Gala.Server.Storage;

namespace Gala.Server.Boot;

/// <summary>
/// The account SDK's login: a session id this server issued for a device (see <see cref="SdkSessions"/>) in,
/// the device's own account (made on its first login) and a fresh token out. Any other session id is refused,
/// since no publisher's service is here to vouch for it.
/// </summary>
public sealed class SdkLoginHandler : CommandHandler
{
    // No form user name can take this shape: those are letters and digits only.
    private const string AccountPrefix = "sdk:";

    public override IReadOnlyList<string> Commands => ["morvane_SDK"];
    public override bool RequiresSession => false;
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (context.SdkSessions.Redeem(context.Text("session_id")) is not { } device)
            return Reply.Refuse(ResultCodes.WrongCredentials, "The SDK session is not known or has expired; log in again.");
        string name = AccountPrefix + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(device)));
        long id = context.Work.Accounts.FindByName(name)?.Id ?? Create(context, name);
        var reply = LoginHandler.Enter(context, id);
        // The client keeps its log only when the SDK login says so; this server's players keep theirs, so that
        // errors still reach the feedback upload.
        if (reply.Result == ResultCodes.Ok) reply.Data["log"] = 1;
        return reply;
    }

    // The account is entered only through the SDK, so its password is random and never known to anyone.
    private static long Create(CommandContext context, string name)
    {
        var now = context.Time.GetUtcNow();
        var hash = PasswordHashing.Hash(Convert.ToBase64String(RandomNumberGenerator.GetBytes(24)), context.Options.PasswordIterations);
        long id = context.Work.Accounts.Create(name, hash, context.Text("channel") ?? "", now)
                  ?? throw new InvalidOperationException("an SDK account appeared while it was being made");
        context.Work.Players.Save(id, Net.NewPlayer.Create(context, now), now);
        return id;
    }
}
