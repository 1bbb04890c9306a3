/*
 * Drives the player information page end to end: each test prepares a player on the server,
 * reaches the hub, builds the page and works it through simulated taps and typing. Open does that
 * set-up and leaves the page in _page, which Page, Dialog and the later steps read, so it or a
 * hand-built page must come first. Server answers arrive over pumped frames, so a test pumps until
 * a result shows, or for a set time when nothing should happen. Outcomes are compared in the
 * client's UserPlayer and in the server's stored player, and Script puts a chosen answer in place
 * of the server's own.
 */
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Hub.Vip;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Engine.Desktop.Host;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>
/// The player information page in the player window she opens from the fixture player's hub by its portrait,
/// against the real server: rename, introduction, gift codes, the VIP view, logout.
/// </summary>
public sealed class PlayerInfoPageTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    private PlayerInfoPlane _page = null!;
    /// <summary>
    /// Null until PlayerInfoGet has built the page, so this may be read only after Open or a direct
    /// build.
    /// </summary>
    private SceneObject Page => _page.game!;

    /// <summary>
    /// The edit runs after the nickname is set, so a test can override it, and both are stored
    /// before Reach goes to the hub. beforeBuild runs between the hub and the page, the last moment
    /// to change what the page reads while it is being built.
    /// </summary>
    private void Open(Action<Gala.Server.Net.PlayerState>? edit = null, Action? beforeBuild = null)
    {
        EditPlayer(p =>
        {
            p.Nickname = "Mira";
            edit?.Invoke(p);
        });
        Reach();
        beforeBuild?.Invoke();
        _page = OpenInformationPage();
    }

    /// <summary>
    /// Uses EditPlayer as a reader: the callback changes nothing and only hands out the server's
    /// player. It relies on the callback having run by the time EditPlayer returns, or the result
    /// would be null.
    /// </summary>
    private Gala.Server.Net.PlayerState Stored()
    {
        Gala.Server.Net.PlayerState? seen = null;
        EditPlayer(p => seen = p);
        return seen!;
    }

    private static string Text(string id) => Language.Instance.Get(id);

    // The tips too that have hidden themselves again: pumped frames run the game's clock past a tip's 2 s.
    private static IEnumerable<string> Shown() =>
        SceneObject.Find(GameObjectDont.RootName + "/InitMgr/Tips")!.GetComponentsInChildren<Text>(true).Select(t => t.Content);

    /// <summary>
    /// Renaming and gift codes share this one dialog, so the button that opened it decides what
    /// Confirm does. Read it only after a tap on one of the two.
    /// </summary>
    private SceneObject Dialog => _page.changeName!;

    /// <summary>
    /// The step after the tap gives the game a frame to act on it, so callers can look at the
    /// result straight away.
    /// </summary>
    private void Tap(Component c)
    {
        AfterTheHold();
        TestInput.Tap(c);
        Stage.Step();
    }

    /// <summary>
    /// The tap gives the field the focus first, because TestInput.Type names no target.
    /// </summary>
    private void TypeInto(InputField field, string text)
    {
        Tap(field);
        TestInput.Type(text);
    }

    [Fact]
    public void The_page_shows_her_nickname_level_id_and_vip_badge()
    {
        Open(p => p.Vip.Level = 12);
        Assert.Equal(UserPlayer.Instance.Nick, PlayerInfoPlaneLayout.Nick.Get(Page).Content);
        Assert.Equal("ID: " + UserPlayer.Instance.uid.Split('#')[0], PlayerInfoPlaneLayout.PlayerId.Get(Page).Content);
        // A stored level of 12 must read as 2 next to the svip sprite, so the label is not the raw
        // level.
        Assert.Equal("2", PlayerInfoPlaneLayout.VipLevel.Get(Page).Content);
        Assert.Equal("1_svip_8_7", PlayerInfoPlaneLayout.VipHolder.Get(Page).Sprite!.Name);
        Assert.Equal(Text("101124"), PlayerInfoPlaneLayout.VipLabel.Get(Page).Content);
        Assert.NotNull(PlayerInfoPlaneLayout.PortraitImage.Get(Page).Material);
        Assert.False(PlayerInfoPlaneLayout.HiddenLabel.Get(Page).SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Builds the page by hand because the uid and the gift code variable have to be in place after
    /// the hub has loaded and before the page reads them. With "12345#7" the label must stop at
    /// "12345", and a variable of "0" must hide the button.
    /// </summary>
    [Fact]
    public void A_uid_shows_up_to_its_first_hash_and_a_closed_gift_code_hides_its_button()
    {
        Reach();
        UserPlayer.Instance.uid = "12345#7";
        ZhLanguage.mDicZhVariable![PlayerInfoPlane.GiftCodeVariable] = "0";
        var window = new SceneObject("PlayerWindow");
        _page = new PlayerInfoPlane();
        _page.PlayerInfoGet(window.Transform);

        Assert.Equal("ID: " + "12345", PlayerInfoPlaneLayout.PlayerId.Get(Page).Content);
        Assert.False(PlayerInfoPlaneLayout.GiftCode.Get(Page).SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_new_nickname_is_bought_with_diamonds_the_server_takes()
    {
        Open(p => p.Currencies["diamond"] = 800);
        Tap(PlayerInfoPlaneLayout.Rename.Get(Page));
        Assert.Equal(ZhLanguage.GetVariable(PlayerInfoPlane.PriceVariable), ChangeUserNameLayout.Price.Get(Dialog).Content);

        TypeInto(ChangeUserNameLayout.Field.Get(Dialog), "Celestine");
        Tap(ChangeUserNameLayout.Confirm.Get(Dialog));
        // The new name reaches the client only with the server's answer, so the test pumps until
        // it does before checking the label, the diamonds and the stored player.
        Assert.True(World.Driver.PumpUntil(() => UserPlayer.Instance.Nick == "Celestine"));

        Assert.Equal("Celestine", PlayerInfoPlaneLayout.Nick.Get(Page).Content);
        Assert.Equal(800 - PlayerInfoPlane.Price, UserPlayer.Instance.Masonry);
        var stored = Stored();
        Assert.Equal(("Celestine", 800 - PlayerInfoPlane.Price), (stored.Nickname, stored.Currency("diamond")));
        Assert.False(Dialog.ActiveSelf);
    }

    /// <summary>
    /// Four refusals: an empty field, her present nickname (null stands for it, as it is known only
    /// at run time), too few diamonds, and a forbidden word. In the last the field itself is
    /// rewritten, "Xadminy" becoming "X***y", so the mask is three stars whatever the word's length
    /// of five.
    /// </summary>
    [Theory]
    [InlineData(800, "", "20030", "")]
    [InlineData(800, null, "20030", null)]
    [InlineData(100, "Celestine", "21201", "Celestine")]
    [InlineData(800, "Xadminy", "20154", "X***y")]
    public void A_refused_nickname_is_not_sent(int diamonds, string? name, string text, string? field)
    {
        Open(p => p.Currencies["diamond"] = diamonds);
        string before = UserPlayer.Instance.Nick;
        name ??= before;
        Tap(PlayerInfoPlaneLayout.Rename.Get(Page));
        if (name.Length > 0) TypeInto(ChangeUserNameLayout.Field.Get(Dialog), name);
        Tap(ChangeUserNameLayout.Confirm.Get(Dialog));
        // Nothing can be awaited when no request is expected, so a set time is pumped to let a
        // wrongly sent one reach the server before the stored player is compared.
        Pump(0.3);

        Assert.Contains(Text(text), Shown());
        Assert.Equal(field ?? before, ChangeUserNameLayout.Field.Get(Dialog).Text);
        Assert.Equal((before, diamonds), (Stored().Nickname, Stored().Currency("diamond")));
    }

    /// <summary>
    /// The variable is removed after the page is built, so the price and its line must be looked up
    /// when needed and not kept from the build. The cost falls back to 500 while the line stays
    /// empty.
    /// </summary>
    [Fact]
    public void Without_the_price_variable_a_nickname_costs_500_and_the_price_line_is_empty()
    {
        Open();
        ZhLanguage.mDicZhVariable!.Remove(PlayerInfoPlane.PriceVariable);
        Tap(PlayerInfoPlaneLayout.Rename.Get(Page));
        Assert.Equal(500, PlayerInfoPlane.Price);
        Assert.Equal("", ChangeUserNameLayout.Price.Get(Dialog).Content);
    }

    [Fact]
    public void A_new_introduction_is_stored_an_unchanged_one_is_not_sent_and_an_error_falls_back()
    {
        Open();
        var field = PlayerInfoPlaneLayout.Introduction.Get(Page);
        TypeInto(field, " at the opera");
        TestInput.PressKey(Key.Return);
        Stage.Step();
        // The text is read back from the field because what was typed may have joined an
        // introduction already there.
        string typed = field.Text;
        Assert.True(World.Driver.PumpUntil(() => UserPlayer.Instance.infoContent == typed));
        Assert.Equal(typed, Stored().SelfIntroduction);

        // The scripted error doubles as a probe: it is used up by the next
        // change_self_introduction request. One still pending after Return on unchanged text
        // proves that nothing was sent, and the same error then answers the real change below.
        Script("change_self_introduction", 19003);
        Tap(field);
        TestInput.PressKey(Key.Return);
        Pump(0.3);
        Assert.Equal(1, World.Server.Script.Pending("change_self_introduction"));

        TestInput.Type("!");
        Tap(field);
        TestInput.Type("?");
        TestInput.PressKey(Key.Return);
        // After the error the client shows the text of la_20134 as her introduction, while the
        // server keeps the earlier one.
        Assert.True(World.Driver.PumpUntil(() => UserPlayer.Instance.infoContent == Text(PlayerInfoPlane.la_20134)));
        Assert.Equal(typed, Stored().SelfIntroduction);
    }

    [Fact]
    public void A_gift_code_is_redeemed_once_its_rewards_shown_one_after_another_and_stored()
    {
        Open();
        int coins = UserPlayer.Instance.Coin;
        Tap(PlayerInfoPlaneLayout.GiftCode.Get(Page));
        Tap(ChangeUserNameLayout.Confirm.Get(Dialog));
        Pump(0.2);
        Assert.Contains(Text(PlayerInfoPlane.EmptyCodeText), Shown());
        // The tip for the empty code has to be gone before the dialog is used again.
        UntilThePromptHasGone();

        TypeInto(ChangeUserNameLayout.Field.Get(Dialog), "gala2026");
        Tap(ChangeUserNameLayout.Confirm.Get(Dialog));
        // The list is filled from the server's answer and its first reward is shown at once, which
        // is why bigcurrIndex is already 1. Two more calls of RewardShow take it to 3, the end of
        // the list.
        Assert.True(World.Driver.PumpUntil(() => _page.rewardList is { Count: 3 }));
        Assert.Equal(["diamond", "coin", "material"], _page.rewardList!.Select(r => r.Rewardtype));
        Assert.Equal(1, _page.bigcurrIndex);
        // Each pop-up's closing shows the next.
        _page.RewardShow();
        _page.RewardShow();
        Assert.Equal(3, _page.bigcurrIndex);
        var stored = Stored();
        // The code was typed in small letters and is stored in capitals, so the second attempt
        // below, typed in capitals, counts as the same code.
        Assert.Contains("GALA2026", stored.GiftCodesUsed);
        Assert.Equal(3, stored.Materials.GetValueOrDefault("2000001"));

        // The pop-ups put away, the same code again.
        foreach (var popUp in Page.Parent!.ChildrenList.Where(c => c != Page).ToArray()) EngineObject.Destroy(popUp);
        Stage.Step();
        Tap(PlayerInfoPlaneLayout.GiftCode.Get(Page));
        TypeInto(ChangeUserNameLayout.Field.Get(Dialog), "GALA2026");
        Tap(ChangeUserNameLayout.Confirm.Get(Dialog));
        Assert.True(World.Driver.PumpUntil(() => Shown().Contains(Text("941012"))));
        Assert.True(coins <= UserPlayer.Instance.Coin);
    }

    /// <summary>
    /// Scripts an answer with money, a material, a set and a cloth. The set's three parts give two
    /// rewards, as 1005062 is the body type and is dropped, and the cloth entry has no id and gives
    /// none. That leaves four rewards in the order money, item, 1000010, 1000011.
    /// </summary>
    [Fact]
    public void A_gift_of_a_set_shows_the_money_the_item_and_each_piece_but_the_body_type()
    {
        Open();
        // The set is registered by hand so that id 8000099 in the answer can be resolved to its
        // parts.
        SuitModleMgr.Instance.DicSuit[8000099] = new Suit { id = 8000099, suitPartModle = [1000010, 1005062, 1000011] };
        Script("use_activation_code", 0, new JsonObject
        {
            ["gift_info"] = new JsonObject
            {
                ["activation_money1_type"] = "diamond", ["activation_money1_num"] = "30",
                ["quest_activation_item1_type"] = "material", ["activation_item1_id"] = "2000001", ["activation_item1_num"] = "2",
                ["quest_activation_item2_type"] = "set", ["activation_item2_id"] = "8000099", ["activation_item2_num"] = "1",
                ["quest_activation_item3_type"] = "cloth", ["activation_item3_num"] = "1",
            },
        });
        Tap(PlayerInfoPlaneLayout.GiftCode.Get(Page));
        TypeInto(ChangeUserNameLayout.Field.Get(Dialog), "WELCOME");
        Tap(ChangeUserNameLayout.Confirm.Get(Dialog));

        Assert.True(World.Driver.PumpUntil(() => _page.rewardList is { Count: > 0 }));
        Assert.Equal(["diamond/", "material/2000001", "cloth/1000010", "cloth/1000011"],
            _page.rewardList!.Select(r => r.Rewardtype + "/" + r.rewardId));
        // The closing of the money's and the item's pop-ups brings the first piece, counted as owned as it shows.
        _page.RewardShow();
        _page.RewardShow();
        // Index 3 means the third reward, piece 1000010, is now showing, and by then it must be
        // found among her clothes.
        Assert.Equal(3, _page.bigcurrIndex);
        Assert.NotNull(IconModleMgr.Intante.FindIconId(1000010));
    }

    /// <summary>
    /// Single also checks that closing works: if the first view were still found beside the second,
    /// it would throw.
    /// </summary>
    [Fact]
    public void The_vip_badge_opens_a_new_vip_view_at_each_tap()
    {
        Open();
        Tap(PlayerInfoPlaneLayout.Vip.Get(Page));
        var first = Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<VIPManage>()).Single();
        Tap(first.exit!);
        Tap(PlayerInfoPlaneLayout.Vip.Get(Page));
        var second = Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<VIPManage>()).Single();
        Assert.NotSame(first, second);
        Assert.False(first.IsAlive());
    }

    /// <summary>
    /// Covers the page's life in three stages: before any build its methods must do nothing, a
    /// second PlayerInfoGet in the same window must keep the object, and after the window is
    /// destroyed the next call must build a new one.
    /// </summary>
    [Fact]
    public void A_page_never_shown_ignores_showing_and_clean_up_and_a_closed_window_s_page_is_built_again()
    {
        var page = new PlayerInfoPlane();
        page.SetActive(true);
        page.RemoveAllPlaneOnClick();
        Assert.Null(page.game);
        Assert.Equal(("7_zi_1", 0, "Prefab/PlayerInfo/PalyerInfoPlan"), (page.TitleName, page.index, page.mPath));

        Open();
        var first = Page;
        _page.PlayerInfoGet(first.Parent!.Transform);
        Assert.Same(first, Page);
        _page.SetActive(false);
        Assert.False(first.ActiveSelf);

        EngineObject.Destroy(first.Parent);
        Stage.Step();
        var window = BareWindow();
        _page.PlayerInfoGet(window.Transform);
        Assert.NotSame(first, Page);
        Assert.True(Page.IsAlive());
    }

    /// <summary>
    /// Opens and closes the dialog once first, so that it exists and the clean-up has its listeners
    /// to remove as well. Afterwards a tap on Rename must leave it closed, and the static mHeadKey
    /// must be back at head_3.
    /// </summary>
    [Fact]
    public void The_window_s_clean_up_takes_the_listeners_off_the_page_and_its_dialog()
    {
        Open();
        Tap(PlayerInfoPlaneLayout.Rename.Get(Page));
        Tap(ChangeUserNameLayout.Close.Get(Dialog));
        PlayerInfoPlane.mHeadKey = "2045006";

        _page.RemoveAllPlaneOnClick();

        Assert.Equal(PlayerInfoPlane.head_3, PlayerInfoPlane.mHeadKey);
        Tap(PlayerInfoPlaneLayout.Rename.Get(Page));
        Assert.False(Dialog.ActiveSelf);
    }

    /// <summary>
    /// The host answers "0" for a good logout and "1" for a refused one. The saved settings are
    /// deleted and loginOutCount is false again either way; only "0" changes the scene and the
    /// token, and only "1" is checked for the failure log.
    /// </summary>
    [Theory]
    [InlineData("0", true)]
    [InlineData("1", false)]
    public void Logging_out_through_the_desktop_host_returns_to_login_only_on_a_good_answer(string payload, bool leaves)
    {
        Open(beforeBuild: () =>
        {
            HostApplication.Current = new DesktopHost(new DesktopHostOptions { Messages = HostMessages.Current }) { Accounts = new Answer(payload) };
            // The bridge is added only when none exists, so a second one never stands beside it.
            if (AppBridge.Instance is null) new SceneObject(nameof(AppBridge)).AddComponent<AppBridge>();
            SdkManage.SdkBridgeSame.serverId = 3;
            Scenes.Register(PlayerInfoPlane.LoginScene, () => _ = new SceneObject("login again"));
        });
        // Each key is given a value first, or its absence at the end would prove nothing.
        foreach (string key in PlayerInfoPlane.LogoutSettings) Settings.SetInt(key, 1);

        Tap(PlayerInfoPlaneLayout.Logout.Get(Page));
        Stage.Step(3);

        Assert.All(PlayerInfoPlane.LogoutSettings, key => Assert.False(Settings.HasKey(key)));
        Assert.Equal(leaves, Scenes.Active == PlayerInfoPlane.LoginScene);
        if (leaves) Assert.Equal(HttpPublishClient.LoggedOutToken, HttpPublishClient.Token);
        Assert.False(PlayerInfoPlane.loginOutCount);
        if (!leaves) Assert.Contains(World.Logged, e => e.Message == "sdk LoginOut fail");
    }

    /// <summary>
    /// Account handler that answers inside the call itself, so no outside service is needed. Only
    /// Logout passes on the payload; Login and Pay answer with an empty string.
    /// </summary>
    private sealed class Answer(string payload) : IAccountHandler
    {
        public void Login(Action<string> answer) => answer("");
        public void Logout(Action<string> answer) => answer(payload);
        public void ShowUserCenter() { }
        public void Pay(string order, Action<string> answer) => answer("");
    }
}
