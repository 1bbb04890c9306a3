using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>
/// Whether a direct-purchase poster is on show now: "show" 1 for a poster the content table has open, 0 for a
/// closed or unknown one. The client's report that it showed one is taken and changes nothing either.
/// </summary>
public sealed class TokenBuyInterfaceHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["check_token_buy_interface", "show_token_buy_interface"];

    public override Reply Handle(CommandContext context)
    {
        if (context.Command == "show_token_buy_interface") return Reply.Ok();
        bool known = int.TryParse(context.Text("id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id);
        return Reply.Ok(new JsonObject { ["show"] = known && context.Tables.Posters.IsOpen(id) ? 1 : 0 });
    }
}
