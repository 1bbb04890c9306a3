using Gala.Client.Ball;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.EndToEnd.Tests.Boot;
using Gala.Engine;
using Gala.LocalWorld.Play;
using Gala.LocalWorld.Play.FirstQuest;
using Gala.LocalWorld.Play.NewPlayer;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// A new account led by taps to her first task's acceptance: the guide shows its next step, the way out, while the
/// task's talk still plays over the hub; the talk stands over everything of the hub until it ends, and the way out
/// then rises above the mask under the hand.
/// </summary>
public sealed class FirstTaskTalkRoadTests : GameRoadTest
{
    [Fact]
    public void The_way_out_the_guide_lifts_during_the_accept_talk_stays_under_the_talk_and_rises_once_it_ends()
    {
        OpenGame(eSeverMode.dev_pc);
        var over = new List<string>();
        int talkFrames = 0;
        Stage.Hook(FramePhase.EndOfFrame, () =>
        {
            if (Gala.LocalWorld.Play.Screen.Shown(TeachMainTask.HidingWindows[0]) is not { } talk
                || SceneObject.Find(ScenceName.SNmain) is not { } hub) return;
            talkFrames++;
            var goOut = GameMainLayout.MenuChild.Find(hub, TeachMainTask.OutDoorEntry);
            if (!goOut.ActiveInHierarchy || Canvas.EnabledCanvasFrom(goOut) is not { } drawn) return;
            // The speaker on the right, whose stand the way out's place lies over.
            if (PartyTaskDialog.Instance?.dialog_player_right?.dialog_player is not { } stand) return;
            int top = Canvas.EnabledCanvasFrom(stand.SceneObject)!.EffectiveSortingOrder;
            if (drawn.EffectiveSortingOrder > top) over.Add($"frame {Time.FrameCount}: the way out at {drawn.EffectiveSortingOrder} over the talk's {top}");
        });

        // The guide followed from her first time at the hub until, the talk over, its hand points at the way out.
        bool AtTheWayOut() => talkFrames > 0 && !TalkHands.Playing && SceneObject.Find(ScenceName.SNmain) is { } hub
            && GuideWatch.Guide?.Pointed == GameMainLayout.MenuChild.Find(hub, TeachMainTask.OutDoorEntry);
        PlayRoad("a new player to the way out after her first task's talk",
            [.. NewPlayerSteps.Of("firsttalk", "talk4321", "Mira"), new GuideWatch(AtTheWayOut, "the guide to the way out")]);

        Assert.True(over.Count == 0, string.Join("; ", over.Take(3)));
        var goOut = GameMainLayout.MenuChild.Find(SceneObject.Find(ScenceName.SNmain)!, TeachMainTask.OutDoorEntry);
        Assert.True(Run(() => Hands.CanTap(goOut), 10), "the way out: " + Hands.WhyNot(goOut));
        Assert.True(Canvas.EnabledCanvasFrom(goOut)?.EffectiveSortingOrder > TeachOverlay.OverlayOrder, "the way out is not lifted above the mask");
    }
}
