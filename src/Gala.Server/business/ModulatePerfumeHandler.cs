/*
 * Checks the request's shape, then leaves the rules of a modulation to ModulationRules.Start,
 * which takes the materials and sets the modulation on the loaded state. The level gate and the
 * shop's opening come before the body is read. The state is saved only when Start returns costs.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>Starts a perfume modulation of ten units (one material id each); the reply gives its seconds and what it took.</summary>
public sealed class ModulatePerfumeHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["modulate_perfume"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.PlayerShops) is { } tooLow) return tooLow;
        if (!KaufhausRules.IsOpen(state, context.Tables, KaufhausRules.Perfume)) return Reply.Refuse(ResultCodes.ShopClosed, "shop closed");
        if (Ids(context.Body["materials"]) is not { } ids) return Reply.Refuse(ResultCodes.ModulationUnits, "materials must be a list of material ids");
        var now = context.Time.GetUtcNow();
        // Start makes all its checks before it takes any material, so a refusal leaves the state
        // as loaded.
        var (code, costs) = ModulationRules.Start(state, context.Tables, ids, now);
        if (costs is null) return Reply.Refuse(code, "the modulation cannot start");
        context.SavePlayer(state);
        // Start has just set Modulation, so it is not null here. The same now serves both calls,
        // so a wait of 3600 replies 3600.
        return Reply.Ok(new JsonObject { ["countdown"] = ModulationRules.Countdown(state.Modulation!, now), ["costs"] = costs });
    }

    /// <summary>The ids of a list of whole numbers (or their texts); null for anything else.</summary>
    private static List<int>? Ids(JsonNode? node)
    {
        if (node is not JsonArray list) return null;
        var ids = new List<int>(list.Count);
        foreach (var item in list)
        {
            if (item is not JsonValue value) return null;
            // Both 12 and "12" are read as 12, while 1.5, "x" or true rejects the whole list. An
            // empty list passes here and fails Start's count of ten.
            if (value.GetValueKind() == JsonValueKind.Number && value.TryGetValue(out int n)) ids.Add(n);
            else if (value.TryGetValue(out string? text) && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out n)) ids.Add(n);
            else return null;
        }
        return ids;
    }
}
