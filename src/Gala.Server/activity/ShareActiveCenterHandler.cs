using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Lottery;
using Gala.Server.Protocol;

namespace Gala.Server.Activity;

/// <summary>
/// The reward for sharing a running activity's poster: credited once and stored, answered as the reward to show
/// ("id", "num", "type"); a later share is refused, and so is one of an activity that offers no reward.
/// </summary>
public sealed class ShareActiveCenterHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["share_active_center"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int id = int.TryParse(context.Text("active_center_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        var row = context.Tables.ActiveCenters.RunningAt(context.Time.GetUtcNow(), context.Time).FirstOrDefault(r => r.Id == id);
        if (row?.ShareGift is not { } gift) return Reply.Refuse(ResultCodes.ShareNotOffered, "no share reward");
        var state = context.LoadPlayer();
        if (!state.ActivityFigures.TryGetValue(id, out var figures)) state.ActivityFigures[id] = figures = new ActivityFigures();
        if (figures.ShareRewarded) return Reply.Refuse(ResultCodes.ShareRewardTaken, "share reward already given");
        figures.ShareRewarded = true;
        LotteryRules.Credit(state, context.Tables, gift.Kind, gift.Id, gift.Num, context.Time.GetUtcNow());
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["id"] = gift.Id, ["num"] = gift.Num, ["type"] = gift.Kind });
    }
}
