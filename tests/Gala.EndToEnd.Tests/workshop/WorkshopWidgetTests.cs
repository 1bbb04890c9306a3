/*
 * Checks the widgets that the workshop modes share by sending them the same events the screens
 * send and reading back what they show. Most tests load the shipped scene. The row and slot tests
 * then instantiate a panel under the shell's pop-up parent, while the tab test lets the scene open
 * on a cloth and taps through its tabs. Chosen buttons are recognised by being not interactable,
 * which is also what keeps them from being pressed again. Listeners added to the shared event
 * dispatcher are removed at the end of a test.
 */
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Workshop;

/// <summary>The widgets every workshop mode shares, on the shipped templates: nature rows, variant slots, type tabs.</summary>
public sealed class WorkshopWidgetTests : ShippedWorld
{
    /// <summary>A panel made under the workshop's pop-up parent, where the screens make it.</summary>
    private SceneObject Make(string template)
    {
        // The scene has to be registered before it can be loaded, and the parent comes from its
        // shell. The single frame at the end lets the new panel's components start, so that they
        // hear the events the test raises next.
        GameEnchantScene.Register();
        Scenes.Load(ScenceName.SNenchant);
        var shell = GameEnchantLayout.Shell.Get(SceneObject.Find(ScenceName.SNenchant)!);
        var made = Resources.Load<Template>(template)!.Instantiate(shell.TransParent);
        Stage.Step();
        return made;
    }

    /// <summary>
    /// Sends one nature row its content the way a screen would: row index, name, number of stars
    /// and mark.
    /// </summary>
    private static void Star(int row, string name, int stars, eNatureValue mark) =>
        EventDispatch.Instance.TriggerEvent(CreatEvents.ClothStar, row, name, stars, mark);

    /// <summary>
    /// A row is shown when it has stars or a mark. Zero stars with an up mark therefore still
    /// shows, and only zero stars without a mark hides it.
    /// </summary>
    [Theory]
    [InlineData(0, eNatureValue.eNatureNone, false, null)]
    [InlineData(0, eNatureValue.eNatureUp, true, ShowClothStar.MarkUp)]
    [InlineData(3, eNatureValue.eNatureNone, true, null)]
    [InlineData(5, eNatureValue.eNatureDown, true, ShowClothStar.MarkDown)]
    public void A_nature_row_shows_its_stars_and_mark_and_hides_with_neither(int stars, eNatureValue mark, bool shown, string? sprite)
    {
        var rows = Make(ShowClothStarLayout.Template);
        // Rows start hidden, so a row seen later was shown by the event.
        Assert.All(Enumerable.Range(0, ShowClothStarLayout.Rows), r => Assert.False(ShowClothStarLayout.Row.Find(rows, r).ActiveSelf));

        Star(2, "Grace", stars, mark);

        var row = ShowClothStarLayout.Row.Find(rows, 2);
        Assert.Equal(shown, row.ActiveSelf);
        Assert.False(ShowClothStarLayout.Row.Find(rows, 1).ActiveSelf);
        Assert.Equal("Grace", ShowClothStarLayout.Name.Get(rows, 2).Content);
        // Inactive images are included, and the count takes only the first ShowClothStar.Stars of
        // them. This relies on the star images coming before the mark in the row's hierarchy.
        var images = row.GetComponentsInChildren<Image>(true);
        Assert.Equal(stars, images.Take(ShowClothStar.Stars).Count(i => i.SceneObject.ActiveSelf));
        var markImage = ShowClothStarLayout.Mark.Get(rows, 2);
        Assert.Equal(sprite is not null, markImage.SceneObject.ActiveSelf);
        if (sprite is not null) Assert.Equal(sprite, markImage.Sprite?.Name);
    }

    /// <summary>
    /// The first slot is chosen by the reset itself, without an announcement; after that each tap
    /// announces its slot and cloth and moves the choice.
    /// </summary>
    [Fact]
    public void Variant_slots_show_what_the_screen_resets_and_exactly_the_last_pressed_stays_chosen()
    {
        var panel = Make(CreatMakeDesignLayout.Template);
        var heard = new List<(int Slot, int Cloth)>();
        Action<int, int> listener = (slot, cloth) => heard.Add((slot, cloth));
        EventDispatch.Instance.AddEvent(CreatEvents.MakeDesignSel, listener);
        var events = EventDispatch.Instance;
        // The arguments are slot, name, owned amount and cloth id. The last reset carries cloth 0
        // and no name, which leaves slot 3 hidden.
        events.TriggerEvent(CreatEvents.MakeDesignReset, 0, "Emerald", 1, 1000120);
        events.TriggerEvent(CreatEvents.MakeDesignReset, 1, "Lavender", 0, 1000121);
        events.TriggerEvent(CreatEvents.MakeDesignReset, 2, "Rose", 3, 1000013);
        events.TriggerEvent(CreatEvents.MakeDesignReset, 3, "", 0, 0);
        Stage.Step();

        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(i => CreatMakeDesignLayout.Slot.Find(panel, i).ActiveSelf));
        // Slot 0 is chosen from the start, so its button is the one that takes no press. An owned
        // amount of zero does not block slot 1.
        Assert.Equal([false, true, true], Enumerable.Range(0, 3).Select(i => CreatMakeDesignLayout.Choose.Get(panel, i).Interactable));
        Assert.Equal(("Lavender", "0"), (CreatMakeDesignLayout.Name.Get(panel, 1).Content, CreatMakeDesignLayout.Owned.Get(panel, 1).Content));

        TestInput.Tap(CreatMakeDesignLayout.Choose.Get(panel, 1));
        TestInput.Tap(CreatMakeDesignLayout.Choose.Get(panel, 2));

        // Only the two taps were heard, so choosing slot 0 on reset raised no event.
        Assert.Equal([(1, 1000121), (2, 1000013)], heard);
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(i => CreatMakeDesignLayout.Choose.Get(panel, i).Interactable));

        // The new amount is addressed by cloth, not by slot: 1000013 sits in slot 2, whose 3
        // becomes 4 while the others keep theirs.
        events.TriggerEvent(CreatEvents.MakeDesignNum, 1000013, 4);
        Assert.Equal(["1", "0", "4"], Enumerable.Range(0, 3).Select(i => CreatMakeDesignLayout.Owned.Get(panel, i).Content));
        EventDispatch.Instance.RemoveEvent(CreatEvents.MakeDesignSel, listener);
    }

    /// <summary>
    /// Pairs of part kind and tab. Kinds 3 to 8 land one tab lower than their number, 31 shares tab
    /// 5 with kind 6, and kinds without a tab of their own, such as 2, 12 and 44, go to tab 8.
    /// </summary>
    public static TheoryData<int, int> KindTabs => new()
    {
        { 1, 1 }, { 3, 2 }, { 4, 3 }, { 5, 4 }, { 6, 5 }, { 7, 6 }, { 8, 7 }, { 31, 5 }, { 2, 8 }, { 12, 8 }, { 44, 8 },
    };

    [Theory]
    [MemberData(nameof(KindTabs))]
    public void Each_part_kind_is_filed_under_its_tab(int kind, int tab) => Assert.Equal(tab, ShowClothType.TabOf(kind));

    /// <summary>
    /// The tab follows from the kind of the cloth the caller left in CreatLogic. No cloth (0) and
    /// an unknown id both fall back to tab 1.
    /// </summary>
    [Theory]
    [InlineData(1000013, 7)]   // shoes
    [InlineData(1000120, 2)]   // a dress
    [InlineData(1000001, 1)]   // hair
    [InlineData(0, 1)]
    [InlineData(1999999, 1)]   // no such cloth
    public void The_workshop_opens_on_the_tab_of_the_callers_cloth_with_the_marker_under_it(int cloth, int tab)
    {
        GameEnchantScene.Register();
        // Listening has to begin before the scene loads, because the opening tab is announced
        // while the scene starts.
        var announced = new List<int>();
        Action<int> listener = announced.Add;
        EventDispatch.Instance.AddEvent(CreatEvents.ChangeClothType, listener);
        CreatLogic.Instance.CreatType = eCreatType.CreatColor;
        CreatLogic.Instance.ClothId = cloth;

        Scenes.Load(ScenceName.SNenchant);
        Stage.Step(2);
        var root = SceneObject.Find(ScenceName.SNenchant)!;
        var tabs = GameEnchantLayout.Tabs.Get(root);

        Assert.Equal(tab, tabs.ClothType);
        // Opening announces the tab exactly once, so a listener does not build its list twice.
        Assert.Equal([tab], announced);
        // Tabs are numbered from 1 but the layout counts from 0, hence the minus one here and
        // below.
        var chosen = GameEnchantLayout.Tab.Get(root, tab - 1);
        Assert.False(chosen.Interactable);
        var marker = tabs.marker!;
        Assert.Same(chosen.Transform, marker.Parent);
        Assert.Equal(ShowClothType.MarkerPlace, marker.LocalPosition);

        // The chosen tab takes no tap; another moves the marker and frees the first.
        TestInput.Tap(chosen);
        Assert.Equal([tab], announced);
        // Picks a tab that differs from the chosen one: 3 normally, 4 if 3 is already chosen.
        int other = tab == 3 ? 4 : 3;
        TestInput.Tap(GameEnchantLayout.Tab.Get(root, other - 1));
        Assert.Equal([tab, other], announced);
        Assert.True(chosen.Interactable);
        Assert.Same(GameEnchantLayout.Tab.Get(root, other - 1).Transform, marker.Parent);
        EventDispatch.Instance.RemoveEvent(CreatEvents.ChangeClothType, listener);
    }

    /// <summary>
    /// The three buttons sit on separate objects without a common parent, so they free one another
    /// without any help from the hierarchy.
    /// </summary>
    [Fact]
    public void A_one_of_many_button_stays_pressed_until_another_of_its_kind_is_pressed()
    {
        // Id and button are set before the frame that starts the components, so each is complete
        // when it starts.
        var kinds = Enumerable.Range(1, 3).Select(id =>
        {
            var holder = new SceneObject("Kind" + id);
            var button = holder.AddComponent<Button>();
            var kind = holder.AddComponent<ShowClothKind>();
            kind.Id = id;
            kind.button = button;
            return kind;
        }).ToArray();
        Stage.Step();

        kinds[0].button!.OnClick.Invoke();
        Assert.Equal([false, true, true], kinds.Select(k => k.button!.Interactable));
        kinds[2].button!.OnClick.Invoke();
        Assert.Equal([true, true, false], kinds.Select(k => k.button!.Interactable));
    }
}
