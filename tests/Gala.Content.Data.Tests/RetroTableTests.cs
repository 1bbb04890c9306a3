namespace Gala.Content.Data.Tests;

/// <summary>
/// The recharge retro holds together: each group's boxes need a rising recharge and name gift bags, its first row
/// names suits that exist, a poster of the poster table and its art bundle, and the activity centre's retro card
/// names a row of it.
/// </summary>
public class RetroTableTests
{
    private static readonly Table Retro = ContentFolder.Table("RechargeActivityRetro.csv");

    [Fact]
    public void Each_group_rises_box_by_box_names_bags_suits_and_a_poster_and_the_centre_card_opens_it()
    {
        var bags = ContentFolder.Table("BigBag.csv").Keys("ID");
        var suits = ContentFolder.Table("Set.csv").Keys("set_id");
        var posters = ContentFolder.Table("TokenBuyInterface.csv").Keys("interface_id");
        var groups = Retro.Rows.GroupBy(r => Retro.Cell(r, "rechargeactivity_team")).ToList();
        Assert.NotEmpty(groups);
        foreach (var group in groups)
        {
            var boxes = group.Where(r => Retro.Cell(r, "rechargeactivity_retro_new_reward").Length > 0).ToList();
            var needs = boxes.Select(r => decimal.Parse(Retro.Cell(r, "rechargeactivity_retro_new_RMB"), System.Globalization.CultureInfo.InvariantCulture)).ToList();
            Assert.True(needs.Count > 0 && needs[0] > 0 && needs.Zip(needs.Skip(1)).All(p => p.First < p.Second));
            Assert.All(boxes, r => Assert.Contains(Retro.Cell(r, "rechargeactivity_retro_new_reward"), bags));
            var first = group.First();
            Assert.All(Retro.Cell(first, "rechargeactivity_retro_set").Split('#'), s => Assert.Contains(s, suits));
            Assert.Contains(Retro.Cell(first, "rechargeactivity_retro_buy"), posters);
        }
        var centre = ContentFolder.Table("ActiveCenter.csv");
        var card = centre.Rows.Single(r => centre.Cell(r, "center_activity_type") == "center_recharge_retro");
        Assert.Contains(centre.Cell(card, "consume_activity_id"), Retro.Keys("rechargeactivity_retro_id"));
    }
}
