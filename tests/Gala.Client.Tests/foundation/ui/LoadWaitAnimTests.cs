/*
 * Tests the waiting indicator, which turns by timed ticks over a dark veil and, once LaodWaitRect
 * is called, fades the veil, hides the overlay and may put a body back in position. The
 * constructor builds the overlay with veil and indicator for every test.
 */
using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

public class LoadWaitAnimTests : ClientTest
{
    private readonly SceneObject _overlay = new("Overlay");
    private readonly Image _veil;
    private readonly LoadWaitAnim _wait;

    public LoadWaitAnimTests()
    {
        _veil = new SceneObject("Veil").AddComponent<Image>();
        _veil.SceneObject.SetParent(_overlay);
        var indicator = new SceneObject("Indicator");
        indicator.SetParent(_overlay);
        // The indicator stays inactive until RectWait is set, so its enabling code finds the veil.
        // Alpha 40 is set beforehand, so the 150 seen later must come from enabling.
        indicator.SetActive(false);
        _wait = indicator.AddComponent<LoadWaitAnim>();
        _wait.RectWait = _veil;
        _wait.vecColor.A = 40;
        indicator.SetActive(true);
    }

    [Fact]
    public void Enabled_it_turns_ten_degrees_a_tick_over_a_veil_at_150()
    {
        Assert.Equal(150 / 255f, _veil.Color.A, 3);
        Stage.StepSeconds(0.5);
        Assert.InRange(_wait.InvokeCount, 9, 12);
        // Adding 360 before the remainder brings a negative angle into 0 to 360; 10 ticks, for
        // example, give 100 degrees.
        Assert.Equal(_wait.InvokeCount * 10f % 360f, (_wait.Transform.LocalEulerAngles.Z + 360f) % 360f, 1);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_fade_hides_the_overlay_in_ten_ticks_and_puts_the_body_back_only_for_an_active_owner(bool ownerActive, bool putBack)
    {
        var body = new SceneObject("Body").Transform;
        var owner = new SceneObject("Owner");
        owner.SetActive(ownerActive);
        _wait.LaodWaitRect(body, new Vector3(5, 6, 0), owner);

        // At about twenty ticks a second, 0.3 s is some six ticks, short of the ten the fade
        // takes, and 0.7 s is past them.
        Stage.StepSeconds(0.3);
        Assert.True(_overlay.ActiveSelf);
        Stage.StepSeconds(0.4);
        Assert.False(_overlay.ActiveSelf);
        Assert.Equal(0, _wait.vecColor.A);
        Assert.Equal(putBack ? new Vector3(5, 6, 0) : Vector3.Zero, body.AnchoredPosition3D);
    }
}
