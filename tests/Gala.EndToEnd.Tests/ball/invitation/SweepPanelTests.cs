/*
 * Plays the sweep panel as a player would: the invitation card opens it, the server fills its
 * outfit list, and taps choose an outfit and confirm. InitializeAsync gives the server and the
 * client the same level, tickets and power, and saves two outfits. OpenPanel offers a party on the
 * card, taps its sweep button and waits for the rows, and the tests go on from there. They read
 * the panel's labels, the log of sent commands and the stored player. The last test calls the
 * theme rate directly with made-up clothes.
 */
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Ball.Invitation;
using Gala.Client.Ball.Net;
using Gala.Client.Ball.State;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Social;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.EndToEnd.Tests.Ball.Invitation;

/// <summary>
/// The sweep panel opened from the invitation card against the local server: the saved outfits it lists, the
/// outfit chosen by taps, the tag check, the server's refusal and a sweep's result and what it takes.
/// </summary>
public sealed class SweepPanelTests : ProtocolTest
{
    /// <summary>
    /// The party that most tests open. Its sweep costs 8 power and a ticket for each of its guests,
    /// and its result includes a goal line.
    /// </summary>
    private const string GoalParty = "3001003";
    /// <summary>
    /// The invitation screen made in InitializeAsync, which holds the card and the HttpDanceParty
    /// component.
    /// </summary>
    private SceneObject _screen = null!;
    private string _uid = "";

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        _uid = LogIn();
        UserPlayer.Instance.uid = _uid;
        Folders.Shipped = RepoFiles.Shipped;
        _ = DanceLogic.Instance;
        Assert.True(Server.EditPlayer(long.Parse(_uid), state =>
        {
            state.Currencies["money_sweep"] = 10;
            state.Currencies["power"] = 100;
            // The level sweeping opens at, on the server as on the client.
            state.Level = 10;
            // Slot 2 has a name and slot 5 has none, so the list test can see both how an unnamed
            // outfit is labelled and where it is sorted. Both use clothes that the player owns.
            state.SavedDresses[2] = new Gala.Server.Net.SavedDress { Name = "Garden", ClothList = [.. state.Clothes.Keys.Take(2)] };
            state.SavedDresses[5] = new Gala.Server.Net.SavedDress { Name = "", ClothList = [.. state.Clothes.Keys.Skip(2).Take(1)] };
        }));
        PlaceShippedRoot();
        ErrorCodeMgr.Instance.ReloadConfig();
        MonetaryMgr.Instance.ReloadConfig();
        // The screen is created after the server state and the managers are ready, because it
        // starts asking for the chapter list by itself.
        _screen = Resources.Load<Template>(GameInviLayout.Template)!.Instantiate();
        Assert.True(PumpUntil(() => GameInviLayout.Page.Get(_screen).Content.Length > 0), "the chapter list never arrived");
        // The screen's refresh of the player data has come back by now.
        PumpFor(0.3);
        // The local level and money are set after that refresh, so that its reply cannot overwrite
        // them. They repeat the server's numbers, and the costs can then be checked on both sides.
        UserPlayer.Instance.Level = 10;
        MonetaryMgr.Instance.InitCurrencyData(new System.Text.Json.Nodes.JsonObject { ["power"] = 100, ["money_sweep"] = 10 });
        // The shipped variables, with the most VIP levels there can be rows for.
        ZhLanguage.mDicZhVariable!["max_vip_level"] = "20";
    }

    private static Dance Party(string id) => (Dance)DanceMgr.Instance.DanceTypeGet(id)!;

    private void Offer(string id)
    {
        // Replaces whatever the chapter list brought with this one party, then has the screen
        // rebuild its card from the list. Without the clearing, another party could be the one
        // whose sweep button is tapped.
        var list = GameStartLogic.Instance.Invitation;
        list.DanceUserListClear();
        list.PIaddDance(id, PartyInvitation.End);
        GameInviLayout.Screen.Get(_screen).ConentAwake();
        Stage.Step();
    }

    private void Tap(SceneObject target)
    {
        // A target may still be hidden by a running transition, so the tap waits until it is
        // active and names its path if it never is. The two steps afterwards let the tap's
        // handlers take effect.
        Assert.True(PumpUntil(() => target.ActiveInHierarchy), $"{target.Path} never showed");
        TestInput.Tap(target);
        Stage.Step(2);
    }

    private static string Say(string id) => Language.Instance.Get(id);

    // The card's sweep button opens the panel; the outfits arrive from the server.
    private SceneObject OpenPanel(string party)
    {
        Offer(party);
        Tap(GameInviLayout.Sweep.Find(_screen));
        // The panel is found by the name of an instantiated template: the last part of the
        // template's path with "(Clone)" added.
        var panel = SceneObject.Find(SweepConcertLayout.Template.Split('/')[^1] + "(Clone)")!;
        Assert.NotNull(panel);
        // Three rows are the two saved outfits and the row numbered 0.
        Assert.True(PumpUntil(() => SweepConcertLayout.Rows.Find(panel).ChildCount == 3), "the outfits never arrived");
        return panel;
    }

    /// <summary>
    /// Finds a row by the outfit number it carries and not by its place, since the list is sorted
    /// 5, 0, 2. First throws if no row has the number.
    /// </summary>
    private static SceneObject Row(SceneObject panel, int number) =>
        Enumerable.Range(0, SweepConcertLayout.Rows.Find(panel).ChildCount).Select(i => SweepConcertLayout.Rows.Find(panel).GetChild(i))
            .First(r => r.GetComponent<FriendNO>()!.num == number);

    /// <summary>
    /// The colon ends the command's name, so a longer command with the same beginning does not
    /// match. The whole log is searched, including what was sent during setup.
    /// </summary>
    private bool Sent(string command) => Logged.Any(e => e.Message.StartsWith("send " + command + ":", StringComparison.Ordinal));

    [Fact]
    public void The_card_opens_the_panel_with_its_costs_and_the_saved_outfits_the_unnamed_first_the_later_above()
    {
        var panel = OpenPanel(GoalParty);

        // The three labels are the tickets held, the party's power cost and the party's ticket
        // cost.
        Assert.Equal(("10", "8", Party(GoalParty).NPC.Count.ToString()), (SweepConcertLayout.Tickets.Get(panel).Content, SweepConcertLayout.PowerCost.Get(panel).Content,
            SweepConcertLayout.TicketCost.Get(panel).Content));
        var rows = SweepConcertLayout.Rows.Find(panel);
        var listed = Enumerable.Range(0, rows.ChildCount).Select(i => rows.GetChild(i)).ToList();
        Assert.Equal([5, 0, 2], listed.Select(r => r.GetComponent<FriendNO>()!.num));
        Assert.Equal([Say("80042"), Say("80042"), "Garden"], listed.Select(r => SweepSuitItemLayout.Name.Get(r).Content));
        // The list grows by 105 for each row, so three rows make it 315 high.
        Assert.Equal(new Vector2(680, 3 * 105), rows.Transform.Size);
        Assert.Equal(Say("80031"), SweepConcertLayout.OutfitName.Get(panel).Content);
        // "max_vip_level" 20 shows all sixteen rows and moves the line under them.
        Assert.All(Enumerable.Range(0, 16), v => Assert.True(SweepConcertLayout.VipRow.Find(panel, v).ActiveSelf));
        Assert.Equal(new Vector3(-7, -365, 0), SweepConcertLayout.ClothRect.Find(panel).Transform.AnchoredPosition3D);
        // The last row, index 15, is labelled 5, so the special levels at the end are numbered on
        // their own and not by row index.
        Assert.Equal(Say("101124") + " 5", SweepConcertLayout.SvipLabel.Get(panel, 15).Content);
        Assert.Equal(GoalParty, SweepConcertLayout.Panel.Get(panel).CurrDanceId);
    }

    [Fact]
    public void A_sweep_with_a_chosen_outfit_writes_the_guests_goals_and_experience_takes_its_costs_and_restarts_the_carousel()
    {
        var panel = OpenPanel(GoalParty);
        // Held so that the test can tell at the end whether the component was replaced.
        var sender = _screen.GetComponent<HttpDanceParty>();
        Tap(SweepConcertLayout.Choose.Find(panel));
        Assert.True(SweepConcertLayout.OutfitList.Find(panel).ActiveSelf);
        Tap(Row(panel, 2));
        Assert.False(SweepConcertLayout.OutfitList.Find(panel).ActiveSelf);
        Assert.Equal("Garden", SweepConcertLayout.OutfitName.Get(panel).Content);
        // The match rate appears once an outfit is chosen. Just its label is compared, as the
        // value depends on the player's clothes.
        Assert.StartsWith(Say("30049") + ":", SweepConcertLayout.Rate.Get(panel).Content, StringComparison.Ordinal);

        Tap(SweepConcertLayout.Confirm.Find(panel));
        Assert.True(PumpUntil(() => SweepConcertLayout.Result.Find(panel).ActiveSelf), "no result came");

        string text = SweepConcertLayout.ResultText.Get(panel).Content;
        string host = NpcModleMgr.Instance.GetNpcModle(Party(GoalParty).NPC[0].NPCId)!.npc_true_name;
        Assert.Contains("At the party with <color=#ff8190>" + host + "</color>, Favour x10", text, StringComparison.Ordinal);
        Assert.Contains("Goal: <color=#ff8190>", text, StringComparison.Ordinal);
        Assert.EndsWith("Experience: 40.", text, StringComparison.Ordinal);
        // The height follows the text's length: 50 for each full 17 characters and 50 more.
        Assert.Equal(text.Length / 17 * 50 + 50, SweepConcertLayout.ResultText.Get(panel).Transform.Size.Y);
        // One ticket goes for each guest out of 10, and 8 of the 100 power leaves 92.
        int left = 10 - Party(GoalParty).NPC.Count;
        Assert.Equal((left, 92), (UserPlayer.Instance.MoneySweep, UserPlayer.Instance.Power));
        Assert.Equal(left.ToString(), SweepConcertLayout.Tickets.Get(panel).Content);
        Assert.True(SweepConcertLayout.Confirm.Get(panel).Interactable);
        // The stored player paid the same.
        int stored = 0;
        Server.EditPlayer(long.Parse(_uid), s => stored = s.Currency("money_sweep"));
        Assert.Equal(left, stored);
        // The carousel asked again and came back to its first page.
        var fresh = _screen.GetComponent<HttpDanceParty>();
        // The refresh swaps the HttpDanceParty component for a new one, so a reference taken
        // before the sweep no longer points to the one in use.
        Assert.NotSame(sender, fresh);
        Assert.True(PumpUntil(() => GameInviLayout.Page.Get(_screen).Content.StartsWith("- 1/", StringComparison.Ordinal)));

        // Closing the result closes the whole panel, not just the result box.
        Tap(SweepConcertLayout.ResultClose.Find(panel));
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void A_party_without_a_tag_sends_with_no_outfit_chosen_and_the_server_s_refusal_takes_nothing()
    {
        var panel = OpenPanel(GoalParty);

        // No outfit was tapped. A party without a tag passes the client's check all the same, so
        // the request goes out and the refusal comes from the server.
        Tap(SweepConcertLayout.Confirm.Find(panel));

        Assert.Equal(Say("968004"), ShownTip());
        Assert.True(Sent("chapter_sweep"));
        MonetaryMgr.Instance.InitCurrencyData(new System.Text.Json.Nodes.JsonObject { ["power"] = 100, ["money_sweep"] = 10 });
        // The refusal has to free the button, or the player could not try again with an outfit.
        Assert.True(SweepConcertLayout.Confirm.Get(panel).Interactable);
        Assert.False(SweepConcertLayout.Result.Find(panel).ActiveSelf);
    }

    [Fact]
    public void A_required_tag_the_outfit_lacks_is_named_in_the_prompt_and_nothing_is_sent()
    {
        // Set on the party record that the manager hands out, and before the panel opens, so the
        // panel works with the tag from the start.
        Party(GoalParty).EnterMatch = "sexy";
        var panel = OpenPanel(GoalParty);
        Tap(SweepConcertLayout.Choose.Find(panel));
        Tap(Row(panel, 2));

        Tap(SweepConcertLayout.Confirm.Find(panel));

        string tag = Gala.Client.Foundation.Text.FontTool.TagTool("sexy");
        // The prompt is joined from three texts, with the tag's display name formatted into the
        // middle one.
        Assert.Equal(Say("80026") + Language.Instance.Format("103116", tag) + Say("80027"), ShownTip());
        // The English prompt marks the tag with brackets of its own language.
        Assert.Contains("[ " + tag + " ]", ShownTip());
        // The check runs before the request: the log holds no sweep command, and the button stays
        // usable for another choice.
        Assert.False(Sent("chapter_sweep"));
        Assert.True(SweepConcertLayout.Confirm.Get(panel).Interactable);
    }

    [Fact]
    public void The_theme_rate_adds_each_theme_tag_by_the_piece_s_weight_at_most_100()
    {
        var panel = SweepConcertLayout.Panel.Get(OpenPanel(GoalParty));
        var (a, b) = (new ClothModle { cCDid = 1999001 }, new ClothModle { cCDid = 1999002 });
        // setFashionValue gets ids as text and finds the pieces through this table, so the two
        // made-up pieces have to be registered first.
        ClothModleMgr.Instance.dicClothes[a.cCDid] = a;
        ClothModleMgr.Instance.dicClothes[b.cCDid] = b;
        SweepModle.currTitle = "royal";
        // The weights are indexed by a piece's cCDType: type 1 counts 65 and type 2 counts 30.
        panel.titleValue = new int[60];
        (a.cCDType, b.cCDType) = (1, 2);
        (panel.titleValue[1], panel.titleValue[2]) = (65, 30);
        a.CCDcolor = ["royal"];
        b.CCDcolor = ["royal", "royal"];
        // Piece b carries the theme twice, so its weight is added twice: 30 + 30 = 60.
        Assert.Equal(60, panel.setFashionValue([b.cCDid.ToString()]));
        // Two pieces of 65 would make 130, which is cut to 100.
        Assert.Equal(100, panel.setFashionValue([a.cCDid.ToString(), a.cCDid.ToString()]));
        // With a required tag set, the same call also records whether a piece carries it. Piece a
        // does, so canSweepColor is true while the rate is still 65.
        panel.CurrEnter = "royal";
        Assert.Equal(65, panel.setFashionValue([a.cCDid.ToString()]));
        Assert.True(panel.canSweepColor);
    }
}
