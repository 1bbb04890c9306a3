using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Battle;

/// <summary>
/// The debut of a chapter: the outfit is scored in four natures (the party's own first), the chapter's power is
/// spent and the chapter is stored as under way, with the flowers of the first four natures as its influence.
/// The party's NPCs whose strongest nature earned a flower are won, which counts for the tasks that send her there.
/// The outfit is hers, or the outfit of the lender the entry names, whose borrow and its hearts are taken here.
/// </summary>
public sealed class EnterChapterHandler : CommandHandler
{
    public const int Natures = 4;

    /// <summary>An outfit holding clothes she neither owns nor borrows from the lender the entry names.</summary>
    public const int OutfitNotHers = 19202;

    public override IReadOnlyList<string> Commands => ["enter_chapter"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        string chapter = context.Text("chapter_id") ?? "";
        if (!Ball.ChapterOffers.IsOpen(context, state, chapter) || ContestRules.Party(context, chapter) is not { } party)
            return Reply.Refuse(ResultCodes.InvalidField, "That chapter is not open.");
        int cost = context.Tables.Chapters.TryGetValue(chapter, out var demand) ? demand.PowerCost : 0;
        if (state.Currency("power") < cost) return Reply.Refuse(ResultCodes.InvalidField, "Not enough power.");
        // A ball entered in a borrowed outfit names its lender; the borrow is taken and paid for here (a refusal
        // after it stores nothing).
        long? lender = FriendEntry(context);
        if (lender is { } borrowed && Social.BorrowRules.Borrow(context, state, borrowed) is { } refused)
            return Reply.Refuse(ResultCodes.InvalidField, refused);
        var lent = lender is { } named && Social.FriendEntry.Other(context, named) is { } other ? Social.BorrowRules.Outfit(other) : null;
        // An empty outfit stands: the client sends one when nothing is worn, and it scores nothing.
        if (Dressing.OutfitFields.Read(context, state, "cloth_id_list", out var clothes, lent, worn: true,
            notHersCode: OutfitNotHers) is { } notHers)
            return notHers;
        var tables = context.Tables;

        var natures = ContestRules.Natures(party, n => ContestRules.Score(tables, clothes, n), Natures);
        var scores = new JsonArray();
        var flowers = new JsonArray();
        var earned = new Dictionary<int, int>();
        foreach (int nature in natures)
        {
            int score = ContestRules.Score(tables, clothes, nature);
            earned[nature] = ContestRules.Flowers(score, party.Difficulty);
            scores.Add(ContestRules.Pair(nature, score));
            flowers.Add(earned[nature]);
        }
        var won = new JsonObject();
        var npcs = context.Body["npc_id_list"] is JsonArray list ? list.Select(n => n is JsonValue v && v.TryGetValue(out string? id) ? id : n?.ToJsonString() ?? "").ToList() : [];
        foreach (string npc in npcs.Where(n => n.Length > 0).Distinct())
            if (tables.NpcNatures.TryGetValue(npc, out var levels)
                && earned.GetValueOrDefault(Array.IndexOf(levels, levels.Max())) > 0)
                won[npc] = new JsonObject { ["feeling_level"] = 1 };

        state.Currencies["power"] = state.Currency("power") - cost;
        state.Chapter = new UnfinishedChapter
        {
            ChapterId = chapter, Status = "begin", ClothList = clothes, IdiosomaId = BallInt(context, "idiosoma_id"),
            PartyTime = party.Time, PartyFlower = earned.Values.Sum(),
        };
        foreach (var (npc, _) in won)
        {
            state.Chapter.Npc(npc).FeelingLevel = 1;
            Ball.BallRules.GuestFavour(context, state, npc, 1);
        }
        Ball.BallGoals.Restart(state, chapter);
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["score"] = scores, ["flower"] = flowers, ["feeling_changed_npc"] = won });
    }

    /// <summary>The lender's account id; none for "-1", an empty field or one that is not an account id.</summary>
    private static long? FriendEntry(CommandContext context) =>
        context.Text("friend_user_id") is "-1" or "0" or null or "" ? null : Social.FriendEntry.AccountId(context, "friend_user_id") ?? -1;

    private static int BallInt(CommandContext context, string key) => Ball.BallRules.Int(context, key);
}
