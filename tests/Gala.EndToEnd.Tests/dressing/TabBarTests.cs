/*
 * Opens the dressing room in its different modes, presses tabs by tap or by raising the tab event,
 * and reads back which buttons are interactable, how high their pictures sit and which lists are
 * active. A list tab that was just chosen is not interactable and has its picture at CurrentY,
 * while one that can be pressed has it at PressableY. Stage steps matter throughout, because the
 * bar drops presses by elapsed time and the lists change over a few frames.
 */
using System.Numerics;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Social;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Dressing;

/// <summary>The wardrobe's tab bar: the lists, the menus and drag mode, the friend panel's hold on the tabs, and the touch blockers.</summary>
public sealed class TabBarTests : DressingRoomTest
{
    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;
    private static ButtonsTabBar Bar => GameClothLayout.Tabs.Get(Room);
    private static Button Tab(int i) => Bar.buttons[i]!;
    /// <summary>
    /// Child 0 of a tab is its picture. Its local height is what tells a current tab from a
    /// pressable one.
    /// </summary>
    private static float PictureY(int i) => Tab(i).SceneObject.GetChild(0).Transform.LocalPosition.Y;

    private readonly List<string> _raised = [];

    /// <summary>
    /// Called after Open, so that _raised holds only the names sent by the presses of the test
    /// itself.
    /// </summary>
    private void Listen()
    {
        ButtonsTabBar.SendButtonEvent record = _raised.Add;
        ButtonsTabBar.sendButtonEvent += record;
    }

    /// <summary>
    /// Goes to the bar by event instead of by tap, so a press arrives even when the button is no
    /// longer interactable. A dropped second press is then the bar's own doing.
    /// </summary>
    private void Raise(int tab)
    {
        EventDispatch.Instance.TriggerEvent(ButtonsTabBar.TabEvent, tab);
        Stage.Step();
    }

    [Fact]
    public void A_second_list_press_within_one_and_a_half_seconds_is_dropped()
    {
        Open(PanelEnum.MianEnum);
        Listen();

        Raise(ButtonsTabBar.FriendListTab);
        Raise(ButtonsTabBar.FriendListTab);
        Assert.Equal(["Menu_Clothe_Borrow"], _raised);
        // The new-clothes tab shares the window with it.
        TestInput.Tap(GameClothLayout.NewClothesTab.Get(Room));
        Assert.Single(_raised);

        // These frames have to carry the clock past the one and a half seconds, or the next tap
        // would be dropped like the one before.
        Stage.Step(80);
        TestInput.Tap(GameClothLayout.NewClothesTab.Get(Room));
        Assert.Equal(["Menu_Clothe_Borrow", GameClothLayout.NewClothesTab.Get(Room).SceneObject.Name], _raised);
        Assert.False(Tab(ButtonsTabBar.NewListTab).Interactable);
        Assert.Equal(ButtonsTabBar.CurrentY, PictureY(ButtonsTabBar.NewListTab));
        Assert.Equal(ButtonsTabBar.PressableY, PictureY(ButtonsTabBar.FriendListTab));
    }

    [Fact]
    public void Drag_mode_hides_the_lists_mark_and_the_drag_lists_back_returns_to_the_first_menu_level()
    {
        Open(PanelEnum.MianEnum);
        TestInput.Tap(GameClothLayout.MenuButton.Get(Room, 5));
        Stage.Step(3);
        // Opening a category hides the first level, so finding it active at the end proves that
        // the back button went to the first level and not to the open category.
        Assert.False(GameClothLayout.Level1.Find(Room).ActiveInHierarchy);

        TestInput.Tap(GameClothLayout.DragTab.Get(Room));
        Stage.Step();
        Assert.True(GameClothLayout.DragList.Find(Room).Active);
        Assert.False(GameClothLayout.ListMarkTab.Find(Room).ActiveSelf);
        Assert.False(Tab(ButtonsTabBar.DragTab).Interactable);

        // The drag list's back button asks the bar for the menus.
        TestInput.Tap(GameClothLayout.DragListBack.Get(Room));
        Stage.Step(3);
        Assert.False(GameClothLayout.DragList.Find(Room).Active);
        Assert.True(GameClothLayout.ListMarkTab.Find(Room).ActiveSelf);
        Assert.True(GameClothLayout.Level1.Find(Room).ActiveInHierarchy);
        Assert.True(Tab(ButtonsTabBar.DragTab).Interactable);
        Assert.False(Tab(ButtonsTabBar.MenuTab).Interactable);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(PanelEnum.MianEnum, true)]
    [InlineData(PanelEnum.MatchEnum, true)]
    [InlineData(PanelEnum.DressEnum, false)]
    public void The_new_clothes_tab_takes_the_friends_tabs_place_where_there_is_no_friend_list(PanelEnum mode, bool moved)
    {
        // The friends' tab comes at level 4.
        UserPlayer.Instance.Level = 4;
        Open(mode, mode == PanelEnum.DressEnum ? "3000130" : null);
        var first = GameClothLayout.NewClothesTab.Find(Room).Transform.LocalPosition;
        var friends = GameClothLayout.FriendsTab.Find(Room);
        // For MatchEnum, moved is true: both positions must be equal, the friends' tab inactive
        // and the drag tab inactive too. For DressEnum the positions must differ and the friends'
        // tab is active.
        Assert.Equal(moved, first == friends.Transform.LocalPosition);
        // Only a ball's room lends outfits.
        Assert.Equal(!moved, friends.ActiveSelf);
        // Drag mode is the hub outfit's only.
        Assert.Equal(mode == PanelEnum.MianEnum, GameClothLayout.DragTab.Find(Room).ActiveSelf);
    }

    [Fact]
    public void The_way_to_the_ball_stands_clear_of_every_tab_of_a_balls_room()
    {
        UserPlayer.Instance.Level = 4;
        Open(PanelEnum.DressEnum, "3000130");
        var enter = OnScreen.Bounds(GameClothLayout.Enter.Get(Room).Transform);
        var tabs = GameClothLayout.Tabs.Find(Room).ChildrenList.Where(t => t.ActiveInHierarchy && t.GetComponent<Button>() is not null).ToList();
        // Guards the check below, which would pass without testing anything if the tab list came
        // out empty.
        Assert.Contains(GameClothLayout.ListMarkTab.Find(Room), tabs);

        var covered = tabs.Where(t => Overlap(enter, OnScreen.Bounds(t.Transform))).Select(t => t.Name);
        Assert.Empty(covered);
    }

    /// <summary>
    /// Two rectangles overlap only when they cut into each other by more than one unit on both
    /// axes. With a from 0 to 10 in X, b starting at 9 does not count (9 &lt; 9 is false), while b
    /// starting at 8 does.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X - 1 && b.Min.X < a.Max.X - 1 && a.Min.Y < b.Max.Y - 1 && b.Min.Y < a.Max.Y - 1;

    [Fact]
    public void The_friend_panel_holds_every_tab_while_open_and_frees_all_but_its_own_when_closed()
    {
        Open(PanelEnum.MianEnum);
        TestInput.Tap(GameClothLayout.MenusTab.Get(Room));
        Stage.Step();
        var panel = new SceneObject("FriendClothes");
        // Switched off before the component is added, so that OnBorrowEnable is first enabled by
        // the SetActive(true) below, when the test is ready to look.
        panel.SetActive(false);
        panel.AddComponent<OnBorrowEnable>();

        panel.SetActive(true);
        // OfType skips empty slots of the button array.
        Assert.All(Bar.buttons.OfType<Button>(), b => Assert.False(b.Interactable));
        // Held, a tab is greyed but opaque: the doll standing behind the row does not show through it.
        Assert.Equal(1f, Tab(ButtonsTabBar.MenuTab).TargetGraphic!.TintColor.A);
        Assert.Equal(ButtonsTabBar.CurrentY, PictureY(ButtonsTabBar.NewListTab));

        panel.SetActive(false);
        foreach (int i in new[] { ButtonsTabBar.NewListTab, ButtonsTabBar.MenuTab, ButtonsTabBar.DragTab })
        {
            Assert.True(Tab(i).Interactable, $"tab {i}");
            Assert.Equal(ButtonsTabBar.PressableY, PictureY(i));
        }
        // The list mark is checked apart from the loop because only its interactability is
        // asserted, not its picture's height.
        Assert.True(Tab(ButtonsTabBar.ListMark).Interactable);
        // Its own tab stays held; its picture went up with the others and is not moved back.
        Assert.False(Tab(ButtonsTabBar.FriendListTab).Interactable);
        Assert.Equal(ButtonsTabBar.PressableY, PictureY(ButtonsTabBar.FriendListTab));
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_moves_the_pet_only_once_the_finger_has_left_the_button()
    {
        // The pet has to be in the outfit before the room opens, as its layer is fetched right
        // after.
        WearPet();
        var room = Open(PanelEnum.MianEnum);
        var pet = room.Layer(36)!;
        TestInput.Tap(GameClothLayout.DragTab.Get(Room));
        room.OpenDragPanel("pet_front", Pet, null);
        Stage.Step();
        var start = pet.Transform.LocalPosition;
        var button = TestInput.ScreenPointOf(GameClothLayout.PutBack.Find(Room));

        // Twenty units sideways keep the finger on the button, so the pet must stay exactly where
        // it was.
        TestInput.Drag(button, button + new Vector2(20, 0));
        Assert.Equal(start, pet.Transform.LocalPosition);

        // Four hundred units spread over twenty frames take the finger off the button partway,
        // which leaves frames in which the pet can follow. Only Y is compared, since the drag is
        // vertical.
        TestInput.Drag(button, button + new Vector2(0, 400), frames: 20);
        Assert.NotEqual(start.Y, pet.Transform.LocalPosition.Y);
    }

    private static void WearPet() =>
        UserPlayer.Instance.ClothFreeChangeList = [Gala.Client.Data.Clothes.ClothModleMgr.Instance.DicClothes[Pet]];
}
