using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Shop;
using Gala.Server.Tables;

namespace Gala.Server.Activity.Festival;

/// <summary>What the festival's replies share: the running festival checked, and rewards credited and listed.</summary>
public static class FestivalReply
{
    /// <summary>The festival named by the body when it is the one that runs now; 0 otherwise.</summary>
    public static int Running(Protocol.CommandContext context)
    {
        var tables = context.Tables;
        if (!FestivalRules.Runs(tables, context.Time.GetUtcNow(), context.Time)) return 0;
        return context.Text("festival_id") is not { } named || named == tables.Festival.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)
            ? tables.Festival.Id : 0;
    }

    /// <summary>Credits the rewards, a bundle opened into its own, and lists each as the client reads it.</summary>
    public static JsonArray Give(PlayerState state, GameTables tables, IEnumerable<(string Type, int Id, int Num)> rewards, DateTimeOffset now)
    {
        var list = new JsonArray();
        foreach (var (type, id, num) in rewards)
        {
            var opened = type == "bigbag"
                ? (tables.Bundles.GetValueOrDefault(id) ?? []).Where(r => r.Type != "bigbag").Select(r => (r.Type, r.Id, r.Num))
                : [(type, id, num)];
            foreach (var (t, i, n) in opened)
            {
                RechargeRules.Credit(state, tables, t, i, n, now);
                list.Add(new JsonObject { ["type"] = t, ["id"] = i, ["num"] = n });
            }
        }
        return list;
    }
}
