using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Battle;

/// <summary>
/// The search for a rival among the players: another player who has dressed, drawn at random, in her stored outfit.
/// A local world often holds one player alone; then the house rival answers, in a hair, a dress and shoes drawn
/// from the wardrobe, on the initial body, so that a ball's battle against a player can still be fought.
/// The rival is kept with her, so that the battle scores the outfit she was shown, whatever a client sends.
/// </summary>
public sealed class MatchEnemyHandler : CommandHandler
{
    public const string RivalId = "10000", RivalName = "rival", RivalNickname = "Lady Ysolde";
    private static readonly string[] Parts = ["hair", "dress", "shoes"];

    public override IReadOnlyList<string> Commands => ["match_enemy"];
    public override bool ChangesState => true;

    /// <summary>How many dressed players a search draws from.</summary>
    public const int Candidates = 50;

    public override Reply Handle(CommandContext context)
    {
        var others = context.Work.Players.OthersDressed(context.AccountId, Candidates);
        long id = others.Count == 0 ? 0 : others[context.Random.Next(0, others.Count)];
        var rival = id != 0 && context.Work.Players.Load(id) is { } other
            ? (Uid: id.ToString(System.Globalization.CultureInfo.InvariantCulture), Name: other.Nickname, Nickname: other.Nickname,
                Clothes: other.Dress.ClothList.ToList(), Body: other.Dress.IdiosomaId)
            : (Uid: RivalId, Name: RivalName, Nickname: RivalNickname, Clothes: HouseClothes(context), Body: 0);
        var state = context.LoadPlayer();
        state.Rival = new Net.MatchedRival { Uid = rival.Uid, ClothList = rival.Clothes };
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject
        {
            ["enemy_user_id"] = rival.Uid,
            ["enemy_pvp_info"] = new JsonObject { ["name"] = rival.Name, ["nickname"] = rival.Nickname },
            ["enemy_cloth_id_list"] = new JsonArray([.. rival.Clothes.Select(c => (JsonNode?)c)]),
            ["ememy_idiosoma_id"] = rival.Body,
        });
    }

    private static List<int> HouseClothes(CommandContext context)
    {
        var clothes = new List<int>();
        foreach (string part in Parts)
            if (context.Tables.ClothesByPart.TryGetValue(part, out var ids) && ids.Count > 0)
                clothes.Add(ids[context.Random.Next(0, ids.Count)]);
        return clothes;
    }
}
