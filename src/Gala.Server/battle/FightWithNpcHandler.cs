using Gala.Server.Protocol;

namespace Gala.Server.Battle;

/// <summary>
/// A rival battle against an NPC: four bouts, the party's nature and the NPC's three strongest, the NPC scoring
/// by its level in each. The flower difference is kept with the chapter under way.
/// </summary>
public sealed class FightWithNpcHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["fight_with_npc"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string npc = context.Text("npc_id") ?? "";
        if (!context.Tables.NpcNatures.TryGetValue(npc, out var levels)) return Reply.Refuse(ResultCodes.InvalidField, "No such rival.");
        string chapter = context.Text("chapter_id") ?? "";
        var party = ContestRules.Party(context, chapter);
        int baseScore = party?.Difficulty ?? 0;
        var state = context.LoadPlayer();
        if (ContestRules.Worn(context, state, out var clothes) is { } refused) return refused;
        var natures = ContestRules.Natures(party, n => levels[n], RivalVerdict.Bouts);
        var verdict = RivalVerdict.Judge(natures, n => ContestRules.Score(context.Tables, clothes, n),
            n => RivalVerdict.NpcScore(levels[n], baseScore), baseScore);
        RivalVerdict.Settle(state, chapter, verdict);
        context.SavePlayer(state);
        return Reply.Ok(verdict);
    }
}
