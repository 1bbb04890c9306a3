/*
 * Checks how UIViewWindows opens, stacks, hides and destroys windows by key and level. Start
 * writes three one-button templates and places the persistent root, whose level objects become the
 * parents of the windows. Open calls ShowWindows, which records the window in mDicWindows under
 * its key and keeps the open ones on mStack. Opening a window unwinds those of the same or a
 * higher level first, and most tests look at what that leaves active.
 */
using System.Numerics;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

public class UIViewWindowsTests : UiClientTest
{
    private const string A = "Prefab/Test/A", B = "Prefab/Test/B", C = "Prefab/Test/C";
    private GameObjectDont _root = null!;

    /// <summary>
    /// The root must be placed before any window is opened, as the windows hang beneath its levels.
    /// </summary>
    private void Start()
    {
        WriteWindow(A, "A");
        WriteWindow(B, "B");
        WriteWindow(C, "C");
        _root = PlaceRoot();
    }

    private static SceneObject Open(string path, int key, IWindowsLayer level, bool isDestroy = false, Transform? parent = null) =>
        UIViewWindows.ShowWindows(path, Vector3.Zero, key, level, parent, isDestroy)!;

    private static SceneObject ButtonOf(SceneObject window) => window.FindChild("Button")!;

    [Fact]
    public void A_tap_in_one_level_1_window_that_opens_another_closes_the_first()
    {
        Start();
        var a = Open(A, 1, IWindowsLayer.WinLevel1);
        SceneObject? b = null;
        // The second window opens from inside the first one's click action, so the first is hidden
        // while its own button is still handling the tap.
        ButtonOf(a).GetComponent<Button>()!.OnClick.AddListener(() => b = Open(B, 2, IWindowsLayer.WinLevel1));

        TestInput.Tap(ButtonOf(a));

        Assert.NotNull(b);
        Assert.False(a.ActiveSelf);
        Assert.True(b.ActiveSelf);
        Assert.Same(UIViewWindows.mDicWindows[2], UIViewWindows.mStack.Peek());
        // The record of the first window has been taken off the stack, not just covered by the
        // second.
        Assert.Single(UIViewWindows.mStack);
    }

    [Fact]
    public void A_level_2_window_keeps_level_1_open_and_another_level_1_window_closes_both()
    {
        Start();
        var a = Open(A, 1, IWindowsLayer.WinLevel1);
        var b = Open(B, 2, IWindowsLayer.WinLevel2);
        Assert.True(a.ActiveSelf);
        Assert.True(b.ActiveSelf);
        Assert.Same(Level(_root, 2).SceneObject, b.Parent);

        // Level 1 lies below both open windows, so the stack is unwound through level 2 and level
        // 1 before C goes on.
        var c = Open(C, 3, IWindowsLayer.WinLevel1);

        Assert.False(a.ActiveSelf);
        Assert.False(b.ActiveSelf);
        Assert.True(c.ActiveSelf);
        Assert.Single(UIViewWindows.mStack);
    }

    [Fact]
    public void Opening_an_open_key_again_returns_the_same_object()
    {
        Start();
        var first = Open(A, 1, IWindowsLayer.WinLevel1);

        var again = Open(A, 1, IWindowsLayer.WinLevel1);

        Assert.Same(first, again);
        Assert.True(again.ActiveSelf);
        // The level still has one child, so the second call made no copy.
        Assert.Equal(1, Level(_root, 1).ChildCount);
    }

    [Fact]
    public void A_window_opened_to_be_destroyed_comes_back_as_a_fresh_object()
    {
        Start();
        var first = Open(A, 1, IWindowsLayer.WinLevel1, isDestroy: true);

        // The same key is opened while its window is still up. With isDestroy set the old object
        // is replaced, where the test above gets the same one back.
        var second = Open(A, 1, IWindowsLayer.WinLevel1, isDestroy: true);
        // The frame lets the destruction take effect before the old object and the child count are
        // checked.
        Stage.Step();

        Assert.NotSame(first, second);
        Assert.False(first.IsAlive());
        Assert.True(second.ActiveSelf);
        Assert.Equal(1, Level(_root, 1).ChildCount);
    }

    [Fact]
    public void A_special_offers_window_stays_open_when_its_level_is_unwound()
    {
        WriteWindow("Prefab/MainMenu/_SpecialOffersView", "_SpecialOffersView");
        Start();
        // This window is opened with isDestroy and at the same level as A, yet opening A neither
        // destroys nor hides it.
        var offers = Open("Prefab/MainMenu/_SpecialOffersView", 100012, IWindowsLayer.WinLevel1, isDestroy: true);

        var a = Open(A, 1, IWindowsLayer.WinLevel1);
        Stage.Step();

        Assert.True(offers.IsAlive());
        Assert.True(offers.ActiveSelf);
        Assert.True(a.ActiveSelf);
        // Opened later, the new window is drawn in front of the offers.
        Assert.True(a.SiblingIndex > offers.SiblingIndex);
    }

    [Fact]
    public void The_tip_level_goes_under_Tips()
    {
        Start();

        var tip = Open(A, 50001, IWindowsLayer.WinTip);

        // Tips is not one of the numbered levels; it is found by its path from the root, and the
        // window also takes on the tip layer.
        Assert.Same(SceneObject.Find("AlwaysHave/InitMgr/Tips"), tip.Parent);
        Assert.Equal(HttpInitCreat.TipLayer, tip.Layer);
        Assert.True(UIViewWindows.isTip());
    }

    [Fact]
    public void A_key_whose_window_was_destroyed_makes_it_anew_from_the_path_and_parent_given_now()
    {
        Start();
        var elsewhere = new SceneObject("Elsewhere", Level(_root, 3)).Transform;
        var first = Open(A, 1, IWindowsLayer.WinLevel1);
        // The window is destroyed behind the back of UIViewWindows, so its record under key 1 now
        // points to a dead object.
        EngineObject.Destroy(first);
        Stage.Step();

        // The second call differs in path and parent, so the name B(Clone) and the new parent
        // prove that neither was taken from the old record.
        var now = Open(B, 1, IWindowsLayer.WinLevel2, parent: elsewhere);

        Assert.Equal("B(Clone)", now.Name);
        Assert.Same(elsewhere.SceneObject, now.Parent);
        Assert.Equal(1, UIViewWindows.mDicWindows[1].winLevel);
    }

    [Fact]
    public void Opening_raises_BlurBack_unless_asked_not_to()
    {
        Start();
        var raised = new List<(bool, bool)>();
        EventDispatch.Instance.AddEvent<bool, bool>("BlurBack", (blur, eft) => raised.Add((blur, eft)));

        Open(A, 1, IWindowsLayer.WinLevel1);
        UIViewWindows.ShowWindows(B, Vector3.Zero, 2, IWindowsLayer.WinLevel1, isGetPush: true);

        // A raises the event once with (false, true). B is opened with isGetPush and adds nothing
        // to the list.
        Assert.Equal([(false, true)], raised);
    }

    [Fact]
    public void A_template_that_cannot_be_made_gives_none_and_the_next_opening_tries_again()
    {
        Start();
        const string later = "Prefab/Test/Later";

        // No template has been written for this path yet, so the result is null. The failed try
        // must not leave key 7 unusable, as the same key is opened again below.
        var none = UIViewWindows.ShowWindows(later, Vector3.Zero, 7, IWindowsLayer.WinLevel1);
        WriteWindow(later, "Later");
        var made = UIViewWindows.ShowWindows(later, Vector3.Zero, 7, IWindowsLayer.WinLevel1);

        Assert.Null(none);
        Assert.NotNull(made);
        Assert.True(made.ActiveSelf);
    }

    [Fact]
    public void A_level_without_a_parent_is_refused()
    {
        Start();

        // The value 6 has no parent object among the levels, and the call throws instead of
        // placing the window elsewhere.
        Assert.Throws<ArgumentOutOfRangeException>(() => Open(A, 1, (IWindowsLayer)6));
    }
}
