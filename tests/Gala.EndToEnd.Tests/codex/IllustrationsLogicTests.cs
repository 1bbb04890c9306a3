/*
 * Writes a four-dress clothing table, gives the player two of the dresses, and drives the codex's
 * list logic through events, search slots and page openings. The logic answers by raising
 * IconChangeEvent with the clothes to show; the handler added in the constructor keeps the latest
 * list in _shown, and the assertions read it from there. The search slots are a static array and
 * the logic is reached through a static member, so Search rewrites its eight slots instead of
 * relying on what they held.
 */
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>The codex's list through its filter codes and search slots, over a small dress category.</summary>
public sealed class IllustrationsLogicTests : SuitProgressTest
{
    private const int Velvet = 1000001, Silk = 1000002, Linen = 1000003, Lace = 1000004;
    private readonly IllustrationsLogic _logic;
    private List<ClothModle>? _shown;

    public IllustrationsLogicTests()
    {
        // The rows are near misses of one another: Linen's tag "velvetine" contains Velvet's tag,
        // so a substring match on tags would show up. Cool is among the first two natures of Silk
        // (80) and also of Velvet (10), because Velvet's natures other than sexy are 0.
        WriteTable("Cloth", "clothes\r\nhead\r\n" + string.Join("\r\n",
            Row(Velvet, "Midnight Velvet", "velvet", sexy: 90, cool: 10),
            Row(Silk, "Silk Morning", "silk", pure: 90, cool: 80),
            Row(Linen, "Linen Walk", "velvetine", lively: 90, warm: 80),
            Row(Lace, "Lace Evening", "lace", grace: 90, gorgeous: 80)) + "\r\n");
        // Velvet and Silk are owned, Linen and Lace are not; the ownership cases expect exactly
        // this split.
        Own(Velvet, 1);
        Own(Silk, 2);
        _logic = IllustrationsSeasou.IllustrationsLgc;
        // The category is derived from Velvet's own type, so the table must be written before this
        // lookup.
        _logic.IconType = FontTool.TypeIllustrations(ClothModleMgr.Instance.ClothIdToClothModleGet(Velvet)!.cCDType);
        EventDispatch.Instance.AddEvent<List<ClothModle>>(IllustrationsLogic.IconChangeEvent, list => _shown = list);
    }

    /// <summary>
    /// Takes a ready row for the id and overwrites the name in column 1, the ten natures in columns
    /// 5 to 14 and the tag in column 16. Three of the nature columns have no parameter and stay 0.
    /// </summary>
    private static string Row(int id, string name, string tag, int sexy = 0, int pure = 0, int lively = 0, int grace = 0, int gorgeous = 0,
        int warm = 0, int cool = 0)
    {
        var row = Cloth(id).Split(',');
        row[1] = name;
        int[] natures = [sexy, pure, lively, grace, gorgeous, 0, 0, 0, warm, cool];
        for (int n = 0; n < 10; n++) row[5 + n] = natures[n].ToString(System.Globalization.CultureInfo.InvariantCulture);
        row[16] = tag;
        return string.Join(",", row);
    }

    /// <summary>
    /// Sorted by id, so the tests check which clothes are listed and not their order. It throws if
    /// no list event has arrived yet.
    /// </summary>
    private int[] Shown() => _shown!.Select(c => c.cCDid).Order().ToArray();

    private void Search(string?[] slots)
    {
        // A slots array shorter than eight fills the rest with null, which wipes words left by an
        // earlier search.
        for (int i = 0; i < 8; i++) IllustrationsLogic.mTagIllustrations[i] = slots.ElementAtOrDefault(i)!;
        _logic.IllustrationsSelectTag();
    }

    public static TheoryData<string?[], int[]> Searches => new()
    {
        // A name anywhere in the name, in any case.
        { [null, null, null, null, "EVEN"], [Lace] },
        { [null, null, null, null, "ing"], [Silk, Lace] },
        // A tag slot only an identical word.
        { ["velvet"], [Velvet] },
        // Either nature among the first two.
        { [null, null, null, null, null, "sexy", "cool"], [Velvet, Silk] },
        // A word outside the natures matches nothing.
        { [null, null, null, null, null, "shiny"], [] },
        // Each slot is enough on its own.
        { ["lace", null, null, null, "walk"], [Linen, Lace] },
    };

    [Theory]
    [MemberData(nameof(Searches))]
    public void The_search_slots_keep_clothes_that_match_any_one(string?[] slots, int[] expected)
    {
        Search(slots);

        Assert.Equal(expected, Shown());
    }

    public static TheoryData<int[], int[]> Ownership => new()
    {
        { [3, 1, 0, 0, 0, 0, 0], [Velvet, Silk] },
        { [3, 0, 1, 0, 0, 0, 0], [Linen, Lace] },
        // Both ownership codes: no ownership test.
        { [3, 1, 1, 0, 0, 0, 0], [Velvet, Silk, Linen, Lace] },
    };

    [Theory]
    [MemberData(nameof(Ownership))]
    public void The_ownership_group_filters_by_what_she_owns(int[] group, int[] expected)
    {
        EventDispatch.Instance.TriggerEvent(IllustrationsLogic.SearouEvent, group);

        Assert.Equal(expected, Shown());
    }

    [Fact]
    public void A_reset_shows_the_whole_category_and_sets_the_search_panels_flag()
    {
        EventDispatch.Instance.TriggerEvent(IllustrationsLogic.SearouEvent, new[] { 3, 1, 0, 0, 0, 0, 0 });
        Search([null, null, null, null, "silk"]);
        Assert.Equal([Silk], Shown());

        EventDispatch.Instance.TriggerEvent(IllustrationsLogic.ClearEvent);

        Assert.Equal([Velvet, Silk, Linen, Lace], Shown());
        Assert.True(_logic.IsCrear);
        Assert.Empty(_logic.listSearou);
        Assert.All(IllustrationsLogic.mTagIllustrations, s => Assert.True(string.IsNullOrEmpty(s)));
    }

    [Fact]
    public void Opening_the_page_again_keeps_codes_slots_and_category_and_after_the_book_closed_resets_them()
    {
        int category = _logic.IconType;
        EventDispatch.Instance.TriggerEvent(IllustrationsLogic.SearouEvent, new[] { 3, 0, 1, 0, 0, 0, 0 });
        Search([null, null, null, null, "lace"]);

        _logic.IllustrationsOnEnable(false);

        // The group 3, 0, 1 is held as the single code 42, and opening with false must leave it
        // there.
        Assert.Equal([42], _logic.listSearou);
        Assert.Equal("lace", IllustrationsLogic.mTagIllustrations[4]);
        Assert.Equal(category, _logic.IconType);
        Assert.Equal([Lace], Shown());

        // Passing true stands for an opening after the book was closed: the codes go and the
        // category falls back to 1.
        _logic.IllustrationsOnEnable(true);

        Assert.Empty(_logic.listSearou);
        Assert.Equal(1, _logic.IconType);
        Assert.False(MateriaList.exit);
        Assert.True(_logic.IsCrear);
    }

    [Fact]
    public void Setting_the_selected_cloth_announces_it_each_time()
    {
        int heard = 0;
        EventDispatch.Instance.AddEvent(IllustrationsLogic.WayEvent, () => heard++);

        // The same id is set twice on purpose: the event must fire even when the value does not
        // change.
        _logic.ClothSelectId = Velvet;
        _logic.ClothSelectId = Velvet;

        Assert.Equal(2, heard);
    }
}
