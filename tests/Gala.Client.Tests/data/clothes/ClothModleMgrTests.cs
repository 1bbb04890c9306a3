/*
 * Checks how rows of the cloth table and the outfit change table become clothes that are looked up
 * by id. A test writes its tables through the helpers of ClothTest, then touches
 * ClothModleMgr.Instance and compares fields of the loaded clothes or the logged errors. The
 * tables have to be written before that first touch, because the load works on what is there at
 * that moment. The test of the nature order builds its ClothModle by hand instead.
 */
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Tests.Data.Clothes;

public sealed class ClothModleMgrTests : ClothTest
{
    [Fact]
    public void A_row_becomes_a_cloth_read_by_position()
    {
        // Columns not named here keep the defaults of Row. Some cells end in \r and columns 17 and
        // 42 stay blank, yet the expected colour list has four plain words, so loading must trim
        // line ends and drop blanks.
        WriteClothes(Row(1000101,
            (3, "5"), (4, "Silk^ lace"), (5, "2000"), (6, "-3"), (7, "x"), (15, "dress"), (16, "silver"), (18, "long"),
            (19, "m1"), (20, "a1"), (21, "7"), (22, "a2"), (23, "8"), (26, "10"), (27, "20"), (28, "30.5"), (29, "40"),
            (30, "luck\"ignored"), (31, "c1000101"), (32, "i1000101"), (33, "2"), (40, "general#special_01\r"),
            (41, "lace\r"), (43, "silk"), (44, "1\r")));

        var cloth = ClothModleMgr.Instance.ClothIdToClothModleGet(1000101)!;

        Assert.Equal("Cloth 1000101", cloth.cCDname);
        Assert.Equal(5, cloth.cCDrarity);
        // A caret in the file is read as a comma, since a real comma would split the cell.
        Assert.Equal("Silk, lace", cloth.cCDbrief);
        Assert.Equal(3, cloth.cCDType);
        Assert.Equal(["silver", "long", "lace", "silk"], cloth.cCDcolor);
        Assert.Equal(("m1", "a1", 7, "a2", 8), (cloth.cCDmasterPartModleId, cloth.cCDannexPartModleId,
            cloth.cCDannexPartModleFloors, cloth.cCDannexPartModleId1, cloth.cCDannexPartModleFloors1));
        Assert.Equal(("0", "0"), (cloth.cCDeffectId, cloth.cCDtimeEffectId));
        // The second coordinate changes sign on loading: cell 27 holds 20 and gives y = -20, while
        // the sizes from columns 28 and 29 keep their sign.
        Assert.Equal(new Vector2(10, -20), cloth.cCDposition);
        Assert.Equal(new Vector2(30.5f, 40), cloth.cCDsize);
        Assert.Equal("c1000101.vexa3d", cloth.AbundleName);
        Assert.Equal("i1000101", cloth.cCDIcon);
        Assert.Equal(2, cloth.cCDOpen);
        Assert.Equal(["general", "special_01"], cloth.usedField);
        Assert.Equal(1, cloth.iEftOpen);
        // The skill cell is cut at the quote mark, so luck"ignored gives the skill luck with
        // parameter 0.
        var skill = Assert.Single(cloth.cCDskill!);
        Assert.Equal(("luck", 0), (skill.cCSskill, skill.cCSparameter));
        // Columns 5 to 14 are the ten scores in nature order; the x in column 7 and the blanks
        // read as 0 without an error.
        Assert.Equal([2000, -3, 0, 0, 0, 0, 0, 0, 0, 0], cloth.cCDnature.Values);
        Assert.False(cloth.cCDisMove);
        Assert.Equal(-1, cloth.IsNewGet);
        Assert.Equal(3, cloth.iProductSort);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Stars_are_scores_over_200_times_the_base_speed_of_the_part_kind()
    {
        // With base speed 2 a star costs 400 points and fractions are dropped: 2000 gives 5, 1999
        // gives 4 and 399 gives 0. A base speed of 0 or -1 has to give 0 stars rather than a
        // division by zero or a negative count.
        WriteClothes(
            Row(1, (5, "2000"), (6, "1999"), (7, "399"), (8, "400"), (15, "dress")),
            Row(2, (5, "2000"), (15, "hair")),   // base speed 0
            Row(3, (5, "2000"), (15, "shoes"))); // no layer: base speed -1

        var clothes = ClothModleMgr.Instance;
        var dress = clothes.ClothIdToClothModleGet(1)!;

        Assert.Equal(5, dress.GetNatureStar(NatureEnum.cNEsexy));
        Assert.Equal(4, dress.GetNatureStar(NatureEnum.cNEpure));
        Assert.Equal(0, dress.GetNatureStar(NatureEnum.cNElively));
        Assert.Equal(1, dress.GetNatureStar(NatureEnum.cNEgrace));
        // Ranks run from 0 for the highest score to 9; a rank outside that range gives null.
        Assert.Equal(NatureEnum.cNEsexy, dress.GetNatureSort(0)!.EnumNature);
        Assert.Equal(NatureEnum.cNEpure, dress.GetNatureSort(1)!.EnumNature);
        Assert.Null(dress.GetNatureSort(10));
        Assert.Null(dress.GetNatureSort(-1));
        // Pure is second with 1999 and so belongs to the leading two; grace is third with 400.
        Assert.True(dress.ForenTwoIsHaveNature(NatureEnum.cNEpure));
        Assert.False(dress.ForenTwoIsHaveNature(NatureEnum.cNEgrace));
        Assert.Equal(0, clothes.ClothIdToClothModleGet(2)!.GetNatureStar(NatureEnum.cNEsexy));
        Assert.Equal(0, clothes.ClothIdToClothModleGet(3)!.GetNatureStar(NatureEnum.cNEsexy));
    }

    /// <summary>
    /// A blank and a "0" both mean that no way is given. The first word follows the start text
    /// directly, while the second and third bring a comma of their own, so a missing first word
    /// leaves "From:,Shop,Ball". With no word at all the unknown-way text is used, with the start
    /// text put into it.
    /// </summary>
    [Theory]
    [InlineData("", "Shop", "Ball", Start + ",Shop,Ball")]
    [InlineData("Shop", "", "", Start + "Shop")]
    [InlineData("0", "0", "Ball", Start + ",Ball")]
    [InlineData("", "0", "", "Way unknown (" + Start + ")")]
    public void The_acquisition_text_joins_the_way_words_to_the_start_text(string way1, string way2, string way3, string text)
    {
        WriteClothes(Row(1, (34, way1), (35, way2), (36, way3)));

        Assert.Equal(text, ClothModleMgr.Instance.ClothIdToClothModleGet(1)!.Get_way);
    }

    [Fact]
    public void A_partner_emotion_becomes_a_pseudo_cloth_of_kind_40()
    {
        // The pseudo id is the partner id times 100 plus the number after the underscore: partner
        // 7 with 4100001_3 gives 703. The repeated 4100001_3 adds no second entry and no error,
        // and the second row, with no emotions, adds nothing.
        WriteClothes(Row(7, (15, "partner"), (40, "special_02")));
        WriteOutfitChanges("1,4100001,7,30,4100001_3;4100001_3;4100001_4", "2,4100002,8,30,");

        var clothes = ClothModleMgr.Instance;
        var emote = clothes.ClothIdToClothModleGet(703)!;

        Assert.Equal([703, 704], clothes.listEmotes);
        Assert.Equal(40, emote.cCDType);
        Assert.Equal("4100001", emote.AbundleName);
        Assert.Empty(emote.cCDcolor);
        Assert.Equal(10, emote.cCDnature.Count);
        Assert.All(emote.cCDnature.Values, score => Assert.Equal(0, score));
        // The emotion takes over column 40 of its partner's row.
        Assert.Equal(["special_02"], emote.usedField);
        Assert.Null(emote.mNatureList);
        Assert.Equal(3, clothes.DicClothes.Count);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_repeated_id_is_logged_and_the_first_row_kept()
    {
        WriteClothes(Row(1, (1, "first")), Row(1, (1, "second")), Row(2));

        var clothes = ClothModleMgr.Instance;

        Assert.Equal("first", clothes.ClothIdToClothModleGet(1)!.cCDname);
        Assert.NotNull(clothes.ClothIdToClothModleGet(2));
        Assert.Equal(["Cloth.csv line 4 repeats the cloth id 1; the row is skipped"], Errors);
    }

    /// <summary>
    /// A bad id, position or size cell costs the whole row, and a blank counts as bad. 1e40 is a
    /// well-formed number but lies beyond the range of float (about 3.4e38), so it is refused as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(0, "x1")]
    [InlineData(26, "ten")]
    [InlineData(29, "")]
    [InlineData(27, "1e40")]
    public void A_row_whose_strict_cell_does_not_parse_is_logged_and_skipped(int column, string cell)
    {
        WriteClothes(Row(1), Row(2, (column, cell)), Row(3));

        Assert.Equal([1, 3], ClothModleMgr.Instance.DicClothes.Keys);
        Assert.Single(Errors, e => e.StartsWith("Cloth.csv line 4 ", StringComparison.Ordinal));
    }

    [Fact]
    public void Lenient_cells_read_0_and_the_last_four_columns_may_be_left_off()
    {
        // Take(41) keeps columns 0 to 40, the fewest a row may have, while Take(40) loses column
        // 40 too. The cells "rare", "1.5" and the blank are not whole numbers and read as 0, as
        // does the missing column 44.
        string shortRow = string.Join(",", Row(1, (3, "rare"), (21, "1.5"), (33, "")).Split(',').Take(41));
        string tooShort = string.Join(",", Row(2).Split(',').Take(40));
        WriteClothes(shortRow, tooShort);

        var cloth = ClothModleMgr.Instance.ClothIdToClothModleGet(1)!;

        Assert.Equal((0, 0, 0, 0), (cloth.cCDrarity, cloth.cCDannexPartModleFloors, cloth.cCDOpen, cloth.iEftOpen));
        Assert.Null(ClothModleMgr.Instance.ClothIdToClothModleGet(2));
        Assert.Equal(["Cloth.csv line 4 has 40 columns; 41 are needed; the row is skipped"], Errors);
    }

    [Fact]
    public void An_emotion_with_the_id_of_a_file_cloth_is_logged_and_the_cloth_kept()
    {
        // Partner 7 with emotion 3 makes 7 * 100 + 3 = 703, the id that the second row already
        // uses, so both claim the same key.
        WriteClothes(Row(7), Row(703, (1, "real")));
        WriteOutfitChanges("1,4100001,7,30,4100001_3");

        var clothes = ClothModleMgr.Instance;

        Assert.Equal("real", clothes.ClothIdToClothModleGet(703)!.cCDname);
        Assert.Empty(clothes.listEmotes);
        Assert.Single(Errors);
    }

    [Fact]
    public void Without_a_table_only_the_emotions_are_there()
    {
        // No cloth table is written, so partner 7 has no row either; the emotion 701 is built from
        // the outfit change row alone.
        WriteOutfitChanges("1,4100001,7,30,4100001_1");

        Assert.Equal([701], ClothModleMgr.Instance.DicClothes.Keys);
    }

    [Fact]
    public void The_two_highest_natures_keep_nature_order_on_a_tie()
    {
        // Without scores both places hold -1. Later natures 1 and 2 share 50 while the others
        // score at most 9, so a sort that does not keep the order of equals could give 2 before 1.
        var cloth = new ClothModle();
        Assert.Equal([-1, -1], cloth.SortNature());

        for (int n = 0; n < 10; n++) cloth.cCDnature[(NatureEnum)n] = n is 1 or 2 ? 50 : n;
        Assert.Equal([1, 2], cloth.SortNature());
    }

    [Fact]
    public void Without_body_tables_there_are_no_default_clothes()
    {
        // The tables written here describe no bodies. Although the variable body_init_id names
        // 1005062, the default set and the lookup by kind both have to give null.
        WriteClothes(Row(1));

        Assert.Null(ClothModleMgr.Instance.cCCSVreset);
        Assert.Null(ClothModleMgr.Instance.FindResetCCSV(3));
    }
}
