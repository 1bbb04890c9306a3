/*
 * Pays out a growth plan level by checking the request against the plan table, then the player's
 * state, and only then crediting the reward, recording the level as claimed and saving both
 * together.
 */
using System.Globalization;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>Claims one level ("num", 1 to 9) of a bought growth plan ("growing_bag_id") that her level has reached, once.</summary>
public sealed class GetGrowingGiftHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_growing_gift"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (!int.TryParse(context.Text("growing_bag_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)
            || context.Tables.GrowingPlans.Plan(id) is not { } plan)
            return Reply.Refuse(BuyProductHandler.NotSold, "No growth plan has this id.");
        if (!int.TryParse(context.Text("num"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int num) || num is < 1 or > GrowingPlanTable.Levels)
            return Reply.Refuse(BuyProductHandler.NotSold, "A growth plan's levels are numbered 1 to 9.");
        var state = context.LoadPlayer();
        // Claimable treats a plan she lacks as one with nothing claimed and would still list its
        // reached levels, so ownership has to be tested separately.
        if (!GrowingRules.Bought(state, id)) return Reply.Refuse(BuyProductHandler.NotSold, "This growth plan is not bought.");
        if (!GrowingRules.Claimable(state, plan).Contains(num))
            return Reply.Refuse(BuyProductHandler.NotSold, "This level is not reached yet or was claimed already.");
        // Level numbers start at 1 and the list at 0, so num 3 reads Steps[2].
        var step = plan.Steps[num - 1];
        var now = context.Time.GetUtcNow();
        RechargeRules.Credit(state, context.Tables, step.Type, step.Id, step.Num, now);
        // This entry makes Claimable leave the level out next time; the key exists because Bought
        // has passed.
        state.GrowingPlans[id].Add(num);
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
