/*
 * Drives the SDK facade by hand, with callbacks that write their outcomes to the SDK's log. Start
 * registers OnSdkCreate with the bridge and then calls WireButtons, which ties each button to its
 * operation. A successful login leads to OnLogin, which may reveal the user centre button and then
 * sends the test role.
 */
using System.Globalization;
using Gala.Client.Boot;

namespace Gala.Client.Foundation.Devtools;

using Gala.Engine;

// The SDK half of the test scene: one button per facade operation, every result written to the SDK's log.
public partial class PlayerController
{
    public const string FbShareImage = "fbShareImage.png";
    private const string TrackToken = "q4k8zt";
    private const long TestTime = 1514736000;

    /// <summary>The SDK's creation notice: reads the flavour, hides what the flavour lacks, then starts the SDK.</summary>
    public void OnSdkCreate()
    {
        int flavors = SDKBridge.GetFlavors();
        SDKBridge.KvLog("GetFlavors" + flavors);
        // Hidden until OnLogin succeeds and the SDK says the button is to be shown.
        Show(userCenterBtn, false);
        // Flavours 3 and 4 alone keep the Kakao share and forum buttons.
        if (flavors is not (3 or 4))
        {
            Show(kkShareBtn, false);
            Show(formBtn, false);
        }
        SDKBridge.SdkInit(ok => SDKBridge.KvLog("游戏调用SdkInit结果" + ok));
    }

    private void WireButtons()
    {
        // The ids are read inside the callback, so they are logged as they stand once
        // initialisation has answered.
        On(initButton, () => SDKBridge.SdkInit(ok => SDKBridge.KvLog("游戏调用SdkInit结果" + ok + " | " + SDKBridge.GetGameId()
            + " | " + SDKBridge.GetGamePlatformId() + " | " + SDKBridge.GetGameChannelId())));
        On(loginButton, LoginClick);
        On(rateUsBtn, () => { SDKBridge.SetLanguage("zh"); SDKBridge.RateUs(); });
        On(fbShareBtn, ShareFb);
        // A true result is taken as a logout, so the button hides until the next login; false
        // leaves it as it is.
        On(userCenterBtn, () => SDKBridge.ShowUserCenter(ok =>
        {
            if (!ok) return;
            Show(userCenterBtn, false);
            SDKBridge.KvLog("登出1 Logout:" + ok);
        }));
        // Success and failure are both tracked, told apart by share_res "1" or "0".
        On(kkShareBtn, () => SDKBridge.ShareWithKakao("8962", new Dictionary<string, string> { ["arg0"] = "1266", ["arg1"] = "234" }, ok =>
        {
            SDKBridge.KvLog("游戏调用ShareWithKakao结果" + ok);
            SDKBridge.SensorsTrack("500319", new Dictionary<string, string>
            {
                ["share_type"] = "KK", ["share_des"] = "单抽分享", ["share_res"] = ok ? "1" : "0",
            }, true);
        }));
        On(formBtn, SDKBridge.OpenForumWidget);
        On(payBtn, () => SDKBridge.Pay(TestPayment(), ok => SDKBridge.KvLog("游戏调用Pay结果" + ok)));
        // The callback ignores its argument and closes the game either way, unlike the Escape key
        // in Update, which closes only on true.
        On(exitBtn, () =>
        {
            SDKBridge.ExitGame(_ => { SDKBridge.KvLog("save data"); SDKBridge.CloseGame(); });
            SDKBridge.KvLog(SDKBridge.GetSdkEnvironment());
        });
        On(trackEventBtn, () => SDKBridge.TrackEvent("draw_heart_10", TrackToken));
        On(logoutBtn, () =>
        {
            SDKBridge.KvLog("登出Logout");
            SDKBridge.Logout(SdkManage.SdkBridgeSame.KvLogoutCallBack);
        });
    }

    /// <summary>
    /// Login needs an initialised SDK: on -1 it initialises first and logs in from the callback, on
    /// 1 it logs in at once. With other states the press does nothing.
    /// </summary>
    private void LoginClick()
    {
        switch (SDKBridge.CheckSdkInit())
        {
            case -1:
                SDKBridge.SdkInit(ok =>
                {
                    if (!ok) { SDKBridge.KvLog("SDK初始化失败，请检查您的网络"); return; }
                    SDKBridge.KvLog("SDK初始化成功");
                    SDKBridge.Login(OnLogin);
                });
                break;
            case 1:
                SDKBridge.Login(OnLogin);
                break;
        }
    }

    /// <summary>
    /// On failure only the description is logged and the user centre button hidden. On success the
    /// same test role is sent twice, as type 1 for its creation and type 2 for entering the game.
    /// </summary>
    private void OnLogin(bool ok, string sessionId, string platformId, string desc)
    {
        SDKBridge.KvLog("游戏调用Login结果" + ok);
        if (!ok)
        {
            Show(userCenterBtn, false);
            SDKBridge.KvLog("desc:" + desc);
            return;
        }
        if (SDKBridge.IsShowUserCenterButton()) Show(userCenterBtn, true);
        SDKBridge.KvLog("vnSessionId:" + sessionId);
        SDKBridge.KvLog("platfromId:" + platformId);
        SDKBridge.CreatRole(TestRole(1));
        SDKBridge.EnterGame(TestRole(2));
    }

    private void ShareFb()
    {
        ScreenCapture.Request(FbShareImage);
        // The share takes the image by its path, so it waits half a second after the capture
        // request to give the file time to be written.
        SDKBridge.StartCoroutine(this, () => SDKBridge.ShareWithFb("", Folders.Persistent + "/" + FbShareImage, ok =>
        {
            SDKBridge.KvLog("游戏调用ShareWithFb结果" + ok);
            SDKBridge.ReportShareResult("FB", "单抽分享", ok ? 1 : 0);
        }), 0.5f);
    }

    /// <summary>
    /// The price is formatted and parsed with the invariant culture both times, so a system with a
    /// decimal comma still gets 0.99.
    /// </summary>
    private static SDKPaymentInfo TestPayment() => new()
    {
        money = double.Parse(0.99.ToString("F2", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture),
        coinsAmount = 100,
        gameGold = "钻石",
        rate = 10,
        payType = 0,
        goodsId = "4050001",
        zoneId = "5",
        roleId = "1111",
        productName = "test product",
        outOrderNo = "test order",
        sign = "test sign",
        platformGoodsId = "test.store.product",
        args = new Args { arg1 = "1" },
    };

    private static GameRoleInfo TestRole(int type) => new()
    {
        type = type, roleId = "1111", roleName = "222", roleLevel = 1, serverId = "1", serverName = "2e", guildId = "guaa",
        vipLevel = 2, roleCTime = TestTime, loginTime = TestTime, registerTime = TestTime,
    };

    /// <summary>
    /// A button that is missing or destroyed is skipped, so the scene may leave some out. Each call
    /// adds another listener, so wiring twice would run an action twice per press.
    /// </summary>
    private static void On(Button? button, Action action)
    {
        if (button.IsAlive()) button.OnClick.AddListener(action);
    }

    private static void Show(Button? button, bool shown)
    {
        if (button.IsAlive()) button.SceneObject.SetActive(shown);
    }
}
