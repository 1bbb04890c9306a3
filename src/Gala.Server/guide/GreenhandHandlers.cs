using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Guide;

/// <summary>Every guide flag of the player at once.</summary>
public sealed class GetGreenhandInfoHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_greenhand_info"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var flags = new JsonObject();
        foreach (var (step, value) in state.Greenhand.OrderBy(f => f.Key, StringComparer.Ordinal)) flags[step] = value;
        return Reply.Ok(new JsonObject { ["all_finish"] = state.GreenhandAllFinish, ["greenhand_info"] = flags });
    }
}

/// <summary>
/// Stores one guide flag: "step1" to "step22" or "newstep", with an integer value. The hub guide's last step,
/// "step9", ends the guide ("all_finish"); the first talk with each shopkeeper of the shop street, which the guide
/// marks with her flag, counts for the tasks that send the player to her.
/// </summary>
public sealed class SetGreenhandInfoHandler : CommandHandler
{
    public const int LastStep = 22;
    public const string EndStep = "step9";

    /// <summary>The shopkeepers of the shop street by the flag of their first talk.</summary>
    public static readonly IReadOnlyDictionary<string, string> ShopTalks = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["step13"] = "4000038", ["step14"] = "4000050", ["step15"] = "4000057", ["step16"] = "4000049",
    };

    public override IReadOnlyList<string> Commands => ["set_greenhand_info"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string? step = context.Text("step");
        if (!IsFlag(step)) return Reply.Refuse(ResultCodes.InvalidField, "No such guide flag.");
        if (!int.TryParse(context.Text("stepvalue"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            return Reply.Refuse(ResultCodes.InvalidField, "A guide flag's value is a whole number.");
        var state = context.LoadPlayer();
        state.Greenhand[step!] = value;
        if (step == EndStep && value == 1) state.GreenhandAllFinish = 1;
        if (value == 1 && ShopTalks.TryGetValue(step!, out string? keeper))
            Story.ActionTaskGoals.Count(context.Tables, state, Story.ActionTaskGoals.ShopTalk, keeper);
        context.SavePlayer(state);
        return Reply.Ok();
    }

    private static bool IsFlag(string? step) =>
        step == "newstep"
        || step is not null && step.StartsWith("step", StringComparison.Ordinal)
           && int.TryParse(step.AsSpan(4), NumberStyles.None, CultureInfo.InvariantCulture, out int n)
           && n is >= 1 and <= LastStep && step == "step" + n.ToString(CultureInfo.InvariantCulture);
}
