using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Data;

/// <summary>
/// The clothes the competition dress change offers: the player's own wardrobe, every cloth held at least
/// once, in id order. The answer is a bare list of cloth ids.
/// </summary>
public sealed class CompetitionClothHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_competition_cloth"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var ids = state.Clothes.Where(c => c.Value.Num > 0).Select(c => JsonValue.Create(c.Key));
        return Reply.OkList(new JsonArray([.. ids]));
    }
}
