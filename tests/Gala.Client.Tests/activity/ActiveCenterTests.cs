using Gala.Client.Activity;

namespace Gala.Client.Tests.Activity;

/// <summary>"ActiveCenter.csv" read once into shared rows, as the hub's posters and the lobby's strip both need them.</summary>
public sealed class ActiveCenterTests : ClientTest
{
    private static readonly string Header = "centres\r\ncenter_activity_id,center_activity_icons,center_activity_type,posterPos,posterName,"
        + "gotoScene,levelMin,center_activity_tips,center_activity_package,"
        + string.Concat(Enumerable.Range(1, 10).Select(i => $"center_activity_quest{i},"))
        + string.Concat(Enumerable.Range(1, 15).Select(i => $"center_table_shop_id{i},")) + "note\r\n";

    private static string Row(string id, string package, string[] quests, string[] shops, string posterPos = "", string gotoScene = "", string level = "0") =>
        $"{id},banner_{id},center_quest,{posterPos},poster_{id},{gotoScene},{level},Tips {id},{package},"
        + string.Concat(Enumerable.Range(0, 10).Select(i => (i < quests.Length ? quests[i] : "") + ","))
        + string.Concat(Enumerable.Range(0, 15).Select(i => (i < shops.Length ? shops[i] : "") + ",")) + "x\r\n";

    private void Table(params string[] rows) => WriteTable(ShippedFolder, "ActiveCenter", Header + string.Concat(rows));

    [Fact]
    public void A_row_carries_what_the_hub_and_the_lobby_read()
    {
        Table(Row("9101", "summer.png", ["2020007", "", "abc", "2020008"], ["31", "", "x", "33"], "tabletop", "mall_bag", "12"));

        var row = ActiveCenter.GetActiveCenter(9101)!;

        Assert.Equal((9101, "banner_9101", "center_quest", "poster_9101", "Tips 9101"), (row.Id, row.Icon, row.Type, row.PosterIcon, row.Tips));
        Assert.Equal(("tabletop", "mall_bag", 12), (row.Position, row.GotoScene, row.LevelMin));
        Assert.Equal("summer.vexa3d", row.Package);
        // Empty and unreadable cells are no id; the rest stay in column order.
        Assert.Equal([2020007, 2020008], row.QuestList);
        Assert.Equal([31, 33], row.TableShopList);
    }

    [Theory]
    [InlineData("summer", "summer.vexa3d")]
    [InlineData("x.y.z", "x.vexa3d")]
    [InlineData("", "")]
    public void The_package_cell_names_its_bundle(string cell, string bundle)
    {
        Table(Row("9101", cell, [], []));
        Assert.Equal(bundle, ActiveCenter.GetActiveCenter(9101)!.Package);
    }

    [Fact]
    public void The_first_row_of_an_id_wins_and_id_0_is_no_activity()
    {
        Table(Row("9101", "first", [], []), Row("9101", "second", [], []), Row("0", "none", [], []));

        Assert.Equal("first.vexa3d", ActiveCenter.GetActiveCenter(9101)!.Package);
        Assert.Null(ActiveCenter.GetActiveCenter(0));
        Assert.Equal([9101], ActiveCenter.ActiveCenterDic.Keys);
    }

    [Fact]
    public void Rows_are_shared_so_a_change_is_seen_by_every_later_reader()
    {
        Table(Row("9101", "lobby", [], []));
        ActiveCenter.GetActiveCenter(9101)!.Tips = "Changed";
        Assert.Equal("Changed", ActiveCenter.ActiveCenterDic[9101].Tips);
    }

    [Fact]
    public void A_table_missing_a_column_gives_no_activity_and_is_read_again_next_time()
    {
        WriteTable(ShippedFolder, "ActiveCenter", "centres\r\ncenter_activity_id,note\r\n9101,x\r\n");
        Assert.Null(ActiveCenter.GetActiveCenter(9101));

        Table(Row("9101", "lobby", [], []));
        Assert.NotNull(ActiveCenter.GetActiveCenter(9101));
    }
}
