using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>How the NPC feels about the player: her stored favour level with the NPC, 0 before they met.</summary>
public sealed class ChoiceDialogTypeCorrectHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["choice_dialog_type_correct"];

    public override Reply Handle(CommandContext context)
    {
        string npc = context.Text("npc_id") ?? "";
        if (npc.Length == 0) return BallRules.NoNpc();
        var state = context.LoadPlayer();
        return Reply.Ok(new JsonObject { ["npc_feeling_level"] = state.Npcs.GetValueOrDefault(npc)?.FavorLevel ?? 0 });
    }
}
