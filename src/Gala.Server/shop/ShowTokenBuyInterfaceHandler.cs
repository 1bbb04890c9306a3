using System.Globalization;
using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>The client's word that it showed a poster: a once-only poster on show is then spent for her.</summary>
public sealed class ShowTokenBuyInterfaceHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["show_token_buy_interface"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (!int.TryParse(context.Text("id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)) return Reply.Ok();
        var state = context.LoadPlayer();
        if (PosterRules.MarkShown(context.Tables, state, id)) context.SavePlayer(state);
        return Reply.Ok();
    }
}
