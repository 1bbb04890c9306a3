/*
 * Drives the retro's screen by taps and reads back what it shows, for the retro tests that derive
 * from it. OpenRetro comes first: Root and the readers built on it look the live screen up at each
 * call, so nothing is kept between openings and they fail while no screen is up. Buy talks to the
 * server directly and needs no screen, so a test can raise her recharge before opening. State and
 * OpenBox count boxes from 0, while the panel's titles and the server's lists count from 1.
 */
using System.Globalization;
using Gala.Client.Activity;
using Gala.Client.Activity.Retro;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;
using L = Gala.Client.Activity.Retro.ActivityRetroViewLayout;

namespace Gala.EndToEnd.Tests.Activity.Retro;

/// <summary>
/// The recharge retro as a player reaches it: the centre's retro card (4150012) opens group 4170000, six boxes at
/// 6, 30, 68, 128, 198 and 328 of her recharge, two suits, the diamond pack poster (4120003) for what is missing.
/// </summary>
public abstract class RetroViewTest : ActiveCenterTest
{
    public const int Card = 4150012, Group = 4170000, Poster = 4120003;
    /// <summary>
    /// The pouch adds 30 to her recharge and the handful 6, so both together make 36 and pass the
    /// boxes at 6 and 30.
    /// </summary>
    public const int Pouch = 2002, Handful = 2001;

    protected static ActivityRetroView? Screen => SceneObject.Find("ActivityRetroView(Clone)")?.GetComponent<ActivityRetroView>();
    protected static SceneObject Root => Screen!.SceneObject;

    /// <summary>From the hub: the centre, then the retro card's button, until the boxes stand and the first suit is drawn.</summary>
    protected ActivityRetroView OpenRetro(bool reach = true)
    {
        OpenCentre(reach);
        ScrollTo(Card);
        // Counted before the tap, so that a request left from an earlier opening cannot satisfy
        // the wait below.
        int asked = Sent("get_retro_info");
        TapAfterHold(ActiveCenterItemLayout.PosterButton.Get(CardOf(Card)));
        Assert.NotNull(Screen);
        Assert.True(World.Driver.PumpUntil(() => Sent("get_retro_info") > asked, 5), "the screen never asked for its boxes");
        Assert.True(World.Driver.PumpUntil(() => Screen!.AwardBoxList.Count > 0 && Screen.SuitDrawn, 10), "the boxes or the doll never came");
        Assert.True(World.Driver.PumpUntil(() => Stage.RequestsInFlight == 0, 10), "requests stayed in flight");
        return Screen!;
    }

    /// <summary>
    /// A purchase the way the payment goes: the order asked of the server, paid by the payment service, confirmed.
    /// </summary>
    protected void Buy(int payId)
    {
        string? order = null;
        // A reply without a goods_id becomes an empty string and ends the wait; order stays null
        // only until a reply is handled.
        _ = new HttpPublishClient(JsonRecords.ToJson(new PayGood(payId.ToString(CultureInfo.InvariantCulture), "{}", 0)), HttpTcpPort.Create_Goods_Id,
            (smg, _) => order = ReplyText.Text(ReplyText.Parse(smg)?[HttpKeys.Key_data]?["goods_id"]) ?? "", HttpPublishClient.GamePort);
        Assert.True(World.Driver.PumpUntil(() => order is not null, 5), "no order");
        Assert.True(World.Server.PayOrder(order!));
        string? paid = null;
        // The second request carries the order's id where the first carried the good's, and goes
        // out only once PayOrder has succeeded.
        _ = new HttpPublishClient(JsonRecords.ToJson(new PayGood(order!, "{}", 0)), HttpTcpPort.Verify_Good_Id,
            (smg, _) => paid = ReplyText.Value(ReplyText.Parse(smg)?[HttpKeys.Key_data]), HttpPublishClient.GamePort);
        Assert.True(World.Driver.PumpUntil(() => paid is not null, 5), "the order was never confirmed");
        Assert.Equal("1", paid);
    }

    /// <summary>
    /// Reads the state from what is drawn, not from the screen's lists. Picture and marks must
    /// agree: a glow together with the claimed mark, or a mark on the wrong picture, gives -1,
    /// which matches none of the three states.
    /// </summary>
    protected static int State(int box)
    {
        var b = Screen!.AwardBoxList[box];
        bool glow = RetroBoxLayout.Glow.Get(b).SceneObject.ActiveSelf, got = RetroBoxLayout.Got.Get(b).SceneObject.ActiveSelf;
        string? picture = RetroBoxLayout.Box.Get(b).SceneObject.GetComponent<Image>()?.Sprite?.Name;
        return (glow, got, picture) switch
        {
            (false, false, "1_retro_3") => ActivityRetroView.StateLocked,
            (false, true, "1_retro_5") => ActivityRetroView.StateClaimed,
            (true, false, "1_retro_3") => ActivityRetroView.StateClaimable,
            _ => -1,
        };
    }

    protected static int[] States => [.. Enumerable.Range(0, Screen!.AwardBoxList.Count).Select(State)];

    protected void OpenBox(int box)
    {
        TapAfterHold(RetroBoxLayout.Box.Get(Screen!.AwardBoxList[box]));
        Assert.True(L.AwardPanel.Find(Root).ActiveInHierarchy, "the reward panel did not open");
    }

    protected static string PanelTitle => L.PanelTitleText.Get(Root).Content;
    protected static string ButtonText => L.PanelBtnText.Get(Root).Content;
    protected static Button ActionButton => L.PanelBtn.Get(Root);

    protected static string[] RewardNames
    {
        get
        {
            var parent = L.RewardParent.Find(Root);
            // Inactive children are left out, so a test compares just the rewards on show, in
            // child order.
            return [.. Enumerable.Range(0, parent.ChildCount).Select(parent.GetChild).Where(i => i.ActiveSelf).Select(i => RetroRewardLayout.Name.Get(i).Content)];
        }
    }
}
