/*
 * Checks the detail panel's texts, colours and sort buttons, the picture name chosen for a cell,
 * and the recount of held items. Panel builds a panel with the children it expects, and GenInfos
 * and the sort methods then write to the lines and buttons it exposes. The last two tests call
 * SendMessageGen directly, and the recount works on its static catalogue, which the test fills
 * first.
 */
using Gala.Client.Data.Items;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Tests.Hub;

/// <summary>The intelligence detail panel's lines and sort buttons, and the picture a cell takes by rarity.</summary>
public sealed class PartyMainGInfTests : ClientTest
{
    /// <summary>
    /// Four distinct colours, so a match tells which index was used.
    /// </summary>
    private static readonly Color[] Colours = [Color.FromBytes(1, 0, 0), Color.FromBytes(2, 0, 0), Color.FromBytes(3, 0, 0), Color.FromBytes(4, 0, 0)];

    private static PartyMainGInf Panel()
    {
        var root = new SceneObject("Info");
        // The root stays inactive until the children and colours are in place, so the panel wakes
        // with all of them present.
        root.SetActive(false);
        // Seven texts come first and then two buttons; the panel is never handed them, so it has
        // to collect them from its children.
        for (int i = 0; i < 7; i++) new SceneObject("Line" + i, root.Transform).AddComponent<Text>();
        for (int i = 0; i < 2; i++) new SceneObject("Sort" + i, root.Transform).AddComponent<Button>();
        var panel = root.AddComponent<PartyMainGInf>();
        panel.color = Colours;
        root.SetActive(true);
        return panel;
    }

    /// <summary>
    /// '&amp;' and a written-out backslash n become line breaks, '@' becomes '&amp;', and '|' and
    /// '^' become commas.
    /// </summary>
    [Theory]
    // '&' breaks the line first, so the '&' that '@' becomes stays.
    [InlineData("a&b@c", "a\nb&c")]
    [InlineData("one|two^three", "one,two,three")]
    [InlineData(@"first\nsecond", "first\nsecond")]
    [InlineData("", "")]
    public void The_description_is_written_as_the_table_means_it(string content, string shown)
    {
        var panel = Panel();
        panel.GenInfos("Name", 1, "Art", content);
        Assert.Equal(shown, panel.Geninfo[PartyMainGInf.ContentLine].Content);
        Assert.Equal(("Name", "Art"), (panel.Geninfo[PartyMainGInf.NameLine].Content, panel.Geninfo[PartyMainGInf.TypeLine].Content));
    }

    /// <summary>
    /// Rarity 3 takes index 2, one less than itself; 0 and 5 fall back to index 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 0)]
    public void The_rarity_takes_its_colour_and_a_rarity_outside_one_to_four_the_first(int rarity, int colour)
    {
        var panel = Panel();
        panel.GenInfos("Name", rarity, "Art", "");
        Assert.Equal(Colours[colour], panel.Geninfo[PartyMainGInf.RareLine].Color);
    }

    /// <summary>
    /// Sorting by OnImageRata disables the second button, OnImageType the first, and OnRataType
    /// frees both.
    /// </summary>
    [Fact]
    public void The_sort_buttons_hold_off_the_sort_shown_and_the_total_ends_with_the_count()
    {
        var panel = Panel();
        panel.OnImageRata();
        Assert.Equal((true, false), (panel.GenBtn[0].Interactable, panel.GenBtn[1].Interactable));
        panel.OnImageType();
        Assert.Equal((false, true), (panel.GenBtn[0].Interactable, panel.GenBtn[1].Interactable));
        panel.OnRataType();
        Assert.Equal((true, true), (panel.GenBtn[0].Interactable, panel.GenBtn[1].Interactable));
        panel.GenInfos(17);
        Assert.EndsWith("17", panel.Geninfo[PartyMainGInf.TotalLine].Content);
    }

    /// <summary>
    /// Rarities 0, 3 and 20 join rarity and type, even when an icon is set; 99 has one fixed
    /// picture; 30 uses the item's own icon, or null when that is empty.
    /// </summary>
    [Theory]
    [InlineData(3, "art", "", "3_art")]
    [InlineData(0, "poi", "", "0_poi")]
    [InlineData(20, "poi", "x", "20_poi")]
    [InlineData(99, "poi", "x", "5_renwu_1")]
    [InlineData(30, "poi", "own_icon", "own_icon")]
    // No picture of its own: the icon is left as it is.
    [InlineData(30, "poi", "", null)]
    public void A_cell_takes_its_picture_by_rarity(int rarity, string type, string icon, string? picture)
    {
        var gen = new PartyMainGen { GenRare = rarity, GenType = type, GenIconUI = icon };
        Assert.Equal(picture, SendMessageGen.IconName(gen));
    }

    [Fact]
    public void Recounting_a_reply_counts_repeats_once_per_item_in_first_order_and_ignores_ids_outside_the_catalogue()
    {
        // The old counts 9 and 4 must be replaced, not added to: the reply names 4005001 once and
        // 4005002 twice.
        SendMessageGen.smgSortGen.AddRange([new PartyMainGen { GenId = "4005001", GeninNum = 9 }, new PartyMainGen { GenId = "4005002", GeninNum = 4 }]);

        var held = SendMessageGen.Recount(["4005002", "7", "4005001", "4005002"]);

        // The result follows first appearance in the reply, whereas the catalogue below keeps its
        // own order.
        Assert.Equal(["4005002", "4005001"], held.Select(g => g.GenId));
        Assert.Equal([1, 2], SendMessageGen.smgSortGen.Select(g => g.GeninNum));
        Assert.Null(SendMessageGen.CheckGen("7"));
    }
}
