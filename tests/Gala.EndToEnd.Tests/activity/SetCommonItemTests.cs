/*
 * Checks how SetCommonItem turns a reward's type, id and count into a slot's name, icon, stars,
 * count and frame. The constructor sets the language, loads the currency and item tables and
 * builds the story screen from its template; every test then calls Fill and reads the same slot
 * back through the properties. Several tests fill the slot twice on purpose, so that whatever the
 * first fill leaves behind would show.
 */
using Gala.Client.Activity;
using Gala.Client.Foundation.Config;
using Gala.Engine;
using S = Gala.Client.Activity.AwardSlotLayout;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>A reward slot of the story-script event's box panel filled for each kind of reward, over the shipped tables.</summary>
public sealed class SetCommonItemTests : ShippedWorld
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so no slot carries over from one case to the
    /// next.
    /// </summary>
    private readonly SceneObject _screen;

    public SetCommonItemTests()
    {
        // The names expected below are English, so the language is set before any slot is filled.
        Language.LanguageInit();
        Language.LaZH = "English";
        // The tables the start-up reads before any screen.
        Gala.Client.Net.MonetaryMgr.Instance.ReloadConfig();
        Gala.Client.Data.Items.GenStream.Instance.Path(null);
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        _screen = Resources.Load<Template>(ScenarioViewLayout.Template)!.Instantiate(canvas.Transform);
    }

    private Text Name => S.Name.Get(_screen);
    private Text Count => S.Count.Get(_screen);
    private Image Icon => S.Icon.Get(_screen);
    private SceneObject Stars => S.Stars.Find(_screen);

    /// <summary>
    /// Stars and frame are passed as null unless a test asks for them, so most calls also show that
    /// a slot can be filled without either.
    /// </summary>
    private void Fill(string type, int id, string num = "1", bool stars = false, Image? frame = null) =>
        SetCommonItem.Set_Item(type, id, num, Name, Icon, stars ? Stars : null, Count, frame);

    /// <summary>
    /// Rarities go in pairs: 1 and 2, 3 and 4, 5 and 6 share a frame. 7 lies past the last pair and
    /// gets frame_0.
    /// </summary>
    [Theory]
    [InlineData(1, "frame_0")]
    [InlineData(2, "frame_0")]
    [InlineData(3, "frame_1")]
    [InlineData(4, "frame_1")]
    [InlineData(5, "frame_2")]
    [InlineData(6, "frame_2")]
    [InlineData(7, "frame_0")]
    public void A_cloths_rarity_picks_its_frame(int rarity, string frame) => Assert.Equal(frame, SetCommonItem.FrameName(rarity));

    /// <summary>Cloth, rarity, name: its stars lit one per rarity point, the rest of the row hidden; its frame by the rarity.</summary>
    [Theory]
    [InlineData(1000032, 2, "Seashell Purse", "frame_0")]
    [InlineData(1000122, 4, "Clockwork Ballgown", "frame_1")]
    [InlineData(1000002, 5, "Moonlit Chignon", "frame_2")]
    public void A_cloth_shows_its_icon_name_stars_and_frame(int cloth, int rarity, string name, string frame)
    {
        var frameImage = S.Back.Get(_screen);
        Fill("cloth", cloth, stars: true, frame: frameImage);
        Assert.Equal(name, Name.Content);
        // A cloth's icon is drawn through a material, so the sprite has to be empty.
        Assert.NotNull(Icon.Material);
        Assert.Null(Icon.Sprite);
        // Compares the whole row: for rarity 2, stars 0 and 1 are lit and every later one is off.
        Assert.Equal(Enumerable.Range(0, Stars.ChildCount).Select(s => s < rarity), Stars.ChildrenList.Select(s => s.ActiveSelf));
        // Only part of the sprite's name is compared, so it may carry more than the frame's name.
        Assert.Contains(frame, frameImage.Sprite!.Name);
    }

    /// <summary>Type, id: the name shown; every kind clears what the slot showed before.</summary>
    [Theory]
    [InlineData("blueprint", 6000001, "Clockwork Ballgown·Blueprint")]
    [InlineData("blueprint", 1000122, "Clockwork Ballgown·Blueprint")]
    [InlineData("material", 2000001, "Silk Thread")]
    [InlineData("diamond", 0, "Diamonds")]
    [InlineData("set", 8000001, "Moonlit Waltz")]
    public void Other_kinds_show_the_name_of_what_they_give(string type, int id, string name)
    {
        // A cloth goes in first, so a kind that failed to set the name would still show the
        // cloth's. The two blueprint rows give the same name from a blueprint's id and from the id
        // of the cloth it makes.
        Fill("cloth", 1000002);
        Fill(type, id);
        Assert.Equal(name, Name.Content);
        // Some kinds draw a sprite and others a material, so either will do.
        Assert.True(Icon.Sprite is not null || Icon.Material is not null, $"{type} {id} has no icon");
    }

    [Fact]
    public void Prestige_shows_its_task_icon_and_a_currency_its_own_icon()
    {
        Fill("prestige", 0);
        Assert.Equal("1_huobi_11", Icon.Sprite?.Name);
        Fill("diamond", 0);
        Assert.Equal(Gala.Client.Net.MonetaryMgr.Instance.GetCurrencyIcon("diamond")?.Name, Icon.Sprite?.Name);
        // Needed beside the comparison above, which would also pass if both names were null.
        Assert.NotNull(Icon.Sprite);
    }

    [Fact]
    public void Intelligence_and_info_fill_the_slot_alike()
    {
        Fill("intelligence", 4005001);
        var (name, material) = (Name.Content, Icon.Material?.Name);
        // The cloth in between overwrites the slot, so the second fill can't pass on what the
        // first one left.
        Fill("cloth", 1000002);
        Fill("info", 4005001);
        Assert.Equal("A Sketchbook Left Behind", name);
        Assert.Equal((name, material), (Name.Content, Icon.Material?.Name));
    }

    [Theory]
    [InlineData("cloth", 1000002, "1", "x1")]
    [InlineData("diamond", 0, "300", "x300")]
    [InlineData("material", 2000001, "12", "x12")]
    public void The_count_always_gets_its_x(string type, int id, string num, string shown)
    {
        // The count goes in as bare digits, and the x is added while filling: "12" becomes "x12".
        Fill(type, id, num);
        Assert.Equal(shown, Count.Content);
    }
}
