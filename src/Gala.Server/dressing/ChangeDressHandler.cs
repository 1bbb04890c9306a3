using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Dressing;

/// <summary>Keeps the outfit the heroine leaves the dressing room in; the next player data gives it back.</summary>
public sealed class ChangeDressHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["change_dress"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (!OutfitFields.TryInt(context.Body["idiosoma_id"], out int body) || body < 0)
            return Reply.Refuse(ResultCodes.InvalidField, "idiosoma_id must be a body id.");
        var state = context.LoadPlayer();
        // Other players meet her in this outfit, so it holds only what she may wear.
        if (OutfitFields.Read(context, state, "cloth_id_list", out var clothes) is { } refused) return refused;
        // The partner's expression is not sent with the outfit; it stays as it was.
        state.Dress = new Outfit { IdiosomaId = body, ClothList = clothes, NpcEmoteId = state.Dress.NpcEmoteId };
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
