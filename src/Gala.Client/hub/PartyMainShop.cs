using Gala.Client.Business;
using Gala.Client.Codex;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Hub;

/// <summary>
/// The hub's shop street: four shopkeepers, each with a dialogue whose choices lead to the exchange store, a
/// special shop or the workshop, and the entry to the player-run shops. The open shopkeeper is remembered
/// under "MainShopID", so that the hub reopens her dialogue when the player comes back from the workshop.
/// </summary>
public partial class PartyMainShop : Behaviour
{
    public const string HubMusic = "Sans Toi (a)_03-34";
    public const string PlayerShopLevel = "player_shop_open_lv";
    public const string HubShopWindow = "FrameBackPlane(Clone)";
    public const string TopBar = "Player_Infomation";
    public const int Exit = 4;
    // The picture area of the dialogue panel fits a whole standing picture.
    private static readonly System.Numerics.Vector2 StandSize = new(1024, 2048);

    public Button[] bShop = [];
    public SceneObject? shopSelect;
    public Button[] Select = [];
    public SceneObject? playerInfo;
    public SceneObject? TagTitleTops, TagTitleButtons;
    public SceneObject? shopSpecial;
    public SceneObject? storeSpecial;
    public Shop.StoreExchange? storeGoods;
    public bool bFirst;
    public ISoundMusic? backMusic;

    protected override void Awake()
    {
        var root = SceneObject;
        shopSelect = PartyMainShopLayout.Dialog.Find(root);
        PartyMainShopLayout.Stand.Find(root).Transform.Size = StandSize;
        Select = Enumerable.Range(0, PartyMainShopLayout.Choices).Select(i => PartyMainShopLayout.Choice.Get(root, i)).ToArray();
        shopSelect.Active = false;
        TagTitleTops ??= PartyMainShopLayout.TitleTop.FindOrNull(root);
        TagTitleButtons ??= PartyMainShopLayout.TitleButtons.FindOrNull(root);
        backMusic = SoundMusic.Get(eSoundMusic.BackMusic);

        // The hidden panel's buttons are not among the active ones: the four shopkeepers, then the exit.
        bShop = root.GetComponentsInChildren<Button>(true).Where(b => ShownUnder(root, b.SceneObject)).ToArray();
        for (int i = 0; i < Keepers.Count && i < bShop.Length; i++)
        {
            int keeper = i;
            bShop[i].OnClick.AddListener(() => OpenKeeper(keeper));
        }
        if (bShop.Length > Exit) bShop[Exit].OnClick.AddListener(OnExit);
        // The greeting is her only line: its next button ends her dialogue, as the exit does while it is open.
        PartyMainShopLayout.Words.Get(root).WordNext?.GetComponent<Button>()?.OnClick.AddListener(() => CloseDialog());
        for (int i = 0; i < Keepers.Count && i < bShop.Length; i++)
            if (PartyMainShopLayout.KeeperPicture.GetOrNull(root, i) is { } picture)
                picture.Sprite = Foundation.Assets.AssetsBundleManage.Instance.LoadAbundleNpcPic(Keepers[i].Picture);

        PartyMainShopLayout.KaufhausEntry.Get(root).OnClick.AddListener(KaufhausOperating);
        SendBrief();
        GetShopId();
    }

    // Shown as far as the street goes: the street itself may still be on its way in while it is made.
    private static bool ShownUnder(SceneObject root, SceneObject at)
    {
        for (var o = at; o is not null && o != root; o = o.Parent)
            if (!o.ActiveSelf) return false;
        return true;
    }

    protected override void Start()
    {
        var parent = SceneObject.Parent;
        if (parent?.FindChild(HubShopWindow) is { } hubShop) Destroy(hubShop);
        if (PartyMainShopLayout.Awning.FindOrNull(SceneObject) is { } awning)
            awning.SetParent(PartyMainShopLayout.Street.Find(SceneObject), keepWorld: false);
        ShowKaufhausEntry();
        bFirst = true;
    }

    protected override void OnEnable()
    {
        if (bFirst) ShowKaufhausEntry();
    }

    protected override void OnDestroy()
    {
        HttpInitCreat.DestroyCreat(shopSpecial);
        HttpInitCreat.DestroyCreat(storeSpecial);
    }

    /// <summary>The level from which the player-run shops open; 0 (always) when the variable is missing or not a number.</summary>
    public static int KaufhausLevel => FontTool.tryParse(ZhLanguage.GetVariable(PlayerShopLevel));

    private void ShowKaufhausEntry()
    {
        if (PartyMainShopLayout.KaufhausEntry.FindOrNull(SceneObject) is { } entry)
            entry.Active = UserPlayer.Instance.Level >= KaufhausLevel;
    }

    /// <summary>The player-run shops, from their level on: the street hides and the shops' view takes over.</summary>
    public void KaufhausOperating()
    {
        if (UserPlayer.Instance.Level < KaufhausLevel) return;
        SceneObject.Active = false;
        GameControl.GetControl<KaufhausShopControl>(nameof(KaufhausShopControl))?.KaufhausShopEnterKaufhaus(SceneObject);
    }

    public static void SetShopID(int number) =>
        Settings.SetString(PartyMainDown.MainShopSetting, number is >= 0 and < 4 ? number.ToString(System.Globalization.CultureInfo.InvariantCulture) : "");

    /// <summary>Reopens the shopkeeper "MainShopID" names; nothing when it names none.</summary>
    public void GetShopId()
    {
        string stored = Settings.GetString(PartyMainDown.MainShopSetting, "");
        if (stored.Length == 1 && stored[0] is >= '0' and <= '3') OpenKeeper(stored[0] - '0');
    }

    /// <summary>Hides the lower title once the content has moved far up, the upper one near its rest.</summary>
    public void TagTitleTop(Transform trans)
    {
        float y = trans.AnchoredPosition.Y;
        if (TagTitleButtons.IsAlive()) TagTitleButtons!.Active = y <= 458;
        if (TagTitleTops.IsAlive()) TagTitleTops!.Active = y >= 1;
    }

    private void SendBrief()
    {
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Player_Brief,
            IllustrationsSeasou.IllustrationsLgc.GetPlayerBrief, HttpPublishClient.GamePort);
    }

    private void OnExit()
    {
        if (CloseDialog()) return;
        var hub = PartyMainDown.Instance;
        if (hub.IsAlive() && hub!.menuMainBtn.Length > 2 && hub.menuMainBtn[2].IsAlive()
            && hub.menuMainBtn[2].SceneObject.GetComponent<Canvas>() is { } canvas)
            canvas.OverrideSorting = false;
        backMusic?.Play(HubMusic);
        HttpInitCreat.DestroyCreat(shopSpecial);
        HttpInitCreat.DestroyCreat(storeSpecial);
        Destroy(SceneObject);
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
        if (hub.IsAlive() && hub!.backMainManage?.playerInfomation is { } bar) bar.SceneObject.Active = true;
    }

    /// <summary>Forgets the shopkeeper and closes her dialogue when it is open; false when it was not.</summary>
    private bool CloseDialog()
    {
        foreach (var choice in Select) choice.OnClick.RemoveAllListeners();
        SetShopID(5);
        if (!shopSelect.IsAlive() || !shopSelect!.Active) return false;
        shopSelect.Active = false;
        MoveMenu(false);
        return true;
    }

    private static void MoveMenu(bool aside) =>
        PartyMainDown.Instance.OrNull()?.SceneObject.Parent?.GetComponent<MoveMainMenu>()?.MovePosition(aside);
}
