/*
 * Follows the grid while it shows a list handed to it in place of a category. SetDataHaveList
 * takes the list over, SourouSelectIconManger filters it by the static search slots and sends the
 * result out as an event, and ResetDataHaveList gives the grid back. The constructor listens for
 * that event, so the tests read each search result from the recorded lists.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Dressing;

/// <summary>The grid taking over the new-clothes list: a search over it, and leaving it.</summary>
public sealed class IconMangerNewClothesTests : DressingTest
{
    private readonly IconManger _grid = new SceneObject("Grid").AddComponent<IconManger>();
    /// <summary>
    /// Holds one entry per Han_NewListSelect event in the order raised, so index 1 is the result of
    /// the second search.
    /// </summary>
    private readonly List<List<IconModle>> _relisted = new();

    public IconMangerNewClothesTests() =>
        EventDispatch.Instance.AddEvent<List<IconModle>>(HandlerID.Han_NewListSelect, _relisted.Add);

    [Fact]
    public void A_search_narrows_the_new_list_as_handed_over_and_has_it_laid_out_again()
    {
        var handed = new List<IconModle> { Icon(HatB), Icon(Dress), Icon(HatA) };
        var ordered = _grid.SetDataHaveList(handed);
        // The expected order is sorted from a copy, so the check does not reorder the list the
        // grid was given.
        Assert.Equal(IconPartyLogic.StarSort([.. handed], []).Select(i => i.id), ordered.Select(i => i.id));
        Assert.True(_grid.isNew);

        IconManger.mTagNatureNameSelect[0] = "vogue";
        _grid.SourouSelectIconManger();
        Assert.Equal(new[] { HatA, Dress }.Order(), Assert.Single(_relisted).Select(i => i.id).Order());

        // A second search starts again from the list as it was handed over.
        IconManger.mTagNatureNameSelect[0] = "";
        IconManger.mTagNatureNameSelect[4] = Icon(HatB).clothName!;
        _grid.SourouSelectIconManger();
        // HatB was not in the first result, so finding it here proves that the filter did not run
        // over the already narrowed list.
        Assert.Equal([HatB], _relisted[1].Select(i => i.id));
    }

    [Fact]
    public void Leaving_the_new_list_empties_the_search_made_over_it_and_a_category_keeps_its_own()
    {
        _grid.SetDataHaveList([Icon(HatA)]);
        IconManger.mTagNatureNameSelect[0] = "vogue";
        _grid.SourouSelectIconManger();
        _grid.ResetDataHaveList();
        Assert.False(_grid.isNew);
        Assert.False(IconManger.isTagNatureNameSelect);
        Assert.All(IconManger.mTagNatureNameSelect, slot => Assert.True(string.IsNullOrEmpty(slot)));
        Assert.Null(_grid.newList);

        // Outside the new list a search is the category's and stays.
        IconManger.mTagNatureNameSelect[0] = "vogue";
        IconManger.isTagNatureNameSelect = true;
        // isNew is already false at this point, which is why the same call that emptied the slots
        // above now leaves them alone.
        _grid.ResetDataHaveList();
        Assert.Equal("vogue", IconManger.mTagNatureNameSelect[0]);
    }
}
