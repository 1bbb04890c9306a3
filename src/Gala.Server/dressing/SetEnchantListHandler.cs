using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Dressing;

/// <summary>
/// Stores switches sent as parallel lists: the effect switches of single clothes or of one suit's clothes,
/// and the star marks. Each sent cloth takes its new flag; the others keep theirs.
/// </summary>
public sealed class SetEnchantListHandler : CommandHandler
{
    public const string ClothCommand = "set_enchant_cloth_list", SuitCommand = "set_enchant_suit_list", StarCommand = "set_cloth_star_list";

    public override IReadOnlyList<string> Commands => [ClothCommand, SuitCommand, StarCommand];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (SwitchList.Read(context.Body) is not { } sent)
            return Reply.Refuse(ResultCodes.InvalidField, "cloth_list and enchant_list must be lists of the same length.");
        var state = context.LoadPlayer();
        if (Target(context, state) is not { } target)
            return Reply.Refuse(ResultCodes.InvalidField, "suit_id must be a positive number.");
        foreach (var (id, on) in sent) target[id] = on;
        context.SavePlayer(state);
        return Reply.Ok();
    }

    private static Dictionary<string, bool>? Target(CommandContext context, PlayerState state)
    {
        if (context.Command == StarCommand) return state.StarClothes;
        if (context.Command == ClothCommand) return state.EnchantClothes;
        if (!int.TryParse(context.Text("suit_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int suit) || suit <= 0)
            return null;
        string key = suit.ToString(CultureInfo.InvariantCulture);
        return state.EnchantSuits.TryGetValue(key, out var clothes) ? clothes : state.EnchantSuits[key] = [];
    }
}
