namespace Gala.Content.Data.Tests;

/// <summary>
/// The balls the first main quests lead to can be entered by every new player: the pieces she is sure to own (the
/// new-player kit, and what the quests before give her on the way) carry each ball's theme, and every theme a ball
/// asks is carried by clothes a player can get.
/// </summary>
public class FirstChaptersTests
{
    private const string KitVariable = "new_player_cloth";

    private static Table Clothes => ContentFolder.Table("Cloth.csv");
    private static Table Quests => ContentFolder.Table("Quest.csv");
    private static Table Parties => ContentFolder.Table("Party.csv");

    private static readonly string[] TagColumns = ["tag1", "tag2", "tag3", "tag4", "tag5", "tag6"];

    private static HashSet<string> Tags(string[] row) =>
        TagColumns.Select(c => Clothes.Cell(row, c).Trim()).Where(t => t.Length > 0 && t != "0").ToHashSet(StringComparer.Ordinal);

    private static Dictionary<string, HashSet<string>> TagsById => Clothes.Rows.ToDictionary(r => r[0], Tags);

    /// <summary>The ids of the new-player kit, as the server reads the variable.</summary>
    private static string[] Kit()
    {
        var row = ContentFolder.Table("Variable.csv").RowWhere("id", KitVariable);
        return row[1].Split('#', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
    }

    private static string[] Row(string task) => Quests.RowWhere("quest_id", task);

    private static IEnumerable<string> Before(string task) =>
        new[] { "before_quest1", "before_quest2", "before_quest3" }.Select(c => Quests.Cell(Row(task), c)).Where(v => v.Length > 0);

    private static IEnumerable<string> Balls(string task) =>
        new[] { "dance1", "dance2", "dance3" }.Select(c => Quests.Cell(Row(task), c)).Where(v => v.Length > 0 && v != "0");

    /// <summary>The main-story tasks and every task they wait for, each before the tasks that wait for it.</summary>
    private static List<string> FirstQuests()
    {
        var order = new List<string>();
        void Add(string task)
        {
            if (order.Contains(task)) return;
            foreach (string before in Before(task)) Add(before);
            order.Add(task);
        }
        foreach (string task in ContentFolder.Table("Quest_story.csv").Column("quest_id")) Add(task);
        return order;
    }

    /// <summary>The clothes a task and the tasks before it give her: accepting gives its gift, handing in its rewards.</summary>
    private static IEnumerable<string> GivenOnTheWay(string task)
    {
        var row = Row(task);
        if (Quests.Cell(row, "accept_gift1_type") == "cloth") yield return Quests.Cell(row, "accept_gift1_id");
        foreach (string before in Before(task))
        {
            var earlier = Row(before);
            foreach (int n in new[] { 1, 2, 3 })
                if (Quests.Cell(earlier, $"reward{n}_type") == "cloth") yield return Quests.Cell(earlier, $"reward{n}_id");
            foreach (string given in GivenOnTheWay(before)) yield return given;
        }
    }

    public static IEnumerable<object[]> FirstBalls() =>
        FirstQuests().SelectMany(task => Balls(task).Select(ball => new object[] { task, ball }));

    [Fact]
    public void The_kit_names_clothes_of_the_table()
    {
        Assert.NotEmpty(Kit());
        Assert.All(Kit(), id => Assert.True(TagsById.ContainsKey(id), $"{KitVariable} names {id}, which Cloth.csv lacks"));
    }

    [Theory]
    [MemberData(nameof(FirstBalls))]
    public void The_pieces_she_is_sure_to_own_carry_the_theme_of_each_ball_the_first_quests_lead_to(string task, string ball)
    {
        string theme = Parties.Cell(Parties.RowWhere("party_id", ball), "party_theme").Trim();
        if (theme.Length == 0) return;
        var sure = Kit().Concat(GivenOnTheWay(task)).Where(TagsById.ContainsKey).ToList();
        Assert.True(sure.Any(id => TagsById[id].Contains(theme)),
            $"task {task} leads to ball {ball}, whose theme '{theme}' none of {string.Join(", ", sure)} carries");
    }

    [Fact]
    public void Every_theme_a_ball_asks_is_carried_by_clothes_a_player_can_get()
    {
        // Clothes the codex lists (1, or 2 as new) are the ones a player can come by; partners and postures dress no doll.
        var gettable = Clothes.Rows
            .Where(r => Clothes.Cell(r, "open") is "1" or "2" && Clothes.Cell(r, "part") is not ("partner" or "partner_front" or "body"))
            .SelectMany(Tags).ToHashSet(StringComparer.Ordinal);
        var themes = Parties.Column("party_theme").Select(t => t.Trim()).Where(t => t.Length > 0).Distinct();
        Assert.All(themes, theme => Assert.True(gettable.Contains(theme), $"no cloth a player can get carries the theme '{theme}'"));
    }
}
