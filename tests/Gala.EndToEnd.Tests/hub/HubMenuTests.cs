/*
 * Taps the hub's menu entries and checks what each leads to: a window, another scene, or the
 * placeholder. Tests edit the stored player first where the entry depends on her, call Reach to
 * load the hub, and then tap. Requests are compared with a count taken just before the tap,
 * because reaching the hub already asks for the badges. Window looks an open window up by its key,
 * and MenuX tells whether the menu has stepped aside. AfterTheHold precedes each tap that closes
 * or leaves what an earlier step opened.
 */
using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Lottery.Wheel;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>The hub's menu entries tapped: the windows they open, the badges asked for, the menu stepping aside.</summary>
public sealed class HubMenuTests : HubTest
{
    private static float MenuX => GameMainLayout.Menu.Find(Hub).Transform.AnchoredPosition.X;

    /// <summary>
    /// Null for a key never opened, for a window already destroyed and for one that is hidden, so a
    /// non-null result means the window is really showing.
    /// </summary>
    private static SceneObject? Window(int key) =>
        UIViewWindows.mDicWindows.TryGetValue(key, out var entry) && entry.windows.IsAlive() && entry.windows!.ActiveInHierarchy ? entry.windows : null;

    [Theory]
    [InlineData(0, 10009, true)]
    [InlineData(3, 10006, true)]
    [InlineData(4, 10008, true)]
    [InlineData(5, 10005, true)]
    [InlineData(8, 10004, true)]
    [InlineData(9, 10003, true)]
    [InlineData(PartyMainDown.PrizeWheel, 100016, true)]
    // Below the player-shop level the shops entry opens the street, which leaves the menu at home.
    [InlineData(2, PartyMainDown.ShopStreetKey, false)]
    public void A_menu_entry_asks_for_the_badges_once_and_moves_the_menu_aside_except_for_the_shop_street(int entry, int key, bool aside)
    {
        Reach();
        // Read before the tap, as the place the menu slides from: aside means exactly
        // SlideDistance to the left of it, and the shop street must leave it here.
        float home = MenuX;
        int pushes = Sent("get_push");

        TestInput.Tap(EntryButton(entry));

        Assert.Equal(pushes + 1, Sent("get_push"));
        var window = Window(key);
        Assert.NotNull(window);
        Assert.Equal(aside ? home - MoveMainMenu.SlideDistance : home, MenuX);
        // The blur and the hidden effects hold for every row, the shop street included, although
        // its menu stays at home.
        Assert.True(PartyMainDown.BackCamera!.BlurIs);
        Assert.All(PartyMainDown.Instance!.effect, e => Assert.False(e.ActiveSelf));
        if (entry == PartyMainDown.PrizeWheel) Assert.Equal(WheelType.wheel_type_table_normal, PrizeWheelConfig.Instance.CurrentWheelType);
        Assert.Empty(Errors);
    }

    // Each entry is labelled with what it opens, never with a text the hub shares with another screen's message.
    [Fact]
    public void Every_menu_entry_reads_its_own_name()
    {
        Reach();
        string[] names = ["Daily", "Friends", "Shops", "Suits", "Mail", "Tasks", "Go out", "Event", "Collection", "Lottery", "Activities",
            "Sign in", "", "Championship", "Month cards", "Growth plan", "Offers", "Prize wheel", "Adventure"];
        // Entry 12 is never looked up and gives an empty string, to match the empty twelfth index
        // of the names. The search takes inactive labels too, so entries this player cannot see
        // yet are read as well.
        var labels = Enumerable.Range(0, names.Length)
            .Select(i => i == 12 ? "" : EntryButton(i).GetComponentInChildren<Text>(true)!.Content).ToArray();
        Assert.Equal(names, labels);
    }

    // Every menu entry opens a built window now; a window whose template is not shipped still opens the placeholder.
    private const string StillToCome = "MainMenu/StillToCome";
    /// <summary>
    /// A key none of the menu entries tapped here uses, so Window finds the placeholder and nothing
    /// else under it.
    /// </summary>
    private const int StillToComeKey = 10099;

    [Fact]
    public void The_placeholder_window_says_its_feature_is_coming_soon_and_its_way_back_brings_the_hub_back()
    {
        Reach();
        float home = MenuX;
        int asked = Sent("get_push");
        // Opened by a direct call with the menu asked to move aside, since no entry of the menu
        // leads to the placeholder.
        PartyMainDown.Instance!.OnClickMainEvent(StillToCome, StillToComeKey, true);
        Assert.Equal(asked + 1, Sent("get_push"));
        var window = Window(StillToComeKey)!;
        Assert.Equal("Coming soon", FeaturePlaceholderLayout.Words.Get(window).Content);
        // Counted again after the opening's own request, so the one more expected at the end
        // belongs to the way back alone.
        int pushes = Sent("get_push");

        AfterTheHold();
        TestInput.Tap(FeaturePlaceholderLayout.Back.Get(window));
        Stage.Step();

        // Closing destroys the window and undoes the whole opening: the menu is home, the blur
        // off, the effects shown, and the badges are asked for once more.
        Assert.False(window.IsAlive());
        Assert.Equal(home, MenuX);
        Assert.False(PartyMainDown.BackCamera!.BlurIs);
        Assert.All(PartyMainDown.Instance!.effect, e => Assert.True(e.ActiveSelf));
        Assert.Equal(pushes + 1, Sent("get_push"));
    }

    [Fact]
    public void A_feature_still_to_come_says_so_over_the_hub_without_an_inner_name_and_the_hub_stays()
    {
        const int key = StillToComeKey;
        // Set before Reach, so the hub and the placeholder are laid out at this size when the
        // words and the way back are measured against the screen.
        Gala.Engine.Screen.SetSize(540, 960);
        Reach();
        PartyMainDown.Instance!.OnClickMainEvent(StillToCome, key, true);
        Assert.True(World.Driver.PumpUntil(() => Window(key) is not null, 5), $"no window {key}");
        Stage.Step(2);

        Assert.Equal(ScenceName.SNmain, Scenes.Active);
        Assert.True(Hub.ActiveInHierarchy && EntryObject(0).ActiveInHierarchy, "the hub is gone");
        var window = Window(key)!;
        var words = FeaturePlaceholderLayout.Words.Get(window);
        Assert.Equal("Coming soon", words.Content);
        OnScreen.AssertInside(words, "the placeholder's words");
        var back = FeaturePlaceholderLayout.Back.Get(window);
        OnScreen.AssertInside(back, "the placeholder's way back");

        AfterTheHold();
        TestInput.Tap(back);
        Stage.Step();
        Assert.Null(Window(key));
        Assert.Equal(ScenceName.SNmain, Scenes.Active);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(false, 10001)]
    [InlineData(true, 10002)]
    public void Sign_in_opens_the_form_the_server_offers(bool sevenDays, int key)
    {
        EditPlayer(p => p.SevenDayGifts = sevenDays);
        Reach();
        TestInput.Tap(EntryButton(11));
        Assert.True(World.Driver.PumpUntil(() => Window(key) is not null, 5), $"no window {key}");
        // The other form must stay shut: with sevenDays false 10001 opens and 10002 is checked to
        // be absent, and the reverse with true.
        Assert.Null(Window(sevenDays ? 10001 : 10002));
        Assert.Equal(1, Sent("enter_checkin"));
    }

    [Fact]
    public void Going_out_opens_the_invitations_through_the_loading_scene_and_their_way_home_returns_to_the_hub()
    {
        Reach();
        TestInput.Tap(EntryButton(6));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNinvat, 10), $"in {Scenes.Active}");
        var invitations = SceneObject.Find(ScenceName.SNinvat)!;
        Stage.Step();
        Assert.NotNull(Gala.Client.Ball.Invitation.GameInviLayout.Screen.Get(invitations));
        // Taken while the invitations are showing, so the single request expected after the way
        // home is that of the newly built hub.
        int adventures = Sent("get_adventure");

        AfterTheHold();
        TestInput.Tap(Gala.Client.Ball.Invitation.GameInviLayout.Home.Get(invitations));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain, 10), $"in {Scenes.Active}");
        // A second hub of the run asks again for what it shows.
        Assert.Equal(adventures + 1, Sent("get_adventure"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_championship_entry_at_its_level_reads_on_one_line_and_opens_the_two_way_chooser_in_the_middle_of_the_screen_whose_corner_cross_takes_it_away()
    {
        // Above the contests' joining level of 8, so the entry is open and can be tapped.
        EditPlayer(p => p.Level = 12);
        Reach();
        // Its label, the longest of the menu, stands whole on one line of its button.
        Assert.Single(OnScreen.InWindowFace(EntryButton(13).GetComponentInChildren<Text>()!).Lines);
        TestInput.Tap(EntryButton(13));
        var chooser = SceneObject.Find("KaufhausShopEnter(Clone)");
        Assert.NotNull(chooser);
        // The chooser is found by its template's name, but it must not carry the shop's view
        // component here.
        Assert.Null(chooser!.GetComponent<Gala.Client.Business.KaufhausShopEnterView>());
        Assert.Equal("Contest", Gala.Client.Business.KaufhausShopEnterLayout.First.Get(chooser).GetComponentInChildren<Text>()!.Content);
        // Its veil covers the whole hub and its frame stands in the middle, the two choices and the way back on it.
        var (screenMin, screenMax) = OnScreen.Bounds(chooser.Parent!.GetComponentInParent<Canvas>()!.RootCanvas.Transform);
        var (veilMin, veilMax) = OnScreen.Bounds(chooser.Transform);
        // Both corners may be off by less than one unit, which leaves room for rounding in the
        // layout but not for a strip of uncovered hub.
        Assert.True(Vector2.Distance(veilMin, screenMin) < 1 && Vector2.Distance(veilMax, screenMax) < 1, $"the veil spans {veilMin}..{veilMax}");
        var frame = chooser.Transform.Find("Frame")!.SceneObject;
        var (frameMin, frameMax) = OnScreen.Bounds(frame.Transform);
        Assert.True(Math.Abs((frameMin.X + frameMax.X) / 2 - (screenMin.X + screenMax.X) / 2) < 1, $"the frame {frameMin}..{frameMax} is not in the middle");
        foreach (var button in new Component[] { Gala.Client.Business.KaufhausShopEnterLayout.First.Get(chooser),
                     Gala.Client.Business.KaufhausShopEnterLayout.Second.Get(chooser) })
            OnScreen.AssertInside(button);
        // Its close's cross stands in the frame's top corner, whatever size and place the close's own area takes.
        var cross = Gala.Client.Business.KaufhausShopEnterLayout.Cross.Get(chooser);
        var (crossMin, crossMax) = OnScreen.Bounds(cross.Transform);
        // The cross must lie wholly in the upper right quarter, with one unit of slack at the
        // outer edges. For a frame from 100 to 500 across, its left edge must be beyond 300 and
        // its right edge at most 501.
        Assert.True(crossMax.X <= frameMax.X + 1 && crossMin.X > (frameMin.X + frameMax.X) / 2 && crossMin.Y > (frameMin.Y + frameMax.Y) / 2 && crossMax.Y <= frameMax.Y + 1,
            $"the cross {crossMin}..{crossMax} is not in the top corner of the frame {frameMin}..{frameMax}");

        AfterTheHold();
        TestInput.Tap(cross);
        Stage.Step();
        Assert.False(chooser.IsAlive());
    }

    /// <summary>
    /// A flag of 1 costs one set_push and a flag of 0 costs none, yet the server must hold 0 after
    /// both.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void Friends_clear_a_set_friend_flag_on_the_server_and_change_scene_at_once(int flag, int clears)
    {
        EditPlayer(p => p.Push["friend"] = flag);
        var hub = Reach();
        // Makes sure the flag has reached the client before the tap, since the number of set_push
        // requests is judged against it.
        Assert.Equal(flag, hub.pushInfo.friend);
        // A friends scene of the test's own: the entry goes to whichever is built.
        Scenes.Register(PartyMainDown.FriendScene, () => _ = new SceneObject(PartyMainDown.FriendScene));

        TestInput.Tap(EntryButton(1));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == PartyMainDown.FriendScene, 10), $"in {Scenes.Active}");
        Assert.Equal(clears, Sent("set_push"));
        // The scene changes without waiting for the answer, so the server gets a moment to store
        // the cleared flag before it is read.
        Pump(0.3);
        // Starts at -1 so that an edit that never ran would fail the check. A missing flag reads
        // as 0 and counts as cleared.
        int stored = -1;
        EditPlayer(p => stored = p.Push.GetValueOrDefault("friend"));
        Assert.Equal(0, stored);
    }
}
