using System.Text.Json.Nodes;
using Gala.Client.Activity;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Tests.Activity;

/// <summary>What the centre's pop-ups write without a screen: a ranking row's place, the ranking's dates, and the records they send.</summary>
public sealed class ActiveCenterPopupTextTests : ClientTest
{
    [Theory]
    [InlineData(0, 1000, "N/A")]
    [InlineData(1, 1000, "1")]
    [InlineData(100, 1000, "100")]
    // A far place with no total to share it out of keeps its number.
    [InlineData(150, 0, "150")]
    public void A_place_up_to_100_shows_its_number_and_no_place_shows_NA(int place, int total, string shown) =>
        Assert.Equal(shown, RankItem.PlaceText(place, total));

    [Theory]
    [InlineData("2019-05-01 10:00:00", "2019-05-31 23:59:59", "2019/05/01 - 2019/05/31")]
    [InlineData("2026-1-2 0:00:00", "2026-12-31", "2026/1/2 - 2026/12/31")]
    // A time without three date parts shows its date part as it stands.
    [InlineData("soon", "", "soon - ")]
    [InlineData(null, "2019-05", " - 2019-05")]
    public void The_dates_join_each_times_year_month_and_day_with_slashes(string? begin, string? end, string shown) =>
        Assert.Equal(shown, ActiveCenterRankList.Dates(begin, end));

    [Fact]
    public void The_records_carry_the_keys_the_server_reads_after_the_uid()
    {
        Gala.Client.Net.UserPlayer.Instance.uid = "77";
        static string[] Keys(object record) => [.. ((JsonObject)JsonNode.Parse(JsonRecords.ToJson(record))!).Select(p => p.Key)];
        Assert.Equal(["uid", "ranking_id"], Keys(new RankItemsMode(4150013)));
        Assert.Equal(["uid", "active_center_id"], Keys(new GetActiveShareAward(4150007)));
        Assert.Equal(["uid", "push_field"], Keys(new SetPushMode("active_ann")));
        var accept = (JsonObject)JsonNode.Parse(JsonRecords.ToJson(new SubmitMode(2030001, 0)))!;
        Assert.Equal(("77", 2030001, 0), ((string)accept["uid"]!, (int)accept["task_id"]!, (int)accept["task_type"]!));
    }
}
