/*
 * Checks the main scene's background: it takes over parked panels, lends the player bar to a
 * blurred screen and takes it back. PlaceBackground builds one with its fields wired and wakes it,
 * after which tests step the stage and call SetBlurTrue and SetNorBlur as a pair.
 * BackMainManage.Instance is shared, so just one background may hold it. Two more tests cover
 * MoveMainMenu, which slides chosen children aside, and NewGameJump, which reveals a child by
 * counting taps.
 */
using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

public sealed class BackMainManageTests : UiClientTest
{
    // Made inactive so that its fields are set before it wakes, as a scene sets them.
    private static BackMainManage PlaceBackground(string name = "Back")
    {
        var back = new SceneObject(name);
        back.SetActive(false);
        var plane = new SceneObject("Plane", back.Transform);
        var bar = new SceneObject("PlayerBar", back.Transform);
        var effect = new SceneObject("Effect", back.Transform);
        var manage = back.AddComponent<BackMainManage>();
        manage.parentPlane = plane.Transform;
        manage.playerInfomation = bar.Transform;
        manage.foreEffect = effect;
        back.SetActive(true);
        return manage;
    }

    [Fact]
    public void Parked_panels_come_back_under_the_next_main_scene_in_order_shown_at_scale_one()
    {
        var root = PlaceRoot();
        var first = new SceneObject("First");
        var second = new SceneObject("Second");
        // A scale other than one is set so that the reset on return can be seen.
        first.Transform.LocalScale = new Vector3(2, 2, 1);
        root.AddPanelDontDestroyInMainScene(first);
        root.AddPanelDontDestroyInMainScene(second);
        Assert.True(root.IsHaveDontDestroyPanel);
        Assert.False(first.Active);
        // Parking hides a panel and hangs it under the root until a background wakes.
        Assert.Same(root.SceneObject, first.Parent);

        var back = PlaceBackground();
        Stage.Step();

        Assert.Same(BackMainManage.Instance, back);
        // The list comparison also checks the order: the panel parked first becomes the first
        // child.
        Assert.Equal([first, second], back.parentPlane!.SceneObject.ChildrenList);
        Assert.True(first.Active && second.Active);
        Assert.Equal(Vector3.One, first.Transform.LocalScale);
        Assert.False(root.IsHaveDontDestroyPanel);
    }

    [Fact]
    public void A_second_background_in_the_scene_removes_itself()
    {
        var first = PlaceBackground();
        var second = PlaceBackground("Other");
        Stage.Step();

        Assert.Same(first, BackMainManage.Instance);
        // Only the component goes; the second object itself is still there to be asked for it.
        Assert.Null(second.SceneObject.GetComponent<BackMainManage>());
    }

    [Fact]
    public void The_player_bar_moves_onto_a_blurring_shop_first_and_back_keeping_its_place_on_screen()
    {
        var back = PlaceBackground();
        var shop = new SceneObject("Shop", back.parentPlane);
        // An existing child makes the sibling check meaningful: the bar must be put in front of it
        // at index 0, not appended at index 1.
        new SceneObject("ShopFirst", shop.Transform);
        var bar = back.playerInfomation!;
        bar.AnchoredPosition = new Vector2(0, 300);
        Stage.Step();

        back.SetBlurTrue(shop.Transform, true);
        Assert.Same(shop, bar.SceneObject.Parent);
        Assert.Equal(0, bar.SiblingIndex);
        // The bar's own offset of (0, 300) is dropped when it moves onto the shop.
        Assert.Equal(Vector2.Zero, bar.AnchoredPosition);
        Assert.False(back.foreEffect!.Active);

        // The position is taken while the bar is on the shop. The return keeps this world position
        // and does not restore the earlier offset of 300.
        var placed = bar.Position;
        back.SetNorBlur();
        Assert.Same(back.SceneObject, bar.SceneObject.Parent);
        // The bar was built as the second child, after Plane, but comes back as the first.
        Assert.Equal(0, bar.SiblingIndex);
        Assert.Equal(placed, bar.Position);
        Assert.True(back.foreEffect.Active);

        EngineObject.DestroyImmediate(bar.SceneObject);
        // With the bar destroyed, a further call has to get by without it and not throw.
        back.SetNorBlur();
    }

    [Fact]
    public void A_bar_kept_under_the_scenes_canvas_goes_back_there_not_onto_the_background_object()
    {
        var back = new SceneObject("Back");
        back.SetActive(false);
        var canvas = new SceneObject("Canvas", back.Transform);
        var home = new SceneObject("Foreground", canvas.Transform);
        // Menu takes index 0 and so the bar starts at 1, which shows that the return puts it first
        // and not back at its old index.
        new SceneObject("Menu", home.Transform);
        var bar = new SceneObject("PlayerBar", home.Transform);
        var panel = new SceneObject("Panel", canvas.Transform);
        var manage = back.AddComponent<BackMainManage>();
        // The parent plane and the effect are left null here, so blurring and its undoing must
        // cope without them.
        manage.playerInfomation = bar.Transform;
        back.SetActive(true);
        Stage.Step();

        manage.SetBlurTrue(panel.Transform, false);
        Assert.Same(panel, bar.Parent);
        manage.SetNorBlur();
        // Home is the parent the bar had before the blur, not the object that holds the component.
        Assert.Same(home, bar.Parent);
        Assert.Equal(0, bar.SiblingIndex);
    }

    [Fact]
    public void Slid_children_go_2160_to_the_left_and_come_back()
    {
        var menu = new SceneObject("Menu").AddComponent<MoveMainMenu>();
        var child = new SceneObject("Button", menu.Transform);
        child.Transform.AnchoredPosition = new Vector2(100, 40);

        // No child has been added yet; the call must pass without effect, so the target below is
        // still worked out from x = 100.
        menu.MovePosition(true);
        menu.MoveAddChild([0]);
        // The target is the child's position less 2160 in x: 100 - 2160 = -2060, with y unchanged
        // at 40.
        Assert.Equal(new Vector3(-2060, 40, 0), menu.childIndex![0].newPos);

        menu.MovePosition(true);
        Assert.Equal(new Vector2(-2060, 40), child.Transform.AnchoredPosition);
        menu.MovePosition(false);
        Assert.Equal(new Vector2(100, 40), child.Transform.AnchoredPosition);
    }

    [Fact]
    public void The_hidden_reveal_shows_its_child_on_the_second_tap_only()
    {
        WriteTemplate("Prefab/Test/Jump", $$"""
        { "name": "Jump", "components": [ { "type": "Canvas" }, { "type": "GraphicRaycaster" } ], "children": [
          { "name": "Spot", {{Stretch}}, "components": [ { "type": "Image" }, { "type": "NewGameJump" } ], "children": [
            { "name": "Secret", "active": false } ] } ] }
        """);
        var spot = Resources.Load<Template>("Prefab/Test/Jump")!.Instantiate().FindChild("Spot")!;
        var secret = spot.GetChild(0);
        Stage.Step();

        TestInput.Tap(spot);
        Assert.False(secret.Active);
        TestInput.Tap(spot);
        Assert.True(secret.Active);
        secret.SetActive(false);
        // The child is hidden by hand before this tap, because a reveal on every tap from the
        // second on would otherwise go unnoticed. Taps are still counted afterwards, hence the 3.
        TestInput.Tap(spot);
        Assert.False(secret.Active);
        Assert.Equal(3, spot.GetComponent<NewGameJump>()!.Clicknum);
    }
}
