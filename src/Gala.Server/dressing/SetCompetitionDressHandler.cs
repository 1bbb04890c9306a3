using Gala.Server.Protocol;

namespace Gala.Server.Dressing;

/// <summary>
/// Keeps the outfit, and its name, that the player enters the dress competition with. Other players are handed the
/// entry to judge, so it may only hold clothes she owns (and the pieces every doll has).
/// </summary>
public sealed class SetCompetitionDressHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["set_competition_dress"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (OutfitFields.Ids(context.Body["cloth_list"]) is not { Count: > 0 } clothes)
            return Reply.Refuse(ResultCodes.InvalidField, "cloth_list must be a list of cloth ids.");
        string name = context.Text("name") ?? "";
        if (name.Length == 0 || name.Length > SaveDressHandler.NameLength)
            return Reply.Refuse(ResultCodes.InvalidField, "name must hold 1 to 20 characters.");
        var state = context.LoadPlayer();
        if (Championship.CompetitionRules.RefuseEntry(context, state) is { } refused) return refused;
        if (OutfitRules.NotHers(state, context.Tables, clothes) is [var missing, ..])
            return Reply.Refuse(Championship.CompetitionRules.ClothNotHeld, $"cloth {missing} is not hers.");
        state.Competition = new Net.CompetitionDress { Name = name, ClothList = clothes };
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
