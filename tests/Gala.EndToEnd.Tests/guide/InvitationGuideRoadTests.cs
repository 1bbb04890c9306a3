/*
 * Plays the way from the hub to the dressing room in a world that is started, seeded and disposed
 * around the case. The test itself taps its way out to the invitations and waits until the guide's
 * picture hangs there. Only then does it hand over to a road with a single step, pumping the
 * world's driver until that road finishes or says where it is stuck.
 */
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Story.Questbook;
using Gala.Engine;
using Gala.LocalWorld;
using Gala.LocalWorld.Play;
using Gala.LocalWorld.Play.FirstQuest;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// The first quest's hands on the invitations with the first invitation task accepted: they follow the guide's
/// picture and then its hand on the enter button into the dressing room, never stopped under its mask.
/// </summary>
public sealed class InvitationGuideRoadTests : IAsyncLifetime
{
    private World _world = null!;

    public async Task InitializeAsync()
    {
        _world = await World.StartAsync(new WorldOptions
        {
            Shipped = RepoFiles.Shipped, ServerShipped = RepoFiles.Shipped, Prefix = "gala-invitation-guide-", PasswordIterations = 1_000,
        });
        FixturePlayer.Seed(_world.Driver);
    }

    public async Task DisposeAsync() => await _world.DisposeAsync();

    [Fact]
    public void The_first_quest_s_hands_follow_the_first_invitation_s_picture_and_hand_into_the_dressing_room()
    {
        Assert.True(FixturePlayer.LoadToHub(_world.Driver), $"stayed in {Scenes.Active}");
        int logged = _world.Logged.Length;
        // Written straight into the client's task list before the screen opens, so the guide finds
        // the first task there with status 0 without the story being played up to it.
        TaskListSave.tasklistDic = new(StringComparer.Ordinal) { [TeachInviTask.FirstTask] = 0 };
        var goOut = GameMainLayout.MenuChild.Find(SceneObject.Find(ScenceName.SNmain)!, 6);
        Assert.True(_world.Driver.PumpUntil(() => Hands.CanTap(goOut), 10), Hands.WhyNot(goOut));
        TestInput.Tap(goOut);
        Assert.True(_world.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNinvat, 30), $"stayed in {Scenes.Active}");
        Assert.True(_world.Driver.PumpUntil(() => SceneObject.Find(TeachInviTask.BackUI)?.GetComponent<TeachInviTask>()?.teachobj is { } p && p.IsAlive(), 5),
            "the first invitation's picture never showed");

        var plan = new QuestPlan();
        Assert.True(plan.Read("A Gown for the Debut"));
        var road = Road.Start(_world.Stage, "the invitations' guide", [new InvitationStep(plan)]);
        // A stuck road ends the wait as well as a finished one, so its reason is reported by the
        // next assertion instead of the limit of 60 running out.
        Assert.True(_world.Driver.PumpUntil(() => road.IsFinished || road.StuckAt is not null, 60), "the road never ended: " + road.CurrentStep);
        Assert.True(road.IsFinished, road.StuckAt);
        Assert.Equal(ScenceName.SNParty, Scenes.Active);
        // The whole message is compared, both spaces before 19 included.
        Assert.Contains(_world.Logged.Skip(logged), e => e.Message == "HttpTeachInfoSet newstep  19");
    }
}
