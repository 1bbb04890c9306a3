/*
 * Drives the fragrance room by taps and compares what the view shows with the client's held counts
 * and the server's stored ones. Enter comes first in each test: it seeds the holdings, opens the
 * reception and taps through to the room, and the Room and RoomView lookups depend on it. Cell and
 * TapCell then turn a material id into taps on its grid cell, while Units reads the number back.
 * Where a test needs a special reply it calls Script before the tap, or before Enter, that sends
 * the request. Scene changes and replies arrive only as time is pumped, so checks that depend on
 * them come after a wait.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Business;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>
/// The fragrance room by taps against the server: choosing units (select, add, the limits, the minus badge),
/// the modulation sent with ten units and taken on the server, its countdown on game time with the price of each
/// started five minutes, the instant finish, the gifts one after another, the replies that fail, and incense making.
/// </summary>
public sealed class FragranceRoomTests : PerfumeTest
{
    /// <summary>
    /// Silk and Lace are material ids, found as rows of the material table. RoseWater is a cloth
    /// id, given as the gift of a modulation and counted through ClothModleMgr.
    /// </summary>
    private const int Silk = 2000001, Lace = 2000002, RoseWater = 1000164;

    /// <summary>
    /// Looked up by name at each read, so it is null until the room has been opened; RoomView may
    /// be read only after that.
    /// </summary>
    private static SceneObject? Room => SceneObject.Find("IncenseFragranceRoom(Clone)");
    private static IncenseFragranceRoomView RoomView => Room!.GetComponent<IncenseFragranceRoomView>()!;

    /// <summary>The room from the reception's fragrance-room button, its first "get_modulate_info" answered.</summary>
    private SceneObject Enter(params (int Material, int Num)[] held)
    {
        // The request count is taken after the reception has opened and before the tap, so the
        // wait below ends only on a request made by entering the room, not on an earlier one.
        var reception = EnterReception(OpenQuickly(held));
        int asked = Sent(CustomsIncensePageControl.ModulateInfoCommand);
        Tap(CustomsHospitalityPageLayout.DesignHouse.Get(reception));
        Assert.True(World.Driver.PumpUntil(() => Room is { ActiveInHierarchy: true } && Sent(CustomsIncensePageControl.ModulateInfoCommand) > asked, 5), "no room");
        Pump(0.5);
        Assert.False(reception.ActiveSelf);
        return Room!;
    }

    /// <summary>The shown cell of a material (the table's order, every material shown at first).</summary>
    private static SceneObject Cell(int material)
    {
        // A row's index in the table is also its cell's index in the grid. A material missing from
        // the table gives -1, and the lookup throws.
        var rows = RoomView.csvt!.GetMadeIncenseOrPerfumeMaterialList();
        return RoomView.perfumeCells[rows.FindIndex(r => r.material_id == material)];
    }

    /// <summary>
    /// The first tap on a cell that is not selected only selects it, so n units take n + 1 taps:
    /// five taps on Silk with 4 held choose 4 units.
    /// </summary>
    private void TapCell(int material, int times = 1)
    {
        for (int i = 0; i < times; i++) Tap(PerfumeItemLayout.Button.Get(Cell(material)));
    }

    /// <summary>
    /// A hidden units badge reads as the empty string, which keeps "no badge" apart from a badge
    /// showing a number.
    /// </summary>
    private static string Units(int material) =>
        PerfumeItemLayout.Units.Find(Cell(material)).ActiveSelf ? PerfumeItemLayout.UnitsText.Get(Cell(material)).Content : "";

    private static string Text(string id) => Language.Instance.Get(id);

    /// <summary>
    /// Called after a tip has been checked: a tip still on screen could satisfy the next check of
    /// TipText without the next tap having raised anything.
    /// </summary>
    private void UntilTipGone()
    {
        World.Driver.PumpUntil(() => TipText is null, 5);
        Pump(0.2);
    }

    [Fact]
    public void The_first_tap_selects_later_taps_add_units_up_to_the_holding_and_ten_and_the_minus_badge_takes_one_away()
    {
        // The holdings let each limit be met alone: Silk stops at the 3 held, while Lace, with 8
        // held, stops at 7 because 3 + 7 makes ten.
        var room = Enter((Silk, 3), (Lace, 8));
        TapCell(Silk);
        Assert.True(PerfumeItemLayout.Frame.Find(Cell(Silk)).ActiveSelf);
        Assert.Equal("", Units(Silk));
        Assert.Equal("A thread steeped in rose water.", IncenseFragranceRoomLayout.Info.Get(room).Content);

        TapCell(Silk, 3);
        Assert.Equal("3", Units(Silk));
        // A fourth unit would pass the 3 held, so the tap raises the tip and leaves the count as
        // it was.
        TapCell(Silk);
        Assert.Equal(Text(IncenseFragranceRoomView.BeyondHeldText), TipText);
        UntilTipGone();
        Assert.Equal("3", Units(Silk));

        // The weight is the units' weights: 3 × 2 and then the lace's 3 each.
        Assert.Equal("6", IncenseFragranceRoomLayout.Weight.Get(room).Content);
        // One tap selects and seven add. The weight becomes 3 × 2 + 7 × 3 = 27.
        TapCell(Lace, 8);
        Assert.Equal(("3", "7"), (Units(Silk), Units(Lace)));
        Assert.Equal("27", IncenseFragranceRoomLayout.Weight.Get(room).Content);
        Assert.True(IncenseFragranceRoomLayout.Ready.Find(room).ActiveSelf);
        Assert.True(Enumerable.Range(0, 10).All(i => IncenseFragranceRoomLayout.Pip.Find(room, i).ActiveSelf));
        // An eighth Lace is held, so only the limit of ten can refuse this tap.
        TapCell(Lace);
        Assert.Equal(Text(IncenseFragranceRoomView.TenChosenText), TipText);
        UntilTipGone();

        // Nine units: the modulate button refuses and sends nothing.
        Tap(PerfumeItemLayout.Minus.Get(Cell(Lace)));
        Assert.Equal("6", Units(Lace));
        Assert.False(IncenseFragranceRoomLayout.Ready.Find(room).ActiveSelf);
        // Pips count from 0, so index 9 is the tenth, the one that goes out when the total falls
        // to nine.
        Assert.False(IncenseFragranceRoomLayout.Pip.Find(room, 9).ActiveSelf);
        Tap(IncenseFragranceRoomLayout.ModulateButton.Get(room));
        Assert.Equal(Text(IncenseFragranceRoomView.FewerThanTenText), TipText);
        UntilTipGone();
        Assert.Equal(0, Sent(CustomsIncensePageControl.ModulateCommand));

        // The minus badge on the last unit: the material leaves the recipe, its cell selected without a frame.
        Tap(PerfumeItemLayout.Minus.Get(Cell(Silk)));
        Tap(PerfumeItemLayout.Minus.Get(Cell(Silk)));
        Tap(PerfumeItemLayout.Minus.Get(Cell(Silk)));
        // At zero units the material's entry is removed from the dictionary, not kept with a count
        // of 0.
        Assert.False(RoomView.mDicReduce.ContainsKey(Silk));
        Assert.False(PerfumeItemLayout.Minus.Find(Cell(Silk)).ActiveSelf);
        Assert.Same(Cell(Silk), RoomView.selectTrans);
        Assert.False(PerfumeItemLayout.Frame.Find(Cell(Silk)).ActiveSelf);
        // The cell stayed selected, so this single tap already adds a unit; on an unselected cell
        // it would only have selected.
        TapCell(Silk);
        Assert.Equal("1", Units(Silk));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Four_and_six_units_modulate_on_the_server_count_down_and_finish_at_once_with_the_gift_shown_before_the_units_clear()
    {
        var room = Enter((Silk, 4), (Lace, 6));
        // One selecting tap each, then 4 and 6 units: exactly ten, which uses up both holdings.
        TapCell(Silk, 5);
        TapCell(Lace, 7);
        Tap(IncenseFragranceRoomLayout.ModulateButton.Get(room));
        Assert.True(World.Driver.PumpUntil(() => IncenseFragranceRoomLayout.UnderWay.Find(room).ActiveSelf, 5), "not under way");
        // EditPlayer is used here only to read. The materials are copied inside the callback, so
        // the comparison works on a snapshot of the server's record.
        Dictionary<int, int>? taken = null;
        EditPlayer(p => taken = p.Modulation?.Materials.ToDictionary());
        Assert.Equal(new Dictionary<int, int> { [Silk] = 4, [Lace] = 6 }, taken);
        // The materials are gone from the server and from the client as soon as the modulation
        // starts, not when it is collected.
        Assert.Equal((0, 0), (Stored(Silk), Stored(Lace)));
        Assert.Equal((0, 0), (ClientHeld(Silk), ClientHeld(Lace)));
        Assert.False(IncenseFragranceRoomLayout.Modulate.Find(room).ActiveSelf);

        // The table's 1800 seconds: six steps of five minutes at 5 diamonds.
        Assert.Equal("x30", IncenseFragranceRoomLayout.Price.Get(room).Content);
        int left = RoomView.countdown;
        // Slightly over two seconds, so that two whole seconds have surely been counted down.
        Pump(2.05);
        Assert.Equal(left - 2, RoomView.countdown);
        // While a modulation runs, the label that showed the weight shows the time left.
        Assert.Equal(CustomsHospitalityPageControl.get_customize_shop_info.LeaveTime(left - 2), IncenseFragranceRoomLayout.Weight.Get(room).Content);
        // While it runs the choice is locked.
        TapCell(Silk);
        Assert.Equal("4", Units(Silk));

        int diamonds = 0;
        // Read before paying; the later read is subtracted from it, so the variable ends as the
        // amount spent, which must equal the 30 in the prompt.
        EditPlayer(p => diamonds = p.Currency("diamond"));
        Tap(IncenseFragranceRoomLayout.Instant.Get(room));
        var prompt = Prompt!;
        Assert.Equal(Language.Instance.Format(IncenseFragranceRoomView.InstantText, "30"), RefreshPromptLayout.Body.Get(prompt).Content);
        int clothBefore = ClothModleMgr.Instance.ClothIdToClothModleGet(RoseWater)!.Num;
        Tap(RefreshPromptLayout.Continue.Get(prompt));
        Assert.True(World.Driver.PumpUntil(() => PopUp is not null, 5), "no gift");
        EditPlayer(p => diamonds -= p.Currency("diamond"));
        Assert.Equal(30, diamonds);
        // The client's count has already risen while the pop-up is still up; it does not wait for
        // the tap.
        Assert.Equal(clothBefore + 1, ClothModleMgr.Instance.ClothIdToClothModleGet(RoseWater)!.Num);
        // The used-up units stay on the grid until the gift has been seen.
        Assert.Equal(10, RoomView.ChosenUnits);
        // The modulation itself is already over here, and only the clearing of the grid waits for
        // the pop-up.
        Assert.False(RoomView.isCreatting);
        Pump(1.2);
        TestInput.Tap(PopUp!.SceneObject);
        Stage.Step(2);
        Assert.True(World.Driver.PumpUntil(() => RoomView.ChosenUnits == 0, 5), "the units stayed");
        Assert.True(IncenseFragranceRoomLayout.Modulate.Find(room).ActiveSelf);
        Assert.Empty(Errors);
    }

    private static string NameOf(int cloth) => ClothModleMgr.Instance.ClothIdToClothModleGet(cloth)?.CCDname ?? "";

    /// <summary>The cloth pop-up on screen, wherever its parent put it.</summary>
    private static TaskClothReward? PopUp =>
        (GameObjectDont.GDInstance is { } root ? SceneObject.Walk(root.SceneObject) : [])
            .Concat(SceneObject.Find(ScenceName.SNmain) is { } hub ? SceneObject.Walk(hub) : [])
            .Select(o => o.GetComponent<TaskClothReward>()).FirstOrDefault(r => r is not null && r.SceneObject.ActiveInHierarchy);

    [Fact]
    public void A_refused_modulation_leaves_the_room_idle_with_its_choice_and_a_refused_collection_keeps_the_modulation()
    {
        var room = Enter((Silk, 10));
        TapCell(Silk, 11);
        // The scripted refusal answers one request only: the second tap on the button, further
        // down, gets the server's own answer and starts the modulation.
        Script(CustomsIncensePageControl.ModulateCommand, result: Gala.Server.Protocol.ResultCodes.ModulationUnderWay);
        Tap(IncenseFragranceRoomLayout.ModulateButton.Get(room));
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no error prompt");
        Assert.False(RoomView.isCreatting);
        Assert.Equal("10", Units(Silk));
        Assert.Equal(10, Stored(Silk));

        // The first prompt has to be gone before the next refusal, or the later wait for
        // ErrorPromptShown could be met by the old one.
        UntilThePromptHasGone();
        Tap(IncenseFragranceRoomLayout.ModulateButton.Get(room));
        Assert.True(World.Driver.PumpUntil(() => IncenseFragranceRoomLayout.UnderWay.Find(room).ActiveSelf, 5), "not under way");
        Script(CustomsIncensePageControl.ModulateResultCommand, result: Gala.Server.Protocol.ResultCodes.DiamondsShort);
        Tap(IncenseFragranceRoomLayout.Instant.Get(room));
        Tap(RefreshPromptLayout.Continue.Get(Prompt!));
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown && Sent(CustomsIncensePageControl.ModulateResultCommand) == 1, 5), "no refusal");
        // A refused collection changes nothing on the client: the room is still under way and the
        // ten units stay on the grid.
        Assert.True(RoomView.isCreatting);
        Assert.True(IncenseFragranceRoomLayout.UnderWay.Find(room).ActiveSelf);
        Assert.Equal(10, RoomView.ChosenUnits);
    }

    [Fact]
    public void A_modulation_found_at_entry_shows_its_units_and_one_that_runs_out_offers_the_collection()
    {
        // Scripted before Enter because the room asks for this on opening. The reply describes a
        // running modulation of ten Silk with 2 seconds left.
        Script(CustomsIncensePageControl.ModulateInfoCommand, data: new JsonObject
        {
            ["1"] = new JsonObject { ["status"] = 0, ["countdown"] = 2, ["materials"] = new JsonObject { [Silk.ToString(CultureInfo.InvariantCulture)] = 10 } },
        });
        // She holds no Silk, so the ten units shown can only come from the reply.
        var room = Enter((Silk, 0));
        Assert.True(RoomView.isCreatting);
        Assert.Equal("10", Units(Silk));
        // A started step of five minutes costs the full 5 diamonds, so even 2 seconds cost x5.
        Assert.Equal("x5", IncenseFragranceRoomLayout.Price.Get(room).Content);
        Pump(2.5);
        // Once the 2 seconds have run out the status turns to 1, and the idle panel returns with
        // its button labelled for collecting.
        Assert.Equal(1, RoomView.status);
        Assert.True(IncenseFragranceRoomLayout.Modulate.Find(room).ActiveSelf);
        Assert.False(IncenseFragranceRoomLayout.UnderWay.Find(room).ActiveSelf);
        Assert.Equal(Text(IncenseFragranceRoomView.CollectLabelText), IncenseFragranceRoomLayout.ModulateLabel.Get(room).Content);
    }

    [Fact]
    public void Gifts_show_last_first_one_per_pop_up_a_gift_of_no_reward_kind_is_passed_over_and_the_units_clear_after_the_last()
    {
        var room = Enter((Silk, 10));
        TapCell(Silk, 11);
        Tap(IncenseFragranceRoomLayout.ModulateButton.Get(room));
        Assert.True(World.Driver.PumpUntil(() => IncenseFragranceRoomLayout.UnderWay.Find(room).ActiveSelf, 5), "not under way");
        // Changes the end time in the server's record only. The client already has its countdown,
        // so the instant button is still there to tap.
        EditPlayer(p => p.Modulation!.EndsAt = 0);
        Script(CustomsIncensePageControl.ModulateResultCommand, data: new JsonObject
        {
            ["gifts"] = new JsonArray(
                new JsonObject { ["type"] = "cloth", ["id"] = RoseWater, ["num"] = 1 },
                new JsonObject { ["type"] = "no_such_kind", ["id"] = 1, ["num"] = 1 },
                new JsonObject { ["type"] = "cloth", ["id"] = 1000166, ["num"] = 1 }),
        });
        Tap(IncenseFragranceRoomLayout.Instant.Get(room));
        Tap(RefreshPromptLayout.Continue.Get(Prompt!));
        Assert.True(World.Driver.PumpUntil(() => PopUp is not null, 5), "no gift");
        // 1000166 is the last gift in the list and must be the first one shown.
        Assert.Equal(NameOf(1000166), TaskClothRewardLayout.Name.Get(PopUp!.SceneObject).Content);
        Pump(1.2);
        TestInput.Tap(PopUp!.SceneObject);
        Stage.Step(2);
        // The gift of no kind is passed over at once: the next pop-up is the first gift's.
        Assert.True(World.Driver.PumpUntil(() => PopUp is { } shown && TaskClothRewardLayout.Name.Get(shown.SceneObject).Content == NameOf(RoseWater), 5), "the first gift never showed");
        // One gift is still on screen, so the units must not have cleared yet.
        Assert.Equal(10, RoomView.ChosenUnits);
        Pump(1.2);
        TestInput.Tap(PopUp!.SceneObject);
        Stage.Step(2);
        Assert.True(World.Driver.PumpUntil(() => RoomView.ChosenUnits == 0, 5), "the units stayed after the last gift");
    }

    [Fact]
    public void The_show_all_switch_leaves_out_what_she_does_not_hold_and_the_instructions_follow_the_tab()
    {
        // Lace is seeded with 0 so that the switch has a material to hide, while Silk with 2 must
        // stay in both states.
        var room = Enter((Silk, 2), (Lace, 0));
        Assert.True(Cell(Lace).ActiveSelf);
        Tap(IncenseFragranceRoomLayout.ShowAll.Get(room));
        Assert.False(RoomView.isAllShow);
        Assert.True(Cell(Silk).ActiveSelf);
        Assert.False(Cell(Lace).ActiveSelf);
        Tap(IncenseFragranceRoomLayout.ShowAll.Get(room));
        Assert.True(Cell(Lace).ActiveSelf);

        Tap(IncenseFragranceRoomLayout.Help.Get(room));
        var instructions = IncenseFragranceRoomLayout.Instructions.Find(room);
        Assert.True(instructions.ActiveSelf);
        Assert.Equal(Text(IncenseFragranceRoomView.PerfumePlayText), IncenseFragranceRoomLayout.InstructionsText.Get(room).mMailInfo!.Content);
        Tap(IncenseFragranceRoomLayout.InstructionsClose.Get(room));
        Assert.False(instructions.ActiveSelf);
        // The panel and its text field are shared by both tabs, so Help is tapped again after the
        // change of tab before the text is read.
        Tap(IncenseFragranceRoomLayout.IncenseTab.Get(room));
        Tap(IncenseFragranceRoomLayout.Help.Get(room));
        Assert.Equal(Text(IncenseFragranceRoomView.IncensePlayText), IncenseFragranceRoomLayout.InstructionsText.Get(room).mMailInfo!.Content);
    }
}
