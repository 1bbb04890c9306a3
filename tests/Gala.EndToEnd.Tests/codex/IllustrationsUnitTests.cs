/*
 * Builds the codex's tab column from its shipped template over an eleven-cloth table and checks
 * its counts, its folding menus and the category it selects. Column fixes the menu mode and
 * instantiates the template; TapTab then scrolls and taps as a player would. A chosen tab sets
 * IconType on the shared codex logic, which raises IconChangeEvent, and the handler from the
 * constructor stores the resulting list in _shown. In grouped mode the head tab is itself a
 * category; with the finer menus it only opens or closes its kinds.
 */
using System.Numerics;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;
using Type = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>
/// The shipped codex tab column over a small clothing table: five hair clothes (three owned), two hats, a mask
/// and glasses (the glasses owned), a pair of earrings and a body; no face.
/// </summary>
public sealed class IllustrationsUnitTests : SuitProgressTest
{
    /// <summary>
    /// Hair is the first of five consecutive ids, Hair to Hair + 4; the others are single clothes.
    /// </summary>
    private const int Hair = 1000101, HatA = 1000201, HatB = 1000202, Mask = 1000203, Glass = 1000204, Earrings = 1000301, Body = 1005001;
    private List<ClothModle>? _shown;

    public IllustrationsUnitTests()
    {
        var rows = Enumerable.Range(0, 5).Select(i => Cloth(Hair + i, "hair"))
            .Concat([Cloth(HatA, "hat"), Cloth(HatB, "hat"), Cloth(Mask, "mask"), Cloth(Glass, "glass"), Cloth(Earrings, "earrings"), Cloth(Body, "body")]);
        WriteTable("Cloth", "clothes\r\nhead\r\n" + string.Join("\r\n", rows) + "\r\n");
        // Three hairs and the glasses make four owned clothes. The glasses are held twice, so a
        // count that summed copies instead of distinct clothes would give 5.
        for (int i = 0; i < 3; i++) Own(Hair + i, 1);
        Own(Glass, 2);
        EventDispatch.Instance.AddEvent<List<ClothModle>>(IllustrationsLogic.IconChangeEvent, list => _shown = list);
    }

    /// <summary>
    /// The menu mode is set on the player before the template is instantiated, so that the column
    /// is built in that mode. The step gives it a frame to set itself up before a test reads it.
    /// </summary>
    private IllustrationsUnit Column(bool grouped)
    {
        UserPlayer.Instance.bPart = grouped ? ClothChildLevelMenuEnum.ClothMenuClose : ClothChildLevelMenuEnum.ClothMenuOpen;
        var column = Resources.Load<Template>(IllustrationsUnitLayout.Template)!.Instantiate(Host.Transform).GetComponent<IllustrationsUnit>()!;
        Stage.Step();
        return column;
    }

    private static Button Tab(IllustrationsUnit column, Type c) => column.illustrationsTypeDic[c];

    /// <summary>
    /// The count is the text on the tab's third child, so this depends on the child order in the
    /// template.
    /// </summary>
    private static string Count(IllustrationsUnit column, Type c) => Tab(column, c).SceneObject.GetChild(2).GetComponent<Text>()!.Content;

    private static bool Shown(IllustrationsUnit column, Type c) => Tab(column, c).SceneObject.ActiveSelf;

    /// <summary>Turns the wheel over the list until the tab stands in its middle part, then taps it.</summary>
    private static void TapTab(IllustrationsUnit column, Type c)
    {
        var tab = Tab(column, c).SceneObject;
        var list = IllustrationsUnitLayout.Content.Find(column.SceneObject).Parent!;
        // The wheel turns towards the tab until it is less than 250 from the list's centre,
        // measured on screen. The limit of 60 turns keeps a tab that cannot be reached from
        // looping forever; the tap is then tried anyway and the test's assertions fail.
        for (int turn = 0; turn < 60; turn++)
        {
            float away = TestInput.ScreenPointOf(tab).Y - TestInput.ScreenPointOf(list).Y;
            if (MathF.Abs(away) < 250) break;
            TestInput.Scroll(TestInput.ScreenPointOf(list), new Vector2(0, MathF.Sign(away) * 5));
        }
        TestInput.Tap(tab);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_tab_reads_owned_of_listed_in_colour_and_the_total_sums_each_cloth_once(bool grouped)
    {
        var column = Column(grouped);

        Assert.Equal("<color=#DF7A8C>3</color>/5", Count(column, Type.UnitHair));
        Assert.Equal("<color=#DF7A8C>0</color>/0", Count(column, Type.UnitFace));
        // Head counts two hats, the mask and the glasses, with only the glasses owned: 1/4.
        // Jewelry adds the earrings to those four: 1/5.
        Assert.Equal("<color=#DF7A8C>1</color>/4", Count(column, Type.UnitHead));
        Assert.Equal("<color=#DF7A8C>1</color>/5", Count(column, Type.UnitJewelry));
        // Grouped, the head group lists the hats and the rest; with the finer menus each kind has its own tab.
        Assert.Equal(grouped ? "<color=#DF7A8C>0</color>/0" : "<color=#DF7A8C>0</color>/2", Count(column, Type.UnitHat));
        // Five hairs, five jewelry clothes and the body make 11. Adding the head tab's 4 as well
        // would count those clothes twice.
        Assert.Equal("4/11", IllustrationsUnitLayout.Total.Get(column.SceneObject).Content);
    }

    [Fact]
    public void The_body_tab_stands_first_and_selected_and_the_grid_hears_it()
    {
        var column = Column(grouped: true);

        var body = Tab(column, Type.UnitBody);
        Assert.Equal(0, body.SceneObject.SiblingIndex);
        Assert.Same(body, column.currBtn);
        // The current tab is the one that cannot be pressed, so Interactable being false is how
        // these tests recognise the selection.
        Assert.False(body.Interactable);
        Assert.True(Tab(column, Type.UnitHair).Interactable);
        Assert.Equal((int)Type.UnitBody, IllustrationsSeasou.IllustrationsLgc.IconType);
        Assert.Equal([Body], _shown!.Select(c => c.cCDid));
        // 1900 is the height of the closed list; the tests below compare against it to see that
        // the menu has collapsed.
        Assert.Equal(new Vector2(276, 1900), IllustrationsUnitLayout.Content.Find(column.SceneObject).Transform.SizeDelta);
        Assert.DoesNotContain(IllustrationsUnit.JewelryLevel, c => Shown(column, c));
    }

    [Fact]
    public void With_the_finer_menus_the_head_tab_opens_and_closes_its_kinds_and_the_jewelry_tab_closes_everything()
    {
        var column = Column(grouped: false);

        // The head tab is hidden until the jewelry menu is open, so jewelry has to be tapped
        // before it.
        TapTab(column, Type.UnitJewelry);
        Assert.True(column.isShow);
        Assert.All(IllustrationsUnit.JewelryLevel, c => Assert.True(Shown(column, c)));
        Assert.Equal(3520, column.ListHeight);

        TapTab(column, Type.UnitHead);
        Assert.All(IllustrationsUnit.GroupKinds[0], c => Assert.True(Shown(column, c)));
        // Opening the head group adds 750 to the open jewelry menu's 3520, and closing it takes
        // the same 750 away.
        Assert.Equal(3520 + 750, column.ListHeight);
        TapTab(column, Type.UnitHead);
        Assert.All(IllustrationsUnit.GroupKinds[0], c => Assert.False(Shown(column, c)));
        Assert.Equal(3520, column.ListHeight);
        // Opening a group chooses nothing: the body stays the category and its tab the current one.
        Assert.Equal((int)Type.UnitBody, IllustrationsSeasou.IllustrationsLgc.IconType);
        Assert.False(Tab(column, Type.UnitBody).Interactable);

        TapTab(column, Type.UnitHead);
        TapTab(column, Type.UnitNeck);
        // Groups open independently: neck adds its 300 while head keeps its 750, giving 4570.
        Assert.Equal(3520 + 750 + 300, column.ListHeight);
        TapTab(column, Type.UnitJewelry);
        Assert.False(column.isShow);
        Assert.Equal(1900, column.ListHeight);
        // Closing jewelry must also clear the groups' open flags, so that none of their kinds
        // stays visible below a closed menu.
        Assert.DoesNotContain(column.option3, open => open);
        Assert.All(IllustrationsUnit.JewelryLevel.Concat(IllustrationsUnit.GroupKinds.SelectMany(k => k)), c => Assert.False(Shown(column, c)));

        // A kind of the third level is chosen like any category.
        TapTab(column, Type.UnitJewelry);
        // The groups were closed together with jewelry, so head must be opened again before the
        // hat tab can be tapped.
        TapTab(column, Type.UnitHead);
        TapTab(column, Type.UnitHat);
        Assert.Equal((int)Type.UnitHat, IllustrationsSeasou.IllustrationsLgc.IconType);
        Assert.Equal([HatA, HatB], _shown!.Select(c => c.cCDid).Order());
        Assert.True(Tab(column, Type.UnitBody).Interactable);
    }

    [Fact]
    public void Grouped_the_head_tab_chooses_hats_masks_hairpins_glasses_and_tattoos_together()
    {
        var column = Column(grouped: true);

        TapTab(column, Type.UnitJewelry);
        TapTab(column, Type.UnitHead);

        Assert.Equal((int)Type.UnitHead, IllustrationsSeasou.IllustrationsLgc.IconType);
        // The table has no hairpins or tattoos, so the group comes to the two hats, the mask and
        // the glasses.
        Assert.Equal([HatA, HatB, Mask, Glass], _shown!.Select(c => c.cCDid).Order());
        Assert.False(Tab(column, Type.UnitHead).Interactable);
        Assert.True(Tab(column, Type.UnitBody).Interactable);
        // The height stays at 3520 because here the head tab chooses a category and unfolds
        // nothing.
        Assert.Equal(3520, column.ListHeight);
        Assert.DoesNotContain(IllustrationsUnit.GroupKinds[0], c => Shown(column, c));
    }

    [Fact]
    public void The_event_after_a_gain_recounts_and_collapses_the_menu()
    {
        var column = Column(grouped: false);
        TapTab(column, Type.UnitJewelry);
        TapTab(column, Type.UnitHead);

        // The new clothes are an unowned hair and an unowned hat, so hair goes from 3 to 4, head
        // from 1 to 2 and the total from 4 to 6 once the event is raised.
        Own(Hair + 3, 1);
        Own(HatA, 1);
        EventDispatch.Instance.TriggerEvent(IllustrationsUnit.UnitEvent);

        Assert.Equal("<color=#DF7A8C>4</color>/5", Count(column, Type.UnitHair));
        Assert.Equal("<color=#DF7A8C>2</color>/4", Count(column, Type.UnitHead));
        Assert.Equal("6/11", IllustrationsUnitLayout.Total.Get(column.SceneObject).Content);
        Assert.Equal(1900, column.ListHeight);
        Assert.False(column.isShow);
        Assert.False(Shown(column, Type.UnitHead));
        // The body stays the current tab: only categories 0 and 1 give the first tab back the selection.
        Assert.False(Tab(column, Type.UnitBody).Interactable);
        Assert.True(Tab(column, Type.UnitHair).Interactable);
    }
}
