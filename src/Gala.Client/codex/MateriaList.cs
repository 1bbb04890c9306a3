/*
 * Switches the collection book between its suit, materials and codex pages. Awake binds the
 * widgets and subscribes EventMateriaSuit to the tab group, whose current index then picks the
 * page method; each page method hides the other two pages before it shows its own. The materials
 * page takes two steps: SetMateriaItem sends the request, and MateriaActionCall, passed along as
 * the callback, sets the title and fills the cells. The static exit flag, raised by OnClickExit,
 * reaches the codex through IllustrationsOnEnable.
 */
using System.Numerics;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;
using Main.SuitSpace;

namespace Gala.Client.Codex;

/// <summary>
/// The collection book: its three pages (the suits, the materials held, the codex) behind one tab group, the
/// materials page's cells, the codex's player data asked for on every showing, the book's guide hint and its exit.
/// </summary>
public partial class MateriaList : Behaviour
{
    public const string SuitTitle = "UI/UIPartyMain/SiutMateria/1_biaoti_1", MaterialTitle = "UI/UIPartyMain/SiutMateria/2_di_5",
        CodexTitle = "UI/UIPartyMain/Illustrations/1_tujian_1";
    public const string ItemTemplate = "Prefab/MainMenu/MateriaItem", CodexTemplate = "Prefab/MainMenu/Illustrations";
    public const string GuideStep = "step17", GuideHint = "UI/Teach/Yindaodianji/1_shuoming_31", BlurBack = "BlurBack";
    public const int Columns = 4;
    public const float GridWidth = 984, RowHeight = 248, Margin = 24;

    /// <summary>
    /// A static outlives any single book, so the registered callback puts the flag back to the
    /// value its initializer gives.
    /// </summary>
    static MateriaList() => ProcessState.Register(() => exit = true);

    /// <summary>True from each closing of the book until the codex page has reset its filters.</summary>
    public static bool exit = true;

    public GridLayoutGroup? mGirdLayoutGroud;
    public Image? mTilte;
    public SuitList? gSuit;
    public Transform? mItemParent, mGirdRectTransform;
    public UserPlayer userPlayer = null!;
    public readonly List<MateriaItem> mMateriaList = new();
    public UguiButtonChange? bMateriaSuit;
    public SceneObject? gMateria, gIllustrations;

    protected override void Awake()
    {
        mGirdLayoutGroud ??= MateriaListLayout.Grid.GetOrNull(SceneObject);
        mTilte ??= MateriaListLayout.Title.GetOrNull(SceneObject);
        // One transform plays both parts: new cells are made under it, and MateriaActionCall sets
        // its size. Without a grid both stay null and the sizing is skipped.
        mItemParent = mGirdRectTransform = mGirdLayoutGroud?.Transform;
        userPlayer = UserPlayer.Instance;
        bMateriaSuit = SceneObject.GetComponentInChildren<UguiButtonChange>(true);
        if (bMateriaSuit is not null) bMateriaSuit.OnclickEvent += EventMateriaSuit;
        MateriaListLayout.Exit.GetOrNull(SceneObject)?.OnClick.AddListener(OnClickExit);
        ClothBodyMgr.Instance.GetSuitBodyData();
        ShowGuide();
    }

    // The book opens on its suits; later the tab group chooses.
    protected override void Start()
    {
        // A negative index means that no tab is chosen yet. If the tab group already holds an
        // index, opening the suits here would override that choice.
        if (bMateriaSuit is null || bMateriaSuit.IndexCurr < 0) SetSuit();
    }

    protected override void OnEnable()
    {
        // The reply goes to the codex logic's GetPlayerBrief, not to this class, so the request
        // object is discarded.
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Player_Brief,
            IllustrationsSeasou.IllustrationsLgc.GetPlayerBrief, HttpPublishClient.GamePort);
    }

    protected override void OnDestroy()
    {
        if (bMateriaSuit.IsAlive()) bMateriaSuit!.OnclickEvent -= EventMateriaSuit;
    }

    private void ShowGuide() => CodexGuideHint.Show(Transform, GuideStep, GuideHint);

    public void EventMateriaSuit()
    {
        // A missing tab group counts as index 0, the suits; 2 and anything else outside 0 and 1
        // opens the codex.
        switch (bMateriaSuit?.IndexCurr ?? 0)
        {
            case 0: SetSuit(); break;
            case 1: SetMateriaItem(); break;
            default: SetIllustrations(); break;
        }
    }

    public void SetSuit()
    {
        gIllustrations?.SetActive(false);
        gMateria?.SetActive(false);
        ShowTitle(SuitTitle);
        gSuit = SuitList.Open(Transform);
    }

    public void SetMateriaItem()
    {
        gIllustrations?.SetActive(false);
        if (gSuit.IsAlive()) gSuit!.SceneObject.SetActive(false);
        var sender = MateriaListLayout.Materials.GetOrNull(SceneObject);
        gMateria = sender?.SceneObject;
        // Without the materials node the method ends with the other two pages already hidden and
        // the title unchanged.
        if (sender is null) return;
        gMateria!.SetActive(true);
        sender.MsgSendCheak(MateriaActionCall);
    }

    private void SetIllustrations()
    {
        gMateria?.SetActive(false);
        if (gSuit.IsAlive()) gSuit!.SceneObject.SetActive(false);
        ShowTitle(CodexTitle);
        // The codex page is made on the first visit and reused while it is alive. It must exist
        // before the refresh and the event below.
        if (!gIllustrations.IsAlive()) gIllustrations = HttpInitCreat.InitHttpInitCreat(CodexTemplate, Transform, Vector3.Zero, 1);
        else gIllustrations!.SetActive(true);
        try
        {
            IllustrationsSeasou.IllustrationsLgc.IllustrationsOnEnable(exit);
            EventDispatch.Instance.TriggerEvent(IllustrationsUnit.UnitEvent);
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException or ArgumentException)
        {
            // The page shows what it has; the book stays usable.
            Log.Info("codex page refresh failed: " + e.Message);
        }
    }

    private void ShowTitle(string path)
    {
        if (mTilte is null) return;
        mTilte.Sprite = HttpInitCreat.LoadSprite(path);
        mTilte.SetNativeSize();
    }

    public void OnClickExit()
    {
        exit = true;
        SceneObject.SetActive(false);
        // The page is looked up by the name an instantiated copy carries. Each index is checked
        // against the child count first: with 13 children, panel 12 is hidden and 13 is skipped.
        if (Transform.Find("Illustrations(Clone)") is { } codex && codex.SceneObject.ChildCount > 2)
        {
            var ways = codex.SceneObject.GetChild(2);
            foreach (int panel in new[] { 12, 13 })
                if (ways.ChildCount > panel) ways.GetChild(panel).SetActive(false);
        }
        EventDispatch.Instance.TriggerEvent(BlurBack, false, true);
    }
}
