using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Net;

/// <summary>
/// The heartbeat: the server's time, and a new token in place of the one it came with. The old token stays
/// valid for a grace period only, so a stolen one ages out within minutes of the player's next beat.
/// </summary>
public sealed class HeartBeatHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["heart_beat"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var now = context.Time.GetUtcNow();
        string token = SessionTokens.Issue(context, context.AccountId);
        context.Work.Sessions.ExpireBy(context.Session!.TokenHash, now + context.Options.RotatedTokenGrace);
        return Reply.Ok(new JsonObject
        {
            ["new_token"] = token,
            ["server_time"] = ServerClock.Text(context.Time, now),
            ["risk_prompt"] = "",
            ["is_vindicate"] = 0,
            ["big_horn"] = "",
        });
    }
}
