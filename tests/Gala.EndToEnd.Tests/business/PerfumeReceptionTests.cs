/*
 * Checks the perfume reception against either the real server or a reply queued with Script, which
 * must be in place before the tap that sends its command. A test logs in with OpenQuickly, enters
 * through EnterReception, and then reads the drawn slots, the view's current customer and the
 * client's diamonds. Whether the client asked the server again is seen from Sent, compared with a
 * count taken before the action. EditPlayer reaches the server's stored player, which lets a test
 * tell what the client shows from what the server holds.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Boot;
using Gala.Client.Business;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>
/// The perfume reception by taps over the hub: what it draws of the server's customers, when the greeting
/// plays, the story progress, the paid refresh and the refusal against the real server or a scripted answer.
/// </summary>
public sealed class PerfumeReceptionTests : PerfumeTest
{
    /// <summary>
    /// Builds a scripted reply whose customers are keyed by npc id, counting up from 4000100, while
    /// customer_id is the same for all of them. Customers(2, 99), for example, gives 4000100 and
    /// 4000101, both of customer 99. A count of 0 gives an empty object, not a missing one.
    /// </summary>
    private static JsonObject Customers(int count, int customerId, int storyStage = 0) => new()
    {
        ["refresh_count"] = 3,
        ["refresh_countdown"] = 90,
        ["customers"] = new JsonObject(Enumerable.Range(0, count).Select(i => KeyValuePair.Create<string, JsonNode?>(
            (4000100 + i).ToString(CultureInfo.InvariantCulture),
            new JsonObject { ["customer_id"] = customerId, ["leave_countdown"] = 600 + i, ["story_stage"] = storyStage, ["visit"] = 2 }))),
    };

    /// <summary>
    /// Reads each slot's own flag, so the result does not depend on whether the reception itself is
    /// visible.
    /// </summary>
    private static bool[] SlotsShown(SceneObject reception) =>
        [.. Enumerable.Range(0, CustomsHospitalityPageLayout.Slots).Select(i => CustomsHospitalityPageLayout.Slot.Find(reception, i).ActiveSelf)];

    /// <summary>
    /// Seven customers overrun the five slots and none leaves them all hidden. The current customer
    /// and the companion follow the list, while the countdown and the visit record button stay in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { true, true, true, true, true })]
    [InlineData(0, new[] { false, false, false, false, false })]
    public void A_list_shows_at_most_five_slots_and_the_refresh_countdown_and_its_label_show_whatever_it_holds(int count, bool[] shown)
    {
        var hub = OpenQuickly();
        Script(CustomsHospitalityPageControl.PerfumeCommand, data: Customers(count, 2));
        var reception = EnterReception(hub);
        Assert.Equal(shown, SlotsShown(reception));
        Assert.Equal(count > 0, CustomsHospitalityPageLayout.Current.Find(reception).ActiveSelf);
        Assert.Equal(count > 0, CustomsHospitalityPageLayout.Companion.Find(reception).ActiveSelf);
        Assert.True(CustomsHospitalityPageLayout.RefreshCountdown.Find(reception).ActiveInHierarchy);
        Assert.True(CustomsHospitalityPageLayout.VisitRecord.Find(reception).ActiveInHierarchy);
        // The 3 is the refresh_count of the scripted reply.
        Assert.Equal(Language.Instance.Format(CustomsHospitalityPageView.RefreshText, "3"), CustomsHospitalityPageLayout.RefreshLabel.Get(reception).Content);
        // Slot 4 is the last one, so a name there shows that the list was drawn to the end; with
        // no customers its text must be blank.
        Assert.Equal(count > 0 ? "Yvette Sorel" : "", CustomsHospitalityPageLayout.SlotName.Get(reception, 4).Content);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Rows of customer id, story stage and the expected sprites, null meaning no bar. Stage 2
    /// fills the first two of four pieces. The rows without a bar use stage 2 as well, so the bar
    /// is missing because of the customer and not because of an empty stage.
    /// </summary>
    public static TheoryData<int, int, string[]?> Progress() => new()
    {
        { 1, 2, [CustomsIncensePageView.PieceFilled, CustomsIncensePageView.PieceFilled, CustomsIncensePageView.PieceEmpty, CustomsIncensePageView.PieceEmpty] },
        { 1, 0, [CustomsIncensePageView.PieceEmpty, CustomsIncensePageView.PieceEmpty, CustomsIncensePageView.PieceEmpty, CustomsIncensePageView.PieceEmpty] },
        // An ordinary customer, and one the table does not know, show no bar.
        { 2, 2, null },
        { 99, 2, null },
    };

    [Theory]
    [MemberData(nameof(Progress))]
    public void A_story_customer_shows_her_story_stage_in_four_pieces_and_any_other_customer_no_bar(int customerId, int storyStage, string[]? pieces)
    {
        var hub = OpenQuickly();
        Script(CustomsHospitalityPageControl.PerfumeCommand, data: Customers(1, customerId, storyStage));
        var reception = EnterReception(hub);
        var bar = CustomsHospitalityPageLayout.Progress.Find(reception);
        Assert.Equal(pieces is not null, bar.ActiveInHierarchy);
        if (pieces is not null)
            Assert.Equal(pieces, Enumerable.Range(0, CustomsHospitalityPageLayout.Pieces).Select(i => CustomsHospitalityPageLayout.Piece.Get(reception, i).Sprite!.Name));
        // A customer unknown to the table still gets a slot, but with a blank name.
        if (customerId == 99) Assert.Equal("", CustomsHospitalityPageLayout.SlotName.Get(reception, 0).Content);
    }

    /// <summary>
    /// Two customers are scripted so that tapping the second really changes the current one;
    /// neither the entry nor that change may open a dialog. The helper is told not to play the
    /// greeting, since here none is expected.
    /// </summary>
    [Fact]
    public void A_customer_without_a_row_plays_no_greeting()
    {
        var hub = OpenQuickly();
        Script(CustomsHospitalityPageControl.PerfumeCommand, data: Customers(2, 99));
        var reception = EnterReception(hub, playGreeting: false);
        Assert.False(DialogShown);
        // Slot 1 holds the second key of the reply, hence 4000101 as the current npc id.
        Tap(CustomsHospitalityPageLayout.SlotButton.Get(reception, 1));
        Assert.Equal(4000101, View.mCustomsHospitalityPageInfo!.customs_npc_id);
        Assert.False(DialogShown);
    }

    /// <summary>
    /// Tells two ways into the reception apart: from the businesses hub, where the greeting plays
    /// every time, and back from the house, where it must not. The greeting is left to the test, so
    /// its presence can be checked before it is played through.
    /// </summary>
    [Fact]
    public void Each_entry_from_the_businesses_hub_plays_the_greeting_and_a_return_from_the_house_neither_plays_it_nor_fetches_the_materials()
    {
        var hub = OpenQuickly();
        var reception = EnterReception(hub, playGreeting: false);
        Assert.True(DialogShown, "no greeting on the first entry");
        PlayThrough(PartyTaskDialog.Instance!);
        Tap(CustomsHospitalityPageLayout.Exit.Get(reception));
        Assert.False(reception.ActiveSelf);

        hub = OpenBusinesses();
        reception = EnterReception(hub, playGreeting: false);
        Assert.True(DialogShown, "no greeting on the second entry");
        PlayThrough(PartyTaskDialog.Instance!);
        Pump(0.5);

        // Both counts are taken just before the trip to the house, so what is sent during the two
        // entries does not blur the comparison.
        int materials = Sent("get_material_list"), fetched = Sent(CustomsHospitalityPageControl.PerfumeCommand);
        Tap(CustomsHospitalityPageLayout.MakeClothes.Get(reception));
        Assert.True(House is { ActiveInHierarchy: true }, "no house");
        Tap(IncenseHouseLayout.Exit.Get(House!));
        // The return does ask for the customers again; waiting for that request, and pumping a
        // little longer, gives an unwanted greeting or material request time to show up.
        Assert.True(World.Driver.PumpUntil(() => Sent(CustomsHospitalityPageControl.PerfumeCommand) > fetched, 5), "the reception did not ask again");
        Pump(0.6);
        Assert.True(reception.ActiveInHierarchy);
        Assert.False(House.IsAlive());
        Assert.False(DialogShown);
        Assert.Equal(materials, Sent("get_material_list"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_refresh_answered_with_diamonds_left_sets_them_and_fetches_the_customers_again()
    {
        var hub = OpenQuickly();
        var reception = EnterReception(hub);
        // Scripted after the entry and before the tap. The client's diamonds must end at the
        // reply's result_num, 75, whatever they were before.
        Script(CustomsIncensePageView.RefreshCommand, data: new JsonObject { ["result_num"] = 75 });
        int fetched = Sent(CustomsHospitalityPageControl.PerfumeCommand);
        Tap(CustomsHospitalityPageLayout.Refresh.Get(reception));
        Assert.Equal(ZhLanguage.GetVariable(CustomsHospitalityPageView.RefreshPriceVariable), RefreshPromptLayout.PriceText.Get(Prompt!).Content);
        Tap(RefreshPromptLayout.Continue.Get(Prompt!));
        Assert.True(World.Driver.PumpUntil(() => Sent(CustomsHospitalityPageControl.PerfumeCommand) > fetched, 5), "the customers were not fetched again");
        Pump(0.5);
        Assert.Equal(75, UserPlayer.Instance.Masonry);
        Assert.False(DialogShown);
    }

    /// <summary>
    /// The real server refuses here, because one diamond does not cover the price. Neither side may
    /// change: the client keeps its figure and sends no new request for customers, and the server
    /// still stores 1.
    /// </summary>
    [Fact]
    public void A_refused_refresh_shows_the_prompt_and_leaves_the_diamonds()
    {
        var hub = OpenQuickly();
        EditPlayer(p => p.Currencies["diamond"] = 1);
        var reception = EnterReception(hub);
        // Taken after the entry, whose own request for customers would otherwise look like a
        // refetch.
        int diamonds = UserPlayer.Instance.Masonry, fetched = Sent(CustomsHospitalityPageControl.PerfumeCommand);
        Tap(CustomsHospitalityPageLayout.Refresh.Get(reception));
        Tap(RefreshPromptLayout.Continue.Get(Prompt!));
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no error prompt");
        Pump(0.5);
        Assert.Equal((diamonds, fetched), (UserPlayer.Instance.Masonry, Sent(CustomsHospitalityPageControl.PerfumeCommand)));
        // EditPlayer serves as a read here: the callback copies the stored diamonds into this
        // local.
        int stored = 0;
        EditPlayer(p => stored = p.Currency("diamond"));
        Assert.Equal(1, stored);
    }

    /// <summary>
    /// Starts with Rosalind current and Yvette next. After the refusal Yvette moves up to slot 0
    /// and slot 1 empties, which is why the first two slots read true, false.
    /// </summary>
    [Fact]
    public void Refusing_the_current_customer_makes_the_next_current_without_her_greeting()
    {
        var hub = OpenQuickly();
        var reception = EnterReception(hub);
        Assert.Equal(Rosalind, View.mCustomsHospitalityPageInfo!.customs_npc_id.ToString(CultureInfo.InvariantCulture));
        Tap(CustomsHospitalityPageLayout.Refuse.Get(reception));
        // The current customer may be null while the answer is on its way, so the wait allows for
        // that instead of failing.
        Assert.True(World.Driver.PumpUntil(() => View.mCustomsHospitalityPageInfo?.customs_npc_id.ToString(CultureInfo.InvariantCulture) == Yvette, 5), "the next customer is not current");
        Pump(0.3);
        Assert.False(DialogShown);
        Assert.Equal([true, false], SlotsShown(reception).Take(2));
        // Starts false, so the check passes only if the callback ran and found Rosalind gone from
        // the server's list.
        bool gone = false;
        Assert.True(World.Server.EditPlayer(Uid, p => gone = p.PerfumeShop.Customers.All(c => c.NpcId != Rosalind)));
        Assert.True(gone);
    }
}
