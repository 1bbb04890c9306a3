using Gala.Client.Codex;
using Gala.Engine;
using Type = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>The codex page's grid, selection, toggles and ways, by taps.</summary>
public sealed class CodexPageTests : CodexPageTest
{
    [Fact]
    public void A_category_fills_the_grid_and_its_first_cloth_is_chosen_and_highlighted()
    {
        OpenPage();
        TapTab(Type.UnitHair);

        var hair = Gala.Client.Data.Clothes.ClothModleMgr.Instance.GetTypeAllAndPlayerNum(out _, out _)[(int)Type.UnitHair];
        Assert.Equal(hair.Count, Grid.iconList.Count);
        var first = ShownCells.OrderBy(c => c.SceneObject.SiblingIndex).First();
        Assert.Equal(hair[0].cCDid, Logic.ClothSelectId);
        Assert.True(first.imgSelect!.SceneObject.ActiveSelf);
    }
}
