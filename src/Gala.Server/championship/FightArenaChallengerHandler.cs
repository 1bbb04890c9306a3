using System.Text.Json.Nodes;
using Gala.Server.Battle;
using Gala.Server.Lottery;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>
/// A fight against a challenger of her list, or a strike back at the attacker of a lost defence of her log, in
/// clothes she owns, for one arena ticket. The server judges both outfits by its own rule; the client sends only
/// what she wears. The result goes into her standing and the defender's log; the challenger is marked fought,
/// the answered attack struck back.
/// </summary>
public sealed class FightArenaChallengerHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["fight_arena_challenger"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.Championship) is { } tooLow) return tooLow;
        long now = context.Time.GetUtcNow().ToUnixTimeSeconds();
        // A strike back names a lost defence of her log and fights its attacker; a challenge names one of her list.
        DefenceRecord? answered = null;
        Challenger? challenger;
        long id;
        ArenaChallengers? offer = null;
        if (context.Text("is_defender") == "1")
        {
            answered = DefenceLogRules.Answerable(state, context.Text("target_id"), out var refusal);
            if (answered is null) return refusal!;
            id = answered.Challenger;
            if ((challenger = ChallengerRules.Find(context, id)) is null)
                return Reply.Refuse(ChampionshipCodes.ChallengerUnknown, "That attacker is no longer in the arena.");
        }
        else
        {
            id = ChallengerRules.Parse(context.Text("target_id"));
            offer = ChallengerRules.Current(context, state, now);
            if (!offer.Ids.Contains(id) || (challenger = ChallengerRules.Find(context, id)) is null)
                return Reply.Refuse(ChampionshipCodes.ChallengerUnknown, "That challenger is not on your list.");
            if (offer.Fought.Contains(id)) return Reply.Refuse(ChampionshipCodes.ChallengerFought, "You have already fought that challenger.");
        }
        if (Worn(context, state) is not { } worn) return Reply.Refuse(ChampionshipCodes.OutfitNotHeld, "Fight in clothes you own.");
        if (!ChallengerStanding.TakeTicket(context, state)) return Reply.Refuse(ChampionshipCodes.TicketsShort, "No arena ticket left.");

        int[] mine = ArenaFightRules.Scores(context.Tables, worn), theirs = challenger.Scores(context.Tables);
        var natures = ArenaFightRules.Natures(mine, theirs);
        bool won = ArenaFightRules.Wins(mine, theirs, natures);
        int scoreBefore = ChallengerStanding.RankScore(context, state);
        var (rankBefore, rankAfter, scoreAfter) = ChallengerStanding.Settle(context, state, won);
        var gifts = won ? LotteryRules.Give(state, context.Tables, [ArenaFightRules.WinGift], context.Time.GetUtcNow()) : [];
        offer?.Fought.Add(id);
        ChallengeDressRules.Keep(state, worn);
        if (answered is not null) answered.State = 1;
        context.SavePlayer(state);
        DefenceLogRules.Record(context, state, id, won);
        return Reply.Ok(new JsonObject
        {
            ["flower"] = ArenaFightRules.Flowers(mine, natures),
            ["score"] = ArenaFightRules.Pairs(mine, natures),
            ["npc_flower"] = ArenaFightRules.Flowers(theirs, natures),
            ["npc_score"] = ArenaFightRules.Pairs(theirs, natures),
            ["is_win"] = won ? 1 : 0,
            ["difficulty"] = ArenaFightRules.FlowerBase,
            ["index"] = rankAfter,
            ["score_point"] = scoreAfter,
            ["score_change"] = scoreAfter - scoreBefore,
            ["index_change"] = rankBefore - rankAfter,
            ["gifts"] = gifts,
        });
    }

    /// <summary>The outfit of the body: clothes and body she owns, at least one cloth; none when it names anything else.</summary>
    private static Outfit? Worn(CommandContext context, PlayerState state)
    {
        if (context.Body["cloth_list"] is not JsonArray) return null;
        var clothes = ContestRules.Clothes(context, "cloth_list");
        int body = context.Body["idiosoma_id"] is JsonValue v && v.TryGetValue(out int b) ? b : 0;
        if (clothes.Count == 0 || clothes.Any(c => !state.Clothes.ContainsKey(c)) || (body != 0 && !state.Clothes.ContainsKey(body))) return null;
        return new Outfit { IdiosomaId = body, ClothList = clothes };
    }
}
