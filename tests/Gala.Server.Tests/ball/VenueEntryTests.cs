using System.Text.Json.Nodes;
using Gala.Server.Ball;
using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Ball;

/// <summary>
/// Buying a venue entry: the venue's price taken, one entry more stored while buys last, and every refusal leaving
/// the diamonds, the entries and the buys as they were.
/// </summary>
public sealed class VenueEntryTests : ServerTest
{
    private async Task WithPrices()
    {
        File.AppendAllText(Path.Combine(TablesFolder, "Variable.csv"), "go_slum_diamond,10,x\r\ngo_bar_diamond,20,x\r\ngo_tower_diamond,x30,x\r\n");
        await RestartAsync();
    }

    private (int Diamonds, int Entries, int Buys) Stored(string venue)
    {
        (int, int, int) stored = default;
        EditPlayer(s => stored = (s.Currency("diamond"), s.VenueEntries.GetValueOrDefault(venue, -1), s.VenueBuys.GetValueOrDefault(venue, -1)));
        return stored;
    }

    [Theory]
    [InlineData("buy_chapter_num", "slum", "chapter_num", 15, 5)]
    [InlineData("buy_event_bar_num", "bar", "event_bar_num", 25, 5)]
    // A price that is no number is no charge, never a failure.
    [InlineData("buy_chapter_num", "tower", "chapter_num", 15, 15)]
    public async Task A_buy_takes_the_venue_s_price_and_stores_one_entry_more(string command, string venue, string key, int diamonds, int left)
    {
        await Client.AsNewPlayer("addr001");
        await WithPrices();
        EditPlayer(s => s.Currencies["diamond"] = diamonds);
        var fields = command == BuyVenueEntryHandler.BarCommand ? new JsonObject { ["event_id"] = 7 } : new JsonObject { ["chapter_type"] = venue };

        var answer = await Client.Game(command, fields);

        Assert.Equal(0, answer.Result);
        Assert.Equal((GetSpecialChapterListHandler.DailyEntries + 1).ToString(), answer.Text(key));
        Assert.Equal((left, GetSpecialChapterListHandler.DailyEntries + 1, 0), Stored(venue));
        var list = await Client.Game("get_special_chapter_list");
        Assert.Equal((GetSpecialChapterListHandler.DailyEntries + 1).ToString(), ((JsonObject)list.Data["amount_dict"]!)[venue]!.ToJsonString());
    }

    [Theory]
    [InlineData("slum", 9, 1, BuyVenueEntryHandler.NotEnoughDiamonds)]
    [InlineData("slum", 100, 0, BuyVenueEntryHandler.NoBuysLeft)]
    // The empty word stands for three venues at once; nothing is charged to a guess.
    [InlineData("", 100, 1, ResultCodes.InvalidField)]
    [InlineData("square", 100, 1, ResultCodes.InvalidField)]
    public async Task A_refused_buy_changes_nothing(string venue, int diamonds, int buys, int result)
    {
        await Client.AsNewPlayer("addr002");
        await WithPrices();
        EditPlayer(s =>
        {
            s.Currencies["diamond"] = diamonds;
            s.VenueBuys["slum"] = buys;
        });

        var answer = await Client.Game("buy_chapter_num", new JsonObject { ["chapter_type"] = venue });

        Assert.Equal(result, answer.Result);
        Assert.Equal((diamonds, -1, buys), Stored("slum"));
    }
}
