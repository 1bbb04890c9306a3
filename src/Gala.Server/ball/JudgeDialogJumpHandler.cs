using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>
/// Judges the terms sent in the four columns, slot A to E: the goal ("address") of the first that holds
/// (<see cref="JumpTerms"/>), or "0" when none does.
/// </summary>
public sealed class JudgeDialogJumpHandler : CommandHandler
{
    private static readonly string[] Slots = ["termsA", "termsB", "termsC", "termsD", "termsE"];

    public override IReadOnlyList<string> Commands => ["judge_dialog_jump"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        string npc = context.Text("npc_id") ?? "";
        int worn = BallRules.Clothes(context).Count;
        string jump = "0";
        foreach (string slot in Slots)
        {
            string kind = Cell(context, "condition_type", slot);
            if (kind.Length == 0) continue;
            if (!JumpTerms.Holds(kind, Cell(context, "parameter_x", slot), Cell(context, "parameter_y", slot), state, npc, worn)) continue;
            jump = Cell(context, "address", slot);
            break;
        }
        return Reply.Ok(new JsonObject { ["is_jump"] = jump });
    }

    private static string Cell(CommandContext context, string column, string slot) =>
        context.Body[column] is JsonObject terms && terms[slot] is JsonValue v && v.TryGetValue(out string? s) ? s : "";
}
