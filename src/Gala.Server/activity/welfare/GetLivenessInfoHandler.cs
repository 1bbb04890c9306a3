using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Activity.Welfare;

/// <summary>
/// The daily-welfare window's state: her login run, the day's liveness and task counters with the chests taken,
/// the level and login gifts she may take now with her login days, and the timed window whose gift is open.
/// </summary>
public sealed class GetLivenessInfoHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_liveness_info"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var local = WelfareRules.Local(context.Time);
        var w = WelfareRules.Today(state, local);
        var tables = context.Tables;
        var liveness = new JsonObject
        {
            ["login_num"] = w.LoginStreak.ToString(CultureInfo.InvariantCulture),
            ["liveness_num"] = WelfareRules.Liveness(state, tables).ToString(CultureInfo.InvariantCulture),
        };
        foreach (var (key, _) in tables.Welfare.Tasks) liveness[key] = w.Tasks.GetValueOrDefault(key);
        liveness["liveness"] = Array(w.Chests.Order());
        int window = WelfareRules.OpenWindow(tables, local);
        return Reply.Ok(new JsonObject
        {
            ["user_liveness"] = liveness,
            ["level_is_reach"] = new JsonObject
            {
                ["reach_level_list"] = Array(WelfareRules.ReachedLevels(state, tables)),
                ["reach_login_num"] = Array(WelfareRules.ReachedLoginDays(state, tables)),
                ["login_total"] = w.LoginTotal,
            },
            ["timing_is_reach"] = window != 0 && !w.TimedGifts.Contains(window) ? Array([window]) : new JsonArray(),
        });
    }

    private static JsonArray Array(IEnumerable<int> values) => new([.. values.Select(v => (JsonNode)JsonValue.Create(v))]);
}
