using Gala.Client.Ball.State;
using Gala.Client.Ball.Venues;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// The venue map's guide on the shipped map against the real server: the venue, its detail's enter button and the
/// venue's first party in turn under the hand, and a control that never comes leaves no mask behind.
/// </summary>
public sealed class VenueGuideTests : ProtocolTest
{
    private SceneObject _map = null!;

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        UserPlayer.Instance.uid = LogIn();
        PlaceShippedRoot();
        _ = DanceLogic.Instance;
    }

    private TeachAddrTask Open(string task, int status, int done = 0, bool waitForVenues = true)
    {
        TaskListSave.tasklistDic = new(StringComparer.Ordinal) { [task] = status };
        SaveTeachInfo.TeachInfoDic = new(StringComparer.Ordinal) { ["all_finish"] = 0, [TeachAddrTask.DoneFlag] = done };
        _map = Resources.Load<Template>(GameAddrLayout.Template)!.Instantiate();
        Stage.Step();
        if (waitForVenues)
            Assert.True(PumpUntil(() => GameAddrLayout.Map.Get(_map).mHttpClick is { IsAcceptSever: false }), "the venues never came");
        Stage.Step();
        return _map.FindChild(TeachAddrTask.ForeCanvas)!.GetComponent<TeachAddrTask>()!;
    }

    [Theory]
    [InlineData("2020400", 1, 0)]
    [InlineData("2020401", 0, 0)]
    [InlineData("2020400", 0, 1)]
    public void Without_the_venues_task_at_its_start_or_once_its_guide_is_done_nothing_shows(string task, int status, int done)
    {
        var guide = Open(task, status, done);
        Assert.False(guide.teachobj.IsAlive());
    }

    [Fact]
    public void The_venue_then_its_detail_s_enter_button_are_pointed_at_in_turn_by_taps()
    {
        var guide = Open("2020400", 0);
        var venue = GuideHand.Reached(guide, "the first venue");
        Assert.Equal(guide.addrCaster!.SceneObject, venue);

        TestInput.Tap(venue);
        Assert.True(PumpUntil(() => guide.Pointed?.Name == "Enter", 2), "the hand never went to the detail's enter button");
        Stage.Step();
        Assert.Null(venue.GetComponent<Canvas>());
        var enter = GuideHand.Reached(guide, "the detail's enter button");
        Assert.Same(GmaeDanceAddrLayout.Enter.Get(GameAddrLayout.Map.Get(_map).mSpecailInfoGame!).SceneObject, enter);
    }

    [Fact]
    public void A_detail_that_never_comes_leaves_no_mask_once_the_guide_has_looked_for_it_a_while()
    {
        // The guide's step runs with no tap on the venue, so the map opens no detail for it.
        var guide = Open("2020400", 0);
        guide.FirstClickCaster();
        PumpFor(TeachSceneTask.GiveUpAfter / 2);
        Assert.True(guide.teachobj.IsAlive(), "the mask went before the guide had looked long");
        PumpFor(TeachSceneTask.GiveUpAfter);
        Assert.False(guide.teachobj.IsAlive(), "the mask stayed with nothing lifted");
    }
}
