using Gala.Client.Dressing;
using Gala.Client.Dressing.Effects;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Client.Story.Questbook;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Hub;

/// <summary>
/// The hub's controller, on its menu object: the nineteen menu entries and what each opens, the heroine's doll,
/// the decoration effects and the camera blur. Other features reach the live hub through <see cref="Instance"/>.
/// </summary>
public partial class PartyMainDown : Behaviour
{
    public const string BlurBack = "BlurBack";
    public const string MusicClip = "Sans Toi (a)_03-34";
    // Menu entries the hub addresses by number.
    public const int Event = 7, Activities = 10, MonthCard = 14, Growth = 15, Offers = 16, PrizeWheel = 17, Adventure = 18;
    // Text ids of the menu labels: 20135 + the label's index, the championship's own and the prize wheel's.
    private const int FirstLabel = 20135;
    private const string ChampionshipLabel = "21071", PrizeWheelLabel = "80047";
    // Labels the hub leaves as the template has them. 14, 15, 16 and 18 would take 20149, 20150, 20151 and 20153,
    // which the workshop's prompt, the purchase prompts and the cloth cells use for "choose a cloth", "cost", the
    // owned count and the stamina gain; the template gives those entries their own texts.
    private static readonly int[] OwnLabels = [12, 13, 14, 15, 16, 17, 18];

    static PartyMainDown() => ProcessState.Register(() => { instance = null; backCamera = null; });

    private static PartyMainDown? instance;
    private static RapidBlurEffect? backCamera;

    public Button[] menuMainBtn = [];
    public Transform? parent;
    public Transform? bobyGame;
    public SceneObject[] effect = [];
    public PushInfo pushInfo = new();
    public BackMainManage? backMainManage;
    public SceneObject? LoadScok;
    public SceneObject? MainBack;
    public int startIndex;

    private SerializeMode _plain = null!;
    private bool _live;

    /// <summary>The live hub; absent once its object is destroyed.</summary>
    public static PartyMainDown? Instance => instance.OrNull();

    public Transform? BobyGame => bobyGame;
    public static RapidBlurEffect? BackCamera => backCamera.OrNull();
    public bool IsPlaneShow => BackCamera?.BlurIs == true;

    protected override void Awake()
    {
        if (NpcRavelleMgrInGlobal.IsEmpty) NpcRavelleMgrInGlobal.IsChangeData();
        _plain = new SerializeMode();
        _plain.Set();
        if (Instance is not null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }
        instance = this;
        _live = true;
        pushInfo = new PushInfo();
        menuMainBtn = SceneObject.GetComponentsInChildren<Button>(true);
        backCamera = Camera.Main?.GetComponent<RapidBlurEffect>() ?? GameMainLayout.ForeCanvas.GetOrNull(GameMainLayout.Menu.RootOf(SceneObject));
        SetLabels();

        int level = UserPlayer.Instance.Level;
        if (level > 7) MianMenu.mMainShow[Activities] = 1;
        SendGetAdventure();
        MianMenu.mMainShow[Growth] = level >= FontTool.tryParse(ZhLanguage.GetVariable("growing_bag_open")) ? 1 : 0;
        // The offers button is on every hub: its window also holds the activity centre.
        MianMenu.mMainShow[Offers] = 1;
        for (int i = 0; i < menuMainBtn.Length; i++)
        {
            if (i is 12 or 13) continue;
            if (i == Event) menuMainBtn[i].SceneObject.Parent?.SetActive(false);
            else menuMainBtn[i].SceneObject.SetActive(MianMenu.mMainShow[i] == 1);
        }
        ReadMonthCard();
        SendCardInfo();
        MianMenu.mMainShow[PrizeWheel] = FontTool.tryParse(ZhLanguage.GetVariable("prize_wheel_open"));
        Entry(PrizeWheel)?.SceneObject.SetActive(MianMenu.mMainShow[PrizeWheel] == 1);
        if (GameMainLayout.WheelLabel.GetOrNull(HubRoot()) is { } wheelText) wheelText.Content = Say(PrizeWheelLabel);
        if (Entry(MonthCard) is { } card)
        {
            card.SceneObject.SetActive(SaveTeachInfo.TeachInfoDic.GetValueOrDefault("step8") != 0);
            card.Interactable = true;
        }
        ShowContestEntry();
        UserPlayer.Instance.DelChange += OnPlayerChange;
        // The menu is what steps aside while a window covers the hub.
        if (SceneObject.Parent?.GetComponent<MoveMainMenu>() is { childIndex: null } move) move.MoveAddChild(SceneObject);
        HttpLoop.Instance?.SetCamera(1);
        EventDispatch.Instance.AddEvent<bool, bool>(BlurBack, Blurback);
        BindMenu();
        _ = new HttpPublishClient(JsonRecords.ToJson(_plain), HttpTcpPort.Get_Event, OpenEvent, HttpPublishClient.GamePort);
        PosterStep();
    }

    protected override void Start()
    {
        if (!_live) return;
        backMainManage = BackMainManage.Instance;
        // The wardrobe's chapter outfits are those of the story's chapters while the player is on the hub.
        Dressing.OldSuitsView.Instance.ThemeType = 1;
        // A hub left before the answer (a logout, a scene change) asks for nothing more.
        TaskAccpet.Instance.SendTaskAccpet(() => { if (this.IsAlive()) NetRefresh.Instance.MsgSendCheak(); });
        if (GameObjectDont.GDInstance is { } root && SoundMusic.Get(eSoundMusic.BackMusic) is BackMusic music)
        {
            music.SetParent(root.Transform);
            music.Play(MusicClip);
        }
        GetPushInfoSmg();
        EffectCloth.ClearEffect();
        DressBoby();
        ReopenShop();
    }

    protected override void OnEnable()
    {
        if (MainBack.IsAlive()) MainBack!.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (!_live) return;
        PMDclear();
        if (instance == this) instance = null;
    }

    /// <summary>Lets go of the menu: the handler, every button's actions and the buttons themselves.</summary>
    public void PMDclear()
    {
        EventDispatch.Instance.RemoveEvent<bool, bool>(BlurBack, Blurback);
        UserPlayer.Instance.DelChange -= OnPlayerChange;
        foreach (var button in menuMainBtn)
        {
            if (!button.IsAlive()) continue;
            button.OnClick.RemoveAllListeners();
            Destroy(button);
        }
        menuMainBtn = [];
        StopAllRoutines();
        UndressBoby();
    }

    /// <summary>The contests' entry shows above their joining level.</summary>
    private void ShowContestEntry() =>
        Entry(13)?.SceneObject.SetActive(FontTool.tryParse(ZhLanguage.GetVariable("competition_join_lv")) < UserPlayer.Instance.Level);

    // A level reached on the hub (a task handed in, a reward) opens the contests at once, not on the next visit.
    private void OnPlayerChange(string property)
    {
        if (property == "Level" && this.IsAlive()) ShowContestEntry();
    }

    /// <summary>Shows or hides every decoration effect.</summary>
    public void EffectAction(bool isActive)
    {
        foreach (var e in effect)
            if (e.IsAlive()) e.SetActive(isActive);
    }

    private Button? Entry(int i) => i >= 0 && i < menuMainBtn.Length ? menuMainBtn[i] : null;

    // The hub's root as seen from the menu; a menu made elsewhere finds nothing under it.
    private SceneObject HubRoot() => GameMainLayout.Menu.RootOrNull(SceneObject) ?? SceneObject;

    private void SetLabels()
    {
        var texts = SceneObject.GetComponentsInChildren<Text>(true);
        for (int i = 0; i < texts.Length; i++)
        {
            if (i == 13) texts[i].Content = Say(ChampionshipLabel);
            else if (Array.IndexOf(OwnLabels, i) < 0) texts[i].Content = Say((FirstLabel + i).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    private static string Say(string id) => Language.Instance.Get(id);

    /// <summary>Asks again which adventure is under way; the adventure calls it after a task is handed in.</summary>
    public void SendGetAdventure() =>
        _ = new HttpPublishClient(JsonRecords.ToJson(_plain), HttpTcpPort.Get_Adventure, GetAdventureSmg, HttpPublishClient.GamePort);
}
