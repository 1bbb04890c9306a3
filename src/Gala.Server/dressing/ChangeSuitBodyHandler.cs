/*
 * Checks that both ids parse as positive numbers, then records the body under the suit in the
 * player's SuitBodies and saves the player.
 */
using System.Globalization;
using Gala.Server.Protocol;

namespace Gala.Server.Dressing;

/// <summary>Stores the body type chosen for one suit; both ids must be positive numbers.</summary>
public sealed class ChangeSuitBodyHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["change_suit_body_id"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (!int.TryParse(context.Text("suit_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int suit) || suit <= 0
            || !int.TryParse(context.Text("body_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int body) || body <= 0)
            return Reply.Refuse(ResultCodes.InvalidField, "suit_id and body_id must be positive numbers.");
        var state = context.LoadPlayer();
        // The key is the parsed number written back as text, so "07" and "7" share one entry, and
        // a later choice replaces the earlier one.
        state.SuitBodies[suit.ToString(CultureInfo.InvariantCulture)] = body;
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
