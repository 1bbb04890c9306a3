using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Client.Story.Family;

namespace Gala.EndToEnd.Tests.Story.Family;

/// <summary>The name and icon an answered affair shows for each kind of reward, from the shipped tables.</summary>
public sealed class FamilyRewardNamesTests : ShippedWorld
{
    public FamilyRewardNamesTests()
    {
        Language.LaZH = "English";
        if (SendMessageGen.smgSortGen.Count == 0) GenStream.Instance.Path(null);
    }

    private static string Say(string id) => Language.Instance.Get(id);

    [Theory]
    [InlineData("material", 2000001, "Silk Thread", FamilyUIFram.ItemIcon)]
    [InlineData("blueprint", 1000001, "Natural Hair" + "{" + FamilyUIFram.BlueprintText + "}", FamilyUIFram.ItemIcon)]
    [InlineData("intelligence", 4005001, "A Sketchbook Left Behind", FamilyUIFram.ItemIcon)]
    [InlineData("info", 4005002, "A Sketchbook Left Behind (Confirmed)", FamilyUIFram.ItemIcon)]
    [InlineData("ticket", 2080002, "Starlight Lottery Ticket", FamilyUIFram.ItemIcon)]
    [InlineData("npc_favor", 4000001, "Valcourt" + "{" + FamilyUIFram.FavorText + "}", FamilyUIFram.FavorIcon)]
    [InlineData("npc_favor_lv", 4000001, "Valcourt" + "{" + FamilyUIFram.FavorLevelText + "}", FamilyUIFram.FavorIcon)]
    [InlineData("exp", 0, "", FamilyUIFram.ExpIcon)]
    // A reward whose row is missing, or of a kind with no name, shows no name rather than failing.
    [InlineData("ticket", 2089999, "", FamilyUIFram.ItemIcon)]
    [InlineData("blueprint", 1999999, "", FamilyUIFram.ItemIcon)]
    [InlineData("coin", 0, "", FamilyUIFram.ItemIcon)]
    public void Each_reward_kind_names_its_row(string type, int id, string expected, string icon)
    {
        // "{id}" in the expectation stands for the text of that id, in the player's language.
        string name = System.Text.RegularExpressions.Regex.Replace(expected, @"\{(\d+)\}", m => Say(m.Groups[1].Value));

        Assert.Equal(name, FamilyUIFram.GetStringType(type, id, out string shown));
        Assert.Equal(icon, shown);
    }
}
