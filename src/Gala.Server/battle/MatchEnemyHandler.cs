using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Battle;

/// <summary>
/// The search for a rival among the players: another player who has dressed, drawn at random, in her stored outfit.
/// A local world often holds one player alone; then the house rival answers, in a hair, a dress and shoes drawn
/// from the wardrobe, on the initial body, so that a ball's battle against a player can still be fought.
/// </summary>
public sealed class MatchEnemyHandler : CommandHandler
{
    public const string RivalId = "10000", RivalName = "rival", RivalNickname = "Lady Ysolde";
    private static readonly string[] Parts = ["hair", "dress", "shoes"];

    public override IReadOnlyList<string> Commands => ["match_enemy"];

    /// <summary>How many dressed players a search draws from.</summary>
    public const int Candidates = 50;

    public override Reply Handle(CommandContext context)
    {
        var others = context.Work.Players.OthersDressed(context.AccountId, Candidates);
        if (others.Count == 0) return HouseRival(context);
        long id = others[context.Random.Next(0, others.Count)];
        if (context.Work.Players.Load(id) is not { } other) return HouseRival(context);
        return Rival(id.ToString(System.Globalization.CultureInfo.InvariantCulture), other.Nickname, other.Nickname, other.Dress);
    }

    private static Reply Rival(string uid, string name, string nickname, Net.Outfit dress) => Reply.Ok(new JsonObject
    {
        ["enemy_user_id"] = uid,
        ["enemy_pvp_info"] = new JsonObject { ["name"] = name, ["nickname"] = nickname },
        ["enemy_cloth_id_list"] = new JsonArray([.. dress.ClothList.Select(id => (JsonNode?)id)]),
        ["ememy_idiosoma_id"] = dress.IdiosomaId,
    });

    private static Reply HouseRival(CommandContext context)
    {
        var clothes = new JsonArray();
        foreach (string part in Parts)
            if (context.Tables.ClothesByPart.TryGetValue(part, out var ids) && ids.Count > 0)
                clothes.Add(ids[context.Random.Next(0, ids.Count)]);
        return Reply.Ok(new JsonObject
        {
            ["enemy_user_id"] = RivalId,
            ["enemy_pvp_info"] = new JsonObject { ["name"] = RivalName, ["nickname"] = RivalNickname },
            ["enemy_cloth_id_list"] = clothes,
            ["ememy_idiosoma_id"] = 0,
        });
    }
}
