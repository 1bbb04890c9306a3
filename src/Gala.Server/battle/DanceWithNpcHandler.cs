using System.Text.Json.Nodes;
using Gala.Server.Ball;
using Gala.Server.Protocol;

namespace Gala.Server.Battle;

/// <summary>
/// A dance with an NPC: the outfit is scored in the NPC's two strongest natures against twice the party's base.
/// Each flower earned is a point of the NPC's favour, which is stored; the NPC is won when any flower is earned.
/// </summary>
public sealed class DanceWithNpcHandler : CommandHandler
{
    public const int Natures = 2;

    public override IReadOnlyList<string> Commands => ["dance_with_npc"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string npc = context.Text("npc_id") ?? "";
        if (!context.Tables.NpcNatures.TryGetValue(npc, out var levels)) return BallRules.NoNpc();
        var state = context.LoadPlayer();
        // The ball names only the NPC: the party and the outfit are those of the chapter under way.
        string? chapterId = context.Text("chapter_id") ?? state.Chapter?.ChapterId;
        var party = ContestRules.Party(context, chapterId);
        int baseScore = 2 * (party?.Difficulty ?? 0);
        if (ContestRules.Worn(context, state, out var clothes) is { } refused) return refused;
        if (clothes.Count == 0 && state.Chapter is { } chapter) clothes = chapter.ClothList;

        // The NPC's own strongest natures, not the party's, lead a dance.
        var natures = ContestRules.Natures(null, n => levels[n], Natures);
        var scores = new JsonArray();
        var flowers = new JsonArray();
        int earned = 0;
        foreach (int nature in natures)
        {
            int score = ContestRules.Score(context.Tables, clothes, nature);
            int f = ContestRules.Flowers(score, baseScore);
            scores.Add(ContestRules.Pair(nature, score));
            flowers.Add(f);
            earned += f;
        }
        var relation = state.Relation(npc);
        BallRules.Gain(relation, earned);
        BallRules.GuestFavour(context, state, npc, earned);
        BallGoals.Advance(context, state, chapterId, BallGoals.Dance);
        context.SavePlayer(state);
        var won = new JsonObject();
        if (earned > 0) won[npc] = new JsonObject { ["feeling_level"] = relation.FavorLevel };
        return Reply.Ok(new JsonObject
        {
            ["score"] = scores, ["flower"] = flowers, ["feeling_changed_npc"] = won, ["award_flower"] = earned,
            ["npc_favor"] = BallRules.FavorReply(relation, earned),
        });
    }
}
