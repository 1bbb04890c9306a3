using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Education;

// Which partners may go on a work, and the limits of works under way.
public static partial class EducationWorkRules
{
    /// <summary>The most works of a kind under way at once, from its variable.</summary>
    public static int Maximum(GameTables tables, string variable) => Variable(tables, variable);

    /// <summary>The NPC of a partner (by its partner cloth) that she owns and that is on no work; null otherwise.</summary>
    public static string? FreePartner(PlayerState state, GameTables tables, int partnerCloth)
    {
        if (partnerCloth == 0 || tables.Education.Partners.FirstOrDefault(p => p.PartnerCloth == partnerCloth) is not { } partner) return null;
        if (!state.Clothes.TryGetValue(partnerCloth, out var cloth) || cloth.Num <= 0) return null;
        return state.EducationPartners.GetValueOrDefault(partner.NpcId)?.IsOccupied is > 0 ? null : partner.NpcId;
    }

    /// <summary>Marks the partners, by NPC id, as on a work.</summary>
    public static void Occupy(PlayerState state, IEnumerable<string> npcs)
    {
        foreach (string npc in npcs)
        {
            if (!state.EducationPartners.TryGetValue(npc, out var kept)) state.EducationPartners[npc] = kept = new EducationPartnerState();
            kept.IsOccupied = 1;
        }
    }

    /// <summary>
    /// Gives what a finished work gives: its gifts credited, each experience gift to every partner sent, the
    /// partners freed; written as the claim replies carry it, the gifts as members "gift1", "gift2", ...
    /// </summary>
    public static System.Text.Json.Nodes.JsonObject Collect(PlayerState state, GameTables tables, IReadOnlyList<WorkItem> gifts, int workId,
        IReadOnlyList<int> partners, bool followed, DateTimeOffset now)
    {
        Credit(state, tables, gifts, now);
        var entry = new System.Text.Json.Nodes.JsonObject();
        for (int i = 0; i < gifts.Count; i++)
        {
            var gift = gifts[i];
            var member = new System.Text.Json.Nodes.JsonObject { ["type"] = gift.Type, ["num"] = gift.Num };
            if (NatureOf(gift.Type) is { } nature)
                foreach (int partner in partners) GainExp(state, tables.Education, partner, nature, gift.Num);
            else member["id"] = gift.Id;
            entry["gift" + (i + 1)] = member;
        }
        Free(state, tables.Education, partners);
        entry["is_follow"] = followed ? 1 : 0;
        entry["work_id"] = workId;
        entry["partner_list"] = new System.Text.Json.Nodes.JsonArray([.. partners.Select(p => System.Text.Json.Nodes.JsonValue.Create(p))]);
        return entry;
    }

    /// <summary>
    /// An own work gives its dispatch gifts, and its follow gifts too when a friend went along. A work whose row has
    /// left the table gives nothing, but still ends and frees its partners, who would otherwise stay busy for ever.
    /// </summary>
    public static System.Text.Json.Nodes.JsonObject CollectOwn(PlayerState state, GameTables tables, RunningWork work, DateTimeOffset now)
    {
        var row = tables.Education.Work(work.WorkId);
        IReadOnlyList<WorkItem> gifts = row is null ? [] : work.Follower != 0 ? [.. row.DispatchGifts, .. row.FollowGifts] : row.DispatchGifts;
        return Collect(state, tables, gifts, work.WorkId, work.Partners, row is not null && work.Follower != 0, now);
    }

    /// <summary>A followed work gives its follow gifts; one whose row has left the table gives nothing and frees the partner.</summary>
    public static System.Text.Json.Nodes.JsonObject CollectFollowed(PlayerState state, GameTables tables, FollowedWork work, DateTimeOffset now)
    {
        var row = tables.Education.Work(work.WorkId);
        return Collect(state, tables, row?.FollowGifts ?? [], work.WorkId, [work.Partner], row is not null, now);
    }
}
