using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>
/// The parties of the special venues: every party of "Party.csv" whose type names a venue, with the player's
/// entries and extra buys left at each venue and the square record that applies. The square's entries are the
/// client's own ticket count; it is listed for completeness.
/// </summary>
public sealed class GetSpecialChapterListHandler : CommandHandler
{
    public const int DailyEntries = 3, DailyBuys = 1;
    public const string SquareRecord = "1";

    public static readonly string[] Venues = ["arena", "bar", "slum", "maid", "church", "tower", "square"];

    public override IReadOnlyList<string> Commands => ["get_special_chapter_list"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var normal = new JsonArray();
        foreach (var party in context.Tables.PartyOffers.Where(o => Venues.Contains(o.Type))) normal.Add(party.Id);
        var buys = new JsonObject();
        var amounts = new JsonObject();
        foreach (string venue in Venues)
        {
            if (venue != "square") buys[venue] = state.VenueBuys.GetValueOrDefault(venue, DailyBuys);
            amounts[venue] = state.VenueEntries.GetValueOrDefault(venue, DailyEntries);
        }
        return Reply.Ok(new JsonObject
        {
            ["reset_chance"] = buys, ["normal_chapter"] = normal, ["square_res_id"] = SquareRecord,
            ["random_chapter_id_list"] = new JsonArray(), ["random_chapter"] = new JsonObject(), ["amount_dict"] = amounts,
        });
    }
}
