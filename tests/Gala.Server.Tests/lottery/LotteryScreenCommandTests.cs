/*
 * Asks for the data behind the lottery screen and checks it against a new player's state, with
 * points set or a free draw made where a test needs them. The waits are checked in two forms: the
 * activity pools answer seconds, while the fixed pools answer text, which is also tested directly
 * through EnterLotteryHandler.Span.
 */
using System.Text.Json.Nodes;
using Gala.Server.Lottery;
using Gala.Server.Tests.Support;
using static Gala.Server.Tests.Support.FixtureTables;

namespace Gala.Server.Tests.Lottery;

/// <summary>What the lottery screen asks for on its tabs: the activity pools, the tickets held and the fixed pools' state.</summary>
public sealed class LotteryScreenCommandTests : ServerTest
{
    [Fact]
    public async Task A_new_player_holds_her_first_ticket_and_every_ticket_is_listed()
    {
        await Client.AsNewPlayer("lena001");

        var answer = await Client.Game("get_lottery_ticket_data", new JsonObject());

        Assert.Equal(0, answer.Result);
        Assert.Equal(1, (int)answer.Data[BallTicket.ToString()]!["num"]!);
        // A ticket she does not hold is still listed, with 0, so the reply does not leave it out.
        Assert.Equal(0, (int)answer.Data[StarTicket.ToString()]!["num"]!);
    }

    [Fact]
    public async Task The_pools_answer_their_free_wait_and_charge_from_her_progress()
    {
        await Client.AsNewPlayer("lena002");
        var first = await Client.Game("get_lottery_activity_info", new JsonObject { ["type"] = "box", ["id"] = 0 });
        // Before the first draw the wait is 0, meaning a free draw is due; the read after the draw
        // is compared with this.
        Assert.Equal((0, 0L), ((int)first.Data[Pool.ToString()]!["locked"]!, (long)first.Data[Pool.ToString()]!["free_countdown"]![0]!));

        // The draw is made free so that it starts the wait; it also adds 1 to the charge, as the
        // last check shows.
        Assert.Equal(0, (await Client.Game("draw_lottery_activity", new JsonObject { ["id"] = Pool, ["type"] = 0, ["currency"] = 0, ["free_chance"] = 1 })).Result);
        var after = await Client.Game("get_lottery_activity_info", new JsonObject { ["type"] = "box", ["id"] = 0 });

        Assert.Equal(DrawLotteryActivityHandler.FreeInterval, (long)after.Data[Pool.ToString()]!["free_countdown"]![0]!);
        Assert.Equal(1, (int)after.Data[Pool.ToString()]!["charge_point"]!);
    }

    [Fact]
    public async Task The_fixed_pools_state_is_of_type_one_with_her_points_hearts_and_free_waits()
    {
        await Client.AsNewPlayer("lena003");
        EditPlayer(s => s.LotteryPoints["diamond"] = 7);

        var answer = await Client.Game("enter_lottery", new JsonObject());

        Assert.Equal(0, answer.Result);
        Assert.Equal(EnterLotteryHandler.StateType, (int)answer.Data["type"]!);
        Assert.Equal(7, (int)answer.Data["lottery_point"]!["points_diamond"]!);
        Assert.Equal("0:00:00", (string)answer.Data["next_free_chance_heart"]!);
        Assert.Equal(NewPlayerHearts, (int)answer.Data["heart"]!);
    }

    /// <summary>
    /// The hearts a new player starts with. The test above edits only her points, so this number
    /// must come back unchanged.
    /// </summary>
    private const int NewPlayerHearts = 20;

    /// <summary>
    /// The second row is 3600 + 120 + 5 seconds, written 1:02:05: hours are not padded, minutes and
    /// seconds are. Days stand in front only when there are some, and one is written "day", more
    /// "days".
    /// </summary>
    [Theory]
    [InlineData(0, "0:00:00")]
    [InlineData(3725, "1:02:05")]
    [InlineData(86400 + 7384, "1 day, 2:03:04")]
    [InlineData(864000 + 3600, "10 days, 1:00:00")]
    public void A_wait_is_written_with_its_days_in_front(long seconds, string text) => Assert.Equal(text, EnterLotteryHandler.Span(seconds));
}
