using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Story;
using Gala.Server.Tables;

namespace Gala.Server.Business;

/// <summary>
/// The one rule of a visit to the incense house. The first stage takes a "system" incense and starts the visit
/// afresh; each of the three story stages takes a "story" incense. An incense is right unless it carries the
/// character the customer hates. A right first incense earns the hints of the story stages (the story incenses
/// she does not hate); a right story incense opens the next piece of her story and its loot, a wrong one ends
/// the visit with the wrong loot. A right story incense also gives, as extra gifts, the loot raised by the gift
/// bonus of the incense's characters (each gift at least one). The visit ends too after the third story stage;
/// the customer then leaves, and the visit counts for the business quests she holds and for her own tally of
/// visits, a perfect one when every incense of it was right. Only a customer still waiting can be served.
/// </summary>
public static class IncenseRules
{
    public const string SystemType = "system", StoryType = "story", Material = "material";
    public const int StoryStages = 3;

    public sealed record Burn(int Status, int Stage, int Held, string StoryTree, JsonObject? Prompt, JsonArray Gifts)
    {
        public JsonArray ExtraGifts { get; init; } = [];
    }

    /// <summary>The burn of one incense for a waiting customer; a result code other than 0 changes nothing.</summary>
    public static (int Code, Burn? Burn) BurnIncense(PlayerState state, GameTables tables, string npc, int materialId, DateTimeOffset now)
    {
        var shop = state.PerfumeShop;
        long seconds = now.ToUnixTimeSeconds();
        if (shop.Customers.FirstOrDefault(c => c.NpcId == npc && c.LeavesAt > seconds) is not { } customer
            || tables.Kaufhaus.PerfumeCustomers.FirstOrDefault(r => r.CustomerId == customer.CustomerId) is not { } row)
            return (ResultCodes.CustomerUnknown, null);
        if (tables.Kaufhaus.Incenses.FirstOrDefault(i => i.MaterialId == materialId) is not { } incense)
            return (ResultCodes.IncenseUnknown, null);
        bool first = incense.Type == SystemType;
        if (!first && (incense.Type != StoryType || customer.Burns < 1)) return (ResultCodes.IncenseUnknown, null);
        string key = materialId.ToString(CultureInfo.InvariantCulture);
        int held = state.Materials.GetValueOrDefault(key);
        if (held < 1) return (ResultCodes.IncenseNotHeld, null);
        state.Materials[key] = --held;

        bool right = row.HateCharacter <= 0 || !incense.Characters.Contains(row.HateCharacter);
        if (first)
        {
            // A first incense starts the visit again, so that a visit given up leaves nothing behind.
            customer.Burns = 1;
            customer.FirstMissed = !right;
            var hints = right
                ? tables.Kaufhaus.Incenses.Where(i => i.Type == StoryType && (row.HateCharacter <= 0 || !i.Characters.Contains(row.HateCharacter)))
                    .Select(i => i.MaterialId).ToList()
                : [];
            var prompt = new JsonObject();
            for (int stage = 1; stage <= StoryStages; stage++)
                prompt[stage.ToString(CultureInfo.InvariantCulture)] = new JsonArray([.. hints.Select(h => JsonValue.Create(h))]);
            return (0, new Burn(right ? 1 : 0, 0, held, "", prompt, []));
        }

        int storyStage = customer.Burns;
        int reached = right ? storyStage : storyStage - 1;
        var loot = right ? row.RightLoot : row.ErrorLoot;
        var gifts = Credit(state, tables, loot, now);
        var extra = right ? Credit(state, tables, Extra(tables, incense, loot), now) : [];
        string tree = right ? row.StoryTrees.ElementAtOrDefault(storyStage) ?? "" : row.ErrorTree;
        customer.Burns++;
        if (!right || storyStage >= StoryStages)
        {
            if (row.Story) state.PerfumeStories[row.CustomerId] = Math.Max(state.PerfumeStories.GetValueOrDefault(row.CustomerId), reached + 1);
            shop.Customers.Remove(customer);
            if (!state.PerfumeVisits.TryGetValue(row.CustomerId, out var tally)) state.PerfumeVisits[row.CustomerId] = tally = new PerfumeVisits();
            tally.Visits++;
            if (right && !customer.FirstMissed) tally.Perfect++;
            PerfumeRanking.CountServed(shop, now);
            ShopTaskGoals.CountVisit(tables, state);
        }
        return (0, new Burn(right ? 1 : 0, reached, held, tree, null, gifts) { ExtraGifts = extra });
    }

    /// <summary>The extra loot of an incense: each gift of the loot raised by the characters' gift bonus (a percent), at least one.</summary>
    private static IEnumerable<(string Type, int Id, int Num)> Extra(GameTables tables, IncenseRow incense, IEnumerable<(string Type, int Id, int Num)> loot)
    {
        int bonus = incense.Characters.Sum(c => tables.Kaufhaus.IncenseCharacters.GetValueOrDefault(c)?.GiftUp ?? 0);
        return bonus <= 0 ? [] : loot.Select(g => (g.Type, g.Id, Math.Max(1, (int)((long)g.Num * bonus / 100))));
    }

    /// <summary>Credits the loot by the rule of every reward; each as the reply lists it, a material or a currency with her new holding.</summary>
    private static JsonArray Credit(PlayerState state, GameTables tables, IEnumerable<(string Type, int Id, int Num)> loot, DateTimeOffset now)
    {
        var gifts = new JsonArray();
        foreach (var (type, id, num) in loot)
        {
            var gift = new JsonObject { ["type"] = type, ["id"] = id, ["num"] = num.ToString(CultureInfo.InvariantCulture) };
            TaskRules.Credit(state, tables, new QuestReward(type, id, num), now);
            if (type == Material) gift["result"] = state.Materials.GetValueOrDefault(id.ToString(CultureInfo.InvariantCulture));
            else if (tables.CurrencyKeys.Contains(type)) gift["result"] = state.Currency(type);
            gifts.Add(gift);
        }
        return gifts;
    }
}
