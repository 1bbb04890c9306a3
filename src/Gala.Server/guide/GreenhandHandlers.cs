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

/// <summary>Stores one guide flag: "step1" to "step22" or "newstep", with an integer value.</summary>
public sealed class SetGreenhandInfoHandler : CommandHandler
{
    public const int LastStep = 22;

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
        context.SavePlayer(state);
        return Reply.Ok();
    }

    private static bool IsFlag(string? step) =>
        step == "newstep"
        || step is not null && step.StartsWith("step", StringComparison.Ordinal)
           && int.TryParse(step.AsSpan(4), NumberStyles.None, CultureInfo.InvariantCulture, out int n)
           && n is >= 1 and <= LastStep && step == "step" + n.ToString(CultureInfo.InvariantCulture);
}
