using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>The cloth icons the wardrobe must not show ("data" is their list); a player starts with none closed.</summary>
public sealed class GetCloseListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_close_list"];

    public override Reply Handle(CommandContext context) =>
        Reply.OkList(new JsonArray(context.LoadPlayer().ClosedClothes.Select(id => (JsonNode)id).ToArray()));
}
