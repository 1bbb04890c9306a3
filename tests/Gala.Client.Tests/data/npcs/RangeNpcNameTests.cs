/*
 * Checks the draw of wrong-answer names for a quiz about one NPC. RangeNpcName returns family
 * names and hands out first names in a parallel array, taken from NPCs of the same sex and a
 * suitable show kind, without the NPC asked about. Each test writes its table before it touches
 * NpcModleMgr.Instance, and passes a seeded or fixed Random where the draw matters.
 */
using Gala.Client.Data.Npcs;

namespace Gala.Client.Tests.Data.Npcs;

public sealed class RangeNpcNameTests : NpcTest
{
    // Always the lowest index it may draw: a source that starves a redraw-until-eligible loop.
    private sealed class LowestDraw : Random
    {
        /// <summary>
        /// Ignores the upper bound, so each draw takes the first candidate still on offer.
        /// </summary>
        public override int Next(int minValue, int maxValue) => minValue;
    }

    /// <summary>
    /// Five rows of the same sex and kind; asking about the first leaves four candidates.
    /// </summary>
    private static readonly string[] Men = ["4000001", "4000002", "4000003", "4000004", "4000005"];

    /// <summary>
    /// Asking for 0 still draws one name, and asking for 5 or 50 stops at the four candidates.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(5, 4)]
    [InlineData(50, 4)]
    public void Draws_the_names_asked_for_and_at_most_one_fewer_than_the_table_holds(int asked, int drawn)
    {
        WriteNpcs(Men.Select(id => Row(id)).ToArray());

        string[] families = NpcModleMgr.Instance.RangeNpcName(asked, "4000001", out string[] firsts, new Random(7));

        Assert.Equal(drawn, families.Length);
        // Row numbers both names alike, so swapping the word proves that the two arrays stay
        // paired by index.
        Assert.Equal(families.Select(f => f.Replace("Family", "First")), firsts);
        Assert.Distinct(families);
        Assert.DoesNotContain("Family4000001", families);
    }

    [Fact]
    public void Only_npcs_of_the_same_sex_and_a_quiz_kind_are_drawn_and_fewer_come_back_when_too_few_qualify()
    {
        // Only 4000002 and 4000003 qualify: kinds 2, 4, 5 and 6 are left out, as are the sexes 2
        // and 3, and 4000001 is the one asked about.
        WriteNpcs(
            Row("4000001"), Row("4000002"), Row("4000003", ("npc_show", "3")),
            Row("4000004", ("npc_show", "2")), Row("4000005", ("npc_show", "4")), Row("4000006", ("npc_show", "5")),
            Row("4000007", ("npc_show", "6")), Row("4000008", ("npc_sex", "2")), Row("4000009", ("npc_sex", "3")));

        string[] families = NpcModleMgr.Instance.RangeNpcName(5, "4000001", out string[] firsts, new LowestDraw());

        // Filled from the last place to the first.
        Assert.Equal(["Family4000003", "Family4000002"], families);
        Assert.Equal(["First4000003", "First4000002"], firsts);
    }

    [Fact]
    public void Every_qualifying_npc_can_be_drawn()
    {
        WriteNpcs(Men.Select(id => Row(id)).ToArray());
        var random = new Random(1);
        var seen = new HashSet<string>();

        // One name per call, 200 times over four candidates; the fixed seed makes the outcome the
        // same on each run.
        for (int i = 0; i < 200; i++)
            seen.UnionWith(NpcModleMgr.Instance.RangeNpcName(1, "4000001", out _, random));

        Assert.Equal(["Family4000002", "Family4000003", "Family4000004", "Family4000005"], seen.Order());
    }

    /// <summary>
    /// 4000099 is not in the table, and 4000002 is the only NPC of its sex; both must end with
    /// empty arrays, not null or an exception.
    /// </summary>
    [Theory]
    [InlineData("4000099")]
    [InlineData("4000002")]
    public void An_unknown_npc_or_one_without_peers_gets_no_names(string id)
    {
        WriteNpcs(Row("4000001"), Row("4000002", ("npc_sex", "2")));

        Assert.Empty(NpcModleMgr.Instance.RangeNpcName(2, id, out string[] firsts, new LowestDraw()));
        Assert.Empty(firsts);
    }

    [Fact]
    public void An_empty_table_gets_no_names()
    {
        WriteNpcs();

        Assert.Empty(NpcModleMgr.Instance.RangeNpcName(2, "4000001", out string[] firsts));
        Assert.Empty(firsts);
    }
}
