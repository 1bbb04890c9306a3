/*
 * Checks two components that fit a screen to its display: ScreenSuitable measures the camera's
 * view and clears a static tall-screen flag, and SuitPosition applies its stored placement only
 * while that flag is set. Order therefore matters: a test that wants the placement applied adds no
 * ScreenSuitable, and one that wants it ignored runs ScreenSuitable first. Placed builds the
 * object with known starting values, and Place adds the component, fills it and steps the stage so
 * that it acts.
 */
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Ui;

namespace Gala.Client.Tests.Foundation.Ui;

using Gala.Engine;

public sealed class ScreenFittingTests : ClientTest
{
    /// <summary>
    /// Stands in for a party whose type alone marks it as Chinese, which is what the background
    /// rule looks at.
    /// </summary>
    private sealed class ChineseParty : Dance
    {
        public override string Type => rChineseType;
    }

    /// <summary>
    /// The size of 200 by 100 and the position (5, 6) differ from everything Place stores, so a
    /// test can tell an untouched object from a placed one.
    /// </summary>
    private static SceneObject Placed(string name = "Background")
    {
        var parent = new SceneObject("Screen");
        parent.Transform.SizeDelta = new Vector2(1080, 1920);
        var o = new SceneObject(name, parent.Transform);
        o.Transform.SizeDelta = new Vector2(200, 100);
        o.Transform.AnchoredPosition = new Vector2(5, 6);
        return o;
    }

    /// <summary>
    /// The fields are set before the step because the component acts when it starts up. The four
    /// insets are all different, so a mixed-up side would show.
    /// </summary>
    private SuitPosition Place(SceneObject o, float width = 300, float heigh = 400, int stretch = 0, bool disabled = false)
    {
        var placement = o.AddComponent<SuitPosition>();
        placement.width = width;
        placement.heigh = heigh;
        placement.posX = 10;
        placement.posY = -20;
        placement.rotZ = 90;
        placement.isStretch = stretch;
        placement.left = 1;
        placement.buttom = 2;
        placement.right = 3;
        placement.top = 4;
        placement.disabled = disabled;
        Stage.Step();
        return placement;
    }

    [Fact]
    public void The_camera_view_is_measured_and_the_tall_screen_flag_cleared()
    {
        Screen.SetSize(1080, 1000);
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(1, 0, -10);
        // The flag must be set beforehand, or the last check would pass without ScreenSuitable
        // doing anything.
        Assert.True(ScreenSuitable.isIphoneX);

        var fit = new SceneObject("Fit").AddComponent<ScreenSuitable>();
        Stage.Step();

        // The view is 10 units high, and 1080 by 1000 pixels make it 10 x 1.08 = 10.8 wide. The
        // camera stands at x = 1, and that must not enter the width.
        Assert.Equal(10.8f, fit.width, 3);
        Assert.Equal(10f, fit.height, 3);
        Assert.False(ScreenSuitable.isIphoneX);
    }

    [Fact]
    public void On_a_tall_screen_the_stored_placement_is_applied_once()
    {
        var o = Placed();

        var placement = Place(o, stretch: 0);

        Assert.Equal(new Vector2(300, 400), o.Transform.SizeDelta);
        Assert.Equal(new Vector2(10, -20), o.Transform.AnchoredPosition);
        Assert.Equal(90f, o.Transform.LocalEulerAngles.Z, 3);
        Assert.True(o.Active);
        // The component switches itself off after placing, so later frames leave the object where
        // other code may have moved it.
        Assert.False(placement.Enabled);
    }

    [Fact]
    public void A_zero_width_keeps_the_size_but_places_and_turns()
    {
        var o = Placed();

        // Only the size depends on the width: the stored height of 400 is ignored as well, while
        // position and rotation still apply.
        Place(o, width: 0);

        Assert.Equal(new Vector2(200, 100), o.Transform.SizeDelta);
        Assert.Equal(new Vector2(10, -20), o.Transform.AnchoredPosition);
        Assert.Equal(90f, o.Transform.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void Stretch_insets_push_the_sides_out_and_pull_the_lower_and_upper_edges_in()
    {
        var o = Placed();

        Place(o, stretch: 1, disabled: true);

        // Left 1 and right 3 move outwards, to -1 and 3; bottom 2 and top 4 move inwards, to 2 and
        // -4.
        Assert.Equal(new Vector2(-1, 2), o.Transform.OffsetMin);
        Assert.Equal(new Vector2(3, -4), o.Transform.OffsetMax);
        Assert.False(o.Active);
    }

    [Fact]
    public void Once_the_screen_was_measured_the_template_placement_stays()
    {
        // Clears the flag before the placement starts, so even its request to deactivate the
        // object is ignored.
        new SceneObject("Fit").AddComponent<ScreenSuitable>();
        Stage.Step();
        var o = Placed();

        Place(o, stretch: 1, disabled: true);

        Assert.Equal(new Vector2(200, 100), o.Transform.SizeDelta);
        Assert.Equal(new Vector2(5, 6), o.Transform.AnchoredPosition);
        Assert.True(o.Active);
    }

    [Theory]
    [InlineData("chinese", true)]
    [InlineData("party", false)]
    public void The_dance_background_of_a_chinese_party_only_moves_up(string type, bool onlyMoved)
    {
        Scenes.Register(ScenceName.SNdance, () => { });
        // The rule for the background is tested with the dance scene active and a current party
        // set, so both are arranged before the component starts.
        Scenes.Load(ScenceName.SNdance);
        Stage.Step();
        DanceLogic.Instance.CurrDance = type == "chinese" ? new ChineseParty() : new Dance();
        // Both cases use the special background name, so only the party's type decides between
        // moving up and the full placement.
        var o = Placed(SuitPosition.ChineseBackground);

        Place(o);

        if (onlyMoved)
        {
            Assert.Equal(974f, o.Transform.LocalPosition.Y, 3);
            Assert.Equal(new Vector2(200, 100), o.Transform.SizeDelta);
        }
        else
        {
            Assert.Equal(new Vector2(300, 400), o.Transform.SizeDelta);
        }
    }
}
