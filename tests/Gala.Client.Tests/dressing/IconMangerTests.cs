/*
 * Drives the wardrobe grid against a real outfit, with ten hand-made cells in place of the
 * scrolling list. Open selects a menu and fills the cells, TapCell sends a tap through the grid,
 * and the tests then compare the outfit's worn list with the wear marks on the cells. Search
 * slots, the search flag and onPress are static on IconManger, so they have to be set before the
 * call that reads them.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Tests.Dressing;

/// <summary>The wardrobe grid over the small wardrobe: listing a category, and what a tap on a cell does to the outfit and the marks.</summary>
public sealed class IconMangerTests : DressingTest
{
    private readonly IconManger _grid;
    private readonly IconView[] _cells;

    public IconMangerTests()
    {
        _cells = Enumerable.Range(0, 10).Select(i =>
        {
            // Each cell starts with its wear image switched off, so an active image later can only
            // come from the grid.
            var cell = new SceneObject("Cell" + i).AddComponent<IconView>();
            cell.wearImage = new SceneObject("Wear", cell.Transform).AddComponent<Image>();
            cell.wearImage.SceneObject.SetActive(false);
            return cell;
        }).ToArray();
        _grid = new SceneObject("Grid").AddComponent<IconManger>();
        _grid.Item = _cells;
    }

    private int[] Listed => _grid.dataHavList.Select(i => i.id).ToArray();

    /// <summary>Opens a category and fills one cell per listed icon, as the recycling list would.</summary>
    private void Open(int menu)
    {
        // Setting MenuId is what rebuilds dataHavList, so it must come before the cells are
        // filled. Setting the same menu again rebuilds it too: the search test opens 9 twice and
        // expects two different lists.
        _grid.MenuId = menu;
        for (int i = 0; i < _grid.dataHavList.Count && i < _cells.Length; i++) _grid.UpdateIconView(_cells[i], _grid.dataHavList[i], i);
    }

    /// <summary>
    /// Throws when no cell shows the id, so a test must open a menu that lists the cloth first.
    /// </summary>
    private IconView CellOf(int id) => _cells.First(c => c.id == id);

    private static bool Worn(IconView cell) => cell.wearImage!.SceneObject.ActiveSelf;

    private void TapCell(int id) => _grid.ChangeIconSelectState(CellOf(id), id);

    [Fact]
    public void A_group_lists_all_its_kinds_and_a_kind_lists_its_own()
    {
        Open(104);
        Assert.Equal(new[] { HatA, HatB }.Order(), Listed.Order());
        Open(3);
        Assert.Equal([Dress], Listed);
    }

    [Fact]
    public void A_tap_puts_on_another_tap_of_the_same_kind_moves_the_mark_and_a_tap_on_the_worn_one_takes_it_off()
    {
        Open(9);
        TapCell(HatA);
        Assert.True(Worn(CellOf(HatA)));
        Assert.Equal([HatA], Outfit.cWDlist.Select(i => i.id));

        // The outfit drops the first hat by itself, but the grid has to find the cell of the
        // replaced hat and clear its mark as well.
        TapCell(HatB);
        Assert.False(Worn(CellOf(HatA)));
        Assert.True(Worn(CellOf(HatB)));
        Assert.Equal([HatB], Outfit.cWDlist.Select(i => i.id));

        TapCell(HatB);
        Assert.False(Worn(CellOf(HatB)));
        Assert.Empty(Outfit.cWDlist);
    }

    [Fact]
    public void Putting_on_an_excluding_kind_clears_the_mark_of_the_one_it_replaces()
    {
        // Both faces are listed under one menu though they are different kinds, so both marks can
        // be checked without opening another menu.
        Open(2);
        Assert.Equal(new[] { Face, FaceAnim }.Order(), Listed.Order());
        TapCell(Face);
        TapCell(FaceAnim);
        Assert.False(Worn(CellOf(Face)));
        Assert.True(Worn(CellOf(FaceAnim)));
    }

    [Fact]
    public void Every_cell_showing_the_cloth_taken_off_loses_its_mark_not_only_the_first_ones()
    {
        Open(9);
        TapCell(HatA);
        // A cell past the first seven shows the same cloth, as a recycled pool can.
        _grid.UpdateIconView(_cells[9], Icon(HatA), 9);
        Assert.True(Worn(_cells[9]));

        TapCell(HatB);
        Assert.False(Worn(_cells[9]));
    }

    [Fact]
    public void A_tap_during_a_long_press_or_on_a_cloth_not_listed_does_nothing()
    {
        Open(9);
        // False is the state that blocks taps, despite the name. It is set back to true below, or
        // the second half would pass for the wrong reason.
        IconManger.onPress = false;
        TapCell(HatA);
        Assert.Empty(Outfit.cWDlist);
        IconManger.onPress = true;
        // Cell 0 shows a hat, and the dress id is not in the open hat list, so the grid must
        // refuse it.
        _grid.ChangeIconSelectState(_cells[0], Dress);
        Assert.Empty(Outfit.cWDlist);
    }

    [Fact]
    public void The_search_keeps_clothes_matching_a_tag_or_the_name_in_any_case()
    {
        IconManger.mTagNatureNameSelect[0] = "vogue";
        // The flag turns the filter on, and both it and the slot are read while the category is
        // being listed, so they precede Open.
        IconManger.isTagNatureNameSelect = true;
        Open(9);
        Assert.Equal([HatA], Listed);

        IconManger.mTagNatureNameSelect[0] = "";
        // Slot 4 is compared with the name, while slot 0 above was matched against the tags. The
        // upper-case text must still find the hat.
        IconManger.mTagNatureNameSelect[4] = Icon(HatB).clothName!.ToUpperInvariant();
        Open(9);
        Assert.Equal([HatB], Listed);
    }

    [Fact]
    public void The_initial_body_leads_the_body_types_whatever_the_order()
    {
        Open(ClothIdiosomaMgr.BodyKind);
        Assert.Contains(ClothModleMgr.InitId, Listed);
        Assert.Equal(ClothModleMgr.InitId, Listed[0]);
        // Changing the sort order re-sorts the other bodies, but the initial one has to stay
        // pinned to index 0.
        _grid.OnClickSorts(1);
        Assert.Equal(ClothModleMgr.InitId, Listed[0]);
    }
}
