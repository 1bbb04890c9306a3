using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Battle;

/// <summary>
/// The search for a rival among the players. The local world has no crowd to search, so the house rival answers
/// every search, in a hair, a dress and shoes drawn from the wardrobe, on the initial body.
/// </summary>
public sealed class MatchEnemyHandler : CommandHandler
{
    public const string RivalId = "10000", RivalName = "rival", RivalNickname = "Lady Ysolde";
    private static readonly string[] Parts = ["hair", "dress", "shoes"];

    public override IReadOnlyList<string> Commands => ["match_enemy"];

    public override Reply Handle(CommandContext context)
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
