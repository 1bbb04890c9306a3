/*
 * Checks the codex lists that ClothModleMgr builds: the filters chosen by code, the menus with
 * their owned and new entries, and the clearing of counts. Load supplies four small clothes, two
 * of them owned, and the tests compare the ids that come back. The menu option is kept in the
 * shared UserPlayer.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Net;

namespace Gala.Client.Tests.Data.Clothes;

// The codex lists: menus of listed clothes and the codex filters.
public sealed class ClothListTests : ClothTest
{
    /// <summary>
    /// Cloth 3 has 0 in column 33 and counts as unlisted; clothes 1 and 4 are owned. Cloth 4 names
    /// both Ball and Shop, so it passes either way filter.
    /// </summary>
    private ClothModleMgr Load()
    {
        WriteClothes(
            Row(1, (3, "2"), (33, "1"), (34, "Shop")),
            Row(2, (3, "3"), (33, "1"), (35, "Ball")),
            Row(3, (3, "2"), (33, "0"), (34, "Shop")),
            Row(4, (3, "2"), (33, "2"), (35, "Ball"), (36, "Shop")));
        var clothes = ClothModleMgr.Instance;
        clothes.ClothIdToClothModleGet(1)!.Num = 1;
        clothes.ClothIdToClothModleGet(4)!.Num = 2;
        return clothes;
    }

    [Theory]
    [InlineData(new[] { 41, 42 }, new[] { 1, 2, 3, 4 })]
    [InlineData(new[] { 41 }, new[] { 1, 4 })]
    [InlineData(new[] { 42 }, new[] { 2, 3 })]
    [InlineData(new[] { 2 }, new[] { 1, 3, 4 })]
    [InlineData(new[] { 2, 41 }, new[] { 1, 4 })]
    [InlineData(new[] { 11 }, new[] { 1, 4 })]          // listed clothes whose text holds the first way word
    [InlineData(new[] { 12 }, new[] { 2, 4 })]
    [InlineData(new[] { 7 }, new int[0])]
    [InlineData(new[] { 44 }, new int[0])]               // no restyle recipes are known
    [InlineData(new[] { 43 }, new int[0])]
    public void The_codex_filters_keep_the_clothes_that_pass_every_chosen_test(int[] codes, int[] kept)
    {
        var clothes = Load();
        var all = clothes.DicClothes.Values.ToList();

        // Codes 41 and 42 are alternatives, owned or not, and together keep everything. Codes of
        // different groups narrow each other: 2 keeps 1, 3 and 4, and adding 41 leaves 1 and 4.
        Assert.Equal(kept, clothes.GetSearouResult(all, [.. codes])!.Select(c => c.cCDid));
    }

    [Fact]
    public void No_codes_give_the_list_itself()
    {
        var clothes = Load();
        var all = clothes.DicClothes.Values.ToList();

        // The same list object comes back, not a copy, so changing the result changes the caller's
        // list.
        Assert.Same(all, clothes.GetSearouResult(all, []));
        Assert.Same(all, clothes.GetSearouResult(all, null));
        Assert.Null(clothes.GetSearouResult(null, [41]));
    }

    [Fact]
    public void Listed_clothes_go_by_menu_new_ones_first()
    {
        var clothes = Load();

        var menus = clothes.GetTypeAllAndPlayerNum(out var owned, out var listNew);

        // Cloth 4 moves to the front as new and the unlisted 3 is missing; the owned list keeps
        // table order.
        Assert.Equal([4, 1, 2], menus[3].Select(c => c.cCDid));
        Assert.Equal([1, 4], owned[3].Select(c => c.cCDid));
        Assert.Equal(new Dictionary<int, int> { [3] = 2 }, listNew);
    }

    [Theory]
    [InlineData(ClothChildLevelMenuEnum.ClothMenuOpen, new[] { 65, 65, 65, 6, 37, 2, 9 })]
    [InlineData(ClothChildLevelMenuEnum.ClothMenuClose, new[] { 65, 65, 65, 6, 37, 2, 61 })]
    public void The_finer_menus_group_underclothes_and_animated_parts(ClothChildLevelMenuEnum option, int[] keys)
    {
        string[] kinds = ["bra", "underpants", "underdress", "trousers2", "pet_back_anim", "face_anim", "hat"];
        WriteClothes([.. kinds.Select((kind, i) => Row(i + 1, (15, kind)))]);
        UserPlayer.Instance.bPart = option;

        var menus = ClothModleMgr.Instance.GetTypeAllAndPlayerNum(out _, out _);

        // Keys run parallel to kinds, with cloth id i + 1. Only the hat depends on the option:
        // menu 9 when open, 61 when closed.
        for (int i = 0; i < kinds.Length; i++) Assert.Contains(i + 1, menus[keys[i]].Select(c => c.cCDid));
        Assert.Equal(option, UserPlayer.Instance.bPart);
    }

    [Fact]
    public void The_menu_option_is_closed_unless_the_setting_holds_0() =>
        Assert.Equal(ClothChildLevelMenuEnum.ClothMenuClose, UserPlayer.Instance.bPart);

    [Fact]
    public void Clearing_the_counts_drops_ownership()
    {
        var clothes = Load();
        clothes.ClearNum();

        // The clothes stay in the table; only their counts fall to 0.
        Assert.All(clothes.DicClothes.Values, c => Assert.Equal(0, c.Num));
        Assert.Equal(1005062, ClothModleMgr.InitId);
        // The current id is the initial one, although Load writes no row for it.
        Assert.Equal(1005062, clothes.CurIdiosomaId);
    }
}
