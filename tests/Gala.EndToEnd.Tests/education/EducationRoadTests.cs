using Gala.Client.Data.Npcs;
using Gala.Client.Education;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;
using Gala.Server.Education;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Education;

/// <summary>
/// A new player at the hub plays the education screen by taps: its tabs, a free and a paid refresh, a short work
/// waited out on the running tab and collected with the rest, the pop-ups tapped away, and back to the hub.
/// </summary>
public sealed class EducationRoadTests : EducationTest
{
    /// <summary>The partner cloth of a partner the player owns, as the server listed them.</summary>
    private static int OwnedPartner()
    {
        var mgr = NpcPropertyMgr.Instance;
        int npc = mgr._PartnerList.Values.First(p => p.owner == 1).npc_id;
        return mgr._educationPartnerList[npc].education_partner_id;
    }

    [Fact]
    public void Tabs_refreshes_a_short_work_waited_out_and_collect_all_then_back_to_the_hub()
    {
        Open();
        int partner = OwnedPartner();
        TapTab(1);
        Assert.Empty(Rows);
        TapTab(2);
        Assert.Empty(Rows);
        TapTab(0);
        Assert.Equal(4, Rows.Length);

        // The free refresh, then one paid for.
        TapAfterHold(EducationViewLayout.Refresh.Get(Screen));
        Pump(1.1);
        TapAfterHold(EducationViewLayout.Refresh.Get(Screen));
        TapAfterHold(EducationViewLayout.RefreshConfirm.Get(Screen));
        Assert.True(World.Driver.PumpUntil(() => UserPlayer.Instance.Masonry == 280), "the paid refresh was not taken");
        Pump(1.1);

        // A work of a few seconds under way, and a followed one already done.
        long uid = Uid;
        EditPlayer(p =>
        {
            p.EducationWorks.Own = [Own(uid, 9600001, 4, partner)];
            p.EducationWorks.Followed = [new FollowedWork { Id = $"{uid}_f_1", FollowId = "1_9600005_1", WorkId = 9600005, Owner = 1, Partner = partner, EndsAt = Now - 10 }];
        });
        TapTab(2);
        var rows = Rows;
        Assert.Equal(2, rows.Length);
        Assert.True(EducationTaskItemLayout.State_Follow_Occupy.Find(rows[1]).ActiveSelf);
        var done = EducationTaskItemLayout.State_Dispatch_Occupy.Find(rows[0]);
        Assert.False(done.ActiveSelf);
        Stage.StepSeconds(6);
        Assert.True(done.ActiveSelf);
        Assert.False(EducationTaskItemLayout.State_Dispatch_OutTime.Find(rows[0]).ActiveSelf);
        // The server keeps the wall clock, which the test's stepped seconds stand for.
        EditPlayer(p => p.EducationWorks.Own[0].EndsAt = Now - 1);
        var before = StoredPlayers.Read(World.ServerFolder, uid)!;

        TapAfterHold(EducationViewLayout.Refresh.Get(Screen));
        // One pop-up at a time: the partners' experience first, the rewards after it.
        Assert.True(World.Driver.PumpUntil(() => Alive<NpcPropertyExp>().Length > 0), "no experience pop-up came");
        Pump(0.5);
        Assert.Empty(Alive<MateriaReward>());
        Assert.Empty(Rows);
        var after = StoredPlayers.Read(World.ServerFolder, uid)!;
        Assert.Empty(after.EducationWorks.Own);
        Assert.Empty(after.EducationWorks.Followed);
        // Coins 500 of the own work and 150 of following Market Morning; a thread of the followed work.
        Assert.Equal(before.Currency("coin") + 650, after.Currency("coin"));
        Assert.Equal(before.Materials.GetValueOrDefault("2000001") + 1, after.Materials.GetValueOrDefault("2000001"));
        var mgr = NpcPropertyMgr.Instance;
        Assert.Equal(2, mgr.FriendTxt.Count);
        Assert.Equal("", mgr.FriendTxt[0]);
        Assert.Equal(2, mgr.FriendTxt[1].Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        Assert.StartsWith(Text(EducationView.FollowGiftText, "1"), mgr.FriendTxt[1]);

        TapAway<NpcPropertyExp>();
        Assert.True(World.Driver.PumpUntil(() => Alive<MateriaReward>().Length > 0), "no reward pop-up came after the experience");
        TapAway<MateriaReward>();
        Assert.True(World.Driver.PumpUntil(() => NpcPropertyMgr.Instance._PartnerList.Count > 0), "the partners were not reloaded");
        Assert.Equal(0, after.EducationPartners.Values.Sum(p => p.IsOccupied));

        TapAfterHold(EducationViewLayout.Close.Get(Screen));
        Assert.True(World.Driver.PumpUntil(() => EducationView.instance is null), "the screen stayed");
        Assert.Equal(0, EducationWork.TaskType);
        Assert.Empty(Errors);
    }
}
