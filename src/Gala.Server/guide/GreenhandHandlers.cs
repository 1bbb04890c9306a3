using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Guide;

/// <summary>The guide steps the player has passed, as the loading scene and the guide read them.</summary>
public sealed class GetGreenhandInfoHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_greenhand_info"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.Work.Players.Load(context.AccountId)
                    ?? throw new InvalidDataException($"Account {context.AccountId} has no player state.");
        var steps = new JsonObject();
        foreach (var (step, value) in state.Guide) steps[step] = value;
        bool finished = state.Guide.Count > 0 && state.Guide.Values.All(v => v != 0);
        return Reply.Ok(new JsonObject { ["all_finish"] = finished ? 1 : 0, ["greenhand_info"] = steps });
    }
}

/// <summary>Stores one guide step ("step" to "stepvalue").</summary>
public sealed class SetGreenhandInfoHandler : CommandHandler
{
    public const int MaxStepNameLength = 32;

    public override IReadOnlyList<string> Commands => ["set_greenhand_info"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string? step = context.Text("step");
        if (string.IsNullOrEmpty(step) || step.Length > MaxStepNameLength || !step.All(char.IsAsciiLetterOrDigit))
            return Reply.Refuse(ResultCodes.InvalidField, "A guide step is named by letters and digits.");
        if (!int.TryParse(context.Text("stepvalue"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            return Reply.Refuse(ResultCodes.InvalidField, "A guide step's value is a whole number.");
        var state = context.Work.Players.Load(context.AccountId)
                    ?? throw new InvalidDataException($"Account {context.AccountId} has no player state.");
        state.Guide[step] = value;
        context.Work.Players.Save(context.AccountId, state, context.Time.GetUtcNow());
        return Reply.Ok(new JsonObject { ["step"] = step, ["stepvalue"] = value });
    }
}
