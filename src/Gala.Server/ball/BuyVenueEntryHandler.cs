using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>
/// One more entry of a special venue for the venue's price in diamonds ("go_" + venue + "_diamond"), while the
/// venue's extra buys last: "buy_chapter_num" names the venue by "chapter_type", "buy_event_bar_num" buys the bar's
/// during a timed event. The answer carries the venue's entries left.
/// </summary>
public sealed class BuyVenueEntryHandler : CommandHandler
{
    /// <summary>The shortage code every purchase answers with.</summary>
    public const int NotEnoughDiamonds = 20002;

    /// <summary>The venue's extra buys of the day are used up.</summary>
    public const int NoBuysLeft = 19501;

    public const string ChapterCommand = "buy_chapter_num", BarCommand = "buy_event_bar_num";

    // The venues an entry can be bought for; the client names the arena, the church and the square with an empty
    // word, which cannot tell them apart, so those are refused rather than charged to a guess.
    private static readonly string[] Buyable = ["bar", "slum", "maid", "tower"];

    public override IReadOnlyList<string> Commands => [ChapterCommand, BarCommand];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        bool bar = context.Command == BarCommand;
        string venue = bar ? "bar" : context.Text("chapter_type") ?? "";
        if (!Buyable.Contains(venue)) return Reply.Refuse(ResultCodes.InvalidField, "No entry can be bought for that venue.");
        var state = context.LoadPlayer();
        int buys = state.VenueBuys.GetValueOrDefault(venue, GetSpecialChapterListHandler.DailyBuys);
        if (buys <= 0) return Reply.Refuse(NoBuysLeft, "No entry buys are left at that venue today.");
        int price = Price(context, venue);
        if (state.Currency("diamond") < price) return Reply.Refuse(NotEnoughDiamonds, "Not enough diamonds.");
        int entries = state.VenueEntries.GetValueOrDefault(venue, GetSpecialChapterListHandler.DailyEntries) + 1;
        state.Currencies["diamond"] = state.Currency("diamond") - price;
        state.VenueBuys[venue] = buys - 1;
        state.VenueEntries[venue] = entries;
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { [bar ? "event_bar_num" : "chapter_num"] = entries });
    }

    /// <summary>The venue's price; a price that is no whole number or below 0 is free rather than a refund.</summary>
    public static int Price(CommandContext context, string venue) =>
        int.TryParse(context.Tables.Variables.GetValueOrDefault("go_" + venue + "_diamond"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)
            ? Math.Max(n, 0) : 0;
}
