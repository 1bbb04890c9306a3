/*
 * Pins down the four sort orders of IconPartyLogic on small hand-made lists, without any wardrobe
 * or scene. Each sample mixes rarity, star, tag or fit with ids so that every tie-break decides at
 * least one place in the expected result.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;

namespace Gala.Client.Tests.Dressing;

public sealed class IconPartyLogicTests
{
    /// <summary>
    /// Without titles listTitle stays null instead of becoming an empty list, so the tag order is
    /// also tested on clothes that have no tags.
    /// </summary>
    private static IconModle I(int id, int rarity, bool star = false, bool fits = true, params string[] titles) =>
        new() { id = id, Rarity = rarity, bStar = star, isContain = fits, listTitle = titles.Length > 0 ? [.. titles] : null };

    // (rarity, starred, id): (5, no, 7), (5, yes, 9), (6, no, 3), (5, no, 2)
    private static List<IconModle> Sample() => [I(7, 5), I(9, 5, star: true), I(3, 6), I(2, 5)];

    private static int[] Ids(IEnumerable<IconModle> list) => list.Select(i => i.id).ToArray();

    [Fact]
    public void The_rarity_and_star_orders_rank_rarity_star_and_id_in_their_own_directions()
    {
        // Rarity order: 3 leads with rarity 6, then among the fives the starred 9, then ids
        // rising, 2 before 7. Star order: the starred 9 leads, then rarity 6, then ids falling, 7
        // before 2.
        Assert.Equal([3, 9, 2, 7], Ids(IconPartyLogic.RaritySort(Sample())));
        Assert.Equal([9, 3, 7, 2], Ids(IconPartyLogic.StarSort(Sample(), [])));
    }

    [Fact]
    public void The_tag_order_puts_the_tagged_clothes_first_and_each_group_in_the_star_order()
    {
        var list = new List<IconModle> { I(1, 3, titles: "red"), I(2, 6), I(3, 4, titles: "red"), I(4, 2, star: true) };
        // Tagged 3 (rarity 4) precedes tagged 1 (rarity 3); then the starred 4 precedes 2 despite
        // its rarity of 2 against 6.
        Assert.Equal([3, 1, 4, 2], Ids(IconPartyLogic.TagSort(list, "red")!));
        // The empty tag matches no real title, so the whole list falls into the star order.
        Assert.Equal([4, 2, 3, 1], Ids(IconPartyLogic.TagSort(list, "")!));
    }

    [Fact]
    public void The_tag_order_returns_a_missing_or_empty_list_unchanged()
    {
        Assert.Null(IconPartyLogic.TagSort(null, "red"));
        var empty = new List<IconModle>();
        Assert.Same(empty, IconPartyLogic.TagSort(empty, "red"));
    }

    [Fact]
    public void The_body_fit_order_puts_the_fitting_clothes_first()
    {
        var list = new List<IconModle> { I(1, 6, fits: false), I(2, 1), I(3, 3), I(4, 5, fits: false) };
        // Within each group the higher rarity leads: 3 then 1 among the fitting, 6 then 5 among
        // the rest.
        Assert.Equal([3, 2, 1, 4], Ids(IconPartyLogic.BodyFitSort(list)));
    }
}
