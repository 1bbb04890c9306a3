using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Npc;

/// <summary>The reward for knowing all four facts of an NPC, paid once: a cloth is given, a skill is the client's to show.</summary>
public sealed class NpcIntelAwardHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_npc_intel_complete_award"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string npc = context.Text("npc_id") ?? "";
        var state = context.LoadPlayer();
        if (!context.Tables.Intel.TryGetValue(npc, out var row) || !state.NpcLetters.TryGetValue(npc, out var known)
            || known.IntelUnlock.Sum() != 4 || known.IntelAwarded)
            return Reply.Refuse(NpcCodes.AwardNotClaimable, "the reward cannot be claimed");
        known.IntelAwarded = true;
        if (row.RewardKind == "cloth")
        {
            if (state.Clothes.TryGetValue(row.RewardId, out var owned)) owned.Num++;
            else state.Clothes[row.RewardId] = new OwnedCloth { Num = 1, ObtainedAt = context.Time.GetUtcNow().ToUnixTimeSeconds() };
        }
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
