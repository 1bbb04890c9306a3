using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Dressing;

/// <summary>
/// The effect switches: "clothes" maps cloth ids to flags, "suits" holds one category ("normal") of suit ids,
/// each to its clothes' flags.
/// </summary>
public sealed class EnchantClothesListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_enchant_clothes_list"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var suits = new JsonObject();
        foreach (var (suit, clothes) in state.EnchantSuits) suits[suit] = SwitchList.ToJson(clothes);
        return Reply.Ok(new JsonObject
        {
            ["clothes"] = SwitchList.ToJson(state.EnchantClothes),
            ["suits"] = new JsonObject { ["normal"] = suits },
        });
    }
}
