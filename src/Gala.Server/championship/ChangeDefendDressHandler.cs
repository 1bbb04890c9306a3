using Gala.Server.Dressing;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>
/// Keeps the outfit that defends her in the arena; the next season reply gives it back. Other players fight
/// against it, so it may only hold clothes she owns (the pieces every doll has apart).
/// </summary>
public sealed class ChangeDefendDressHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["change_defend_dress"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (OutfitFields.Ids(context.Body["cloth_list"]) is not { Count: > 0 } clothes)
            return Reply.Refuse(ResultCodes.InvalidField, "cloth_list must be a list of cloth ids.");
        if (!OutfitFields.TryInt(context.Body["idiosoma_id"], out int body) || body < 0)
            return Reply.Refuse(ResultCodes.InvalidField, "idiosoma_id must be a body id.");
        var state = context.LoadPlayer();
        if (OutfitRules.NotHers(state, context.Tables, clothes) is [var missing, ..])
            return Reply.Refuse(ChampionshipCodes.DefenceNotHeld, $"cloth {missing} is not hers.");
        state.ArenaDress = new Outfit { IdiosomaId = body, ClothList = [.. clothes.Distinct()] };
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
