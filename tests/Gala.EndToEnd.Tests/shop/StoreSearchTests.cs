/*
 * Checks which rows the exchange screens' search panel lets through, with no server involved. The
 * constructor resets the process-wide state, sets the folders and keys, starts a headless stage
 * and puts the shipped panel template on a canvas. Each test then fills the panel's cloth or
 * material list, works its name field, tag cells and nature toggles, and reads the result of
 * SearchClothes or SearchMaterials. The cloth, material and tag tables are shared by the whole
 * process, so the state is reset before each test as well as after it.
 */
using Gala.Client;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Shop;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>
/// The search panel of the exchange screens on the shipped template and tag table: tags, natures and names over
/// cloth rows, names over materials. The first tags of the table are the colours gold, white, black, pink, purple,
/// red and green, text ids 910001 to 910007.
/// </summary>
public sealed class StoreSearchTests : IDisposable
{
    private readonly string _persistent = Directory.CreateTempSubdirectory("gala-store-search-").FullName;
    private readonly SceneObject _bar;
    private readonly StoreSearch _search;

    public StoreSearchTests()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        Folders.Shipped = RepoFiles.Shipped;
        Folders.Persistent = _persistent;
        // The keys are read from the shipped folder, so the folders have to be set first.
        ClientSession.UseKeys(BuildSettings.Load(Path.Combine(Folders.Shipped, "build.json")));
        Stage.StartHeadless();
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        _bar = Resources.Load<Template>(SortAndSearchLayout.Template)!.Instantiate(canvas.Transform);
        _search = SortAndSearchLayout.Panel.Get(_bar);
        _search.SceneObject.SetActive(true);
    }

    public void Dispose()
    {
        ProcessState.ResetAll();
        Directory.Delete(_persistent, true);
    }

    /// <summary>
    /// A shop row carries only its cloth's id, so the cloth is also registered in ClothModleMgr,
    /// where its name, tags and natures can be looked up. Row 3 gets cloth 1100003. The natures
    /// receive falling values of 100, 99, 98 in the order given, so the first listed is also the
    /// strongest.
    /// </summary>
    private static StoreBil Row(int id, string name, int rarity = 3, string[]? tags = null, NatureEnum[]? natures = null)
    {
        var cloth = new ClothModle { CCDid = 1100000 + id, CCDname = name, CCDrarity = rarity, CCDcolor = [.. tags ?? []] };
        if (natures is not null) cloth.mNatureList = [.. natures.Select((n, i) => new Nature(n, 100 - i, 1))];
        ClothModleMgr.Instance.dicClothes[cloth.CCDid] = cloth;
        return new StoreBil(id, 1, 100) { GoodsId = cloth.CCDid, CoinType = "coin", GoodsType = "cloth" };
    }

    /// <summary>
    /// Tag cells are named by the tag's text id, so a tag is found by that id and not by its
    /// position.
    /// </summary>
    private SceneObject TagCell(string id) => SortAndSearchLayout.TagList.Find(_bar).FindChild(id)!;

    private void ChooseTag(string id) => TagCell(id).GetComponent<Button>()!.Click();

    /// <summary>
    /// Gives null when the search itself returns null, which is a different answer from an empty
    /// list.
    /// </summary>
    private List<int>? Passing() => _search.SearchClothes()?.Select(r => r.Id).ToList();

    [Fact]
    public void With_no_name_tag_or_nature_every_row_of_the_kind_passes_in_table_order()
    {
        _search.oldclothStore = [Row(3, "Rose Hat"), Row(1, "Moon Gown"), Row(2, "Lace Socks")];

        Assert.Equal([3, 1, 2], Passing());
    }

    [Fact]
    public void A_name_is_an_exact_case_sensitive_part_of_the_cloths_name()
    {
        _search.oldclothStore = [Row(1, "Rose Hat"), Row(2, "Primrose Gown"), Row(3, "rose socks")];
        // "Rose Hat" fails on its capital letter, while "Primrose Gown" passes because the match
        // may lie inside a word.
        _search.Name!.Text = "rose";

        Assert.Equal([2, 3], Passing());
    }

    [Fact]
    public void A_cloth_passes_only_with_every_chosen_tag()
    {
        // The tags chosen are 910004, pink, and 910002, white. Row 1 lacks white and drops out;
        // row 3 passes although it has a further tag and lists them in another order.
        _search.oldclothStore = [Row(1, "a", tags: ["pink"]), Row(2, "b", tags: ["pink", "white"]), Row(3, "c", tags: ["white", "lace", "pink"])];
        ChooseTag("910004");
        ChooseTag("910002");

        // The chosen tags are kept in the order they were tapped, not in table order.
        Assert.Equal(["910004", "910002"], _search.PitchTag);
        Assert.Equal([2, 3], Passing());
    }

    [Fact]
    public void A_seventh_tag_drops_the_oldest_and_the_chips_follow_the_chosen_tags_in_order()
    {
        // Taps 910001 to 910007 in turn. Six is the limit, so the seventh pushes out 910001, whose
        // check mark must go as well.
        for (int i = 0; i < 7; i++) ChooseTag((910001 + i).ToString(System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal(6, _search.Pitchnum);
        Assert.Equal(["910002", "910003", "910004", "910005", "910006", "910007"], _search.PitchTag);
        Assert.False(TagCell("910001").FindChild(SortAndSearchLayout.TagCheck)!.ActiveSelf);
        Assert.True(TagCell("910007").FindChild(SortAndSearchLayout.TagCheck)!.ActiveSelf);
        Assert.Equal(_search.PitchTag, _search.Pitch.Select(chip => chip.SceneObject.Name));

        // A second tap on a chosen tag forgets it and hides its chip.
        ChooseTag("910004");
        Assert.Equal(5, _search.Pitchnum);
        // A forgotten tag's chip may stay in the list as long as it is hidden, so the name and the
        // active flag are tested together.
        Assert.DoesNotContain(_search.Pitch, chip => chip.SceneObject.Name == "910004" && chip.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, NatureEnum.cNEsexy)]
    [InlineData(1, NatureEnum.cNEpure)]
    [InlineData(2, NatureEnum.cNElively)]
    [InlineData(3, NatureEnum.cNEgrace)]
    [InlineData(4, NatureEnum.cNEgorgeous)]
    [InlineData(5, NatureEnum.cNEsimple)]
    [InlineData(6, NatureEnum.cNEmature)]
    [InlineData(7, NatureEnum.cNEwarm)]
    [InlineData(8, NatureEnum.cNEcool)]
    [InlineData(9, NatureEnum.cNElovely)]
    public void Every_nature_toggle_lets_the_clothes_of_its_nature_pass(int toggle, NatureEnum nature)
    {
        // The companion nature must differ from the one under test, so sexy is paired with pure
        // and the rest with sexy.
        var other = nature == NatureEnum.cNEsexy ? NatureEnum.cNEpure : NatureEnum.cNEsexy;
        // The nature under test stands first, second and third in the three rows. For toggle 0 the
        // third row is pure, mature, sexy. The filler in the middle is mature, or cool when mature
        // itself is tested, so the nature never appears earlier than intended.
        _search.oldclothStore = [Row(1, "first", natures: [nature, other]), Row(2, "second", natures: [other, nature]), Row(3, "third", natures: [other, NatureEnum.cNEmature == nature ? NatureEnum.cNEcool : NatureEnum.cNEmature, nature])];
        SortAndSearchLayout.Nature.Get(_bar, toggle).IsOn = true;

        Assert.Equal(toggle, _search.nature);
        // Only the first two natures of a cloth count.
        Assert.Equal([1, 2], Passing());

        SortAndSearchLayout.Nature.Get(_bar, toggle).IsOn = false;
        // A nature of -1 means that none is chosen, since 0 is already the first toggle.
        Assert.Equal(-1, _search.nature);
    }

    [Fact]
    public void Clearing_forgets_the_tags_and_the_nature()
    {
        ChooseTag("910001");
        SortAndSearchLayout.Nature.Get(_bar, 3).IsOn = true;

        _search.ClearOnClick();

        Assert.Empty(_search.PitchTag);
        Assert.Equal(0, _search.Pitchnum);
        Assert.Equal(-1, _search.nature);
        Assert.False(TagCell("910001").FindChild(SortAndSearchLayout.TagCheck)!.ActiveSelf);
        // Clearing hides the chips but need not remove them from the list.
        Assert.All(_search.Pitch, chip => Assert.False(chip.SceneObject.ActiveSelf));
    }

    [Fact]
    public void On_materials_a_tag_or_nature_leaves_the_list_and_a_name_filters_it()
    {
        var table = MateriaStream.Instance;
        table.dicMateria[2000001] = new Materia(2000001, 0, 1) { MateriaName = "Silk Thread" };
        table.dicMateria[2000002] = new Materia(2000002, 0, 1) { MateriaName = "Lace Ribbon" };
        table.readTag = 1;
        _search.oldmateriaStore = [table.dicMateria[2000001], table.dicMateria[2000002]];

        _search.Name!.Text = "Lace";
        Assert.Equal([2000002], _search.SearchMaterials()!.Select(m => m.Id));
        _search.Name.Text = "";
        Assert.Equal([2000001, 2000002], _search.SearchMaterials()!.Select(m => m.Id));

        ChooseTag("910001");
        // Null, not an empty list, tells the caller to leave the materials shown as they are.
        Assert.Null(_search.SearchMaterials());
        // The tag is cleared first, so that the second null can only be due to the nature.
        _search.ClearOnClick();
        SortAndSearchLayout.Nature.Get(_bar, 0).IsOn = true;
        Assert.Null(_search.SearchMaterials());
    }

    [Fact]
    public void The_headings_show_their_tags_in_the_tag_list_and_new_cells_are_made_for_more_tags_than_cells()
    {
        var cells = SortAndSearchLayout.TagList.Find(_bar);
        // Hidden cells are left out, because the list keeps its cells and hides those the current
        // heading does not need.
        List<string> Shown() => Enumerable.Range(0, cells.ChildCount).Select(i => cells.GetChild(i)).Where(c => c.ActiveSelf).Select(c => c.Name).ToList();
        List<string> OfType(string type) => TagMgr.Instance.GetTagList().Where(t => t.theme_type == type).Select(t => t.theme_language_id).ToList();
        // The colour heading is the one in force at the start, before any heading has been
        // touched.
        Assert.Equal(OfType("color"), Shown());

        SortAndSearchLayout.Heading.Get(_bar, 2).IsOn = true;
        Assert.Equal(OfType("design"), Shown());
        // Every design tag needs a cell of its own, so the list must have grown if it started with
        // fewer cells than that.
        Assert.True(cells.ChildCount >= OfType("design").Count);
    }
}
