/*
 * Spends and makes through IncenseMaking.Make, which works on the loaded player state and returns
 * a code with the reply data. The level gate and the open perfume shop are checked first. Null
 * data means refusal, and the handler then returns before SavePlayer, so nothing from a failed
 * attempt is stored.
 */
using System.Globalization;
using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>Makes one incense, named by its material id in "incense_id"; the reply gives what was spent and what was made.</summary>
public sealed class MakeIncenseHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["make_incense"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.PlayerShops) is { } tooLow) return tooLow;
        if (!KaufhausRules.IsOpen(state, context.Tables, KaufhausRules.Perfume)) return Reply.Refuse(ResultCodes.ShopClosed, "shop closed");
        // A missing or unreadable id becomes 0, as "abc" does, and Make decides on it.
        int incense = int.TryParse(context.Text("incense_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? id : 0;
        var (code, data) = IncenseMaking.Make(state, context.Tables, incense);
        if (data is null) return Reply.Refuse(code, "the incense cannot be made");
        context.SavePlayer(state);
        return Reply.Ok(data);
    }
}
