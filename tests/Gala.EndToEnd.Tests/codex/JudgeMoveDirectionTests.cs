using System.Numerics;
using Gala.Engine;
using Main.SuitSpace;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>The detail's vertical-drag guard, dragged and tapped as a player would.</summary>
public sealed class JudgeMoveDirectionTests : SuitDollTest
{
    private SceneObject Mask => Screen.GetComponentInChildren<JudgeMoveDirection>()!.mask!;

    [Fact]
    public void A_vertical_drag_raises_the_mask_which_stays_until_the_next_touch_begins_sideways()
    {
        var doll = SuitInfomationLayout.Doll.Find(Screen);

        TestInput.Drag(doll, new Vector2(0, 300));
        Assert.True(Mask.ActiveSelf);

        TestInput.Drag(doll, new Vector2(300, 10));
        Assert.False(Mask.ActiveSelf);

        TestInput.Drag(doll, new Vector2(10, -300));
        TestInput.TapOver(doll); // the drag guard's mask lies over the doll; a tap on it must not lift the guard
        Assert.False(Mask.ActiveSelf);
    }
}
