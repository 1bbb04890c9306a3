using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>
/// What the client must not show ("data" is the list of ids): for "type" "set" the closed suits, for the name "EducationStore" the
/// education store's closed row ids, for the exchange store's table and each competition store its closed row ids, otherwise the closed cloth icons of the
/// wardrobe. A player starts with none of them closed.
/// </summary>
public sealed class GetCloseListHandler : CommandHandler
{
    public const string SuitType = "set", EducationStoreName = "EducationStore";
    public const string ExchangeStoreName = Tables.GameTables.ExchangeStoreTable;

    public override IReadOnlyList<string> Commands => ["get_close_list"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var closed = context.Text("type") == SuitType ? state.ClosedSuits
            : context.Text("name") == EducationStoreName ? state.EducationStore.Closed
            : context.Text("name") == ExchangeStoreName ? state.ExchangeStoreClosed
            : context.Text("name") is { } name && context.Tables.CompetitionStores.ContainsKey(name) ? state.CompetitionStoreClosed.GetValueOrDefault(name) ?? []
            : state.ClosedClothes;
        return Reply.OkList(new JsonArray(closed.Select(id => (JsonNode)id).ToArray()));
    }
}
