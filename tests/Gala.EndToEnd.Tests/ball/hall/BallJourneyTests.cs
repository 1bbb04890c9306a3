/*
 * Plays one ball from the hall's first menu to the settlement's exit, driving the client by taps
 * while the real server answers. The server is first brought to a known state and told what the
 * walk brings, and only then is the scene opened. Each tap waits until its target can be used,
 * since replies and dialogue lines arrive over several pumped frames. The run ends by checking
 * which scene the client would load next.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.Settlement;
using Gala.Client.Ball.Views;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.EndToEnd.Tests.Ball.Scene;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Ball.Hall;

/// <summary>One evening at the ball played by taps against the real server, from the first walk to the settlement's way home.</summary>
public sealed class BallJourneyTests : DanceSceneTest
{
    private bool NpcMenuShown => GameDanceLayout.NpcMenu.Find(Scene).ActiveInHierarchy;
    private Button NpcOption(int i) => GameDanceLayout.NpcMenuOption.Get(Scene, i);

    [Fact]
    public void Walk_meet_read_the_menu_go_back_and_leave_through_the_question_to_the_settlement()
    {
        // The server may still hold delays and answers that earlier tests set for commands they never sent.
        Server.Faults.Clear();
        Server.Script.Clear();
        // A fixed seed keeps the server's random draws from depending on which tests ran before.
        Server.Random.Reseed(45);
        Server.Script.Next("party_walk", data: new JsonObject { ["type"] = DanceManage.MeetOutcome });
        Open();
        Assert.True(PumpUntil(() => MenuShown));

        TestInput.Tap(GameDanceLayout.WalkButton.Get(Scene));
        Assert.True(PumpUntil(() => NpcMenuShown, 5), "the meeting never opened the NPC menu");
        Assert.NotNull(Ball.mCurrDanceNpc);
        Assert.True(NpcOption(DanceMuenNpc.ChatButton).SceneObject.ActiveInHierarchy);
        Assert.True(NpcOption(DanceMuenNpc.BackButton).SceneObject.ActiveInHierarchy);

        TestInput.Tap(NpcOption(DanceMuenNpc.BackButton));
        Assert.False(NpcMenuShown);
        Assert.True(PumpUntil(() => MenuShown));

        TestInput.Tap(GameDanceLayout.LeaveButton.Get(Scene));
        // Looked up straight after the tap without pumping; Single also fails if the question was
        // opened twice.
        var question = GameDanceLayout.Director.Find(Scene).ChildrenList.Single(c => c.Name == "Shop_Refresh_Prompt(Clone)");
        TestInput.Tap(RefreshPromptLayout.Continue.Get(question));

        var screen = GameDanceLayout.Party.Get(Scene);
        // Reads the closing dialogue with at most ten taps. The wait ends on an open settlement or
        // a usable next button, so Accounts is checked again before tapping; a timed-out wait
        // leaves the loop and lets the assertion below report it.
        for (int taps = 0; taps < 10 && screen.Accounts == 0; taps++)
            if (!PumpUntil(() => screen.Accounts > 0 || NextButton.ActiveInHierarchy && GameDanceLayout.Next.Get(Scene).Interactable, 5)) break;
            else if (screen.Accounts == 0) TapNext();
        Assert.Equal(1, screen.Accounts);
        var settlement = SceneObject.Find("DanceSettleAccounts(Clone)")!;
        var next = DanceSettleAccountsLayout.Continue.Get(settlement);
        Assert.True(PumpUntil(() => next.Interactable));

        // The builder makes only an empty root object, so the exit can load this scene without its
        // real content, and the destination is read from GameStartLogic instead.
        Scenes.Register(ScenceName.SNoverdo, () => _ = new SceneObject(ScenceName.SNoverdo));
        TestInput.Tap(next);
        Assert.Equal(ScenceName.SNmain, GameStartLogic.Instance.loadNextScence());
    }
}
