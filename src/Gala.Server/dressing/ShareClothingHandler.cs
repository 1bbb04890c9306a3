using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Dressing;

/// <summary>
/// The reward of a shared outfit picture, once until the reward is refreshed: the diamonds of
/// "share_clothing_diamond" (100 when it is empty) and "success" 1; without the reward "success" 0.
/// </summary>
public sealed class ShareClothingHandler : CommandHandler
{
    public const int DefaultDiamonds = 100;

    public override IReadOnlyList<string> Commands => ["share_clothing"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (state.ShareClothingIsRefresh != 1) return Reply.Ok(new JsonObject { ["success"] = 0 });
        string amount = context.Tables.Variables.GetValueOrDefault("share_clothing_diamond", "");
        int diamonds = amount.Length == 0 ? DefaultDiamonds
            : int.TryParse(amount, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        state.Currencies["diamond"] = state.Currency("diamond") + diamonds;
        state.ShareClothingIsRefresh = 0;
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["success"] = 1 });
    }
}
