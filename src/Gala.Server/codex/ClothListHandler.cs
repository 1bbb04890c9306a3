using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Codex;

/// <summary>
/// The player's clothes with their counts and enchanted flags, and each suit of the table with whether she
/// holds every one of its pieces (bodies do not count).
/// </summary>
public sealed class ClothListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_cloth_list"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var suits = new JsonObject();
        foreach (var (suit, pieces) in context.Tables.Suits)
            suits[Key(suit)] = new JsonObject { ["is_collect_complete"] = IsCollected(state, pieces) ? 1 : 0 };
        var clothes = new JsonObject();
        foreach (var (id, owned) in state.Clothes)
            clothes[Key(id)] = new JsonObject { ["num"] = owned.Num, ["is_enchanted"] = owned.IsEnchanted };
        return Reply.Ok(new JsonObject { ["suit"] = suits, ["cloth"] = clothes });
    }

    internal static bool IsCollected(PlayerState state, IReadOnlyList<int> pieces) =>
        pieces.Count > 0 && pieces.All(id => state.Clothes.TryGetValue(id, out var owned) && owned.Num > 0);

    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);
}
