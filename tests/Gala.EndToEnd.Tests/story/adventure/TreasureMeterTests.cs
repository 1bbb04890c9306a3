using Gala.Client.Foundation.Config;
using Gala.Client.Story.Adventure;

namespace Gala.EndToEnd.Tests.Story.Adventure;

/// <summary>The treasure meter's charge on the board: the bar against "grid_power_toplimit", the count against 100.</summary>
public sealed class TreasureMeterTests : BoardWorld
{
    [Theory]
    [InlineData(null, 50, 0.5f)]
    [InlineData("0", 50, 0.5f)]
    [InlineData("200", 50, 0.25f)]
    [InlineData(null, 150, 1f)]
    public void The_charge_fills_the_bar_against_the_top_limit_and_reads_against_100(string? limit, int charge, float fill)
    {
        var frame = Open();
        var variables = ZhLanguage.mDicZhVariable!;
        string? shipped = variables.GetValueOrDefault(ChineseTreasure.TopLimitVariable);
        try
        {
            if (limit is null) variables.Remove(ChineseTreasure.TopLimitVariable);
            else variables[ChineseTreasure.TopLimitVariable] = limit;

            ChineseTreasure.TreasureBar = charge;
            Stage.Step();

            Assert.Equal(fill, ChineseUIFrameLayout.TreasureCharge.Get(Root(frame)).FillAmount, 3);
            Assert.Equal(Text(ChineseTreasure.ChargeText) + charge + "/100", ChineseUIFrameLayout.TreasureCount.Get(Root(frame)).Content);
        }
        finally
        {
            if (shipped is null) variables.Remove(ChineseTreasure.TopLimitVariable);
            else variables[ChineseTreasure.TopLimitVariable] = shipped;
        }
    }

    [Fact]
    public void The_entry_s_charge_shows_on_the_bar_of_the_board_that_opens()
    {
        ScriptEntry(1, new System.Text.Json.Nodes.JsonObject { ["treasure_charge"] = 30 });
        var frame = Open();
        Stage.Step();

        Assert.Equal(0.3f, ChineseUIFrameLayout.TreasureCharge.Get(Root(frame)).FillAmount, 3);
    }
}
