/*
 * Checks the level table, then the limits and stories of each partner against it, the NPC table
 * and the dialogue trees. Partner rows reach their NPC's scores through npc_id, and
 * Catalogue.Natures names both the score columns and the limit columns.
 */
namespace Gala.Content.Data.Tests;

/// <summary>Partners grow from their NPC's own scores up to limits the level table can reach, through stories that exist.</summary>
public class EducationTableTests
{
    [Fact]
    public void Levels_run_from_1_without_gaps_and_cost_more_each_time()
    {
        var levels = ContentFolder.Table("EducationExp.csv").Rows.Select(r => (lv: int.Parse(r[0]), exp: int.Parse(r[1]))).ToList();

        Assert.Equal(Enumerable.Range(1, levels.Count), levels.Select(l => l.lv));
        // Pairs each level with the next; equal costs fail too.
        Assert.True(levels.Zip(levels.Skip(1)).All(p => p.First.exp < p.Second.exp));
    }

    [Fact]
    public void Every_limit_lies_between_the_npc_score_and_the_highest_level()
    {
        // The row count serves as the highest level, which holds only while levels run from 1
        // without gaps, as the test above demands.
        int top = ContentFolder.Table("EducationExp.csv").Rows.Count;
        var npc = ContentFolder.Table("Npc.csv");
        var partners = ContentFolder.Table("EducationPartnerList.csv");
        foreach (var row in partners.Rows)
        {
            var scores = npc.RowWhere("npc_id", partners.Cell(row, "npc_id"));
            // Both ends are allowed: with a score of 12 and 50 levels, limits from 12 to 50 pass.
            Assert.All(Catalogue.Natures, n =>
                Assert.InRange(int.Parse(partners.Cell(row, $"education_{n}_limit")), int.Parse(npc.Cell(scores, n)), top));
        }
    }

    [Fact]
    public void Stories_name_a_nature_level_and_a_tree_that_exists()
    {
        var trees = ContentFolder.TreeFiles().Select(Path.GetFileNameWithoutExtension).ToHashSet();
        var partners = ContentFolder.Table("EducationPartnerList.csv");
        foreach (var row in partners.Rows)
            for (int i = 1; i <= 5; i++)
            {
                string condition = partners.Cell(row, $"education_story{i}_condition");
                // An empty condition marks an unused story slot, whose tree cell is then not
                // checked.
                if (condition.Length == 0) continue;
                Assert.Matches("^[a-z]+:[0-9]+$", condition);
                Assert.Contains(condition.Split(':')[0], Catalogue.Natures);
                Assert.Contains(partners.Cell(row, $"education_story{i}_dt"), trees);
            }
    }
}
