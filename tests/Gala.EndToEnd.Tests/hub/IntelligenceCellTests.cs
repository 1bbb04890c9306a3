/*
 * Fills a single cell through SendMessageGen.Fill and checks the background picture chosen for its
 * rarity and the count it shows.
 */
using Gala.Client.Data.Items;
using Gala.Client.Hub;
using Gala.EndToEnd.Tests.Hub.Rewards;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>A cell of the intelligence list filled over the shipped pictures.</summary>
public sealed class IntelligenceCellTests : RewardTest
{
    /// <summary>
    /// Rarities 0 and 7 fall back to 1_di, while 3 and 4 take pictures of their own, so 4 still
    /// lies inside the range.
    /// </summary>
    [Theory]
    [InlineData(0, "1_di")]
    [InlineData(7, "1_di")]
    [InlineData(3, "3_di")]
    [InlineData(4, "4_di")]
    public void A_rarity_outside_one_to_four_takes_the_first_background(int rarity, string background)
    {
        var list = new SceneObject("List").AddComponent<SendMessageGen>();
        var cell = Open(CellTemplate).GetComponent<PlayerGen>()!;

        list.Fill(cell, new PartyMainGen { GenId = "4005001", GenType = "art", GenRare = rarity, GeninNum = 2 });

        Assert.Equal(background, cell.pgRare!.Sprite!.Name);
        Assert.Equal("2", cell.pgNum!.Content);
    }

    private const string CellTemplate = "Prefab/MainMenu/PlayerGen";
}
