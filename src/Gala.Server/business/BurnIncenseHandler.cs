/*
 * Serves one burn by handing the posted customer and incense to IncenseRules.BurnIncense, which
 * judges it and changes the loaded state in memory. The level gate and the open perfume shop are
 * checked first. The state is saved only when a burn comes back, and the reply is built from that
 * burn.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>One incense burnt for a waiting perfume customer: the verdict, her story stage, the hints, the tree to play and the loot.</summary>
public sealed class BurnIncenseHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["burn_incense"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.PlayerShops) is { } tooLow) return tooLow;
        if (!KaufhausRules.IsOpen(state, context.Tables, KaufhausRules.Perfume)) return Reply.Refuse(ResultCodes.ShopClosed, "shop closed");
        string npc = context.Text("npc_id") ?? "";
        // A missing or unreadable id becomes 0 and is looked up like any other, after the customer
        // has been found.
        int material = int.TryParse(context.Text("incense_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? id : 0;
        var (code, burn) = IncenseRules.BurnIncense(state, context.Tables, npc, material, context.Time.GetUtcNow());
        if (burn is null)
            return Reply.Refuse(code, code == ResultCodes.IncenseNotHeld ? "incense not held" : code == ResultCodes.CustomerUnknown ? "no such customer" : "not an incense for this stage");
        context.SavePlayer(state);
        // A wrong incense is still an Ok reply, with status 0: missed at story stage 2, it answers
        // stage 1, the last one reached.
        var data = new JsonObject
        {
            ["status"] = burn.Status,
            ["stage"] = burn.Stage,
            ["result_num"] = burn.Held,
            ["gifts"] = burn.Gifts,
            ["extra_gifts"] = burn.ExtraGifts,
        };
        // Empty for a first incense, which brings the prompt instead.
        if (burn.StoryTree.Length > 0) data["story_dt"] = burn.StoryTree;
        if (burn.Prompt is { } prompt) data["prompt"] = prompt;
        return Reply.Ok(data);
    }
}
