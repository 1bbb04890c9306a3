/*
 * Checks two static helpers of the recolour screen. Compare takes one nature of a variant and the
 * source cloth and tells whether the nature goes up, down or stays. DicIconModle adds an icon to a
 * tab's list or removes it, and consults the cloth id held in CreatLogic.Instance, which the test
 * must therefore set first.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Client.Workshop;

namespace Gala.Client.Tests.Workshop;

/// <summary>The recolour screen's comparison of a variant's natures with the source's, and its per-tab lists.</summary>
public sealed class CreatClothColorTests : ClientTest
{
    /// <summary>
    /// The score goes into both the nature table and the nature list, so the two agree. The
    /// parameters are star then score, but the Nature constructor takes the score first.
    /// </summary>
    private static ClothModle Source(int star, int score)
    {
        var cloth = new ClothModle { cCDid = 1 };
        cloth.cCDnature[(NatureEnum)0] = score;
        cloth.mNatureList = [new Nature((NatureEnum)0, score, star)];
        return cloth;
    }

    /// <summary>
    /// In the first row 3 stars beat 2 although the score is 100 against 900; the second row is its
    /// mirror image. The scores decide only from the third row on.
    /// </summary>
    public static TheoryData<int, int, int, int, eNatureValue> Natures => new()
    {
        // variant star, variant score, source star, source score, mark
        { 3, 100, 2, 900, eNatureValue.eNatureUp },
        { 1, 900, 2, 100, eNatureValue.eNatureDown },
        { 2, 500, 2, 400, eNatureValue.eNatureUp },
        { 2, 300, 2, 400, eNatureValue.eNatureDown },
        { 2, 400, 2, 400, eNatureValue.eNatureNone },
        { 0, 0, 0, 0, eNatureValue.eNatureNone },
    };

    [Theory]
    [MemberData(nameof(Natures))]
    public void Stars_decide_first_and_scores_only_between_equal_stars(int star, int score, int sourceStar, int sourceScore, eNatureValue mark) =>
        Assert.Equal(mark, CreatClothColor.Compare(new Nature((NatureEnum)0, score, star), Source(sourceStar, sourceScore)));

    [Fact]
    public void A_nature_the_source_lacks_compares_with_nothing_and_goes_up()
    {
        // The source has nature 0 only, so nature 3 compares with zero stars and a zero score:
        // equal stars, then 10 against 0.
        var source = Source(2, 400);
        Assert.Equal(eNatureValue.eNatureUp, CreatClothColor.Compare(new Nature((NatureEnum)3, 10, 0), source));
    }

    private static IconModle Icon(int id, int num) => new() { id = id, cloth = new ClothModle { cCDid = id, nNum = num } };

    [Fact]
    public void The_tab_lists_take_owned_icons_once_put_the_asked_cloth_first_and_remove_on_request()
    {
        CreatLogic.Instance.ClothId = 30;
        var tabs = new Dictionary<int, List<IconModle>>();

        // Icon 10 is taken, 20 has a count of 0 and is not, 30 also has 0 but is the asked cloth
        // and goes to the front, and the second 10 is already listed.
        foreach (var icon in new[] { Icon(10, 1), Icon(20, 0), Icon(30, 0), Icon(10, 4) })
            CreatClothColor.DicIconModle(tabs, icon, 2, add: true);
        Assert.Equal([30, 10], tabs[2].Select(i => i.id));

        // Removing is only for what is listed; an unlisted icon is not added by a removal, except the asked cloth.
        CreatClothColor.DicIconModle(tabs, Icon(10, 1), 2, add: false);
        CreatClothColor.DicIconModle(tabs, Icon(40, 3), 2, add: false);
        // Tab 5 did not exist before; even a removal creates its list, which stays empty.
        CreatClothColor.DicIconModle(tabs, Icon(50, 1), 5, add: false);
        Assert.Equal([30], tabs[2].Select(i => i.id));
        Assert.Empty(tabs[5]);
    }
}
