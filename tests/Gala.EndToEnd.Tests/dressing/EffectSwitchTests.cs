/*
 * Plays visits to the dressing room by taps against a running server and compares the switch
 * states in three places: the client's maps, the button with the live effects on the doll, and the
 * player state the server keeps. OpenRoom gives the player the two clothes, loads the room, waits
 * for the switch states and undresses the doll; TapCloth then finds and taps a cell, and
 * LeaveWithoutSaving returns to the hub, after which Stored reads what the server kept. The fields
 * hold state for one test only, since xUnit makes a new instance for each. The ready event has to
 * be listened to before the room loads, or the wait for it would miss it.
 */
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Dressing.Effects;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Net;
using Gala.Server.Testing;
using Main.SuitSpace;

namespace Gala.EndToEnd.Tests.Dressing;

/// <summary>
/// The enchant-effect switches of the dressing room against the real server: read when the room opens, shown
/// for the chosen cloth, flipped by the button, sent when the room is left and read back on the next visit.
/// </summary>
public sealed class EffectSwitchTests : DressingRoomTest
{
    /// <summary>A gown with a worn effect and an enchant effect, enchanted; a hat with only an enchant effect, not enchanted.</summary>
    private const int Gown = 1000122, Hat = 1000141;
    /// <summary>
    /// The prefab names double as keys in the doll's effect dictionary, where Live looks them up.
    /// </summary>
    private const string GownGlow = "Eft_Cloth_2_gears_glow", GownGears = "Eft_Cloth_1_gears", HatSparkle = "Eft_Cloth_3_veil_sparkle";

    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;

    private int _roomReady;
    private bool _listening;

    /// <summary>
    /// Subscribes once per test, however often the room is opened. A second subscription would
    /// raise the counter by two for one event, and a test that compares exact counts could no
    /// longer rely on it.
    /// </summary>
    private void CountRoomReady()
    {
        if (_listening) return;
        _listening = true;
        EventDispatch.Instance.AddEvent(HandlerID.Han_ClothRoomInitSet, () => _roomReady++);
    }

    /// <summary>
    /// Keeps a second visit from resetting the clothes and logging in again, so that what the first
    /// visit left behind is what the second one meets.
    /// </summary>
    private bool _owned;

    /// <summary>The two clothes owned, the gown enchanted; the client logs in again to read them.</summary>
    private void OwnEffectClothes()
    {
        if (_owned) return;
        _owned = true;
        EditPlayer(state =>
        {
            state.Clothes[Gown] = new OwnedCloth { Num = 1, IsEnchanted = 1 };
            state.Clothes[Hat] = new OwnedCloth { Num = 1, IsEnchanted = 0 };
        });
        // The edit above changes the server's state only; the login is what brings it to the
        // client. The two assertions after it prove that the enchanted marks arrived, on which the
        // later expectations rest.
        Assert.True(Gala.LocalWorld.FixturePlayer.LoadToHub(World.Driver));
        Assert.True(IconModleMgr.Intante.FindIconId(Gown)!.IsEnchant);
        Assert.False(IconModleMgr.Intante.FindIconId(Hat)!.IsEnchant);
    }

    /// <summary>Opens the room and waits for the switch states; the doll starts bare.</summary>
    private (PartManage Doll, EffectClothManager Switches) OpenRoom(PanelEnum mode = PanelEnum.MianEnum)
    {
        OwnEffectClothes();
        CountRoomReady();
        // Taken before the room loads, so that an event from an earlier visit does not end the
        // wait. On a second visit the counter may stand at 1, and the wait lasts until it reaches
        // 2.
        int before = _roomReady;
        var doll = Open(mode);
        Assert.True(World.Driver.PumpUntil(() => _roomReady > before), "the switch states never arrived");
        Stage.Step();
        doll.ClearPMPC();
        return (doll, doll.SceneObject.GetComponent<EffectClothManager>()!);
    }

    /// <summary>Finds the category (of the first or second menu level) whose grid lists the cloth, and taps its cell.</summary>
    private void TapCloth(int clothId)
    {
        // A cell already on show is tapped directly, without touching the menus. That makes a
        // second call for the same cloth a second tap on the same cell, which takes the cloth off
        // again.
        if (CellOf(clothId) is null && !Search(GameClothLayout.MenuButton, GameClothLayout.MenuButtons, clothId))
            throw new Xunit.Sdk.XunitException($"no category lists {clothId}");
        TestInput.Tap(CellOf(clothId)!.iconFrame!.GetComponent<Button>()!);
        Stage.Step();
    }

    /// <summary>
    /// Taps the category buttons in turn until the cloth's cell shows, and returns false when none
    /// lists it. On success it returns at once and leaves that category open, because the caller
    /// taps the cell next.
    /// </summary>
    private bool Search(ChildPath<Button> buttons, int count, int clothId)
    {
        for (int i = 0; i < count; i++)
        {
            var category = buttons.Get(Room, i);
            // Hidden or disabled buttons are passed over, so count may be the size of the whole
            // layout rather than the number of categories in use.
            if (!category.SceneObject.ActiveInHierarchy || !category.Interactable) continue;
            TestInput.Tap(category);
            Stage.Step(3);
            if (CellOf(clothId) is not null) return true;
            // The second level is searched only from the first: the inner call passes
            // Level2Button, so this comparison fails there and the recursion ends after one step.
            if (buttons == GameClothLayout.MenuButton && GameClothLayout.Level2.Find(Room).ActiveInHierarchy
                && Search(GameClothLayout.Level2Button, GameClothLayout.Level2Buttons, clothId)) return true;
            // After a miss the back button, if it shows, is tapped before the next category is
            // tried.
            if (GameClothLayout.MenuBack.Find(Room).ActiveInHierarchy)
            {
                TestInput.Tap(GameClothLayout.MenuBack.Get(Room));
                Stage.Step();
            }
        }
        return false;
    }

    /// <summary>
    /// Null when no shown cell has this id, which TapCloth and Search take as a reason to look
    /// further.
    /// </summary>
    private static IconView? CellOf(int clothId) => ShownCell(clothId);

    /// <summary>
    /// This one also depends on the parents being active, while the two faces below read only their
    /// own flag. A face can therefore count as shown while the whole button is hidden, which is why
    /// tests check the button as well.
    /// </summary>
    private static bool SwitchShown => GameClothLayout.EffectSwitch.Find(Room).ActiveInHierarchy;
    private static bool OnFaceShown => GameClothLayout.EffectSwitchOn.Find(Room).ActiveSelf;
    private static bool OffFaceShown => GameClothLayout.EffectSwitchOff.Find(Room).ActiveSelf;

    /// <summary>
    /// An effect never created and one already destroyed both count as not live: the key must be
    /// present and its object must still exist.
    /// </summary>
    private static bool Live(PartManage doll, string effect) => doll.PMPCeffect!.ECeffect.TryGetValue(effect, out var obj) && obj.IsAlive();

    /// <summary>
    /// Taps exit button 1 and waits for the hub. The extra 0.3 seconds give the requests sent on
    /// leaving time to be handled before a test reads the server's state.
    /// </summary>
    private void LeaveWithoutSaving()
    {
        TestInput.Tap(GameClothLayout.ExitButton.Get(Room, 1));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain), $"stayed in {Scenes.Active}");
        World.Driver.PumpFor(0.3);
    }

    /// <summary>
    /// The colon after the command keeps a longer command with the same beginning out of the count.
    /// </summary>
    private int SentCount(string command) => Logged.Count(e => e.Message.StartsWith("send " + command + ":", StringComparison.Ordinal));

    private static bool PromptShown => HttpLoop.Instance?.mErrorPromt is { ActiveInHierarchy: true };

    /// <summary>
    /// Reads the server's state through EditPlayer and copies the map inside the callback, so the
    /// result stays as it was at that moment whatever the server changes later.
    /// </summary>
    private Dictionary<string, bool> Stored(Func<PlayerState, Dictionary<string, bool>> part)
    {
        var copy = new Dictionary<string, bool>();
        EditPlayer(state => copy = new(part(state)));
        return copy;
    }

    [Fact]
    public void A_switched_off_effect_is_sent_on_leaving_and_is_off_on_the_next_visit()
    {
        var (doll, _) = OpenRoom();
        TapCloth(Gown);
        Assert.True(SwitchShown);
        // Nothing is stored for the gown yet, so its enchanted mark decides and the switch starts
        // on.
        Assert.True(OnFaceShown && !OffFaceShown);
        Assert.True(Live(doll, GownGlow) && Live(doll, GownGears));

        TestInput.Tap(GameClothLayout.EffectSwitch.Get(Room));
        Stage.Step();
        Assert.True(OffFaceShown && !OnFaceShown);
        Assert.False(Live(doll, GownGlow) || Live(doll, GownGears));
        LeaveWithoutSaving();

        Assert.Equal(1, SentCount("set_enchant_cloth_list"));
        // Only the gown, whose switch was used, is stored. The hat is owned too but was not
        // tapped, so it has no entry.
        Assert.Equal(new Dictionary<string, bool> { ["1000122"] = false }, Stored(s => s.EnchantClothes));

        (doll, var switches) = OpenRoom();
        // This value was loaded by the new visit, and the gown has not been tapped yet, so the off
        // state can only have come from the server.
        Assert.False(switches.effectClothesServerDatas[Gown]);
        TapCloth(Gown);
        Assert.True(SwitchShown && OffFaceShown);
        // Switched off, the cloth shows neither of its effects.
        Assert.False(Live(doll, GownGlow) || Live(doll, GownGears));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Leaving_untouched_sends_empty_lists_and_a_cloth_the_server_lacks_goes_with_its_enchanted_mark()
    {
        // Planted before the first visit, so there is an entry that an empty list could wrongly
        // wipe out.
        EditPlayer(state => state.EnchantClothes[Hat.ToString()] = true);
        OpenRoom();
        LeaveWithoutSaving();
        // The command goes out even though nothing was touched, and the stored entry for the hat
        // survives it: the server merges the list it gets instead of replacing its own.
        Assert.Equal(1, SentCount("set_enchant_cloth_list"));
        Assert.False(PromptShown);
        Assert.Equal(new Dictionary<string, bool> { ["1000141"] = true }, Stored(s => s.EnchantClothes));

        OpenRoom();
        TapCloth(Gown);
        LeaveWithoutSaving();
        // The gown was put on but its switch was left alone. With no stored state, it is sent with
        // its enchanted mark, true, and joins the hat's entry.
        Assert.Equal(new Dictionary<string, bool> { ["1000141"] = true, ["1000122"] = true }, Stored(s => s.EnchantClothes));
    }

    [Fact]
    public void A_cloth_not_enchanted_shows_no_effect_and_its_button_opens_the_enchant_notice()
    {
        var (doll, _) = OpenRoom();
        TapCloth(Hat);
        Assert.True(SwitchShown);
        Assert.False(Live(doll, HatSparkle));
        Assert.True(OffFaceShown && !OnFaceShown);

        TestInput.Tap(GameClothLayout.EffectSwitch.Get(Room));
        Stage.Step();
        // Single makes the test fail if the tap opened no notice and also if it opened two.
        var notice = GameClothLayout.ExitLayer.Find(Room).ChildrenList.Single(c => c.Name.StartsWith("InterviewParty", StringComparison.Ordinal));
        Assert.Equal(Language.Instance.Get(EffectClothManager.NotEnchantedText), SuitBodyPromptLayout.NoticeText.Get(notice).Content);
        // Guards the comparison above, which would also hold if the text id resolved to a blank
        // and the notice showed the same blank.
        Assert.False(string.IsNullOrWhiteSpace(SuitBodyPromptLayout.NoticeText.Get(notice).Content));
        Assert.False(Live(doll, HatSparkle));

        TestInput.Tap(SuitBodyPromptLayout.NoticeClose.Get(notice));
        Stage.Step(2);
        Assert.False(notice.IsAlive());
    }

    [Fact]
    public void A_tapped_worn_icon_hides_the_button_and_a_worn_body_icon_changes_nothing()
    {
        var (_, switches) = OpenRoom();
        TapCloth(Gown);
        Assert.True(SwitchShown);

        // A tap on the worn body type, as the grid tells it.
        switches.SetEffectBtnShow(new IconModle { id = ClothModleMgr.Instance.CurIdiosomaId, kindId = ClothIdiosomaMgr.BodyKind, clothWear = true });
        // The body icon is worn, yet the button still shows and the chosen icon is still the gown:
        // the body kind is ignored instead of replacing the choice.
        Assert.True(SwitchShown);
        Assert.Same(IconModleMgr.Intante.FindIconId(Gown), switches.iconModle);

        // The second tap takes the gown off.
        TapCloth(Gown);
        Assert.False(SwitchShown);
        Assert.Null(switches.iconModle);
    }

    [Fact]
    public void In_the_competition_every_enchanted_cloth_shows_its_effect_and_the_button_stays_hidden()
    {
        // Stored as off on purpose. In the competition the effect must be live in spite of it,
        // which shows that the stored switch is not consulted there.
        EditPlayer(state => state.EnchantClothes[Gown.ToString()] = false);
        var (doll, _) = OpenRoom(PanelEnum.MatchEnum);
        TapCloth(Gown);

        Assert.True(Live(doll, GownGlow));
        Assert.False(SwitchShown);
    }

    [Fact]
    public void An_outfits_states_leave_out_clothes_neither_chosen_nor_owned_and_the_server_keeps_them_for_that_outfit()
    {
        var (_, switches) = OpenRoom();
        // Sets the hat's state straight in the map. The hat is not enchanted, so a true for it in
        // the result can come only from here and not from its mark.
        switches.effectClothesStateDatas[Hat] = true;

        // Raises the event for outfit 3 with three ids. The gown has no state and goes with its
        // enchanted mark, true; the hat goes with the state set above, true; 1999999 has neither a
        // state nor an owner and is left out.
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_GetEnchantSuitList, new List<int> { Gown, Hat, 1999999 }, 3);
        World.Driver.PumpFor(0.3);

        Assert.Equal(1, SentCount("set_enchant_suit_list"));
        var kept = new Dictionary<string, bool>();
        // The server keys the outfits by text, "3", while the client's map uses the number 3.
        EditPlayer(state => kept = new(state.EnchantSuits["3"]));
        Assert.Equal(new Dictionary<string, bool> { ["1000122"] = true, ["1000141"] = true }, kept);

        // The next visit reads them under the outfit's number.
        (_, switches) = OpenRoom();
        Assert.Equal(new Dictionary<int, bool> { [Gown] = true, [Hat] = true }, switches.effectSuitsServerDatas[3]);
    }

    [Fact]
    public void The_reply_fills_both_maps_with_the_chinese_outfits_under_id_times_10_and_skips_members_that_are_no_cloth()
    {
        // A result code of 0 makes this a successful reply with a chosen body. Of the four clothes
        // members "0" and "x" must be dropped, which leaves two; the normal outfit 4 keeps its
        // number and the chinese outfit 5 becomes 5 x 10 = 50.
        World.Server.Faults.Add("get_enchant_clothes_list", Fault.ResultCode(0, JsonNode.Parse("""
            { "clothes": { "1000122": false, "0": true, "x": true, "1000141": true },
              "suits": { "normal": { "4": { "1000122": true, "x": false } }, "chinese": { "5": { "1000141": false } } } }
            """)!.AsObject()));
        var (_, switches) = OpenRoom();

        Assert.Equal(new Dictionary<int, bool> { [Gown] = false, [Hat] = true }, switches.effectClothesServerDatas);
        Assert.Equal(switches.effectClothesServerDatas, switches.effectClothesStateDatas);
        // The maps must be equal but separate: flipping a switch changes the state map, and the
        // server's map has to keep what was read.
        Assert.NotSame(switches.effectClothesServerDatas, switches.effectClothesStateDatas);
        Assert.Equal([4, 50], switches.effectSuitsServerDatas.Keys.Order());
        Assert.Equal(new Dictionary<int, bool> { [Gown] = true }, switches.effectSuitsServerDatas[4]);
        Assert.Equal(new Dictionary<int, bool> { [Hat] = false }, switches.effectSuitsServerDatas[50]);

        // An adventure outfit looks its states up under its id x 10, a chapter outfit under its id.
        var adventure = new IconModle { id = 5, kindId = IconManger.ChapterOutfits };
        switches.iconModle = adventure;
        OldSuitsView.Instance.ThemeType = OldSuitsView.AdventureTheme;
        // Id 5 in the adventure theme looks under 50, where the hat is stored as false, and that
        // wins over the true passed in.
        Assert.False(switches.SuitState(Hat, true));
        OldSuitsView.Instance.ThemeType = OldSuitsView.ChapterTheme;
        // The same id in the chapter theme looks under 5. No outfit has that number, so the false
        // stored under 50 plays no part.
        Assert.True(switches.SuitState(Hat, true));
    }

    [Fact]
    public void An_error_reply_shows_the_prompt_and_raises_nothing()
    {
        World.Server.Faults.Add("get_enchant_clothes_list", Fault.ResultCode(20001));
        OwnEffectClothes();
        CountRoomReady();
        int before = _roomReady;
        // Opened without waiting for the switches: the prompt of the refusal shows only for a while.
        PartModleData.Init();
        // The mode is set after Init and before the scene loads, since the room opens in the mode
        // it finds here.
        PartModleData.instance.plane = PanelEnum.MianEnum;
        Scenes.Load(ScenceName.SNParty);

        Assert.True(World.Driver.PumpUntil(() => PromptShown), "no prompt for the refusal");
        var doll = PartManage.Instance!;
        // Time for a late event to arrive, so that the unchanged counter below means it was not
        // raised at all.
        World.Driver.PumpFor(0.3);
        Assert.Equal(before, _roomReady);
        Assert.Empty(doll.SceneObject.GetComponent<EffectClothManager>()!.effectClothesServerDatas);
    }

    /// <summary>From the hub's dress-up button to a room that has its switch states.</summary>
    private PartManage EnterFromHub()
    {
        int before = _roomReady;
        TestInput.Tap(Gala.Client.Hub.GameMainLayout.DressUp.Get(SceneObject.Find(ScenceName.SNmain)!));
        Assert.True(World.Driver.PumpUntil(() => _roomReady > before && PartManage.Instance is { director: true }, 20), $"in {Scenes.Active}");
        Stage.Step(2);
        return PartManage.Instance!;
    }

    [Fact]
    public void Through_taps_a_dragged_pet_a_switched_off_effect_and_a_star_are_kept_for_the_next_visit()
    {
        // Set before OwnEffectClothes, whose login brings this outfit to the client.
        EditPlayer(state => state.Dress = new Outfit { ClothList = [Pet] });
        OwnEffectClothes();
        CountRoomReady();
        var doll = EnterFromHub();
        var pet = doll.Layer(36)!;
        var petAt = pet.Transform.LocalPosition;

        TestInput.Tap(GameClothLayout.DragTab.Get(Room));
        Stage.Step();
        TestInput.Tap(GameClothLayout.DragEntryFrame.Get(Room, 1));
        Stage.Step();
        // Moves the pointer 80 units along the screen's y axis. Screen and layer units may differ,
        // so the check below asks only that the pet moved.
        TestInput.Drag(TestInput.ScreenPointOf(pet), TestInput.ScreenPointOf(pet) + new System.Numerics.Vector2(0, 80));
        Assert.NotEqual(petAt, pet.Transform.LocalPosition);
        TestInput.Tap(GameClothLayout.CloseDrag.Get(Room));
        Stage.Step();

        // Back to the category menus, which TapCloth needs in order to search.
        TestInput.Tap(GameClothLayout.MenusTab.Get(Room));
        Stage.Step(2);
        Assert.False(GameClothLayout.DragList.Find(Room).Active);
        TapCloth(Gown);
        Assert.True(SwitchShown && OnFaceShown);
        TestInput.Tap(GameClothLayout.EffectSwitch.Get(Room));
        Stage.Step();
        Assert.False(Live(doll, GownGlow));
        var gown = CellOf(Gown)!;
        Assert.True(gown.starBtn!.SceneObject.ActiveInHierarchy);
        TestInput.Tap(gown.starBtn!);
        Stage.Step();
        LeaveWithoutSaving();

        Assert.False(Stored(s => s.EnchantClothes)[Gown.ToString()]);
        Assert.True(Stored(s => s.StarClothes)[Gown.ToString()]);
        // The client still holds the star from the first visit. Clearing it here means that a star
        // seen later was read from the server.
        IconModleMgr.Intante.FindIconId(Gown)!.IsStar = false;
        doll = EnterFromHub();
        var switches = doll.SceneObject.GetComponent<EffectClothManager>()!;
        Assert.False(switches.effectClothesServerDatas[Gown]);
        // The star has a wait of its own, because the ready event speaks only for the switch
        // states.
        Assert.True(World.Driver.PumpUntil(() => IconModleMgr.Intante.FindIconId(Gown)!.IsStar), "the star did not come back");
        TapCloth(Gown);
        Assert.True(SwitchShown && OffFaceShown);
        Assert.False(Live(doll, GownGlow));
        Assert.Empty(Errors);
    }
}
