/*
 * Drives the player window through the hub as a player would. Each test calls Reached, which names
 * the player, reaches the hub and starts recording BlurBack events, and then opens the window from
 * the top bar and taps its tabs or its exit. Window is looked up again on each read and turns null
 * once the window is destroyed, while Menu gives the plane whose pages and current page the
 * assertions read. Recording has to start before the window opens, or the pair sent on opening
 * would be missed.
 */
using Gala.Client.Ball;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>The player window, opened from the hub's top bar and gone through by its tabs, as a player taps them.</summary>
public sealed class PlayerWindowTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    /// <summary>
    /// Holds the (blur, effect) pairs in the order they were sent; the tests look at the last one,
    /// so earlier events do not matter.
    /// </summary>
    private readonly List<(bool, bool)> _blurs = [];

    private SceneObject? Window => SceneObject.Find("FrameBackPlane(Clone)") is { } w && w.IsAlive() ? w : null;

    private static MenuPlanePlayerInfo Menu => (MenuPlanePlayerInfo)MenuPlaneMgr.Get(eMenuPlane.ePlayInfo)!;

    private void Tap(SceneObject target)
    {
        AfterTheHold();
        TestInput.Tap(target);
        Stage.Step();
    }

    private void OpenFromTheBar() => Tap(GameMainLayout.PlayerWindow.Find(Hub));

    private string Title => PalyerMenuPlaneLayout.Title.Get(Window!).Sprite!.Name;

    /// <summary>
    /// The nickname is edited before Reach, so it is in place when the hub is reached.
    /// </summary>
    private void Reached()
    {
        EditPlayer(p => p.Nickname = "Mira");
        Reach();
        EventDispatch.Instance.AddEvent<bool, bool>("BlurBack", (blur, effect) => _blurs.Add((blur, effect)));
    }

    [Fact]
    public void The_bar_opens_the_window_on_its_first_page_and_the_tabs_switch_pages()
    {
        Reached();
        OpenFromTheBar();

        Assert.NotNull(Window);
        // Opening ends on (true, false) and closing on (false, true), so the pair also tells the
        // two apart.
        Assert.Equal((true, false), _blurs[^1]);
        Assert.Equal("7_zi_1", Title);
        Assert.Equal(["Profile", "Attributes", "Settings"],
            Enumerable.Range(0, 3).Select(i => PalyerMenuPlaneLayout.Tab.Get(Window!, i).SceneObject.GetComponentInChildren<Text>()!.Content));
        var pages = Menu.mIPlayerInfo.Cast<PlayerInfoBase>().ToArray();
        Assert.True(pages[0].game!.ActiveInHierarchy);
        // Pages are built on demand: until their tabs are tapped, pages 1 and 2 have no live scene
        // object.
        Assert.Equal([true, false, false], pages.Select(p => p.game.IsAlive()));

        Tap(PalyerMenuPlaneLayout.Tab.Find(Window!, 1));
        Assert.Equal("2_zi_1", Title);
        Assert.False(pages[0].game!.ActiveInHierarchy);
        Assert.True(pages[1].game!.ActiveInHierarchy);

        Tap(PalyerMenuPlaneLayout.Tab.Find(Window!, 2));
        Assert.Equal("1_shezhi_4", Title);
        Assert.Equal([false, false, true], pages.Select(p => p.game!.ActiveInHierarchy));
        Assert.Same(pages[2], Menu.mCurrPlayerInfo);
        Assert.Null(MenuPlaneMgr.Get(eMenuPlane.ePlayNature));
    }

    [Fact]
    public void Closing_clears_the_hub_and_reopening_builds_page_0_anew()
    {
        Reached();
        OpenFromTheBar();
        var first = Menu.mIPlayerInfo[0] as PlayerInfoBase;
        var firstPage = first!.game;
        Tap(PalyerMenuPlaneLayout.Tab.Find(Window!, 2));
        // Written by hand so that the reset to head_3 on closing can be seen.
        PlayerInfoPlane.mHeadKey = "2045007";

        Tap(PalyerMenuPlaneLayout.Exit.Find(Window!));
        Stage.Step();
        Assert.Null(Window);
        Assert.Equal((false, true), _blurs[^1]);
        Assert.Equal(PlayerInfoPlane.head_3, PlayerInfoPlane.mHeadKey);

        OpenFromTheBar();
        Assert.NotNull(Window);
        Assert.Equal("7_zi_1", Title);
        // The same page object serves again after reopening, but it must hold a newly built scene
        // object.
        Assert.NotSame(firstPage, first.game);
        Assert.True(first.game!.ActiveInHierarchy);
        Assert.False((Menu.mIPlayerInfo[2] as PlayerInfoBase)!.game.IsAlive());
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_second_tap_brings_the_same_window_forward_and_a_dialogue_under_way_keeps_it_shut()
    {
        Reached();
        OpenFromTheBar();
        var window = Window;
        // The window's page lies over the bar now: the second tap is made where the bar's button is, whatever takes it.
        AfterTheHold();
        TestInput.TapOver(GameMainLayout.PlayerWindow.Find(Hub));
        Stage.Step();
        Assert.Same(window, Window);
        Assert.Single(window!.GetComponents<PalyerMenuPlane>());
        Assert.Equal(0, window.SiblingIndex);

        Tap(PalyerMenuPlaneLayout.Exit.Find(window));
        Stage.Step();
        // The window was closed just before, so a null Window below means the unfinished dialogue
        // stopped it from opening.
        var dialogue = new SceneObject("Dialogue").AddComponent<PartyTaskDialog>();
        PartyTaskDialog.Instance = dialogue;
        dialogue.Is_finish = false;
        OpenFromTheBar();
        Assert.Null(Window);
    }
}
