/*
 * Checks which guests of a party appear in the look-for table and what a tap on one does.
 * InitializeAsync logs in, brings up the invitation screen and waits for the server's chapter
 * list; after that Offer replaces the list with the test's own parties and restarts the carousel.
 * OpenGuests taps the guests button and returns the table, and Listed reduces it to the ids of the
 * visible rows. Offer has to come before OpenGuests, since the table is filled from the party on
 * the card.
 */
using Gala.Client.Ball;
using Gala.Client.Ball.Invitation;
using Gala.Client.Ball.State;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.EndToEnd.Tests.Ball.Invitation;

/// <summary>The guests of an invitation in the look-for table, opened and tapped on the shipped screens.</summary>
public sealed class InvitationGuestsTests : ProtocolTest
{
    private SceneObject _screen = null!;
    private InvitationConent _carousel = null!;

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        UserPlayer.Instance.uid = LogIn();
        PlaceShippedRoot();
        // The value is thrown away; the read only makes sure the singleton has been touched before
        // the screen comes up.
        _ = DanceLogic.Instance;
        _screen = Resources.Load<Template>(GameInviLayout.Template)!.Instantiate();
        _carousel = GameInviLayout.Screen.Get(_screen);
        // The page label is empty until the list has come in. A reply arriving later would replace
        // the parties that Offer puts there.
        Assert.True(PumpUntil(() => GameInviLayout.Page.Get(_screen).Content.Length > 0), "the chapter list never arrived");
    }

    /// <summary>
    /// Ids in table order, so tests can name guests by position; the largest case takes the first
    /// 13.
    /// </summary>
    private static readonly string[] NpcIds = NpcModleMgr.Instance.Npc.Select(n => n.npc_id).ToArray();

    // Parties of the table with the given guests, offered in this order.
    private void Offer(params (string Party, string[] Guests)[] parties)
    {
        var list = GameStartLogic.Instance.Invitation;
        // Cleared first, or the server's own chapters would stay ahead of the offered ones.
        list.DanceUserListClear();
        foreach (var (id, guests) in parties)
        {
            var party = (Dance)DanceMgr.Instance.DanceTypeGet(id)!;
            // The guests are written onto the party object of the shared table, because PIaddDance
            // receives only the id and has no other way to learn them.
            party.NPC = guests.Select(g => new DanceNPC(NpcModleMgr.Instance.GetNpcModle(g)!) { NPCId = g }).ToList();
            list.PIaddDance(id, PartyInvitation.End);
        }
        // Restarts the carousel on the changed list, so the card shows the first offered party.
        _carousel.ConentAwake();
        Stage.Step();
    }

    private TalkLookOption OpenGuests()
    {
        TestInput.Tap(GameInviLayout.Guests.Find(_screen));
        Stage.Step(2);
        return _carousel.mInvitationNpc!.GetComponent<InvitationNpc>()!.mNpcPlane!;
    }

    /// <summary>
    /// Only the first nFindNpc entries count as filled, and of those only rows that are themselves
    /// switched on.
    /// </summary>
    private static string[] Listed(TalkLookOption table) =>
        table.TLOnpcIdList.Take(table.nFindNpc).Where(c => c.SceneObject.ActiveSelf).Select(c => c.TLFnpcTopId).ToArray();

    /// <summary>
    /// Eight guests fit without scrolling, then each started group of four adds a row of 265: 9
    /// guests are one over and add 265, 13 are five over and add 530.
    /// </summary>
    [Theory]
    [InlineData(8, false, 0)]
    [InlineData(9, true, 1)]
    [InlineData(13, true, 2)]
    public void Past_eight_guests_the_scroll_bar_shows_and_each_four_more_add_a_row(int count, bool bar, int rows)
    {
        Offer(("3001001", NpcIds.Take(count).ToArray()));
        var table = OpenGuests();
        Assert.Equal(count, Listed(table).Length);
        Assert.Equal(bar, table.TLOscrBar!.SceneObject.ActiveSelf);
        Assert.Equal(table.TLOgridSizeV2.Y + 265 * rows, table.TLOgridRect!.Size.Y);
    }

    [Fact]
    public void The_same_guest_twice_is_listed_once()
    {
        // The third entry repeats the first and is dropped; the order of first appearance stays.
        Offer(("3001001", [NpcIds[0], NpcIds[1], NpcIds[0]]));
        Assert.Equal([NpcIds[0], NpcIds[1]], Listed(OpenGuests()));
    }

    [Fact]
    public void A_tapped_guest_raises_check_npc_and_opens_that_npc_s_card()
    {
        var checkedIds = new List<string>();
        EventDispatch.Instance.AddEvent<string>(TalkLookOption.CheckNpcEvent, checkedIds.Add);
        Offer(("3001001", [NpcIds[0], NpcIds[1]]));
        var table = OpenGuests();
        TestInput.Tap(table.TLOnpcIdList[1].TLFnpcTopBtn!.SceneObject);
        Stage.Step();
        // Comparing the whole list proves that the tap raised the event once, and for the second
        // row only.
        Assert.Equal([NpcIds[1]], checkedIds);
        var card = SceneObject.Find("Npc_Infomation(Clone)")!.GetComponentsInChildren<NpcDisplay>(true).Single();
        Assert.Equal(NpcIds[1], card.Shown?.npc_id);
        Assert.Equal(NpcModleMgr.Instance.GetNpcModle(NpcIds[1])!.npc_true_name, card.npcName!.Content);
    }

    [Fact]
    public void A_guest_of_favour_kind_two_opens_no_card()
    {
        var npc = NpcModleMgr.Instance.GetNpcModle(NpcIds[2])!;
        // Set before Offer, which builds its DanceNPC from the model fetched under the same id.
        npc.mTypeFavor = 2;
        Offer(("3001001", [NpcIds[2]]));
        var table = OpenGuests();
        TestInput.Tap(table.TLOnpcIdList[0].TLFnpcTopBtn!.SceneObject);
        Stage.Step();
        Assert.Null(_carousel.mInvitationNpc!.GetComponent<InvitationNpc>()!.mGameNpcInfo);
    }

    [Fact]
    public void Another_party_s_guests_list_only_its_own()
    {
        Offer(("3001001", NpcIds.Take(5).ToArray()), ("3001002", [NpcIds[7], NpcIds[8]]));
        var table = OpenGuests();
        Assert.Equal("OK", table.TLOnoBtn!.SceneObject.GetComponentInChildren<Text>()!.Content);
        TestInput.Tap(table.TLOnoBtn!.SceneObject);
        Stage.Step();
        // Closing hides the guest object and does not destroy it, so the next opening must not
        // show rows left from the first party's five guests.
        Assert.False(_carousel.mInvitationNpc!.ActiveSelf);
        TestInput.Tap(GameInviLayout.Next.Find(_screen));
        Stage.Step();
        Assert.Equal([NpcIds[7], NpcIds[8]], Listed(OpenGuests()));
    }

    [Fact]
    public void A_star_never_lowers_a_task_mark_and_a_hidden_table_takes_no_one()
    {
        Offer(("3001001", [NpcIds[0]]));
        var table = OpenGuests();
        // The order matters: the task mark is set first, so the star that follows is the weaker
        // mark and must leave it alone.
        table.TLOlookForTask(NpcIds[0], NpcState.TaskNS);
        table.TLOlookForOption(NpcIds[0], NpcState.StarNS);
        Assert.Equal(NpcState.TaskNS, table.TLOnpcIdList[0].TLFnpcSTate);
        table.SceneObject.Active = false;
        Assert.Empty(Listed(table));
        table.TLOlookForAddOption(new DanceNPC(NpcModleMgr.Instance.GetNpcModle(NpcIds[3])!) { NPCId = NpcIds[3] }, NpcState.NoneNS);
        // The count is still the single guest offered at the start, so NpcIds[3] was not taken in
        // while the table was hidden.
        Assert.Equal(1, table.nFindNpc);
    }
}
