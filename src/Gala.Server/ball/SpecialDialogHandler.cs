using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>
/// Whether a special dialogue applies at a moment of the ball: the first one the player's state holds for
/// the ball, the NPC and the moment, else the one the content names for them, else none. Asking does not use it up.
/// </summary>
public sealed class SpecialDialogHandler : CommandHandler
{
    private const string None = "0";

    public override IReadOnlyList<string> Commands => ["has_special_dialog"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        string? chapter = context.Text("chapter_id");
        string? npc = context.Text("npc_id");
        string? type = context.Text("type");
        bool Matches(SpecialDialog d) => d.ChapterId == chapter && d.NpcId == npc && d.Type == type;
        var due = state.SpecialDialogs.FirstOrDefault(Matches) ?? context.Tables.SpecialDialogs.FirstOrDefault(Matches);
        if (BallRules.Moment(context, state, chapter, npc, type)) context.SavePlayer(state);
        return Reply.Ok(new JsonObject
        {
            ["party_dialog_tree_id"] = due?.PartyDialogTreeId ?? None,
            ["task_id"] = due?.TaskId ?? None,
            ["quest_dialog_tree_id"] = due?.QuestDialogTreeId ?? None,
        });
    }
}
