using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Activity;
using Gala.Client.Business;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Lottery;
using Gala.Client.Lottery.Wheel;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Hub;

// What each menu entry opens, and the window opening every feature goes through.
public partial class PartyMainDown
{
    public const int ShopStreetKey = 10007;
    /// <summary>The key of the window that stands in for the friends scene while it is not built.</summary>
    public const int FriendWindowKey = 10013;
    // The chooser's own offset; the hub's chooser parent stands off by as much, so the chooser's veil covers the screen.
    public static readonly Vector3 ChooserPosition = new(-313, 47, 0);
    // Text ids of the championship chooser's two choices.
    private const string MatchText = "101151", ChampionshipText = "101152";

    private void BindMenu()
    {
        Bind(0, () => OnClickMainEvent("TaskView/ActiveUIForm", 10009, true));
        Bind(1, SceneChangeFriend);
        Bind(2, () => GameControl.GetControl<KaufhausShopControl>(nameof(KaufhausShopControl))?.KaufhausShopEnterViewCreat(backMainManage?.parentPlane));
        Bind(3, () => OnClickMainEvent("MainMenu/MateriaSuit", 10006, false));
        Bind(4, () => OnClickMainEvent("MailBox/MailBoxPlane", 10008, true));
        Bind(5, () => OnClickMainEvent("MainMenu/Task_Plane", 10005, false));
        Bind(6, PMDoutDoor);
        Bind(Event, Load_Active_Scence);
        Bind(8, OpenCollection);
        Bind(9, () => LoadShopView(0));
        Bind(11, OnClickSign);
        Bind(13, OpenChampionshipChooser);
        Bind(MonthCard, () =>
        {
            startIndex = 1;
            SendCardInfo();
        });
        Bind(PrizeWheel, () =>
        {
            PrizeWheelConfig.Instance.CurrentWheelType = WheelType.wheel_type_table_normal;
            OnClickMainEvent("MainMenu/PrizeWheelUIform", 100016, true);
        });
        GameMainLayout.DressUp.GetOrNull(GameMainLayout.Menu.RootOf(SceneObject))?.OnClick.AddListener(Load_Change_Scence);
        Bind(Adventure, () =>
        {
            LoadingBackground.Instance.Count = 8;
            ThroughLoading(ScenceName.SNEnterChinese);
        });
    }

    private void Bind(int entry, Action action) => Entry(entry)?.OnClick.AddListener(() => action());

    /// <summary>
    /// Opens a hub window at level 1 under the window parent: the stack raises "BlurBack" first, which asks for
    /// the badges again; then the menu steps aside (except for the shop street), the effects go and the blur comes.
    /// A window whose template is not shipped yet opens the shared placeholder under the same key.
    /// </summary>
    public SceneObject? OnClickMainEvent(string path, int key, bool isDestroy)
    {
        string full = "Prefab/" + path;
        bool shipped = Resources.Load<Template>(full) is not null;
        var window = UIViewWindows.ShowWindows(shipped ? full : FeaturePlaceholder.WindowTemplate, Vector3.Zero, key, IWindowsLayer.WinLevel1,
            backMainManage?.parentPlane, shipped ? isDestroy : true);
        if (!shipped && window is not null) FeaturePlaceholder.NameFeature(window, path);
        MoveMenu(key != ShopStreetKey);
        EffectAction(false);
        if (BackCamera is { } blur) blur.BlurIs = true;
        return window;
    }

    /// <summary>The collection window, kept when closed, so it comes back on the tab it was left on.</summary>
    private void OpenCollection() => OnClickMainEvent("MainMenu/Gen_Plane", 10004, false);

    private void MoveMenu(bool aside) => SceneObject.Parent?.GetComponent<MoveMainMenu>()?.MovePosition(aside);

    /// <summary>
    /// Friends: the friend flag is cleared on the server first when it is set, then the scene changes at once.
    /// While no friends scene is built, the placeholder opens as a window over the hub, which stays as it was.
    /// </summary>
    public void SceneChangeFriend()
    {
        if (pushInfo.friend == 1)
            _ = new HttpPublishClient(JsonRecords.ToJson(new SetPushMode("friend")), HttpTcpPort.Set_Push, null, HttpPublishClient.GamePort);
        if (!Scenes.IsRegistered(FriendScene) || FeaturePlaceholder.IsStandIn(FriendScene))
        {
            OnClickMainEvent(FriendScene, FriendWindowKey, true);
            return;
        }
        Direct(FriendScene);
    }

    /// <summary>Sign-in: the reply says whether today's sign-in or the seven-day gifts open.</summary>
    public void OnClickSign() =>
        _ = new HttpPublishClient(JsonRecords.ToJson(_plain), HttpTcpPort.Enter_Checkin, OnCheckin, HttpPublishClient.GamePort);

    private void OnCheckin(string smg, int error)
    {
        Log.Info("enter_checkin: " + smg);
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, backMainManage?.parentPlane, "", 0, 0);
            return;
        }
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is not JsonObject data) return;
        if (data.ContainsKey("is_can_checkin"))
            OnClickMainEvent("MainMenu/SignUIForm", 10001, true)?.GetComponentInChildren<SignUIForm>()?.SignRecieiveStateGet(data);
        else if (data["login_seven_days"] is JsonNode seven)
            OnClickMainEvent("MainMenu/WeekSignUIForm", 10002, true)?.GetComponentInChildren<SevenUIForm>()?.SevenRecieiveStateGet(seven);
    }

    /// <summary>The championship entry: straight to the match below the opening level, else a choice of the two.</summary>
    private void OpenChampionshipChooser()
    {
        if (UserPlayer.Instance.Level < FontTool.tryParse(ZhLanguage.GetVariable("Championship_open_lv")))
        {
            Load_Match_Scence();
            return;
        }
        if (HttpInitCreat.InitHttpInitCreat(KaufhausShopControl.ChooserTemplate, parent, ChooserPosition, 0) is not { } chooser) return;
        EventDispatch.Instance.TriggerEvent(BlurBack, false, true);
        // The template is the player-run shops' chooser; reused here as a plain two-choice panel.
        if (chooser.GetComponent<KaufhausShopEnterView>() is { } view) DestroyImmediate(view);
        chooser.SetActive(true);
        var close = KaufhausShopEnterLayout.Close.Get(chooser);
        var was = close.Transform.AnchoredPosition;
        close.Transform.SizeDelta = new Vector2(186, 240);
        close.Transform.AnchoredPosition3D = new Vector3(-93, -177, 0);
        // The tap area moves; its cross stays in the frame's corner, where a player looks for it, and takes taps for it.
        if (KaufhausShopEnterLayout.Cross.GetOrNull(chooser) is { } cross) cross.Transform.AnchoredPosition += was - close.Transform.AnchoredPosition;
        close.OnClick.RemoveAllListeners();
        close.OnClick.AddListener(() => Destroy(chooser));
        Choice(KaufhausShopEnterLayout.First.Get(chooser), MatchText, Load_Match_Scence);
        Choice(KaufhausShopEnterLayout.Second.Get(chooser), ChampionshipText, Load_Championship_Scence);
    }

    private static void Choice(Button button, string text, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => action());
        if (button.GetComponentInChildren<Text>(true) is { } label) label.Content = Language.Instance.Get(text);
    }
}
