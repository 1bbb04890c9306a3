using Gala.Client.Activity;
using Gala.Client.Ball;
using Gala.Client.Hub;
using Gala.Client.Shop;
using Gala.Engine;
using L = Gala.Client.Activity.ActiveCenterItemLayout;
using R = Gala.Client.Activity.ActiveCenterRankListLayout;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>
/// The centre's pop-ups played by taps on a player as the server makes her: from the hub's offers button to the
/// ranking list and back, the notice and back, the ranking card's poster and back, the quest's detail accepted
/// with its talk, and the window closed to the hub.
/// </summary>
public sealed class ActiveCenterPopupRoadTests : ActiveCenterTest
{
    [Fact]
    public void From_the_hub_she_reads_the_ranking_the_notice_and_a_poster_accepts_the_seasons_quest_and_comes_back_to_the_hub()
    {
        OpenCentre();

        ScrollTo(ActiveCenterRankingTests.Rank);
        TapAfterHold(L.RankButton.Get(CardOf(ActiveCenterRankingTests.Rank)));
        Assert.True(World.Driver.PumpUntil(() => Page.activeCenterRank is { } l && l.SceneObject.ActiveInHierarchy, 5), "no ranking list");
        var list = Page.activeCenterRank!.SceneObject;
        // New to the season, she is not ranked yet.
        Assert.Equal("N/A", R.Self.Get(list).rank_level!.Content);
        TapAfterHold(R.Return.Get(list));
        Assert.False(list.ActiveSelf);

        TapAfterHold(L.PosterButton.Get(CardOf(ActiveCenterRankingTests.Rank)));
        Assert.Equal("poster_4120005", ActiveClothImageLayout.Picture.Get(Page.ActivePoster!).Sprite?.Name);
        TapAfterHold(ActiveClothImageLayout.Skip.Get(Page.ActivePoster!));
        Assert.False(Page.ActivePoster!.ActiveSelf);

        ScrollTo(Notice);
        TapAfterHold(L.NoticeButton.Get(CardOf(Notice)));
        Assert.Equal("Season Notice", ActiveCenterCheckLayout.Title.Get(Page.noticeView!).Content);
        TapAfterHold(ActiveCenterCheckLayout.Close.Get(Page.noticeView!));
        Assert.False(Page.noticeView!.ActiveSelf);

        ScrollTo(Quest);
        TapAfterHold(L.TypeButton.Get(CardOf(Quest)));
        var panel = _SpecialOffersViewLayout.QuestDetail.Get(Window!);
        Assert.True(panel.SceneObject.ActiveInHierarchy);
        TapAfterHold(panel.taskFinish!);
        var talk = PartyTaskDialog.Instance!;
        Assert.True(World.Driver.PumpUntil(() => talk.SceneObject.ActiveInHierarchy, 5), "no accept talk");
        PlayThrough(talk);
        Assert.False(Shown(L.TypeButton, CardOf(Quest)));
        int held = 0;
        EditPlayer(p => held = p.AcceptedTasks.Count(t => t.TaskId == 2030001));
        Assert.Equal(1, held);

        TapAfterHold(_SpecialOffersViewLayout.Exit.Get(Window!));
        Pump(0.5);
        Assert.Null(Window);
        Assert.True(PartyMainDown.Instance!.SceneObject.ActiveInHierarchy);
        Assert.Empty(Errors);
    }
}
