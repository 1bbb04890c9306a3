using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Story;

/// <summary>
/// Whether the quest tree is open: it opens at level 120. The nodes come with the quest tree itself; until then
/// an open tree answers an empty "data".
/// </summary>
public sealed class QuestTreeHandler : CommandHandler
{
    public const int OpenLevel = 120;
    /// <summary>The answer while the player's level is below the tree's.</summary>
    public const int BelowLevel = 30001;

    public override IReadOnlyList<string> Commands => ["get_quest_tree"];

    public override Reply Handle(CommandContext context) =>
        context.LoadPlayer().Level >= OpenLevel ? Reply.Ok() : Reply.Refuse(BelowLevel, "level below 120");
}
