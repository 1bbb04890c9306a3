using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Hub;

/// <summary>
/// The red-dot flags: every flag the hub reads and the adventure lobby's achievement dot, from the player's stored
/// ones (0 where none is stored), the sign-in's and the welfare's raised first for what has come due, the activity
/// centre's for a notice, festival or prize wheel newly running, and the mail's for the reward of a ranking closed
/// since; beside them,
/// at the top of the reply, "token_push": the offer posters pushed to her.
/// </summary>
public sealed class GetPushHandler : CommandHandler
{
    public static readonly string[] Keys =
        ["task", "mail", "checkin", "liveness", "friend", "timing_gift", "active_center", "active_ann", "active_festival", "active_prize", "prize",
        "achievement"];

    public override IReadOnlyList<string> Commands => ["get_push"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        // A ranking closed since her last visit mails her place's reward, which the mail dot then shows.
        bool raised = Activity.ActivityCounts.SettleClosedRankings(context, state);
        raised |= Activity.Welfare.WelfareDots.Raise(state, context.Tables, Activity.Welfare.WelfareRules.Local(context.Time));
        raised |= Activity.ActivityDots.Raise(state, context.Tables, context.Time.GetUtcNow(), context.Time);
        var data = new JsonObject();
        foreach (string key in Keys) data[key] = state.Push.GetValueOrDefault(key);
        var pushed = Shop.PosterRules.Push(context.Tables, state);
        if (raised || pushed.Count > 0) context.SavePlayer(state);
        var offers = new JsonArray([.. pushed.Select(id => JsonValue.Create(id))]);
        return Reply.Ok(data) with { Beside = new JsonObject { ["token_push"] = offers } };
    }
}
