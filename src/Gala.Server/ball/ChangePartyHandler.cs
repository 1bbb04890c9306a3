using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>Changes the time or the flowers of the ball under way by an amount (0 to read) and answers the total.</summary>
public sealed class ChangePartyHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["change_party_time", "change_party_flower"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (state.Chapter is not { } chapter) return Reply.Refuse(ResultCodes.NoChapterUnderWay, "No ball under way.");
        int change = BallRules.Int(context, "num");
        bool time = context.Command == "change_party_time";
        // Neither runs below nothing: the ball ends at 0.
        int total = Math.Max(0, (time ? chapter.PartyTime : chapter.PartyFlower) + change);
        chapter.InHall();
        if (time) chapter.PartyTime = total;
        else chapter.PartyFlower = total;
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { [time ? "party_time" : "party_flower"] = total });
    }
}
