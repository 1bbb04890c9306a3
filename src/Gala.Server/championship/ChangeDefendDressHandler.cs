using Gala.Server.Dressing;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>
/// Keeps the outfit that defends her in the arena; the next season reply gives it back. Other players fight
/// against it, so it may only hold clothes she owns (the basic pieces every doll has apart).
/// </summary>
public sealed class ChangeDefendDressHandler : CommandHandler
{
    /// <summary>The pieces every doll wears where nothing covers them; nobody owns them.</summary>
    public static readonly IReadOnlySet<int> BasicClothes = new HashSet<int> { 1000001, 1000015, 1000020, 1000026 };

    public override IReadOnlyList<string> Commands => ["change_defend_dress"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (OutfitFields.Ids(context.Body["cloth_list"]) is not { Count: > 0 } clothes)
            return Reply.Refuse(ResultCodes.InvalidField, "cloth_list must be a list of cloth ids.");
        if (!OutfitFields.TryInt(context.Body["idiosoma_id"], out int body) || body < 0)
            return Reply.Refuse(ResultCodes.InvalidField, "idiosoma_id must be a body id.");
        var state = context.LoadPlayer();
        if (clothes.FirstOrDefault(id => !BasicClothes.Contains(id) && !state.Clothes.ContainsKey(id)) is > 0 and var missing)
            return Reply.Refuse(ResultCodes.InvalidField, $"cloth {missing} is not hers.");
        state.ArenaDress = new Outfit { IdiosomaId = body, ClothList = [.. clothes.Distinct()] };
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
