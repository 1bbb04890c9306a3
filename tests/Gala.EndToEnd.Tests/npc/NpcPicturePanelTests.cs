/*
 * Drives the NPC pictures panel against a running server, from the button that opens it to the
 * stored result of unlocking and using a picture. ShowCard is the common start: it writes the
 * player's state on the server, loads it into the client, assembles a small card with its panel
 * and waits for the picture data. Tests then tap, pump until the panel's isServer flag drops, and
 * compare three places that must agree: the panel, the client's player and the server's stored
 * player. Faults queued on the server produce the refused and the slow answers.
 */
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Client.Npc.Ravelle;
using Gala.Engine;
using Gala.Server.Net;
using Gala.Server.Testing;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Npc;

/// <summary>
/// The shipped alternative pictures panel against the real server, opened from a pictures button that the
/// NPC card would hold, and played through taps: the button's rule, the icons, unlocking and using a picture.
/// </summary>
public sealed class NpcPicturePanelTests : ProtocolTest
{
    // Lady Celeste offers the picture 4100040 for 30 hearts, carried by the partner cloth 1000181; her
    // pictures button opens from favour level 5.
    private const string Celeste = "4000040", Picture = "4100040";
    private const int Partner = 1000181;
    private string _uid = "";
    private SceneObject _canvas = null!;
    private NpcChangeBtnShowManager _entry = null!;
    private NpcChangeManager _panel = null!;
    /// <summary>
    /// Each id raised through npcImageChangeInNpcDisplay, in order, so the last entry is the
    /// picture the card was most recently told to show.
    /// </summary>
    private readonly List<string> _cardShows = [];

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        _uid = LogIn();
        PlaceShippedRoot();
        Game.ModleMate.InitClear.InitReset();
        // Set after InitReset, so that nothing the reset does can drop it. The same uid is the key
        // under which Store edits the player on the server.
        UserPlayer.Instance.uid = _uid;
        Language.LanguageInit();
        Language.LaZH = "English";
        _canvas = new SceneObject("Canvas");
        _canvas.AddComponent<Canvas>();
        _canvas.AddComponent<CanvasScaler>();
        _canvas.AddComponent<GraphicRaycaster>();
        NpcEvent.npcImageChangeInNpcDisplay += _cardShows.Add;
    }

    /// <summary>
    /// Edits the player the server holds, not the client's copy. The test fails here if the server
    /// reports that the edit didn't happen.
    /// </summary>
    private void Store(Action<PlayerState> change) => Assert.True(Server.EditPlayer(long.Parse(_uid), change));

    /// <summary>
    /// Reads through an edit that changes nothing and only lets the state out. It asks the server
    /// afresh on each call, so it can serve as a PumpUntil condition.
    /// </summary>
    private PlayerState Stored()
    {
        PlayerState? state = null;
        Store(s => state = s);
        return state!;
    }

    private NpcModle LoadNpc()
    {
        // The request answers through a callback, so the stage is pumped until it has run; only
        // then does the NPC carry the relation stored on the server.
        bool done = false;
        new SceneObject("NpcInfo").AddComponent<HttpNpcInfo>().MsgSendCheak(() => done = true);
        Assert.True(PumpUntil(() => done));
        return NpcModleMgr.Instance.GetNpcModle(Celeste)!;
    }

    /// <summary>The card's least form: the pictures button with its manager, and the panel it opens.</summary>
    private NpcModle ShowCard(int level, int hearts, bool ownPartner = true, string? slots = null, string? threshold = null)
    {
        // Has to precede LoadNpc, which carries these values to the client.
        Store(s =>
        {
            s.Npcs[Celeste] = new NpcRelation { FavorLevel = level, Favor = 10 };
            s.Currencies["heart"] = hearts;
        });
        var npc = LoadNpc();
        // These two override the shipped values on the client's NPC only. Null keeps what the
        // table says, while an empty threshold is a value in itself and means that no opening
        // level is set.
        if (slots is not null) npc.npc_set_change_id = slots;
        if (threshold is not null) npc.npcfavor_open_npc_set_change = threshold;
        if (ownPartner) NpcEventDatasMgr.Instance.AddNpcPartner(Partner);

        var card = new SceneObject("Card", _canvas.Transform);
        // The card stays inactive while it is put together, so the manager doesn't go live before
        // its button and panel are assigned. It is activated only after that, and the NPC is
        // announced last, when the manager can be listening.
        card.SetActive(false);
        var open = new SceneObject("Pictures", card.Transform);
        // A plain stand-in button: a white image is what the layout check takes for a missing picture.
        open.AddComponent<Image>().Color = Color.FromBytes(0xC8, 0x5A, 0x8A);
        _entry = card.AddComponent<NpcChangeBtnShowManager>();
        _entry.btn_Open = open.AddComponent<Button>();
        var panelObject = HttpInitCreat.InitHttpInitCreat(NpcChangeManagerLayout.Template, _canvas.Transform, System.Numerics.Vector3.Zero, 0)!;
        _panel = NpcChangeManagerLayout.Root.Get(panelObject);
        panelObject.SetActive(false);
        _entry.panel = _panel;
        card.SetActive(true);
        NpcEvent.getNpcData?.Invoke(npc);
        // httpData is null until the server has answered, and the button's state and the icons are
        // read from the tests only after that.
        Assert.True(PumpUntil(() => _entry.httpData is not null), "npc_change_image_data had no answer");
        Stage.Step();
        return npc;
    }

    private void Tap(SceneObject target)
    {
        TestInput.Tap(target);
        Stage.Step();
    }

    private void Tap(Component c) => Tap(c.SceneObject);

    private SceneObject PanelObject => _panel.SceneObject;
    private NpcImgeIcon Icon(string id) => _panel.icons[id];
    /// <summary>
    /// Asks for the whole hierarchy, so an element that is active itself but sits under a hidden
    /// parent counts as not shown.
    /// </summary>
    private bool Shows(ChildPath path) => path.Find(PanelObject).ActiveInHierarchy;
    private bool Shows<T>(ChildPath<T> path) where T : Component => path.Find(PanelObject).ActiveInHierarchy;

    [Theory]
    [InlineData(4, null, false)]
    [InlineData(5, null, true)]
    [InlineData(9, null, true)]
    [InlineData(1, "", true)]
    public void The_pictures_button_shows_from_the_npc_s_opening_level_or_always_without_one(int level, string? threshold, bool shown)
    {
        ShowCard(level, 0, threshold: threshold);

        // Celeste opens at level 5: level 4 hides the button, 5 and 9 show it. With the threshold
        // emptied even level 1 is enough.
        Assert.Equal(shown, _entry.btn_Open!.SceneObject.ActiveSelf);
        Assert.Equal(level, _entry.httpData!.favorLevel);
        // The card is told the picture in use: none chosen, the NPC's own.
        Assert.Equal([Celeste], _cardShows);
    }

    [Fact]
    public void Opening_shows_one_icon_per_picture_and_numbered_placeholders_and_starts_on_the_own_picture_in_use()
    {
        // Three slots separated by semicolons: the first is a real picture and keeps its id as the
        // key, the two zeros become placeholders keyed "1" and "2".
        ShowCard(5, 100, slots: Picture + ";0;0");
        Tap(_entry.btn_Open!);

        Assert.True(PanelObject.ActiveSelf);
        Assert.Equal([Picture, "1", "2"], _panel.icons.Keys);
        Assert.Equal([NpcImgeIcon.PlaceholderName, NpcImgeIcon.PlaceholderName], new[] { "1", "2" }.Select(id => Icon(id).iconName!.Content));
        Assert.Equal(ButtonState.ToUnlockingImage, Icon(Picture).btnState);
        Assert.True(NpcImgeIconLayout.Lock.Find(Icon(Picture).SceneObject).ActiveSelf);
        Assert.Equal("100", NpcChangeManagerLayout.Hearts.Get(PanelObject).Content);
        // No icon has been tapped yet, so the buttons describe the NPC's own picture, which is in
        // use and has nothing to unlock.
        Assert.True(Shows(NpcChangeManagerLayout.Used));
        Assert.False(Shows(NpcChangeManagerLayout.Unlock));

        // A placeholder tapped twice opens and closes the not-released view, and offers no button.
        Tap(Icon("1"));
        Assert.True(Shows(NpcChangeManagerLayout.NotReleased));
        Assert.False(Shows(NpcChangeManagerLayout.Used) || Shows(NpcChangeManagerLayout.Unlock) || Shows(NpcChangeManagerLayout.ToUse));
        Tap(Icon("1"));
        Assert.False(Shows(NpcChangeManagerLayout.NotReleased));
    }

    [Fact]
    public void Unlocking_for_hearts_then_using_the_picture_round_trips_and_the_card_follows()
    {
        ShowCard(5, 100);
        // Marks the log here, so that the check for warnings at the end covers the panel's work
        // and not the set-up.
        int before = Logged.Length;
        Tap(_entry.btn_Open!);

        Tap(Icon(Picture));
        Assert.Equal("30", NpcChangeManagerLayout.Price.Get(PanelObject).Content);
        Assert.True(Shows(NpcChangeManagerLayout.Unlock));
        Tap(NpcChangeManagerLayout.Unlock.Get(PanelObject));
        // isServer stays true while a request of the panel is under way; its fall is the sign that
        // the answer has been handled.
        Assert.True(PumpUntil(() => !_panel.isServer), "npc_open_image had no answer");
        Stage.Step();

        // 100 hearts less the price of 30. The panel's figure and the stored balance are checked
        // separately, since one could change without the other.
        Assert.Equal("70", NpcChangeManagerLayout.Hearts.Get(PanelObject).Content);
        Assert.Equal(ButtonState.ToUse, Icon(Picture).btnState);
        Assert.Equal(70, Stored().Currency("heart"));
        Assert.Equal([Picture], _entry.httpData!.npcImageList);
        Assert.True(Shows(NpcChangeManagerLayout.ToUse));

        Tap(NpcChangeManagerLayout.ToUse.Get(PanelObject));
        Assert.True(PumpUntil(() => !_panel.isServer), "npc_use_image had no answer");
        Stage.Step();

        Assert.Equal(ButtonState.AlreadyUsed, Icon(Picture).btnState);
        Assert.True(Shows(NpcChangeManagerLayout.Used));
        Assert.Equal(Picture, Stored().NpcImages[Celeste]);
        Assert.Equal(Picture, UserPlayer.Instance.Npc_Image_List[Celeste]);
        // Earlier entries come from showing the card, so only the last one tells what it shows
        // now.
        Assert.Equal(Picture, _cardShows[^1]);
        Assert.DoesNotContain(Logged.Skip(before), e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Too_few_hearts_show_the_notice_for_two_seconds_and_change_nothing()
    {
        // 10 hearts against a price of 30. The unlock button is still offered, and the shortage
        // shows only after it is pressed.
        ShowCard(5, 10);
        Tap(_entry.btn_Open!);
        Tap(Icon(Picture));
        Tap(NpcChangeManagerLayout.Unlock.Get(PanelObject));
        Assert.True(PumpUntil(() => !_panel.isServer));
        Stage.Step();

        Assert.True(Shows(NpcChangeManagerLayout.HeartsShort));
        Assert.Equal(ButtonState.ToUnlockingImage, Icon(Picture).btnState);
        Assert.Equal("10", NpcChangeManagerLayout.Hearts.Get(PanelObject).Content);
        // Just past the notice's two seconds, so it must have hidden itself without a tap.
        Stage.Current.StepSeconds(2.1);
        Assert.False(Shows(NpcChangeManagerLayout.HeartsShort));
    }

    [Theory]
    [InlineData(80002)]
    [InlineData(70001)]
    public void A_use_refused_with_any_code_changes_nothing_and_the_buttons_work_again(int code)
    {
        // Already unlocked on the server before the card loads, so the icon starts at ToUse and no
        // hearts are needed.
        Store(s => s.NpcPicturesUnlocked[Celeste] = [Picture]);
        ShowCard(5, 0);
        Tap(_entry.btn_Open!);
        Tap(Icon(Picture));
        Server.Faults.Add("npc_use_image", Fault.ResultCode(code));

        Tap(NpcChangeManagerLayout.ToUse.Get(PanelObject));
        // Waits for both: the queued fault must have been used up, which shows that the request
        // reached the server, and the panel must be free again. With no fault left, the second
        // press below gets the ordinary answer.
        Assert.True(PumpUntil(() => !_panel.isServer && Server.Faults.Pending("npc_use_image") == 0));
        Stage.Step();

        Assert.Equal(ButtonState.ToUse, Icon(Picture).btnState);
        // The NPC's own picture goes by the NPC's id, so Celeste here means that the picture in
        // use is unchanged.
        Assert.Equal(Celeste, _panel.aleadyUsedId);
        Assert.False(UserPlayer.Instance.Npc_Image_List.ContainsKey(Celeste));
        // A second press is sent and now succeeds.
        Tap(NpcChangeManagerLayout.ToUse.Get(PanelObject));
        Assert.True(PumpUntil(() => Stored().NpcImages.GetValueOrDefault(Celeste) == Picture));
    }

    [Fact]
    public void Reopening_the_panel_ends_a_pending_unlock_so_the_buttons_never_stay_dead()
    {
        ShowCard(5, 100);
        Tap(_entry.btn_Open!);
        Tap(Icon(Picture));
        // Holds the answer back for half a second, long enough to close and reopen the panel while
        // the request is still open.
        Server.Faults.Add("npc_open_image", Fault.Wait(TimeSpan.FromSeconds(0.5)));
        Tap(NpcChangeManagerLayout.Unlock.Get(PanelObject));
        // Makes sure the request really is pending; otherwise the reopening below would prove
        // nothing.
        Assert.True(_panel.isServer);

        Tap(NpcChangeManagerLayout.Return.Get(PanelObject));
        Assert.False(PanelObject.ActiveSelf);
        Tap(_entry.btn_Open!);

        // The rebuilt panel does not wait on the last opening's request.
        Assert.False(_panel.isServer);
        Tap(Icon(Picture));
        Assert.True(Shows(NpcChangeManagerLayout.Unlock));
        // Closing the panel doesn't recall the request: the server still carries out the unlock
        // and takes the 30 hearts.
        Assert.True(PumpUntil(() => Stored().Currency("heart") == 70));
    }

    [Fact]
    public void A_long_press_opens_the_information_until_release_and_gives_no_click_and_a_drag_gives_nothing()
    {
        ShowCard(5, 100);
        Tap(_entry.btn_Open!);
        var icon = Icon(Picture).SceneObject;
        var at = TestInput.ScreenPointOf(icon);

        // Pointer down and up are fed separately, because a tap would release too early. The 0.6
        // seconds in between are enough to count as a long press.
        InputFeed.PointerDown(at);
        Stage.Step();
        Stage.Current.StepSeconds(0.6);
        Assert.True(Shows(NpcChangeManagerLayout.Introduction));
        InputFeed.PointerUp(at);
        Stage.Step();
        Assert.False(Shows(NpcChangeManagerLayout.Introduction));
        // IsWorking marks a selected icon, so false here means that the release wasn't also taken
        // for a click.
        Assert.False(Icon(Picture).IsWorking);

        TestInput.Drag(icon, new System.Numerics.Vector2(120, 0));
        Stage.Step();
        Assert.False(Icon(Picture).IsWorking);
        Assert.False(Shows(NpcChangeManagerLayout.Introduction));

        // The counter-check: an ordinary tap does select this icon, so the false results above
        // came from the gestures and not from an icon that ignores input.
        Tap(icon);
        Assert.True(Icon(Picture).IsWorking);
    }
}
