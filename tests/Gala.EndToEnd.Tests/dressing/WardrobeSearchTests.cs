/*
 * Types a shirt's name into the search panel and checks that the open category shrinks to the
 * matching cloths, that the search text is remembered in lower case, and that the panel closes.
 * The search button is then tapped again to see the same panel return.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Dressing.Search;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Dressing;

/// <summary>The wardrobe's search button and the panel it opens, in the real dressing room.</summary>
public sealed class WardrobeSearchTests : DressingRoomTest
{
    private const int ShirtMenu = 5;

    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;

    /// <summary>
    /// Reads only the active cells, so the count is limited by WardrobeCells and not by the size of
    /// the category. A cloth without a name gives an empty string.
    /// </summary>
    private static string[] ShownNames() =>
        Enumerable.Range(0, GameClothLayout.WardrobeCells).Select(i => GameClothLayout.Cell.Get(Room, i))
            .Where(c => c.SceneObject.ActiveInHierarchy).Select(c => ClothModleMgr.Instance.ClothIdToClothModleGet(c.id)!.CCDname ?? "").ToArray();

    [Fact]
    public void A_name_typed_in_capitals_narrows_the_open_category_and_a_second_tap_shows_the_same_panel()
    {
        Open(PanelEnum.MianEnum);
        TestInput.Tap(GameClothLayout.MenuButton.Get(Room, ShirtMenu));
        Stage.Step(3);
        int before = ShownNames().Length;
        string name = ClothModleMgr.Instance.ClothIdToClothModleGet(Shirt)!.CCDname ?? "";

        TestInput.Tap(GameClothLayout.SearchButton.Get(Room));
        var panel = Room.GetComponentsInChildren<SearouUIPanle>()[0].SceneObject;
        TestInput.Tap(SearouUIPanleLayout.Field.Get(panel));
        TestInput.Type(name.ToUpperInvariant());
        TestInput.Tap(SearouUIPanleLayout.Ok.Get(panel));
        Stage.StepSeconds(1.1);
        Stage.Step(3);

        Assert.Equal(name.ToLowerInvariant(), IconManger.mTagNatureNameSelect[4]);
        var shown = ShownNames();
        Assert.Contains(name, shown);
        // Strictly fewer, so a search that filtered nothing fails even though the name is among
        // the results.
        Assert.True(shown.Length < before, $"the search kept all {before} shirts");
        Assert.All(shown, n => Assert.Contains(name.ToLowerInvariant(), n.ToLowerInvariant()));
        Assert.Equal(IconManger.mTagNatureNameSelect, MenuManage.instance!.lastSearch);
        Assert.False(panel.ActiveSelf);

        TestInput.Tap(GameClothLayout.SearchButton.Get(Room));
        // One panel after two taps shows that the second tap reused the first panel instead of
        // adding another.
        Assert.Single(Room.GetComponentsInChildren<SearouUIPanle>());
        Assert.True(panel.ActiveSelf);
        Assert.Empty(Errors);
    }
}
