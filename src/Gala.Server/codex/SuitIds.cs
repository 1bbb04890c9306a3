using System.Globalization;
using Gala.Server.Protocol;

namespace Gala.Server.Codex;

/// <summary>The suit a command names by its "suit_id": a suit of the tables, or none.</summary>
public static class SuitIds
{
    public static int? Known(CommandContext context) =>
        int.TryParse(context.Text("suit_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) && context.Tables.Suits.ContainsKey(id)
            ? id : null;

    public static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);

    public static Reply Unknown() => Reply.Refuse(ResultCodes.InvalidField, "suit_id must name a suit.");
}
