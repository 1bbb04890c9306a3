using Gala.Client.Ball;
using Gala.Client.Business;
using Gala.Client.Data.Npcs;
using Gala.Client.Education;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Education;

/// <summary>
/// A new player walks from the hub through the businesses hub to the education screen, orders her partners in the
/// query, opens the first work, picks a partner for each slot, accepts, waits the work out and collects it.
/// </summary>
public sealed class EducationWorkRoadTests : EducationTest
{
    private const int Isolde = 1000181, Julian = 1000183;
    private static readonly int[] BusinessQuests = [2050001, 2050002, 2050003];
    protected override bool PosterTipPutAway => true;

    // Her Tutoring House opens in play here, by its quest.
    protected override void Seeded(long uid) { }

    private static SceneObject? Detail => SceneObject.Find("KaufhausEducationWrok(Clone)");
    private static SceneObject? Picker => SceneObject.Find("KaufhausEducationPartnerSelect(Clone)");
    private static SceneObject? Query => SceneObject.Find("KaufhausEducationQuery(Clone)");

    /// <summary>The shown rows of a recycling list, top first.</summary>
    private static SceneObject[] Shown(NpcManage list) =>
        Enumerable.Range(0, list.SceneObject.ChildCount).Select(list.SceneObject.GetChild)
            .Where(r => r.Active).OrderBy(r => -r.Transform.AnchoredPosition.Y).Take(list.Amount).ToArray();

    private void Pick(int slot, string name)
    {
        TapAfterHold(EducationWorkLayout.SlotAdd.Get(Detail!, slot));
        Assert.True(World.Driver.PumpUntil(() => Picker is not null), "no picker");
        Pump(0.5);
        var row = Shown(EducationPartnerSelectLayout.Rows.Get(Picker!)).First(r => EducationParentItemLayout.Name.Get(r).Content == name);
        TapAfterHold(EducationParentItemLayout.Select.Get(row));
        Assert.True(World.Driver.PumpUntil(() => Picker is null), "the picker stayed");
    }

    [Fact]
    public void Partners_ordered_a_work_filled_through_the_picker_accepted_waited_out_and_collected()
    {
        PlayFirstChapter();
        EditPlayer(p =>
        {
            p.CompletedTasks.AddRange(BusinessQuests);
        });
        Reach();
        var businesses = OpenBusinesses();
        TapAfterHold(KaufhausOperatingLayout.Education.Get(businesses));
        Assert.True(World.Driver.PumpUntil(() => EducationView.instance is not null && Sent("send_friend_data") > 0
            && EducationViewLayout.AcceptCount.Get(Screen).Content.Length > 0, 10), "no education screen");
        Pump(0.5);

        // The query: every partner, hers first, then by her pure level.
        TapAfterHold(EducationViewLayout.Query.Get(Screen));
        Assert.True(World.Driver.PumpUntil(() => Query is not null), "no query");
        Pump(0.5);
        var queryRows = Shown(EducationQueryLayout.Rows.Get(Query!));
        Assert.Equal(NpcPropertyMgr.Instance._educationPartnerList.Count, queryRows.Length);
        TapAfterHold(EducationQueryLayout.Sort_btn.Get(Query!));
        TapAfterHold(EducationQueryLayout.PropertyButtons.Get(Query!, 8));
        Pump(0.5);
        Assert.Equal("pure_exp", Query!.GetComponent<EducationQuery>()!.ProperType);
        var owned = Shown(EducationQueryLayout.Rows.Get(Query!)).Select(r => EducationNpcItemLayout.NotOwned.Find(r).ActiveSelf).ToArray();
        Assert.Equal(owned.OrderBy(x => x).ToArray(), owned);
        TapAfterHold(EducationQueryLayout.Close_btn.Get(Query!));
        Assert.True(World.Driver.PumpUntil(() => Query is null), "the query stayed");

        // The first work: a lady partner and a partner of water.
        var work = Rows[0];
        Assert.Equal("Tea for the Guild", EducationTaskItemLayout.Dispatch_Name.Get(work).Content);
        TapAfterHold(work.GetComponent<Button>()!);
        Assert.NotNull(Detail);
        Assert.Equal([true, true, false, false], Enumerable.Range(0, 4).Select(i => EducationWorkLayout.NpcList.Find(Detail!, i).ActiveSelf));
        Assert.Equal([0, 0], EducationWork.ParentID);
        Pick(0, "Isolde Fairweather");
        Pick(1, "Julian Moreau");
        Assert.Equal([Isolde, Julian], EducationWork.ParentID);

        int coins = UserPlayer.Instance.Coin;
        TapAfterHold(EducationWorkLayout.Receive_btn.Get(Detail!));
        Assert.True(World.Driver.PumpUntil(() => Detail is null), "the detail stayed");
        Assert.Equal(1, View.CanDispatchnum);
        Assert.Equal(coins - 200, UserPlayer.Instance.Coin);
        var dialog = PartyTaskDialog.Instance;
        Assert.NotNull(dialog);
        PlayThrough(dialog);
        long uid = Uid;
        var stored = StoredPlayers.Read(World.ServerFolder, uid)!;
        var running = Assert.Single(stored.EducationWorks.Own);
        Assert.Equal([Isolde, Julian], running.Partners);
        Assert.Equal(coins - 200, stored.Currency("coin"));

        // Under way: the running tab, its countdown waited out, then the claim.
        TapTab(2);
        TapAfterHold(Rows[0].GetComponent<Button>()!);
        Assert.NotNull(Detail);
        // The work's ten seconds run on the world's clock, which her reading of the talk moved on too.
        bool underWay = running.EndsAt > Now;
        Assert.Equal(!underWay, EducationWorkLayout.Receive_btn.Get(Detail!).Interactable);
        Stage.StepSeconds(12);
        Assert.Equal(Text(EducationWork.ClaimText), EducationWorkLayout.ReceiveLabel.Get(Detail!).Content);
        coins = UserPlayer.Instance.Coin;
        TapAfterHold(EducationWorkLayout.Receive_btn.Get(Detail!));
        Assert.True(World.Driver.PumpUntil(() => Detail is null), "the claimed work stayed");
        // One pop-up at a time: each partner's experience, then the coins.
        Assert.True(World.Driver.PumpUntil(() => Alive<Gala.Client.Npc.NpcPropertyExp>().Length > 0), "no experience pop-up came");
        Assert.Empty(Alive<Gala.Client.Hub.Rewards.MateriaReward>());
        TapAway<Gala.Client.Npc.NpcPropertyExp>();
        Assert.True(World.Driver.PumpUntil(() => Alive<Gala.Client.Hub.Rewards.MateriaReward>().Length > 0), "no coin pop-up came after the experience");
        TapAway<Gala.Client.Hub.Rewards.MateriaReward>();
        stored = StoredPlayers.Read(World.ServerFolder, uid)!;
        Assert.Empty(stored.EducationWorks.Own);
        Assert.Equal(coins + 500, stored.Currency("coin"));
        Assert.All(stored.EducationPartners.Values, p => Assert.Equal(0, p.IsOccupied));
        Assert.Equal(0, View.CanDispatchnum);
        Assert.Empty(Errors);
    }
}
