using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>Which of the player's businesses are open, and for each closed one its quests and the one waiting to be accepted.</summary>
public sealed class CheckCustomizeShopOpenHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["check_customize_shop_open"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var data = new JsonObject();
        foreach (string key in KaufhausRules.Businesses)
        {
            var (open, count, finished, waiting) = KaufhausRules.Business(state, context.Tables, key);
            data[key] = new JsonObject
            {
                ["open"] = open, ["task_count"] = count, ["finish_task_count"] = finished, ["need_accept_task"] = waiting,
            };
        }
        return Reply.Ok(data);
    }
}
