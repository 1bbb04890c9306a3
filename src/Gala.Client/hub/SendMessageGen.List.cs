using System.Numerics;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Hub;

// The hub's intelligence list: each time it is shown it asks for the player's items and shows one cell per item
// held, with a selection frame and the detail panel.
public partial class SendMessageGen
{
    public const string SelectTemplate = "Prefab/MainMenu/Gen_Select", SpinnerTemplate = "Prefab/ScenePath/SocketLoad";
    public const string SpinnerClone = "SocketLoad(Clone)", SpinnerParent = "ForeCanvas", GuideObject = "NewPlayerTeachObject";
    public const string GuideStep = "step9";
    /// <summary>Beyond this many cells the list's content grows by a row of four for every four more.</summary>
    public const int CellsInView = 16;
    public const float ContentWidth = 876, RowHeight = 216, ViewHeight = 865;

    public string pglGenPath = GenListPath;
    public const string GenListPath = "UI/UIPartyMain/GenList/";
    /// <summary>The ids of the last reply, in reply order.</summary>
    public List<string> pglGen = [];
    public PlayerGenList? pglGenList;
    public PartyMainGInf? pglGenInf;
    /// <summary>Shown while the player holds no item.</summary>
    public SceneObject? Gen_Nor;
    public Transform? smgSelect;
    public Vector3 smgSelectPos = new(85, 92, 0);
    public bool smgFirst;
    public Dictionary<string, PlayerGen> smgDicGen = new(StringComparer.Ordinal);
    public List<SceneObject> genList = [];
    public bool is_start;
    public SceneObject? socketload;
    public int clicknum;

    protected override void Awake()
    {
        m_TcpAdr = HttpTcpPort.Get_Intelligence_List;
        var window = SceneObject.Parent ?? SceneObject;
        pglGenList ??= GenPlaneLayout.List.GetOrNull(window);
        pglGenInf ??= GenPlaneLayout.Info.GetOrNull(window);
        Gen_Nor ??= GenPlaneLayout.NoItems.FindOrNull(window);
    }

    protected override void OnEnable()
    {
        HideCells();
        if (is_start) SendGen();
    }

    protected override void Start()
    {
        if (pglGenInf is { } info)
        {
            // The button of the sort shown is held off until the other sort is chosen.
            if (info.GenBtn.Length > 0) info.GenBtn[0].OnClick.AddListener(() => { OnSortRate(); info.OnImageType(); });
            if (info.GenBtn.Length > 1) info.GenBtn[1].OnClick.AddListener(() => { OnSortType(); info.OnImageRata(); });
        }
        HideCells();
        SendGen();
        is_start = true;
    }

    private void HideCells()
    {
        foreach (var cell in genList)
            if (cell.IsAlive()) cell.SetActive(false);
        smgDicGen.Clear();
    }

    private void SendGen()
    {
        Gen_Nor?.SetActive(false);
        var record = new SerializeMode();
        record.Set();
        m_MsgSend = JsonRecords.ToJson(record);
        AddListenerNetHttp();
        if (SceneObject.Find(SpinnerClone) is null)
            socketload = HttpInitCreat.InitHttpInitCreat(SpinnerTemplate, SceneObject.Find(SpinnerParent)?.Transform, Vector3.Zero, 0);
    }

    public override void ReceiveMessage(string smg, int type)
    {
        if (socketload.IsAlive()) Destroy(socketload!);
        socketload = null;
        IsAcceptSever = false;
        // The catalogue is the whole client's: a failed answer must not wipe the counts others read.
        if (type != 0)
        {
            HttpLoop.ErrorSmgPrompt(type, null, null, 0, 0);
            return;
        }
        pglGen = ReplyText.Parse(smg)?[HttpKeys.Key_data]?[HttpKeys.Key_intelligence_list] is System.Text.Json.Nodes.JsonArray ids
            ? ids.Select(ReplyText.Value).ToList()
            : [];
        if (pglGen.Count == 0) Gen_Nor?.SetActive(true);
        ShowHeld(Recount(pglGen));
        pglGenInf?.GenInfos(pglGen.Count);
        if (smgDicGen.Count > CellsInView && pglGenList?.su_Rect is { } content)
            content.Size = new Vector2(ContentWidth, (smgDicGen.Count - 12) / 4 * RowHeight + ViewHeight);
        StartGuide();
    }

    /// <summary>Counts the ids of a reply into the catalogue; the items held, each once, in the order first met.</summary>
    public static List<PartyMainGen> Recount(IEnumerable<string> ids)
    {
        ClearNumGen();
        var held = new List<PartyMainGen>();
        foreach (string id in ids)
        {
            if (CheckGen(id) is not { } gen) continue;
            if (++gen.GeninNum == 1) held.Add(gen);
        }
        return held;
    }

    private void StartGuide()
    {
        // A flag the server never stored reads 0: a new player's table has no "step9" yet.
        if (clicknum != 0 || SaveTeachInfo.Flag(GuideStep) != 0) return;
        if (SceneObject.Find(GuideObject)?.GetComponent<TeachMainTask>() is not { } guide) return;
        guide.FirstClickInformation();
        clicknum++;
    }
}
