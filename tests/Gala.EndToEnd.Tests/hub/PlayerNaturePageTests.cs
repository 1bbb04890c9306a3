/*
 * Checks how the attribute page turns a player's bonuses into headings, rows and a content height.
 * Open stores the bonuses, reaches the hub, builds the page under a bare window and waits for its
 * request to be answered. Listed then reads the built objects back as plain strings to compare
 * with the expected texts. Tests that need an answer the stored bonuses would not give script one
 * for Command between the hub and the build.
 */
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>
/// The attribute page built under a bare window over the fixture player's hub (the window frame comes with the
/// top bar), filled from the bonuses the real server has stored for her.
/// </summary>
public sealed class PlayerNaturePageTests : HubTest
{
    private const string Command = "get_skill_summary_info";

    protected override bool PosterTipPutAway => true;

    private PlayerNaturePlane _page = null!;
    private SceneObject Page => _page.game!;
    private Transform Content => PlayerNaturePlaneLayout.Content.Get(Page).Transform;

    /// <summary>
    /// The script has to be set before PlayerInfoGet, which leads to the request. The wait ends on
    /// a content height above zero, which even an empty list reaches (17), or on the error prompt,
    /// after which no rows are built.
    /// </summary>
    private void Open(Dictionary<string, Dictionary<string, int>> bonuses, Action? beforeBuild = null)
    {
        EditPlayer(p => p.Bonuses = bonuses);
        Reach();
        beforeBuild?.Invoke();
        var window = BareWindow();
        _page = new PlayerNaturePlane();
        _page.PlayerInfoGet(window.Transform);
        World.Driver.PumpUntil(() => Content.Size.Y > 0 || ErrorPromptShown);
        Stage.Step();
    }

    private static string Text(int id) => Language.Instance.Get(id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>What the page lists, in page order: each heading's text, then each of its rows as name and value.</summary>
    private List<string> Listed()
    {
        var seen = new List<string>();
        foreach (var item in Content.SceneObject.ChildrenList)
        {
            seen.Add(NatureValueItemLayout.Heading.Get(item).Content);
            // The first child of an item is its heading, so it is skipped and the rest are read as
            // rows.
            foreach (var row in item.ChildrenList.Skip(1))
                seen.Add(PlayerNatureItemLayout.Name.Get(row).Content + " " + PlayerNatureItemLayout.Value.Get(row).Content);
        }
        return seen;
    }

    /// <summary>
    /// Gathers flat triples into the nested form the server stores. The same group and key given
    /// twice would throw in ToDictionary.
    /// </summary>
    private static Dictionary<string, Dictionary<string, int>> Bonuses(params (string Group, string Key, int Value)[] values) =>
        values.GroupBy(v => v.Group).ToDictionary(g => g.Key, g => g.ToDictionary(v => v.Key, v => v.Value));

    /// <summary>
    /// Heights add up as 17 for the page, 116 + 21 for each heading and 99 for each row: one
    /// heading with one row gives 17 + 137 + 99 = 253. Zero values are not listed. Rows follow the
    /// page's own order, so faction 4 comes before faction 2, and "all", "party_action" and
    /// "attribute_skill" share heading 20031. The plus sign is always written, so -4 reads "+-4%".
    /// </summary>
    public static TheoryData<(string, string, int)[], string[], int> Replies => new()
    {
        { [], [], 17 },
        { [("all", "all", 0), ("location", "arena", 0)], [], 17 },
        { [("location", "bar", 5)], ["20062", "20066 +5%"], 253 },
        { [("all", "all", 12), ("cloth_part", "hat", 3)], ["20031", "20032 +12%", "20070", "20079 +3%"], 489 },
        { [("faction", "1", 7), ("faction", "2", 8), ("faction", "4", 9)], ["20046", "20047 +7%", "20048 +9%", "20049 +8%"], 17 + 116 + 3 * 99 + 21 },
        { [("party_action", "dance", -4), ("attribute_skill", "warm", 2), ("faction", "15", 1), ("cloth_part", "pet_back", 6)],
            ["20031", "20042 +2%", "20045 +-4%", "20046", "20061 +1%", "20070", "20103 +6%"], 17 + 3 * (116 + 21) + 4 * 99 },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void Every_bonus_she_holds_is_listed_under_its_group_and_the_content_grows_to_fit((string, string, int)[] stored, string[] listed, int height)
    {
        Open(Bonuses(stored));

        // Only the leading number is looked up as a text id; the rest stays, so "20066 +5%"
        // becomes that text followed by " +5%".
        var expected = listed.Select(l => l.Split(' ') is [var id, .. var rest]
            ? string.Join(' ', [Text(int.Parse(id, System.Globalization.CultureInfo.InvariantCulture)), .. rest]) : l).ToList();
        Assert.Equal(expected, Listed());
        Assert.Equal(new System.Numerics.Vector2(PlayerNaturePlane.ContentWidth, height), Content.Size);
        // A height of 17 means no rows, the only case in which the empty notice may show.
        Assert.Equal(height == 17, PlayerNaturePlaneLayout.Empty.Get(Page).SceneObject.ActiveSelf);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The scripted answer replaces the stored bonus, so "lots" must be dropped without harming its
    /// neighbour: church is still listed with 4.
    /// </summary>
    [Fact]
    public void A_value_that_is_not_a_number_reads_as_none()
    {
        Open(Bonuses(("location", "bar", 5)), () => Script(Command, data: new JsonObject
        {
            ["location"] = new JsonObject { ["bar"] = "lots", ["church"] = 4 },
        }));

        Assert.Equal([Text(20062), Text(20068) + " +4%"], Listed());
    }

    /// <summary>
    /// The stored bonus would fill a row if the answer were good, so the empty content comes from
    /// the error alone.
    /// </summary>
    [Fact]
    public void An_error_shows_the_prompt_and_builds_nothing()
    {
        Open(Bonuses(("location", "bar", 5)), () => Script(Command, result: 19003));

        Assert.True(ErrorPromptShown);
        Assert.Empty(Content.SceneObject.ChildrenList);
        Assert.True(PlayerNaturePlaneLayout.Empty.Get(Page).SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The half second gives a second request time to go out; the count covers the first build too,
    /// so it must stay at 1.
    /// </summary>
    [Fact]
    public void Showing_the_page_again_asks_nothing_and_keeps_what_it_built()
    {
        Open(Bonuses(("location", "bar", 5)));
        var window = Page.Parent!.Transform;

        _page.SetActive(false);
        _page.PlayerInfoGet(window);
        _page.SetActive(true);
        Pump(0.5);

        Assert.Equal(1, Sent(Command));
        Assert.Single(Content.SceneObject.ChildrenList);
        Assert.True(Page.ActiveSelf);
        Assert.Equal(("2_zi_1", 1), (_page.TitleName, _page.index));
    }
}
