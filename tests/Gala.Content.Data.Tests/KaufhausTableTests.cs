/*
 * Checks the shop tables of the sample content against the quest table, the goal rules and the
 * dialogue trees. The quest tests start from QuestsOf, which turns a shop's unlock cell into quest
 * ids, and follow those ids into Quest.csv or QuestGoalRules. The customer tests walk a customer
 * table row by row, take tree names from its cells and parse the JSON file of that name under
 * ContentFolder.Trees. The tests hand nothing to one another, so they can run in any order.
 */
using System.Text.Json.Nodes;

namespace Gala.Content.Data.Tests;

/// <summary>
/// The player-run businesses of the sample world can be opened by play: every goal of a quest that opens one is
/// counted by a shop, the quests come one after another, and the clothing customers talk as themselves.
/// </summary>
public class KaufhausTableTests
{
    private static Table Unlocks => ContentFolder.Table("KaufhausShopUnlock.csv");
    private static Table Quests => ContentFolder.Table("Quest.csv");

    /// <summary>
    /// Empty parts are dropped, so a blank cell gives an empty array and "a#b" gives two ids.
    /// RowWhere throws unless exactly one row has the shop id.
    /// </summary>
    private static string[] QuestsOf(string shop) =>
        Unlocks.Cell(Unlocks.RowWhere("shop_id", shop), "shop_unlock_quests").Split('#', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void The_clothing_shop_opens_at_once_the_perfume_shop_and_the_tutoring_house_by_quests_and_nothing_opens_the_flower_shop()
    {
        // The match is exact and in file order, so a fourth shop or a reordered table fails here.
        Assert.Equal(["0", "1", "2"], Unlocks.Column("shop_id"));
        Assert.Empty(QuestsOf("0"));
        Assert.NotEmpty(QuestsOf("1"));
        Assert.NotEmpty(QuestsOf("2"));
    }

    [Fact]
    public void Every_goal_of_a_quest_that_opens_a_business_is_counted_by_a_shop()
    {
        // CountedBy may also answer null, an action or a ball; only an answer starting with "shop
        // " passes, and the comparison with true turns null into a failure.
        foreach (string quest in Unlocks.Rows.SelectMany(r => QuestsOf(Unlocks.Cell(r, "shop_id"))))
            foreach (int goal in QuestGoalRules.Goals(quest))
                Assert.True(QuestGoalRules.CountedBy(quest, goal)?.StartsWith("shop ", StringComparison.Ordinal) == true,
                    $"no shop counts goal {goal} of quest {quest}");
    }

    [Fact]
    public void The_business_quests_come_one_after_the_other_each_after_the_one_before()
    {
        // Both lists form one chain, so the first quest of shop 2 must follow the last of shop 1.
        // For p1, p2 and then t1, the expected before_quest1 cells are blank, p1 and p2.
        string[] chain = [.. QuestsOf("1"), .. QuestsOf("2")];
        Assert.Equal("", Quests.Cell(Quests.RowWhere("quest_id", chain[0]), "before_quest1"));
        for (int i = 1; i < chain.Length; i++)
            Assert.Equal(chain[i - 1], Quests.Cell(Quests.RowWhere("quest_id", chain[i]), "before_quest1"));
    }

    [Fact]
    public void Each_clothing_customer_s_success_and_lose_talks_open_on_her_own_picture()
    {
        var customers = ContentFolder.Table("ClothCustomizeShop.csv");
        foreach (var row in customers.Rows)
            foreach (string column in new[] { "customer_success_dt", "customer_lose_dt" })
            {
                string tree = customers.Cell(row, column);
                // Only the first node of the tree is checked. A missing file, a missing Item or an
                // empty Item array throws here instead of failing an assertion.
                var first = JsonNode.Parse(File.ReadAllText(Path.Combine(ContentFolder.Trees, tree + ".json")))!["Item"]![0]!;
                Assert.Equal(customers.Cell(row, "customer_npc_id"), (string?)first["left_NPC_Stand"]);
            }
    }

    /// <summary>
    /// She says her losing line whichever of her five demands went unmet, the part she asked for included: a line
    /// that blames the part blames one the outfit may well have had.
    /// </summary>
    [Fact]
    public void No_clothing_customer_s_lose_talk_blames_the_part_she_asked_for()
    {
        var customers = ContentFolder.Table("ClothCustomizeShop.csv");
        foreach (var row in customers.Rows)
        {
            string part = customers.Cell(row, "customer_demands_cloth_type");
            string tree = customers.Cell(row, "customer_lose_dt");
            foreach (var line in JsonNode.Parse(File.ReadAllText(Path.Combine(ContentFolder.Trees, tree + ".json")))!["Item"]!.AsArray())
            {
                string word = (string?)line!["word"] ?? "";
                // The part is matched as a whole word in any letter case, with an optional plural
                // s: "hat" finds "Hat" and "hats" but not "that". It goes into the pattern
                // unescaped, so the cell must hold plain letters.
                Assert.False(System.Text.RegularExpressions.Regex.IsMatch(word, $@"\b{part}s?\b", System.Text.RegularExpressions.RegexOptions.IgnoreCase),
                    $"{tree} blames the {part}: {word}");
            }
        }
    }

    [Fact]
    public void Each_perfume_customer_greets_in_her_own_talk_and_a_story_customer_tells_four_pieces_of_her_own()
    {
        var customers = ContentFolder.Table("IncenseCustomer.csv");
        string[] pieces = ["customer_story_0_dt_or_pool", "customer_1st_incense_story_dt_or_pool", "customer_2nd_incense_story_dt_or_pool", "customer_3rd_incense_story_dt_or_pool"];
        // Kept across the rows, so Add returns false as soon as a second customer uses the same
        // greeting tree.
        var greetings = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in customers.Rows)
        {
            string npc = customers.Cell(row, "customer_npc_id");
            // Uses the npc of the current row: she must stand on the left or the right in each
            // line of the tree, whoever is speaking.
            void Hers(string tree)
            {
                var lines = JsonNode.Parse(File.ReadAllText(Path.Combine(ContentFolder.Trees, tree + ".json")))!["Item"]!.AsArray();
                Assert.All(lines, line => Assert.Contains(npc, new[] { (string?)line!["left_NPC_Stand"], (string?)line["right_NPC_Stand"] }));
            }
            string greeting = customers.Cell(row, "customer_dt");
            Assert.True(greetings.Add(greeting), $"{greeting} greets for two customers");
            Hers(greeting);
            if (customers.Cell(row, "customer_story_type") != "1") continue;
            var story = pieces.Select(column => customers.Cell(row, column)).ToList();
            // Four distinct names mean that no two columns share a tree; a, b, b, d would count 3
            // and fail.
            Assert.Equal(4, story.Distinct(StringComparer.Ordinal).Count());
            Assert.DoesNotContain(greeting, story);
            foreach (string tree in story) Hers(tree);
        }
    }
}
