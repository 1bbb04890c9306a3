using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Data;

/// <summary>
/// The materials the player holds, as material id → {"num": count as text}. With an "item_type" only the
/// materials of that type in "Material.csv" are answered (1 portraits, 2 crafting materials); without one, all.
/// </summary>
public sealed class MaterialListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_material_list"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        int? type = int.TryParse(context.Text("item_type"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int t) && t > 0 ? t : null;
        var material = new JsonObject();
        foreach (var (id, num) in state.Materials.OrderBy(m => m.Key, StringComparer.Ordinal))
        {
            if (num <= 0) continue;
            if (type is { } wanted && context.Tables.MaterialTypes.GetValueOrDefault(id) != wanted) continue;
            material[id] = new JsonObject { ["num"] = num.ToString(CultureInfo.InvariantCulture) };
        }
        return Reply.Ok(new JsonObject { ["material"] = material });
    }
}
