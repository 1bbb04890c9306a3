using System.Text.Json.Nodes;
using Gala.Server.Protocol;
using Gala.Server.Storage;

namespace Gala.Server.Net;

/// <summary>
/// The heartbeat: the server's time, the maintenance flag, the player's risk warning, the banner text and a
/// new token in place of the one it came with. The old token stays valid for a grace period only, so a
/// stolen one ages out within minutes of the player's next beat. Under maintenance no token is issued: the
/// client stops beating and keeps the one it has. Every player beats every few seconds, so the beat reads the
/// one field it shows rather than the whole player, and reads it before it takes the write gate; and since the
/// document mostly stands still between two beats, the field is kept beside the revision of the row it was read
/// from and not looked up again (which parses the document) while the revision is the same.
/// </summary>
public sealed class HeartBeatHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["heart_beat"];
    public override bool ChangesState => true;

    // Its answer carries the rotated session token, which is never stored.
    public override bool KeepsAnswer => false;

    private static readonly string RiskPromptField = PlayerState.FieldName(nameof(PlayerState.RiskPrompt));

    public override bool ReadsFirst => true;

    private readonly KeptByRevision<string> _riskPrompts = new();

    public override object? ReadFirst(CommandContext context)
    {
        long account = context.AccountId;
        long? revision = context.Work.Players.Revision(account);
        if (_riskPrompts.TryGet(account, revision, out string? kept)) return kept;
        string riskPrompt = context.Work.Players.ReadText(account, RiskPromptField) ?? throw NoState(account);
        _riskPrompts.Keep(account, revision, riskPrompt);
        return riskPrompt;
    }

    private static InvalidDataException NoState(long account) => new($"Account {account} has no player state.");

    public override Reply Handle(CommandContext context)
    {
        var now = context.Time.GetUtcNow();
        string riskPrompt = (string)context.Read!;
        string token = "";
        if (!context.Options.Maintenance)
        {
            token = SessionTokens.Issue(context, context.AccountId);
            context.Work.Sessions.ExpireBy(context.Session!.TokenHash, now + context.Options.RotatedTokenGrace);
        }
        return Reply.Ok(new JsonObject
        {
            ["new_token"] = token,
            ["server_time"] = ServerClock.Text(context.Time, now),
            ["risk_prompt"] = riskPrompt,
            ["is_vindicate"] = context.Options.Maintenance ? 1 : 0,
            ["big_horn"] = context.Broadcast.Text,
        });
    }
}
