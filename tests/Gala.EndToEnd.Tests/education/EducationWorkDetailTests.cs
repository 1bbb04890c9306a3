/*
 * Drives the work detail window and the partner picker by taps, with the local server answering
 * unless a reply is scripted. OpenFirstWork or a tab tap brings up a detail, OpenPicker fills one
 * of its slots, and the receive button then accepts, claims or follows, depending on the work
 * shown. Partner ownership and natures are set straight on the client's NpcPropertyMgr, while
 * works, friends and coins live in the stored player. Tests therefore check both sides: the
 * client's counters and coins, and what the server wrote.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Data.Npcs;
using Gala.Client.Education;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Education;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Education;

/// <summary>The work detail and its picker, tapped as a player taps them, against the local server.</summary>
public sealed class EducationWorkDetailTests : EducationTest
{
    /// <summary>
    /// The client's npc ids, which key the partner list. Requests and stored works use another set
    /// of ids for the same partners: 1000181 is Isolde, 1000182 Celeste, 1000183 Julian and 1000185
    /// Yvette.
    /// </summary>
    private const int Isolde = 4000040, Celeste = 4000028, Julian = 4000005, Theodore = 4000003, Yvette = 4000055;

    private static SceneObject? Detail => SceneObject.Find("KaufhausEducationWrok(Clone)");
    private static SceneObject? Picker => SceneObject.Find("KaufhausEducationPartnerSelect(Clone)");
    /// <summary>
    /// Reads through Detail, so it may be used only while the detail is open.
    /// </summary>
    private static EducationWork Work => Detail!.GetComponent<EducationWork>()!;

    /// <summary>
    /// Returns the client's live entry, so assigning to it changes what the picker shows next; the
    /// server's copy is not touched.
    /// </summary>
    private static PartnerList State(int npc) => NpcPropertyMgr.Instance._PartnerList[npc];

    /// <summary>
    /// Gives the rows as the player sees them, top first. Children need not lie in screen order, so
    /// they are sorted by position (a lower row has a smaller Y), and only the list's Amount is
    /// taken.
    /// </summary>
    private static SceneObject[] PickerRows()
    {
        var list = EducationPartnerSelectLayout.Rows.Get(Picker!);
        return Enumerable.Range(0, list.SceneObject.ChildCount).Select(list.SceneObject.GetChild)
            .Where(r => r.Active).OrderBy(r => -r.Transform.AnchoredPosition.Y).Take(list.Amount).ToArray();
    }

    private static string[] PickerNames() => PickerRows().Select(r => EducationParentItemLayout.Name.Get(r).Content).ToArray();

    /// <summary>Taps the experience pop-ups away, the top one first.</summary>
    private void TapAwayGains()
    {
        var plane = BackMainManage.Instance!.parentPlane!.SceneObject;
        Gala.Client.Npc.NpcPropertyExp[] Alive() => plane.GetComponentsInChildren<Gala.Client.Npc.NpcPropertyExp>(true).Where(c => !c.SceneObject.IsDestroyed).ToArray();
        // At most eight rounds, so a pop-up that refuses to close ends in the failed assertion
        // below and not in an endless loop. Alive is read again each time because closing one
        // changes which is last.
        for (int i = 0; i < 8 && Alive().Length > 0; i++)
        {
            Pump(1.2);
            AfterTheHold();
            TestInput.Tap(Alive()[^1].SceneObject);
            Stage.Step(2);
        }
        Assert.Empty(Alive());
    }

    /// <summary>
    /// Opens the screen, fixes which of the five partners she owns, then opens the top work. With
    /// no argument she owns all five, so the picker's content does not depend on the fixture
    /// player.
    /// </summary>
    private void OpenFirstWork(params int[] notOwned)
    {
        Open();
        foreach (int npc in new[] { Isolde, Celeste, Julian, Theodore, Yvette }) State(npc).owner = notOwned.Contains(npc) ? 0 : 1;
        TapAfterHold(Rows[0].GetComponent<Button>()!);
        Assert.NotNull(Detail);
    }

    /// <summary>
    /// Opens the picker for a slot of the open detail, numbered from 0. Which partners fit depends
    /// on the slot, and the one selected goes back into it.
    /// </summary>
    private void OpenPicker(int slot)
    {
        TapAfterHold(EducationWorkLayout.SlotAdd.Get(Detail!, slot));
        Assert.True(World.Driver.PumpUntil(() => Picker is not null), "no picker");
        Pump(0.3);
    }

    /// <summary>
    /// Covers the picker's rows one state at a time, then its sorting, the return to the detail and
    /// the empty notice. Later steps rely on the natures and ownership set earlier, so their order
    /// matters.
    /// </summary>
    [Fact]
    public void The_picker_marks_busy_and_finished_partners_hides_others_keeps_the_details_order_and_fills_the_slot()
    {
        OpenFirstWork(notOwned: Isolde);
        State(Celeste).is_occupied = 1;
        // This nature is what makes Yvette's row count as finished: the maximum text, both bars
        // full and no level shown.
        State(Yvette)["pure"] = new PartnerNature(0, 0, 30, 6, 6);
        OpenPicker(0);

        // Isolde is missing because she is not owned. Julian and Theodore are owned but do not fit
        // the first slot, which asks for a lady partner.
        Assert.Equal(["Celeste Marchbank", "Yvette Sorel"], PickerNames());
        var rows = PickerRows();
        Assert.True(EducationParentItemLayout.BackImage.Find(rows[0]).ActiveSelf);
        // A busy partner is listed but has no select button, while a finished one, checked below,
        // can still be chosen.
        Assert.False(EducationParentItemLayout.Select.Find(rows[0]).ActiveSelf);
        var max = EducationParentItemLayout.Max.Get(rows[1]);
        Assert.True(max.SceneObject.ActiveSelf);
        Assert.Equal(Language.Instance.Get("20110") + Language.Instance.Get(EducationParentItem.MaxText), max.Content);
        Assert.Equal((1f, 1f), (EducationParentItemLayout.NewExp.Get(rows[1]).FillAmount, EducationParentItemLayout.LowExp.Get(rows[1]).FillAmount));
        Assert.False(EducationParentItemLayout.Level.Find(rows[1]).ActiveSelf);
        Assert.True(EducationParentItemLayout.Select.Find(rows[1]).ActiveSelf);

        // Another attribute and an order in it, then the work's attribute again: the detail's order is back.
        State(Celeste)["cool"] = new PartnerNature(0, 0, 30, 5, 5);
        State(Yvette)["cool"] = new PartnerNature(0, 10, 0, 1, 6);
        var cool = EducationPartnerSelectLayout.TypeList.Get(Picker!, 0);
        Assert.False(cool.Interactable);
        Assert.True(EducationPartnerSelectLayout.TypeList.Get(Picker!, 7).IsOn);
        // The other attributes are locked for this work, so the toggle is unlocked by hand to
        // reach the sorting by another attribute.
        cool.Interactable = true;
        TapAfterHold(cool);
        TapAfterHold(EducationPartnerSelectLayout.Sort_btn.Get(Picker!));
        TapAfterHold(EducationPartnerSelectLayout.Level_btn.Get(Picker!));
        Pump(0.3);
        // The reverse of the opening order, which is what makes the return to the detail's order
        // visible afterwards.
        Assert.Equal(["Yvette Sorel", "Celeste Marchbank"], PickerNames());
        TapAfterHold(EducationPartnerSelectLayout.TypeList.Get(Picker!, 7));
        Pump(0.3);
        Assert.Equal(["Celeste Marchbank", "Yvette Sorel"], PickerNames());

        TapAfterHold(EducationParentItemLayout.Select.Get(PickerRows()[1]));
        Assert.True(World.Driver.PumpUntil(() => Picker is null), "the picker stayed");
        // Row 1 was Yvette, so her server id goes into the first entry; the untouched second slot
        // stays 0.
        Assert.Equal([1000185, 0], EducationWork.ParentID);
        Assert.True(EducationWorkLayout.SlotHead.Find(Detail!, 0).ActiveSelf);
        Assert.True(EducationWorkLayout.SlotMark.Find(Detail!, 0).ActiveSelf);
        // Her face shows without the empty slot's "+" over it, and the second slot, still empty, keeps its own.
        Assert.False(EducationWorkLayout.SlotAddMark.Find(Detail!, 0).ActiveInHierarchy);
        Assert.True(EducationWorkLayout.SlotAddMark.Find(Detail!, 1).ActiveInHierarchy);
        Assert.Equal(EducationWork.FixedColour + "A lady partner" + EducationWork.EndColour, EducationWorkLayout.SlotText.Get(Detail!, 0).Content);

        // A slot nobody of hers can take shows the notice.
        State(Celeste).owner = 0;
        State(Julian).owner = 0;
        State(Theodore).owner = 0;
        OpenPicker(1);
        Assert.Empty(PickerRows());
        Assert.True(EducationPartnerSelectLayout.None.Find(Picker!).ActiveSelf);
        TapAfterHold(EducationPartnerSelectLayout.Close_btn.Get(Picker!));
        Assert.True(World.Driver.PumpUntil(() => Picker is null), "the picker stayed");
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Three stages on one open detail: blocked by the limit, refused by the server, then accepted.
    /// The request count runs on through all of them, from 0 to 1 to 2.
    /// </summary>
    [Fact]
    public void An_accept_at_the_limit_sends_nothing_a_refusal_changes_nothing_and_a_second_tap_waits_for_the_reply()
    {
        OpenFirstWork();
        OpenPicker(0);
        // Picked by name, since all five partners are owned and the row order is not the point
        // here.
        TapAfterHold(EducationParentItemLayout.Select.Get(PickerRows().First(r => EducationParentItemLayout.Name.Get(r).Content == "Isolde Fairweather")));
        Assert.True(World.Driver.PumpUntil(() => Picker is null), "the picker stayed");
        var accept = EducationWorkLayout.Receive_btn.Get(Detail!);
        int coins = UserPlayer.Instance.Coin;

        // At the limit, and past it too (a count raised elsewhere): nothing goes.
        foreach (int dispatched in new[] { View.CanDispatchMax, View.CanDispatchMax + 1 })
        {
            View.CanDispatchnum = dispatched;
            TapAfterHold(accept);
            Pump(0.5);
            Assert.Equal(0, Sent("accept_education_work"));
            Assert.NotNull(Detail);
        }

        // One below the limit lets the request go out, so it is the scripted refusal that is
        // tested and not the client's own check.
        View.CanDispatchnum = View.CanDispatchMax - 1;
        Script("accept_education_work", EducationCodes.CannotPay);
        TapAfterHold(accept);
        Pump(0.5);
        Assert.Equal(1, Sent("accept_education_work"));
        Assert.NotNull(Detail);
        // The count and the coins may change only on success, so a refusal must leave both as they
        // were and the detail open.
        Assert.Equal((View.CanDispatchMax - 1, coins), (View.CanDispatchnum, UserPlayer.Instance.Coin));

        // Two taps before the reply: one request, one cost, one count. Isolde alone does not call the two-partner dialogue.
        View.CanDispatchnum = 0;
        AfterTheHold();
        // Plain taps with no wait between them, so the second lands before the reply to the first.
        TestInput.Tap(accept);
        TestInput.Tap(accept);
        Assert.True(World.Driver.PumpUntil(() => Detail is null), "the detail stayed");
        Pump(0.5);
        // The refused request and one accepted request. A second tap that got through would make
        // this 3 and take the 200 coins twice.
        Assert.Equal(2, Sent("accept_education_work"));
        Assert.Equal((1, coins - 200), (View.CanDispatchnum, UserPlayer.Instance.Coin));
        Assert.Equal(1, State(Isolde).is_occupied);
        Assert.True(PartyTaskDialog.Instance is null || !PartyTaskDialog.Instance.SceneObject.ActiveInHierarchy);
        // The server took the empty second slot as 0: it refuses a list that is not one entry per slot.
        Assert.Equal([1000181], Assert.Single(StoredPlayers.Read(World.ServerFolder, Uid)!.EducationWorks.Own).Partners);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Claims an own work and then a followed one in the same session. The replies are scripted, so
    /// the gains are known exactly; the works themselves are stored as already ended.
    /// </summary>
    [Fact]
    public void A_finished_work_turns_into_the_claim_its_gains_add_up_the_arrow_leads_to_the_followed_work_and_that_counts_her_partner_only()
    {
        long uid = Uid;
        EditPlayer(p =>
        {
            // Minus five seconds puts the end in the past, so the work is finished when the screen
            // opens. Its id ends in 1, the work number modulo 100.
            p.EducationWorks.Own = [Own(uid, 9600001, -5, 1000181, 1000183)];
            p.EducationWorks.Followed = [new FollowedWork { Id = $"{uid}_9600002_f1", FollowId = "7_9600002_1", WorkId = 9600002, Owner = 7, Partner = 1000182, EndsAt = Now - 5 }];
        });
        Open();
        // This tab holds the running works, own before followed, so the first row here is the own
        // one.
        TapTab(2);
        TapAfterHold(Rows[0].GetComponent<Button>()!);
        Assert.NotNull(Detail);
        Pump(0.3);
        Assert.Equal(Text(EducationWork.ClaimText), EducationWorkLayout.ReceiveLabel.Get(Detail!).Content);
        Assert.Equal(EducationWork.ClaimButton, EducationWorkLayout.ReceiveImage.Get(Detail!).Sprite?.Name);
        Assert.True(EducationWorkLayout.Receive_btn.Get(Detail!).Interactable);

        // The right arrow on the last own work shows the first followed one, with her partner alone in its slot.
        TapAfterHold(EducationWorkLayout.Right.Get(Detail!));
        Pump(0.3);
        // No counts from 0, so 1 is the second work of the tab. WorkId on the window is the string
        // id of the running work, not the work number.
        Assert.Equal((1, $"{uid}_9600002_f1"), (Work.No, Work.WorkId));
        Assert.Equal([true, false, false, false], Enumerable.Range(0, 4).Select(i => EducationWorkLayout.NpcList.Find(Detail!, i).ActiveSelf));
        TapAfterHold(EducationWorkLayout.Left.Get(Detail!));
        Pump(0.3);

        // Two gifts of the same type, 10 and 5, must be added into a single gain of 15. The
        // amounts and partner ids come as strings.
        Script("get_education_work_reward", 0, new JsonObject
        {
            ["gift1"] = new JsonObject { ["type"] = "cool_exp", ["num"] = "10" },
            ["gift2"] = new JsonObject { ["type"] = "cool_exp", ["num"] = "5" },
            ["partner_list"] = new JsonArray("1000181", "1000183"),
        });
        TapAfterHold(EducationWorkLayout.Receive_btn.Get(Detail!));
        Assert.True(World.Driver.PumpUntil(() => Detail is null), "the claimed work stayed");
        var mgr = NpcPropertyMgr.Instance;
        // The server ids of the reply have been turned into the client's npc ids, in the same
        // order.
        Assert.Equal([Isolde, Julian], mgr.NpcProid[0]);
        // Each partner gets one entry with the full 15; the sum is not split between them.
        Assert.All(mgr.NpcProid[0], npc => Assert.Equal(("cool_exp", 15), (Assert.Single(mgr.NpcPro[0][npc]).type, mgr.NpcPro[0][npc][0].AddExp)));
        Assert.Equal("", mgr.FriendTxt[0]);
        // Isolde and Julian both on it: the complete dialogue plays.
        Assert.True(PartyTaskDialog.Instance is { } dialog && dialog.SceneObject.ActiveInHierarchy, "no complete dialogue");
        // The dialogue is played to its end before the gains are tapped away, and both must be
        // gone before the next row can be tapped.
        PlayThrough(PartyTaskDialog.Instance!);
        TapAwayGains();

        Pump(1);
        // Taking the last row finds the followed work whether or not a claimed row is still listed
        // above it.
        TapAfterHold(Rows[^1].GetComponent<Button>()!);
        Pump(0.3);
        // The reply is marked as a follow and names her partner alone, so the gains must go to
        // Celeste and to nobody else who was on the work.
        Script("get_education_work_reward", 0, new JsonObject
        {
            ["gift1"] = new JsonObject { ["type"] = "lovely_exp", ["num"] = "60" },
            ["is_follow"] = 1,
            ["partner_list"] = new JsonArray("1000182"),
        });
        TapAfterHold(EducationWorkLayout.Receive_btn.Get(Detail!));
        Assert.True(World.Driver.PumpUntil(() => Detail is null), "the claimed followed work stayed");
        // Index 0 now holds the gains of this second claim, not those of the first.
        Assert.Equal([Celeste], mgr.NpcProid[0]);
        Assert.Equal("", mgr.FriendTxt[0]);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Needs two stored players: Bella owns a running work and Anna, who plays, follows it. The
    /// friendship is written on both sides before the screen opens.
    /// </summary>
    [Fact]
    public void Following_a_friends_work_sends_the_first_slots_partner_counts_it_and_plays_no_dialogue()
    {
        long anna = Uid;
        string annaToken = HttpPublishClient.Token;
        long bella = long.Parse(Gala.LocalWorld.FixturePlayer.Seed(World.Driver, "bella001"));
        // The uid and token are shared by the whole client, so they are put back after seeding
        // Bella; everything that follows is meant to be sent as Anna.
        UserPlayer.Instance.uid = anna.ToString();
        HttpPublishClient.Token = annaToken;
        Assert.True(StoredPlayers.Edit(World.ServerFolder, bella, p =>
        {
            p.Nickname = "Bella";
            p.Friends = [anna];
            // Ends 900 seconds from now, so it is still running and can be followed. Its id
            // becomes Bella's uid, then 9600002, then 2.
            p.EducationWorks.Own = [Own(bella, 9600002, 900, 1000182)];
        }));
        EditPlayer(p => p.Friends = [bella]);
        Open();
        foreach (int npc in new[] { Isolde, Celeste, Julian, Theodore, Yvette }) State(npc).owner = 1;
        // The friends' works are on this tab, which is why OpenFirstWork, which taps a row of the
        // opening tab, is not used.
        TapTab(1);
        TapAfterHold(Rows[0].GetComponent<Button>()!);
        Assert.NotNull(Detail);
        Assert.Equal(Text(EducationWork.FollowText), EducationWorkLayout.ReceiveLabel.Get(Detail!).Content);
        Assert.True(EducationWorkLayout.FriendIcon.Find(Detail!).ActiveSelf);
        Assert.Equal("Bella", EducationWorkLayout.FriendName.Get(Detail!).Content);
        Assert.NotNull(EducationWorkLayout.FriendPicture.Get(Detail!).Material?.MainTex);
        OpenPicker(0);
        // Sketches by the River takes a follower who loves art.
        Assert.Equal(["Isolde Fairweather", "Julian Moreau"], PickerNames().Order().ToArray());
        TapAfterHold(EducationParentItemLayout.Select.Get(PickerRows().First(r => EducationParentItemLayout.Name.Get(r).Content == "Julian Moreau")));
        Assert.True(World.Driver.PumpUntil(() => Picker is null), "the picker stayed");

        // Following has its own limit, separate from the one for accepting, and it too must stop
        // the request before it is sent.
        View.CanFollownum = View.CanFollowMax;
        TapAfterHold(EducationWorkLayout.Receive_btn.Get(Detail!));
        Pump(0.5);
        Assert.Equal(0, Sent("follow_education_work"));

        View.CanFollownum = 0;
        int coins = UserPlayer.Instance.Coin;
        TapAfterHold(EducationWorkLayout.Receive_btn.Get(Detail!));
        Assert.True(World.Driver.PumpUntil(() => Detail is null), "the detail stayed");
        // One follow adds one to the count and costs 100 coins.
        Assert.Equal((1, coins - 100), (View.CanFollownum, UserPlayer.Instance.Coin));
        Assert.Equal(1, State(Julian).is_occupied);
        Assert.True(PartyTaskDialog.Instance is null || !PartyTaskDialog.Instance.SceneObject.ActiveInHierarchy);
        var followed = Assert.Single(StoredPlayers.Read(World.ServerFolder, anna)!.EducationWorks.Followed);
        // 1000183 is Julian's server id, and FollowId must be the id of Bella's own work, which
        // ties the two stored players together.
        Assert.Equal((1000183, $"{bella}_9600002_2"), (followed.Partner, followed.FollowId));
        // The follow is written on the owner's side as well, so Bella's work names Anna as its
        // follower.
        Assert.Equal(anna, StoredPlayers.Read(World.ServerFolder, bella)!.EducationWorks.Own[0].Follower);
        Assert.Empty(Errors);
    }
}
