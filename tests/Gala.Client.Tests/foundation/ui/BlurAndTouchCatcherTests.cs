/*
 * Checks two screen helpers: RapidBlurEffect, which switches a blur on and off, and
 * NonDrawingGraphic, which takes taps without drawing. The blur lands on the Camera of the same
 * object if there is one, and otherwise on a CameraBlur. The touch tests lay the catcher over a
 * button and count the clicks that get through.
 */
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

public class BlurAndTouchCatcherTests : UiClientTest
{
    [Fact]
    public void The_blur_switch_blurs_the_camera_only_while_on_and_enabled()
    {
        var cameraObject = new SceneObject("Main Camera");
        var camera = cameraObject.AddComponent<Camera>();
        var blur = cameraObject.AddComponent<RapidBlurEffect>();

        blur.BlurIs = true;
        Assert.True(camera.Blur);

        blur.Enabled = false;
        Assert.False(camera.Blur);
        // BlurIs was not touched while the component was disabled, so enabling it must bring the
        // blur back without a new assignment.
        blur.Enabled = true;
        Assert.True(camera.Blur);

        blur.BlurIs = false;
        Assert.False(camera.Blur);
    }

    [Fact]
    public void Without_a_camera_the_switch_asks_for_the_blur_behind_the_screens()
    {
        var holder = new SceneObject("Back");
        var blur = holder.AddComponent<RapidBlurEffect>();

        blur.BlurIs = true;
        // The test adds no CameraBlur itself; switching the blur on has to provide one on the same
        // object.
        Assert.True(holder.GetComponent<CameraBlur>()!.IsBlurring);

        blur.BlurIs = false;
        Assert.False(holder.GetComponent<CameraBlur>()!.IsBlurring);
    }

    [Fact]
    public void A_blur_switched_on_in_a_template_blurs_once_the_screen_wakes()
    {
        WriteTemplate("Prefab/Test/Doll", """
        { "name": "Doll", "children": [ { "name": "Camera",
          "components": [ { "type": "Camera" }, { "type": "RapidBlurEffect", "BlurIs": true } ] } ] }
        """);

        // BlurIs comes from the template alone, so the value must take effect on waking, without
        // code setting it afterwards.
        var doll = HttpInitCreat.InitHttpInitCreat("Prefab/Test/Doll", null, default, 1)!;

        Assert.True(doll.FindChild("Camera")!.GetComponent<Camera>()!.Blur);
    }

    [Fact]
    public void The_touch_catcher_stops_taps_until_it_is_switched_off()
    {
        // Both children fill the screen and the catcher comes last, which puts it on top of the
        // button.
        WriteTemplate("Prefab/Test/Covered", $$"""
        { "name": "Covered", "components": [ { "type": "Canvas" }, { "type": "GraphicRaycaster" } ],
          "children": [
            { "name": "Button", {{Stretch}}, "components": [ { "type": "Image" }, { "type": "Button" } ] },
            { "name": "Catcher", {{Stretch}}, "components": [ { "type": "NonDrawingGraphic" } ] } ] }
        """);
        var screen = HttpInitCreat.InitHttpInitCreat("Prefab/Test/Covered", null, default, 1)!;
        int clicks = 0;
        var button = screen.FindChild("Button")!;
        button.GetComponent<Button>()!.OnClick.AddListener(() => clicks++);
        var catcher = screen.FindChild("Catcher")!.GetComponent<NonDrawingGraphic>()!;

        TestInput.TapOver(button); // the catcher over it is what takes the tap
        Assert.Equal(0, clicks);

        catcher.RaycastTarget = false;
        TestInput.Tap(button);
        Assert.Equal(1, clicks);

        // The target flag is restored so that the next tap tests Enabled alone: a disabled catcher
        // lets taps through even with the flag on.
        catcher.RaycastTarget = true;
        catcher.Enabled = false;
        TestInput.Tap(button);
        Assert.Equal(2, clicks);
    }
}
