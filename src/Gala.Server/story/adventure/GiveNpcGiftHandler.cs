using System.Text.Json.Nodes;
using Gala.Server.Ball;
using Gala.Server.Protocol;

namespace Gala.Server.Story.Adventure;

/// <summary>
/// Pieces of a material given to an adventure NPC: the pieces leave the player's holdings and the NPC's favour
/// rises by what the gift table says a piece brings, whatever the client thinks it is worth.
/// </summary>
public sealed class GiveNpcGiftHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["give_npc_gift"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string npc = context.Text("npc_id") ?? "";
        string gift = context.Text("gift_id") ?? "";
        int num = BallRules.Int(context, "num");
        if (!context.Tables.NpcGifts.TryGetValue(npc, out var gifts) || !gifts.TryGetValue(gift, out int perPiece))
            return Reply.Refuse(NpcGiftRules.NotHerGift, "the NPC takes no such gift");
        if (num <= 0) return Reply.Refuse(NpcGiftRules.NothingChosen, "nothing given");
        var state = context.LoadPlayer();
        int held = state.Materials.GetValueOrDefault(gift);
        if (held < num) return Reply.Refuse(NpcGiftRules.NotHeld, "not that many held");

        state.Materials[gift] = held - num;
        var relation = state.Relation(npc);
        var (oldFavor, oldLevel) = (relation.Favor, relation.FavorLevel);
        int change = perPiece * num;
        BallRules.Gain(relation, change);
        context.SavePlayer(state);
        var data = BallRules.FavorReply(relation, change);
        data["now_favor"] = relation.Favor;
        data["old_favor"] = oldFavor;
        data["old_level"] = oldLevel;
        return Reply.Ok(data);
    }
}
