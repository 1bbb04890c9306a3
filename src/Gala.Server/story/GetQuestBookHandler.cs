using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Story;

/// <summary>The special stories the player has bought, as an array of their ids.</summary>
public sealed class GetQuestBookHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_quest_book"];

    public override Reply Handle(CommandContext context) =>
        Reply.OkList(new JsonArray([.. context.LoadPlayer().UnlockedSpecialStories.Distinct().Select(id => (JsonNode)id)]));
}
