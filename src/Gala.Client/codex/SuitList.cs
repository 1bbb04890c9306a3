using System.Numerics;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;

namespace Main.SuitSpace;

/// <summary>
/// The suit page of the collection book: the visible list of <see cref="SuitLogic"/> as a recycling grid of
/// cells, with the type filter, the sort window, the name search and the ranking. Each showing asks for the
/// closed suits and the award flags and refreshes the owned clothes; closed suits are never shown.
/// </summary>
public partial class SuitList : Behaviour
{
    public const string mPath = "Prefab/MainMenu/";
    public const string OpenSetListEvent = "OpenSetList", VoteSetOneShowEvent = "VoteSetOneShow";
    public const string SuitKind = "set";
    /// <summary>Where the page stands in the book, and where the grid waits out of sight for the first reply.</summary>
    public static readonly Vector3 PageAt = new(0, -62.5f, 0), GridShown = new(-540, 610, 0), GridHidden = new(-5540, 610, 0);

    static SuitList() => ProcessState.Register(() => mTranPartModleent = null);

    /// <summary>The book that holds the page; the blur moves it. Its own parent when the book did not say.</summary>
    public static Transform? mTranPartModleent;

    public readonly List<int> Closeid_list = new();
    public bool isFirstOpen;
    /// <summary>How the next detail opens: 0 from the list, 1 from the ranking.</summary>
    public int suiteType;
    /// <summary>The suit the next detail shows; 0 for the one at the list's selection.</summary>
    public int suitID;
    public NpcManage mSuitArr = null!;
    public SceneObject? gTypeLine, gTypeSort, gInfoSuit, gShowSuit, gClothInfo, gClothVotingList;
    private SuitLogic logic = null!;
    private InputField search = null!;
    private SceneObject cells = null!;

    /// <summary>
    /// What the book does when its suit tab is chosen: makes the page under it the first time, shows it and
    /// fills it once the server answers.
    /// </summary>
    public static SuitList? Open(Transform book)
    {
        var page = book.SceneObject.GetComponentInChildren<SuitList>(true)?.SceneObject
            ?? HttpInitCreat.InitHttpInitCreat(SuitListLayout.Template, book, PageAt, 1);
        if (page is null) return null;
        mTranPartModleent = book;
        var list = page.GetComponent<SuitList>() ?? page.AddComponent<SuitList>();
        page.SetActive(true);
        list.SetSuitView(0);
        return list;
    }

    protected override void Awake()
    {
        logic = SuitLogic.Instance;
        search = SuitListLayout.Input.Get(SceneObject);
        cells = SuitListLayout.Cells.Find(SceneObject);
        mSuitArr = SuitListLayout.Grid.Get(SceneObject);
        mSuitArr.updateChildrenCallback += FillCell;
        MakeCells(mSuitArr);
        SuitListLayout.Type.Get(SceneObject).OnClick.AddListener(OnClickType);
        SuitListLayout.Sort.Get(SceneObject).OnClick.AddListener(OnClickSort);
        SuitListLayout.Search.Get(SceneObject).OnClick.AddListener(OnClickSearch);
        SuitListLayout.Clear.Get(SceneObject).OnClick.AddListener(OnClickClear);
        SuitListLayout.Ranking.Get(SceneObject).OnClick.AddListener(OnClickRanking);
        logic.EventSuitSelect += OnSuitSelect;
        EventDispatch.Instance.AddEvent(OpenSetListEvent, SetBlurOff);
        EventDispatch.Instance.AddEvent<int, int>(VoteSetOneShowEvent, SetInfomationVoteOne);
    }

    protected override void OnDestroy()
    {
        if (mSuitArr.IsAlive()) mSuitArr.updateChildrenCallback -= FillCell;
        logic.EventSuitSelect -= OnSuitSelect;
        EventDispatch.Instance.RemoveEvent(OpenSetListEvent, SetBlurOff);
        EventDispatch.Instance.RemoveEvent<int, int>(VoteSetOneShowEvent, SetInfomationVoteOne);
    }

    protected override void OnEnable()
    {
        _ = new HttpPublishClient(JsonRecords.ToJson(new Get_close_list(SuitKind, "")), HttpTcpPort.Get_Close_List,
            CloseListSmg, HttpPublishClient.GamePort);
        SuitListLayout.Net.Find(SceneObject).AddComponent<NetClothPlayer>();
    }

    // The detail is made again at the next opening, so it never outlives the list it steps through.
    protected override void OnDisable()
    {
        HttpInitCreat.DestroyCreat(gInfoSuit);
        gInfoSuit = null;
    }

    // The grid recycles a few cells over any number of suits; the grid shows only those it uses. It takes the
    // places of its cells from its layout once, at its first fill, which the book asks for in this very frame.
    private static void MakeCells(NpcManage grid)
    {
        if (Resources.Load<Template>(SuitItemLayout.Template) is not { } template) return;
        for (int i = grid.SceneObject.ChildCount; i < grid.MinAmount; i++) template.Instantiate(grid.Transform);
        LayoutRebuilder.ForceRebuild(grid.Transform);
    }

    private void FillCell(int index, Transform cell) => cell.SceneObject.GetComponent<SuitItem>()?.SetSuitView(index);

    /// <summary>The reply of "get_close_list"; an error prompts, and the suits are asked for all the same.</summary>
    public void CloseListSmg(string smg, int error)
    {
        Closeid_list.Clear();
        if (error != 0) HttpLoop.ErrorSmgPrompt(error, null, null, 0, 0);
        else if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is System.Text.Json.Nodes.JsonArray closed)
            foreach (var id in closed) Closeid_list.Add(ReplyText.Int(id));
        if (!SceneObject.IsAlive()) return;
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Suit_Data, SuitDataSmg, HttpPublishClient.GamePort);
    }

    /// <summary>The reply of "get_suit_data"; an error prompts and leaves the list as it was.</summary>
    public void SuitDataSmg(string smg, int error)
    {
        if (!SceneObject.IsAlive()) return;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform.Parent, null, 0, 0);
            return;
        }
        logic.SuitAwardReset(smg);
        if (!isFirstOpen) return;
        logic.ResetSuitList();
        search.Text = "";
        SetSuitView(1);
    }

    /// <summary>
    /// Shows the visible list less the closed suits. With <paramref name="issort"/> 0 the grid waits out of sight
    /// (the book's tab, before the server answered); otherwise it comes back once its cells are rebuilt.
    /// </summary>
    public void SetSuitView(int issort)
    {
        if (issort == 0) cells.Transform.LocalPosition = GridHidden;
        for (int i = logic.listSuitId.Count - 1; i >= 0; i--)
            if (Closeid_list.Contains(logic.listSuitId[i])) logic.listSuitId.RemoveAt(i);
        logic.SuitCount = logic.listSuitId.Count;
        isFirstOpen = true;
        mSuitArr.SetAmount(logic.SuitCount, -1, issort == 0 ? null : () => cells.Transform.LocalPosition = GridShown);
    }

    private void OnSuitSelect(int index)
    {
        suiteType = 0;
        suitID = 0;
        InfomationSuit();
    }

    private void OnClickSearch()
    {
        if (logic.EasouSuitToName(search.Text)) SetSuitView(1);
    }

    private void OnClickClear()
    {
        search.Text = "";
        logic.ResetSuitList();
        SetSuitView(1);
    }
}
