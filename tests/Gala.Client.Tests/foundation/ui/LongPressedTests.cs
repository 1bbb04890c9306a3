/*
 * Checks how a press area turns touches into calls on its parent: the first action name goes out
 * for a short press, the second for a press held past a threshold. The constructor puts a
 * recording receiver on the parent and the area under it, then steps the stage once before any
 * input arrives. Each test drives touches and compares the recorded calls, two of them also
 * reading the static gate IsOver, which a short press closes.
 */
using Gala.Client.Foundation.Ui;

namespace Gala.Client.Tests.Foundation.Ui;

using Gala.Engine;

public sealed class LongPressedTests : WidgetTest
{
    /// <summary>The parent the press area sends its action names to.</summary>
    private sealed class Receiver : Behaviour
    {
        /// <summary>
        /// The two private methods that fill this are reached only through the names in ActionName,
        /// so renaming one means changing that string too.
        /// </summary>
        public readonly List<string> Calls = new();
        private void TryToWearOnSuitBody() => Calls.Add("click");
        private void ShowBodyClothDetailedInfo() => Calls.Add("long");
    }

    private readonly Receiver _receiver;
    private readonly SceneObject _area;

    public LongPressedTests()
    {
        var parent = Child(Canvas, "Detail", w: 400, h: 400);
        _receiver = parent.AddComponent<Receiver>();
        _area = Child(parent, "Press");
        _area.AddComponent<Image>();
        _area.AddComponent<LongPressed>().ActionName = ["TryToWearOnSuitBody", "ShowBodyClothDetailedInfo"];
        Stage.Step();
    }

    [Fact]
    public void A_short_press_runs_the_click_action_and_closes_the_gate()
    {
        TestInput.Hold(_area, 0.3);

        Assert.Equal(["click"], _receiver.Calls);
        Assert.False(LongPressed.IsOver);

        // With the gate closed this tap adds nothing; only after IsOver is set back by hand does
        // the next tap count.
        TestInput.Tap(_area);
        Assert.Equal(["click"], _receiver.Calls);

        LongPressed.IsOver = true;
        TestInput.Tap(_area);
        Assert.Equal(["click", "click"], _receiver.Calls);
    }

    [Fact]
    public void A_long_press_runs_its_action_once_at_the_threshold_and_not_again_on_release()
    {
        var press = TestInput.ScreenPointOf(_area);
        InputFeed.PointerDown(press);
        // The two waits bracket the threshold: nothing has been sent at 0.45 seconds, and the long
        // action has been sent by 0.55, while the finger is still down.
        Stage.StepSeconds(0.45);
        Assert.Empty(_receiver.Calls);

        Stage.StepSeconds(0.1);
        Assert.Equal(["long"], _receiver.Calls);

        InputFeed.PointerUp(press);
        Stage.Step();
        Assert.Equal(["long"], _receiver.Calls);
        Assert.True(LongPressed.IsOver);
    }

    [Fact]
    public void After_a_long_press_the_next_short_press_is_a_click()
    {
        TestInput.Hold(_area, 0.6);
        TestInput.Tap(_area);

        Assert.Equal(["long", "click"], _receiver.Calls);
    }

    [Fact]
    public void A_state_without_an_action_name_sends_nothing()
    {
        // Only index 0 is left, so a hold of 0.6 seconds finds no second name. It must not fall
        // back to the click action either.
        _area.GetComponent<LongPressed>()!.ActionName = ["TryToWearOnSuitBody"];

        TestInput.Hold(_area, 0.6);

        Assert.Empty(_receiver.Calls);
    }
}
