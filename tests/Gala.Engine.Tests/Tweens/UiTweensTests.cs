/*
 * Runs a canvas group's fade and an image's fill joined in one sequence and checks them midway and
 * after the end.
 */
using Gala.Engine;

namespace Gala.Engine.Tests.Tweens;

public sealed class UiTweensTests : StageTest
{
    [Fact]
    public void A_panel_fades_in_while_its_bar_fills_then_both_hold_their_ends()
    {
        var panel = new SceneObject("Panel");
        var group = panel.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        var bar = new SceneObject("Bar", panel.Transform).AddComponent<Image>();
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0;

        var seq = new Sequence().Append(group.FadeTo(1f, 0.5f).SetEase(Ease.Linear))
                                .Join(bar.FillTo(0.8f, 1f).SetEase(Ease.Linear));
        Stage.StepSeconds(0.25);
        // Half of the 0.5 s fade has passed; the range allows for a frame either way. The fill
        // takes 1 s, so it outlasts the fade.
        Assert.InRange(group.Alpha, 0.4f, 0.6f);
        Stage.StepSeconds(1.2);

        Assert.Equal(1f, group.Alpha, 3);
        Assert.Equal(0.8f, bar.FillAmount, 3);
        Assert.True(seq.IsComplete);
    }
}
