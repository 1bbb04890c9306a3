using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Hub;

/// <summary>The adventure under way: "data" lists its id, or nothing when none is.</summary>
public sealed class GetAdventureHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_adventure"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        return Reply.OkList(state.AdventureId == 0 ? [] : [state.AdventureId]);
    }
}
