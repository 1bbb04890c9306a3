/*
 * Checks how suits are built from the suit table on top of the cloth table, and how progress,
 * votes and body variants follow from them. SetRow and Row make the rows, and both tables must be
 * written before SuitModleMgr.Instance is first used. Body variants are kept in ClothIdiosomaMgr,
 * while FindSuitPartModle changes the number of owned pieces. Progress is held in thousandths of
 * the countable pieces, so 1000 means complete.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Tests.Data.Clothes;

public sealed class SuitModleMgrTests : SuitTest
{
    private static readonly int[] Eight = [1000001, 1000002, 1000003, 1000004, 1000005, 1000006, 1000007, 1000008];

    /// <summary>
    /// The pieces need cloth rows as well, because a suit part without one is not counted.
    /// </summary>
    private void WriteEightPieceSuit()
    {
        WriteClothes(Eight.Select(id => Row(id)).ToArray());
        WriteSuits(SetRow(8000001, Eight));
    }

    [Fact]
    public void A_suit_is_read_with_its_parts_texts_tags_and_the_28_outfit_placeholders()
    {
        WriteEightPieceSuit();

        var suit = SuitModleMgr.Instance.GetSuit(8000001)!;

        Assert.Equal(Eight, suit.suitPartModle);
        Assert.Equal(("Suit 8000001", "vogue", 4, "s8000001", "b8000001", 7001, 110), (suit.name, suit.mType, suit.rarity, suit.icon, suit.AbundleName, suit.mSkill, suit.kind));
        // The blank third tag is kept as an empty string, not dropped.
        Assert.Equal(["silk", "pink", ""], suit.tag);
        Assert.Equal([8000001], SuitModleMgr.Instance.SuitKeys);
        var placeholders = SuitModleMgr.Instance.DicSetSuit;
        // The 28 placeholders are 20 of kind 302, three of kind 303 and five of kind 304. They are
        // held apart from the table's suits, so SuitKeys above lists 8000001 alone.
        Assert.Equal(28, placeholders.Count);
        Assert.Equal(20, placeholders.Values.Count(s => s.kind == 302));
        Assert.Equal([1001, 1002, 1003], placeholders.Values.Where(s => s.kind == 303).Select(s => s.id));
        Assert.Equal([2001, 2002, 2003, 2004, 2005], placeholders.Values.Where(s => s.kind == 304).Select(s => s.id));
    }

    /// <summary>
    /// In the first case natures 0, 1 and 2 stand at 10, 30 and 30; 1 and 2 tie and the lower goes
    /// first, which gives 1, 2, 0. In the other cases 0 also fills places without a scoring nature,
    /// although it is the number of a real nature too.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 0, 0 }, new[] { 0, 30, 0 }, new[] { 0, 0, 30 }, new[] { 1, 2, 0 })]
    [InlineData(new[] { 0, 0, 0 }, new[] { 0, 0, 0 }, new[] { 0, 0, 0 }, new[] { 0, 0, 0 })]
    [InlineData(new[] { 0, 0, 0, 5 }, new[] { 0, 0, 0, 0 }, new[] { 0, 0, 0, 0 }, new[] { 3, 0, 0 })]
    public void The_three_leading_natures_tie_to_the_lower_nature_and_fill_with_0(int[] a, int[] b, int[] c, int[] natures)
    {
        WriteClothes(Scored(1000001, a), Scored(1000002, b), Scored(1000003, c));
        WriteSuits(SetRow(8000001, [1000001, 1000002, 1000003]));

        Assert.Equal(natures, SuitModleMgr.Instance.GetSuit(8000001)!.nature);
        Assert.Empty(SuitModleMgr.Instance.Nature([42]));
    }

    [Fact]
    public void Owning_three_of_eight_pieces_gives_375_and_counts_stay_between_0_and_the_length()
    {
        WriteEightPieceSuit();
        var table = SuitModleMgr.Instance;
        var suit = table.GetSuit(8000001)!;

        // Taking a piece away at 0 must not make the count negative.
        table.FindSuitPartModle(1000001, -1);
        Assert.Equal(0, suit.nFinishNum);
        // Three of eight pieces give 3 * 1000 / 8 = 375.
        foreach (int id in Eight.Take(3)) table.FindSuitPartModle(id, 1);
        Assert.Equal((3, 375), (suit.nFinishNum, suit.nFinish));
        Assert.Equal("Suit 8000001(3/8)", table.SuitNameNum(1000002));
        Assert.Equal("1", table.SuitNameNum(1999999));

        // Eight more calls after the first three would make 11 if simply added; the count must
        // stop at the length, 8.
        foreach (int id in Eight) table.FindSuitPartModle(id, 1);
        Assert.Equal((8, 1000), (suit.nFinishNum, suit.nFinish));
    }

    [Fact]
    public void A_suit_without_a_countable_piece_completes_to_0_instead_of_dividing_by_0()
    {
        WriteClothes(Body(1005062));
        WriteSuits(SetRow(8000001, [1005062]), SetRow(8000002, [1777777]));
        var table = SuitModleMgr.Instance;

        foreach (int id in new[] { 8000001, 8000002 })
        {
            var suit = table.GetSuit(id)!;
            // The count is forced to 2 so that SetFinish has something to divide by the length 0.
            // The first suit holds just a body and the second a piece without a cloth row; neither
            // is countable.
            suit.nFinishNum = 2;
            suit.SetFinish();
            Assert.Equal((0, 0), (suit.SuitClothLength, suit.nFinish));
        }
        Assert.Contains(Logged, e => e.Message == "报错id1777777");
    }

    [Fact]
    public void Body_variants_go_to_the_body_table_and_the_first_body_ends_the_part_list_uncounted()
    {
        WriteClothes(Row(1000001), Row(1000002), Row(1000003), Body(5), Body(6));
        // In the last cells # separates the bodies and ; the parts of one body. "0#1000003;0"
        // gives body 5 a lone 0, which leaves it the suit's own parts, and body 6 the part
        // 1000003, with the 0 after it dropped. The body id then ends the list of its variant.
        WriteSuits(SetRow(8000001, [1000001, 1000002], bodies: "5#6", bodyParts: "0#1000003;0"), SetRow(8000002, [1000001]));
        var table = SuitModleMgr.Instance;
        var suit = table.GetSuit(8000001)!;

        Assert.Equal([1000001, 1000002, 5], suit.suitPartModle);
        Assert.Equal(2, suit.SuitClothLength);
        var variants = ClothIdiosomaMgr.Instance.GetSuitDataByClothId(8000001)!;
        Assert.Equal([1000001, 1000002, 5], variants.data[5]);
        Assert.Equal([1000003, 6], variants.data[6]);
        Assert.Same(suit.suitPartModle, variants.data[0]);

        // 1000003 stands in the list for body 6 and not among the suit's own parts, so this match
        // depends on searching the variants.
        Assert.Same(suit, table.GetSuitByClothId(1000003, out bool back));
        Assert.True(back);
        // A suit without body variants that holds the cloth ends the search and wins over a variant suit before it.
        Assert.Same(table.GetSuit(8000002), table.GetSuitByClothId(1000001, out back));
        Assert.Null(table.GetSuitByClothId(5, out _));
    }

    [Fact]
    public void A_closed_suit_is_left_out_yet_its_begun_vote_is_kept_and_story_pictures_need_their_prefix()
    {
        // The clock is fixed so that the first vote time is past and the second still ahead,
        // whatever the real day. "soon" is not a time: its suit is loaded all the same but gets no
        // vote entry.
        Clock.Current = new ManualClock(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));
        WriteClothes(Row(1000001));
        WriteSuits(
            SetRow(8000001, [1000001], open: "0", vote: "2026_01_01_00_00"),
            SetRow(8000002, [1000001], vote: "2030_01_01_00_00", cg1: "bg_cg_001", cg2: "other"),
            SetRow(8000003, [1000001], vote: "soon"));
        var table = SuitModleMgr.Instance;

        Assert.Equal([8000002, 8000003], table.SuitKeys);
        Assert.Equal([8000001], table.SuitVoteKeys);
        Assert.Equal(["bg_cg_001"], table.GetSuit(8000002)!.setCgs);
    }

    [Fact]
    public void After_the_account_reset_the_counts_are_0_and_the_next_use_reads_the_table_again()
    {
        WriteEightPieceSuit();
        var old = SuitModleMgr.Instance;
        var suit = old.GetSuit(8000001)!;
        foreach (int id in Eight.Take(3)) old.FindSuitPartModle(id, 1);

        // The old suit object can still be held elsewhere, as it is here, so its counts must be
        // zeroed and not just the instance replaced.
        SuitModleMgr.Crear();

        Assert.Equal((0, 0), (suit.nFinishNum, suit.nFinish));
        Assert.Empty(old.DicSetSuit);
        var fresh = SuitModleMgr.Instance;
        Assert.NotSame(old, fresh);
        Assert.Equal(28, fresh.DicSetSuit.Count);
        Assert.Equal(0, fresh.GetSuit(8000001)!.nFinishNum);
        // The second reset follows with no use of the table in between and must not throw.
        SuitModleMgr.Crear();
        SuitModleMgr.Crear();
    }
}
