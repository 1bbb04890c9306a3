using System.Globalization;
using Gala.Server.Protocol;
using Gala.Server.Shop;

namespace Gala.Server.Activity.Retro;

/// <summary>
/// Claims box "num" (1-based) of a retro: refused for a number outside its boxes, a box whose threshold her
/// recharge has not reached, and a box claimed before. Otherwise the box's gift bag is credited and the box stored
/// as claimed.
/// </summary>
public sealed class GetRetroRewardHandler : CommandHandler
{
    public const int NoSuchBox = 19937, NotReached = 19938, AlreadyClaimed = 19939;

    public override IReadOnlyList<string> Commands => ["get_retro_reward"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (RetroRules.Group(context.Tables, context.Text("retro_id")) is not { } group)
            return Reply.Refuse(GetRetroInfoHandler.NoSuchRetro, "no such retro");
        if (!int.TryParse(context.Text("num"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int num) || num < 1 || num > group.Boxes.Count)
            return Reply.Refuse(NoSuchBox, $"num must be a box number from 1 to {group.Boxes.Count}");
        var state = context.LoadPlayer();
        if (!state.RetroBoxesGot.TryGetValue(group.Id, out var got)) state.RetroBoxesGot[group.Id] = got = [];
        if (got.Contains(num)) return Reply.Refuse(AlreadyClaimed, "box already claimed");
        if (!RetroRules.Reached(group, num, RetroRules.Recharged(state, group, context.Time))) return Reply.Refuse(NotReached, "box not reached");
        RechargeRules.Credit(state, context.Tables, "bigbag", group.Boxes[num - 1].Bag, 0, context.Time.GetUtcNow());
        got.Add(num);
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
