using Gala.Client.Ball.Scene;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;


namespace Gala.EndToEnd.Tests.Ball.Scene;

/// <summary>A tree of the rehearsal party played to its end by the taps a player makes.</summary>
public sealed class DanceTreeTapTests : DanceSceneTest
{
    [Fact]
    public void A_line_an_option_a_background_change_and_the_end_lead_back_to_the_player_menu()
    {
        Open();
        Assert.True(MenuShown);
        Assert.True(PumpUntil(() => Line() == Language.Instance.Get(DanceManage.MenuText)));

        Play("DT372");
        // The ball's own background: the short wait, then the first line with Isolde on the right.
        PumpFor(0.1);
        Assert.False(MenuShown);
        Assert.Equal(("Isolde Fairweather", true), (RightName, RightShown));
        Assert.True(PumpUntil(() => Line().StartsWith("Sabeline! You came.", StringComparison.Ordinal)));

        TapNext();
        Assert.True(PumpUntil(() => Options().Length == 2));
        // While the options are offered the next button does not react.
        Assert.False(GameDanceLayout.Next.Get(Scene).Enabled);
        TestInput.Tap(Options()[0]);

        // Another background: taps are refused through the long cut, then the line shows.
        Assert.True(GameDanceLayout.Cut.Find(Scene).Active);
        Assert.False(GameDanceLayout.Next.Get(Scene).Interactable);
        Stage.StepSeconds(1.4);
        Assert.Equal("S3", Director.mNextTreeId);
        Stage.StepSeconds(0.2);
        Assert.Equal("S5", Director.mNextTreeId);
        Assert.True(PumpUntil(() => Line() == "The roses are silver under the lanterns."));

        TapNext();
        Assert.True(PumpUntil(() => Line() == "Come, the evening is only beginning."));
        Assert.Equal(3, Director.nDialogJumpType);

        TapNext();
        // The last background is not the ball's: a 1.5 s cut before the menu.
        Stage.StepSeconds(1.4);
        Assert.False(MenuShown);
        Stage.StepSeconds(0.2);
        Assert.True(MenuShown);
        Assert.True(PumpUntil(() => Line() == Language.Instance.Get(DanceManage.MenuText)));
        Assert.Null(Ball.mCurrDialogTree);
    }

    [Fact]
    public void Destroying_the_director_removes_its_six_bus_handlers_and_ends_the_ball_mark()
    {
        var bus = EventDispatch.Instance;
        string[] names = [DanceManage.SpecialGirlEvent, DanceManage.DanceSmgEvent, DanceManage.DancesMuenEvent,
            DanceManage.CheckNpcEvent, DanceManage.Http62EndEvent, DanceManage.EndDanceCostEvent];
        int[] before = names.Select(bus.HandlerCount).ToArray();
        Open();
        Assert.True(Gala.Client.Net.UserPlayer.Instance.isDance);
        Assert.Equal(before.Select(n => n + 1), names.Select(bus.HandlerCount));

        EngineObject.DestroyImmediate(Scene);
        Assert.Equal(before, names.Select(bus.HandlerCount));
        Assert.False(Gala.Client.Net.UserPlayer.Instance.isDance);
    }
}
