namespace Gala.Content.Data.Tests;

/// <summary>
/// The returning-player event holds together: its row 1 is the one the screen reads, its bags exist with at least
/// one reward, its boxes need rising numbers of recalls, and its introduction names the player.
/// </summary>
public class VeteranTableTests
{
    private static readonly Table Events = ContentFolder.Table("Veteran.csv");

    [Fact]
    public void The_event_of_the_screen_names_existing_bags_and_boxes_that_need_more_recalls_each()
    {
        var bags = ContentFolder.Table("BigBag.csv");
        var row = Events.RowWhere("veteran_id", "1");
        var ids = new[] { Events.Cell(row, "veteran_return_bigbag") }
            .Concat(Enumerable.Range(1, 3).Select(i => Events.Cell(row, $"veteran_conscript_reward{i}_box")));
        Assert.All(ids, id => Assert.NotEqual("", bags.Cell(bags.RowWhere("ID", id), "type1")));
        var needs = Enumerable.Range(1, 3).Select(i => int.Parse(Events.Cell(row, $"veteran_conscript_reward{i}_num"))).ToList();
        Assert.True(needs[0] > 0 && needs.Zip(needs.Skip(1)).All(p => p.First < p.Second));
        Assert.Contains("{name}", Events.Cell(row, "veteran_return_intro"));
        Assert.NotEqual("", Events.Cell(row, "veteran_activation_head"));
    }
}
