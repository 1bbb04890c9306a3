using Gala.Client.Activity;
using Gala.Client.Dressing;
using Gala.Client.Lottery;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>
/// The shipped ten-draw cell carries the fading-star cell in place of the plain one: filled through the plain
/// cell's operations, as the draw fills it, it keeps all six stars and fades those past the rarity.
/// </summary>
public sealed class ClothiConViewTemplateTests : ShippedWorld
{
    [Theory]
    [InlineData(4, 2)]
    [InlineData(6, 0)]
    [InlineData(0, 6)]
    public void The_ten_draw_cell_keeps_six_stars_and_fades_those_past_each_cloths_rarity(int first, int second)
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        var root = Resources.Load<Template>(LotteryClothShowLayout.Template)!.Instantiate(canvas.Transform);
        IconView cell = LotteryClothShowLayout.Cell.Get(root);
        Assert.IsType<ClothiConView>(cell);
        cell.SetText(0, first, 1000147, "Locket of Roses", null, null, false);
        Stage.Step();
        cell.SetText(1, second, 1000120, "Emerald Evening Gown", null, null, false);
        Stage.Step();
        var stars = cell.rarityTran!.SceneObject;
        Assert.Equal(IconView.StarCount, stars.ChildCount);
        Assert.All(Enumerable.Range(0, stars.ChildCount), i => Assert.True(stars.GetChild(i).ActiveInHierarchy));
        Assert.Equal([.. Enumerable.Range(0, 6).Select(i => i < second ? 1f : 0f)],
            Enumerable.Range(0, stars.ChildCount).Select(i => stars.GetChild(i).GetComponent<Image>()!.Color.A));
    }
}
