/*
 * Builds the quest-tree map from the node table and keeps it in step with the server. Start
 * measures a node, makes the grid, places the nodes, draws the lines and then asks for the states,
 * which getQuestTreeBack hands to the views. The views in objList are shared by drawing, lookup,
 * state updates and the switch between detailed view and overview. Clicks climb from the nodes to
 * taskNewItemClicked, which opens one reusable pop-up; the pop-up can send the map to another node
 * through skipToNode.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Story.Questtree;

/// <summary>
/// The quest-tree map: one node view per row of the node table on a grid, joined to their parents by lines, in a
/// detailed view and an overview. The server's states redraw the views; an open node opens its pop-up.
/// </summary>
public partial class TaskNewMain
{
    public const string Template = TaskNewMainLayout.Template;
    public const string ItemTemplate = TaskNewItemLayout.Template;
    public const string PropupTemplate = "Prefab/TaskView/TaskNewPropup";
    public const string LineV = "UI/TaskNew/4_xian_2", LineH = "UI/TaskNew/4_xian_1";
    public const string ItemPrefix = "Item:";
    public const float OverviewScale = 0.3f, OverviewFrameScale = 1.3f, DialogAside = 3000;

    public int m_horizontalPageNum = 2;
    public int m_horizontalPageItemNum = 5;
    public int m_verticalPageItemNum = 6;
    public float m_horizontalBorderSpace = 40;
    public float m_VerticalBorderSpace = 60;
    public ScrollRect? m_scrollView;
    public Transform? m_viewContent;
    public Transform? m_Viewport;
    public Transform? m_LineLayer;
    public Button? btn_Global;
    public Button? btn_return_detailed;

    /// <summary>
    /// Holds the views whose row has been set, in table order; lookups by node id search it from
    /// the start.
    /// </summary>
    public readonly List<TaskNewItem> objList = [];
    /// <summary>
    /// The node with no parent, which the detailed view centres on.
    /// </summary>
    private Transform? startPos;
    private SceneObject? taskPropup;
    private TreeGrid? grid;
    private bool isGlobal;

    public TreeGrid? Grid => grid;
    public bool IsGlobal => isGlobal;

    protected override void Start()
    {
        var nodes = LoadCsv();
        var item = Resources.Load<Template>(ItemTemplate);
        if (item is null || !m_scrollView.IsAlive() || !m_viewContent.IsAlive())
        {
            Log.Error($"{Template} lacks its node template or its scroll view");
            return;
        }
        // The grid needs a node's size before any node is placed, so one instance is made just to
        // be measured and then destroyed.
        var probe = item.Instantiate();
        var itemSize = probe.Transform.SizeDelta;
        Destroy(probe);
        // Must exist before CreateItems and DrawLines, which take their positions and lines from
        // it.
        grid = new TreeGrid(m_scrollView!.Transform.Rect.Size, itemSize, m_horizontalPageNum, m_horizontalPageItemNum,
            m_verticalPageItemNum, m_horizontalBorderSpace, m_VerticalBorderSpace, TreeGrid.RowCount(nodes.Values));
        m_viewContent!.SizeDelta = grid.ContentSize;
        CreateItems(item, nodes.Values);
        // Runs after all nodes are made, because a parent's row may come later in the table than
        // its child's.
        DrawLines();
        sendMsg();
        // The two events registered here are removed in OnDestroy; keep the two lists matched when
        // adding one.
        EventDispatch.Instance.AddEvent<bool>(TaskDialogTrees.TaskNewMainTaskDialog, TaskNewMainTaskDialog);
        EventDispatch.Instance.AddEvent<Transform>(TaskNewItem.GlobalToDetailedEvent, GlobalToDetailed);
        TaskNewMainLayout.Exit.GetOrNull(SceneObject)?.OnClick.AddListener(onExitBtnClicked);
        btn_Global?.OnClick.AddListener(() => ShowGlobalView(true));
        btn_return_detailed?.OnClick.AddListener(() => ShowGlobalView(false));
        if (startPos is not null) CenterOnItem(startPos);
    }

    /// <summary>
    /// The dispatcher is shared and outlives the map, so handlers left in it would still be called
    /// on a destroyed object.
    /// </summary>
    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<bool>(TaskDialogTrees.TaskNewMainTaskDialog, TaskNewMainTaskDialog);
        EventDispatch.Instance.RemoveEvent<Transform>(TaskNewItem.GlobalToDetailedEvent, GlobalToDetailed);
    }

    private void CreateItems(Template item, IEnumerable<QuestTreeSystemCsvDate> nodes)
    {
        foreach (var row in nodes)
        {
            var made = item.Instantiate(m_viewContent);
            made.Name = ItemPrefix + row.node_id.ToString(CultureInfo.InvariantCulture);
            made.Transform.LocalScale = Vector3.One;
            var p = grid!.NodePosition(row.X, row.Y);
            made.Transform.AnchoredPosition3D = new Vector3(p, 0);
            // An instance without the component stays on the map but is left out of objList, so it
            // gets no lines, states or lookups.
            if (made.GetComponent<TaskNewItem>() is not { } view) continue;
            view.setItemDate(row);
            objList.Add(view);
            // Parent id 0 marks a root. If several rows have it, the last one becomes the starting
            // node.
            if (row.parent_node_id == 0) startPos = made.Transform;
        }
    }

    private void DrawLines()
    {
        foreach (var view in objList)
        {
            // Roots, and nodes whose parent is not on the map, get no line.
            if (getParentObj(view) is not { } parent) continue;
            var (node, up) = (view.getItemDate()!, parent.getItemDate()!);
            // The name joins child and parent, so node 12 under node 7 gives "12--7". Both rows
            // are present, because CreateItems sets the row before adding the view.
            foreach (var line in grid!.Lines($"{node.node_id}--{up.node_id}", view.Transform.AnchoredPosition, node.Y, parent.Transform.AnchoredPosition, up.Y))
                AddLine(line);
        }
    }

    private void AddLine(TreeLine line)
    {
        var made = new SceneObject(line.Name, m_LineLayer ?? m_viewContent);
        var image = made.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(line.Type == LineType.Line_V ? LineV : LineH);
        // Sliced drawing lets the sprite stretch to the line's length without stretching its
        // borders.
        image.Type = ImageType.Sliced;
        // Lines must not catch taps meant for the nodes or the scroll view.
        image.RaycastTarget = false;
        made.Transform.LocalScale = Vector3.One;
        made.Transform.AnchoredPosition = line.Centre;
        made.Transform.SizeDelta = line.Size;
    }

    public void sendMsg() => _ = new HttpPublishClient(JsonRecords.ToJson(new PlayerID { uid = UserPlayer.Instance.uid }),
        Game.Sockets.HttpTcpPort.Get_Quest_Tree, getQuestTreeBack, HttpPublishClient.GamePort);

    public void getQuestTreeBack(string smg, int code)
    {
        // The reply can arrive after the player has left the map.
        if (!this.IsAlive()) return;
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, Transform, null, 0, 0);
            return;
        }
        if (ReplyText.Parse(smg)?["data"]?["item"] is not System.Text.Json.Nodes.JsonObject item) return;
        foreach (var (key, entry) in item)
        {
            // An entry that names no node on the map is skipped; the others still count.
            if (!int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) || getObjFormNodeId(id) is not { } view) continue;
            // Setting the state redraws the view at once; nodes the reply does not mention keep
            // the state they had.
            view.setServerDate(TreeItemServerDate.FromReply(entry));
        }
    }

    /// <summary>
    /// Called by name from TaskNewItem through SendMessageUpwards, so the name and the single text
    /// parameter have to stay as they are.
    /// </summary>
    public void taskNewItemClicked(string nodeId)
    {
        if (!int.TryParse(nodeId, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) || getObjFormNodeId(id) is not { } view) return;
        // The pop-up is made on the first click and then reused; it is built again only if it has
        // been destroyed.
        if (!taskPropup.IsAlive())
        {
            // Until the pop-up ships, the shared placeholder window names it.
            var propup = Resources.Load<Template>(PropupTemplate);
            taskPropup = propup is not null
                ? propup.Instantiate(Transform)
                : HttpInitCreat.InitHttpInitCreat(Hub.FeaturePlaceholder.WindowTemplate, Transform, Vector3.Zero, 0);
            if (taskPropup is null) return;
            if (propup is null) Hub.FeaturePlaceholder.NameFeature(taskPropup, PropupTemplate);
            taskPropup.Transform.LocalScale = Vector3.One;
        }
        taskPropup!.SetActive(true);
        // A window without a TaskNewPropup, such as the placeholder, is shown without being
        // filled.
        taskPropup.GetComponent<TaskNewPropup>()?.setCsvDate(view.getItemDate()!);
    }

    /// <summary>
    /// Called by name from the pop-up when a condition points to another node. Text that is no
    /// number, or an id not on the map, leaves the scroll where it is.
    /// </summary>
    public void skipToNode(string nodeId)
    {
        if (int.TryParse(nodeId, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) && getObjFormNodeId(id) is { } view) CenterOnItem(view.Transform);
    }

    public void reflushTaskTree(string _) => sendMsg();

    /// <summary>Scrolls so that the node comes to the middle of the view, as far as the content reaches.</summary>
    public void CenterOnItem(Transform target)
    {
        if (grid is null || !m_scrollView.IsAlive()) return;
        Vector2 content = grid.ContentSize, view = grid.ViewSize, at = target.AnchoredPosition;
        // Positions count from the content's middle. With content 2000 wide, a view of 800 and a
        // node at 300, x is (300 + 1000 - 400) / 1200 = 0.75. A node at 900 gives 1.25, which is
        // clamped to 1 below. Content no larger than the view gives 0, which also avoids a
        // division by zero.
        float x = content.X > view.X ? (at.X + content.X / 2 - view.X / 2) / (content.X - view.X) : 0;
        float y = content.Y > view.Y ? (at.Y + content.Y / 2 - view.Y / 2) / (content.Y - view.Y) : 0;
        m_scrollView!.NormalizedPosition = new Vector2(Math.Clamp(x, 0, 1), Math.Clamp(y, 0, 1));
    }

    /// <summary>
    /// Switches scale, scrolling, node faces and the two buttons together, so that they agree with
    /// isGlobal.
    /// </summary>
    public void ShowGlobalView(bool global)
    {
        isGlobal = global;
        if (m_viewContent.IsAlive()) m_viewContent!.LocalScale = Vector3.One * (global ? OverviewScale : 1);
        if (m_scrollView.IsAlive()) m_scrollView!.Horizontal = !global;
        foreach (var view in objList) view.onClickGlobalItem(global);
        btn_return_detailed?.SceneObject.Parent?.SetActive(global);
        btn_Global?.SceneObject.SetActive(!global);
        // The shrunken map is centred sideways, where scrolling is now off, and keeps its vertical
        // position.
        if (global && m_scrollView.IsAlive()) m_scrollView!.NormalizedPosition = new Vector2(0.5f, m_scrollView.NormalizedPosition.Y);
        if (!global && startPos is not null) CenterOnItem(startPos);
    }

    public void GlobalToDetailed(Transform target)
    {
        // Has to come first: returning to the detailed view centres on the starting node, and the
        // next call then moves to the chosen one.
        ShowGlobalView(false);
        CenterOnItem(target);
    }

    /// <summary>A dialogue over the hub moves the map aside and brings it back when it ends.</summary>
    public void TaskNewMainTaskDialog(bool show) => Transform.AnchoredPosition3D = show ? Vector3.Zero : new Vector3(DialogAside, 0, 0);

    public void onExitBtnClicked()
    {
        // The player panel is shown again before the map goes, since leaving the map returns to
        // it.
        BackMainManage.Instance?.playerInfomation?.SceneObject.SetActive(true);
        Destroy(SceneObject);
    }

    /// <summary>
    /// Returns null when no view has the id; callers treat that as nothing to do.
    /// </summary>
    public TaskNewItem? getObjFormNodeId(int nodeId) => objList.Find(v => v.getItemDate()?.node_id == nodeId);

    public TaskNewItem? getTreeNodeFromId(int nodeId) => getObjFormNodeId(nodeId);

    /// <summary>
    /// Parent id 0 means there is no parent, so it is not looked up.
    /// </summary>
    public TaskNewItem? getParentObj(TaskNewItem view) =>
        view.getItemDate() is { parent_node_id: not 0 } row ? getObjFormNodeId(row.parent_node_id) : null;
}
