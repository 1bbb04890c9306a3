/*
 * Taps through the sample notice card in the activity centre and checks the outcome on the screen,
 * in the count of commands sent, in the player the server stored and in the calls a ScriptedHost
 * recorded. Each test calls Open first, which opens the centre and scrolls to the card; Page then
 * gives the viewer or poster that a tap brought up. Tests that need another poster, jump or link
 * change the loaded card's record after Open and before the tap that uses it. A scripted host or
 * capture backend is put in place before Open.
 */
using Gala.Client.Activity;
using Gala.Client.Boot;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using L = Gala.Client.Activity.ActiveCenterItemLayout;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>
/// A card's notice, poster, outer link and share as a player taps them: the sample notice card 4150007 has all
/// four (its poster "poster_4120004", its link "https://localhost/notice", its share reward 20 diamonds).
/// </summary>
public sealed class ActiveCenterNoticeTests : ActiveCenterTest
{
    /// <summary>Writes a tiny picture, noting what was true when the photograph was taken.</summary>
    private sealed class FileCapture(Func<int> note) : ICaptureBackend
    {
        /// <summary>
        /// Starts at -1, which no count of sent commands can equal, so a capture that never ran
        /// cannot pass for one that did.
        /// </summary>
        public int Noted { get; private set; } = -1;

        public void Capture(CaptureResult request)
        {
            // Noted before the file is written and success reported, so the value belongs to the
            // moment of capture and not to anything the finished picture sets off.
            Noted = note();
            File.WriteAllBytes(request.Path, [0xFF, 0xD8, 0xFF, 0xD9]);
            request.Succeed();
        }
    }

    private static SceneObject NoticeCard => CardOf(Notice);

    /// <summary>
    /// Null means hidden as well as absent: the object must be found, alive and active together
    /// with its parents. The calls with a card as second argument go to another overload, which
    /// answers true or false.
    /// </summary>
    private static SceneObject? Shown(string name) => SceneObject.Find(name) is { } o && o.IsAlive() && o.ActiveInHierarchy ? o : null;

    /// <summary>Taps each reward pop-up away as it comes.</summary>
    private void CloseRewards()
    {
        for (int i = 0; i < 5; i++)
        {
            // Game time runs first so that a pop-up still on its way can show. The first round
            // that finds none ends the loop, and five rounds bound it.
            Pump(1.3);
            var popUp = Gala.Client.Foundation.Ui.BackMainManage.Instance!.parentPlane!.SceneObject
                .GetComponentsInChildren<Gala.Client.Hub.Rewards.LotteryRewardPopUp>().FirstOrDefault(p => p.SceneObject.ActiveInHierarchy);
            if (popUp is null) return;
            TestInput.Tap(popUp.SceneObject);
            Stage.Step();
            AfterTheHold();
        }
    }

    private void Open()
    {
        OpenCentre();
        ScrollTo(Notice);
    }

    [Fact]
    public void The_notice_button_hides_the_notice_cards_red_dot_clears_it_at_the_server_and_shows_the_title_and_text()
    {
        // The hub's first look raised the dot of the notice that runs: nothing is written for it.
        Open();
        Assert.True(Shown(L.RedDot, NoticeCard));
        // Counted after the centre has opened, so the difference below is what the tap alone
        // sends.
        int sent = Sent("set_push");

        TapAfterHold(L.NoticeButton.Get(NoticeCard));

        Assert.False(Shown(L.RedDot, NoticeCard));
        Assert.Equal(sent + 1, Sent("set_push"));
        var viewer = Page.noticeView!;
        Assert.True(viewer.ActiveInHierarchy);
        Assert.Equal("Season Notice", ActiveCenterCheckLayout.Title.Get(viewer).Content);
        Assert.Equal("The spring ball season opens this week: new gowns arrive every day.\n", ActiveCenterCheckLayout.Body.Get(viewer).Content);
        Pump(1);
        // The -1 cannot be mistaken for a cleared dot: the 0 expected below has to be read from
        // the player's record.
        int stored = -1;
        EditPlayer(p => stored = p.Push.GetValueOrDefault("active_ann"));
        Assert.Equal(0, stored);

        TapAfterHold(ActiveCenterCheckLayout.Close.Get(viewer));
        Assert.False(viewer.ActiveSelf);
        // A second opening shows the same viewer again.
        TapAfterHold(L.NoticeButton.Get(NoticeCard));
        Assert.Same(viewer, Page.noticeView);
        Assert.True(viewer.ActiveSelf);
        Assert.Empty(Errors);
    }

    [Theory]
    // A line of only a carriage return adds 45; the two others at least 40 each.
    [InlineData("First line\n\r\nLast line", 40 + 45 + 40)]
    // A title in brackets adds 45 as the first line and 90 further down.
    [InlineData("【The Ball】", 45)]
    [InlineData("Opening\n【The Ball】", 40 + 90)]
    // 86 narrow characters at size 35 are 1505 wide: two more lines of 40.
    [InlineData("A line long enough to wrap twice across the notice viewer, said the milliner to the maid..", 120)]
    public void A_notice_is_sized_to_its_lines_titles_and_wraps(string notice, float estimate)
    {
        Open();
        TapAfterHold(L.NoticeButton.Get(NoticeCard));
        var body = ActiveCenterCheckLayout.Body.Get(Page.noticeView!);
        // Called directly on the body of the viewer that the tap opened, so each case's text
        // replaces the card's own without touching the card.
        ActiveCenterShow.NoticeView(notice, body);
        // The estimate is stretched by 1.185, given 2 more and cut to a whole number: 45 gives
        // 55.325 and so 55, 125 gives 150.125 and so 150.
        float height = (int)(estimate * 1.185f + 2);
        Assert.Equal(new System.Numerics.Vector2(720, height), body.SceneObject.Parent!.Transform.SizeDelta);
        // A grid sizes its children by its cell, so the cell has to follow the parent's new height
        // or the text would keep its former box.
        Assert.Equal(new System.Numerics.Vector2(720, height), body.SceneObject.Parent!.GetComponent<GridLayoutGroup>()!.CellSize);
        if (notice.Contains('【')) Assert.Contains("<size=40>【The Ball】</size>", body.Content);
    }

    [Fact]
    public void A_poster_opens_its_picture_and_a_numbered_poster_opens_the_direct_purchase_poster()
    {
        Open();
        TapAfterHold(L.PosterButton.Get(NoticeCard));
        var poster = Page.ActivePoster!;
        Assert.True(poster.ActiveInHierarchy);
        Assert.Equal("poster_4120004", ActiveClothImageLayout.Picture.Get(poster).Sprite?.Name);
        TapAfterHold(ActiveClothImageLayout.Skip.Get(poster));
        Assert.False(poster.ActiveSelf);

        // A number names a direct-purchase poster: the one of the first offer of the shop's posters.
        ActiveCenter.GetActiveCenter(Notice)!.PosterIcon = "4120001";
        // Taken before the tap, so that the wait below ends on a new request and not on an earlier
        // one.
        int asked = Sent("check_token_buy_interface");
        TapAfterHold(L.PosterButton.Get(NoticeCard));
        // The view must exist as soon as the tap is done, but its request and its showing are each
        // waited for, up to five seconds of game time.
        Assert.NotNull(Page.ActiveInterface);
        Assert.NotNull(Page.ActiveInterface.GetComponent<TokenBuyInterfaceView>());
        Assert.True(World.Driver.PumpUntil(() => Sent("check_token_buy_interface") > asked, 5), "the direct-purchase poster never asked");
        Assert.True(World.Driver.PumpUntil(() => Page.ActiveInterface.IsAlive() && Page.ActiveInterface.ActiveSelf, 5), "the direct-purchase poster never showed");
        // This is the picture poster closed above; opening the numbered one must not bring it
        // back.
        Assert.False(poster.ActiveSelf);
    }

    [Theory]
    [InlineData("mall_bag", 1, false)]
    [InlineData("mall_diamond", 1, true)]
    [InlineData("mall", 0, false)]
    public void A_poster_jump_to_the_shop_closes_the_poster_and_opens_its_tab(string jump, int tab, bool isJump)
    {
        Open();
        ActiveCenter.GetActiveCenter(Notice)!.GotoScene = jump;
        // No case expects -1, so even the 0 of the plain "mall" jump must have been set by the
        // tap.
        PartyMainDown.Instance!.shopTab = -1;
        TapAfterHold(L.PosterButton.Get(NoticeCard));
        var poster = Page.ActivePoster!;
        TapAfterHold(ActiveClothImageLayout.PictureButton.Get(poster));
        Stage.Step();
        // The jump must destroy the poster, where the skip button is only required to hide it.
        Assert.False(poster.IsAlive());
        Assert.Equal(tab, PartyMainDown.Instance.shopTab);
        // Both "mall_bag" and "mall_diamond" lead to tab 1; this flag is what tells them apart,
        // set for the diamonds alone.
        Assert.Equal(isJump, LotPayUIForm.isJump);
    }

    [Fact]
    public void An_event_jump_before_the_event_is_on_shows_its_prompt_and_stays()
    {
        Open();
        // With the event's entry at 0 the "active" jump must answer with text 21290 and not leave
        // the scene.
        Gala.Client.Hub.MianMenu.mMainShow[PartyMainDown.Event] = 0;
        ActiveCenter.GetActiveCenter(Notice)!.GotoScene = "active";
        TapAfterHold(L.PosterButton.Get(NoticeCard));
        TapAfterHold(ActiveClothImageLayout.PictureButton.Get(Page.ActivePoster!));
        var prompt = Shown("NetErrorInfomation(Clone)");
        Assert.NotNull(prompt);
        Assert.Contains(prompt!.GetComponentsInChildren<Text>(), t => t.Content == Gala.Client.Foundation.Config.Language.Instance.Get("21290"));
        // Half a second more gives a scene change, had one been started, time to happen before the
        // active scene is read.
        Pump(0.5);
        Assert.Equal(Gala.Client.Foundation.Ui.ScenceName.SNmain, Scenes.Active);
    }

    [Theory]
    [InlineData("https://localhost/notice", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    public void The_link_asks_first_and_hands_only_a_web_address_to_the_browser(string url, bool opened)
    {
        // The scripted host records each call, so the test can read which addresses were handed
        // over; it must be current before the link is confirmed.
        var host = new ScriptedHost();
        HostApplication.Current = host;
        Open();
        ActiveCenter.GetActiveCenter(Notice)!.Url = url;
        TapAfterHold(L.LinkButton.Get(NoticeCard));
        var prompt = Shown("Shop_Refresh_Prompt(Clone)");
        Assert.NotNull(prompt);
        Assert.Equal(Gala.Client.Foundation.Config.Language.Instance.Get("60250"), RefreshPromptLayout.Body.Get(prompt!).Content);
        // The tap on the link alone must hand over nothing; only the prompt's continue button may.
        Assert.Empty(host.CallsOf("OpenUrl"));

        TapAfterHold(RefreshPromptLayout.Continue.Get(prompt!));
        Stage.Step();
        // For an address that is not a web one the expected list is empty, yet the prompt closes
        // just the same.
        Assert.Equal(opened ? [url] : [], host.CallsOf("OpenUrl").Select(c => c.Argument(0)));
        Assert.False(prompt!.IsAlive());
    }

    [Fact]
    public void Cancelling_the_link_closes_the_prompt_and_opens_nothing()
    {
        var host = new ScriptedHost();
        HostApplication.Current = host;
        Open();
        TapAfterHold(L.LinkButton.Get(NoticeCard));
        var prompt = Shown("Shop_Refresh_Prompt(Clone)")!;
        // The card keeps its own web link here, of the kind that continuing would open, so the
        // empty call list is due to the abandon button.
        TapAfterHold(RefreshPromptLayout.Abandon.Get(prompt));
        Stage.Step();
        Assert.False(prompt.IsAlive());
        Assert.Empty(host.CallsOf("OpenUrl"));
    }

    [Fact]
    public void Share_asks_for_the_reward_before_the_picture_is_written_hands_it_to_the_share_sheet_and_the_reward_comes_once()
    {
        var host = new ScriptedHost();
        HostApplication.Current = host;
        // The closure counts the reward requests at the moment of capture, which lets the order of
        // request and photograph be checked afterwards.
        var capture = new FileCapture(() => Sent("share_active_center"));
        ScreenCapture.Backend = capture;
        // An older file lies at the share path beforehand, so the bytes read back later show that
        // this share replaced it.
        File.WriteAllText(ActiveCenterShow.SharePath, "old");
        Open();
        // Both figures are starting points: the request count and the diamonds are compared with
        // them after the first share and again after the second.
        int diamonds = UserPlayer.Instance.Masonry, asked = Sent("share_active_center");

        TapAfterHold(L.ShareButton.Get(NoticeCard));
        // Checked straight after the tap, before any waiting: the request does not depend on the
        // picture or on the share sheet.
        Assert.Equal(asked + 1, Sent("share_active_center"));
        var poster = Page.ActiveSharePoster!;
        Assert.True(poster.ActiveInHierarchy);
        Assert.Equal("poster_4120004", ActiveShareImageLayout.Picture.Get(poster).Sprite?.Name);

        // The share sheet is called only once the picture is done, some frames after the tap, so
        // it is waited for.
        Assert.True(World.Driver.PumpUntil(() => host.CallsOf("Share").Any(), 5), "nothing was shared");
        var call = host.CallsOf("Share").Single();
        Assert.Equal(("", Gala.Client.Foundation.Config.Language.Instance.Get("950501"), ActiveCenterShow.SharePath, ActiveCenterShow.SharePath),
            (call.Argument(0), call.Argument(1), call.Argument(2), call.Argument(3)));
        Assert.Equal([0xFF, 0xD8, 0xFF, 0xD9], File.ReadAllBytes(ActiveCenterShow.SharePath));
        // The reward was asked before the photograph was taken.
        Assert.Equal(asked + 1, capture.Noted);
        // The reward's pop-up credits the diamonds the server gave.
        Assert.True(World.Driver.PumpUntil(() => UserPlayer.Instance.Masonry == diamonds + 20, 5), "the reward never came");
        // The client's figure and the stored one are read separately, since a credit shown on the
        // screen does not prove that the server kept it.
        int stored = 0;
        EditPlayer(p => stored = p.Currency("diamond"));
        Assert.Equal(diamonds + 20, stored);

        // Closing the poster, and sharing again: the server refuses, and nothing more is shown or given.
        CloseRewards();
        // The reward pop-ups have been tapped away by now, so none of them can take the tap meant
        // for the page's back button.
        TapAfterHold(Page.backbtn!);
        Assert.False(poster.ActiveSelf);
        TapAfterHold(L.ShareButton.Get(NoticeCard));
        // Two seconds let the server's answer arrive. The second request does go out, making asked
        // + 2, but the diamonds stay at one reward of 20 and no error prompt opens.
        Pump(2);
        Assert.Equal(asked + 2, Sent("share_active_center"));
        Assert.Equal(diamonds + 20, UserPlayer.Instance.Masonry);
        Assert.False(ErrorPromptShown);
    }
}
