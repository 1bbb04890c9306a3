/*
 * Keeps a pool of portrait cells that outlasts each showing of the table; the first nFindNpc
 * entries of TLOnpcIdList are the ones in use. OnEnable resets the counts, TLOlookForAddOption
 * then reuses or makes a cell for each new NPC, and OnDisable hides the cells and restores the
 * grid's size. Adds are ignored while the table is off, so the owner must show it before filling
 * it. Later mark changes reach only the cells in use.
 */
using System.Numerics;
using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>
/// The look-for table: a scrolling grid of NPC portraits with marks. A tap on a portrait raises "CheckNpc" with
/// that NPC's id; the owner shows the table, adds the NPCs in its order, and handles the close button.
/// </summary>
public class TalkLookOption : Behaviour
{
    public const string CheckNpcEvent = "CheckNpc";
    public const string CellFolder = "Prefab/Talk/";
    public const string MarkFolder = "UI/Dance/";
    public const int FirstCells = 8, CellsPerRow = 4;
    public const string UnnamedText = "21357";

    public Button? TLOnoBtn;
    public Scrollbar? TLOscrBar;
    public Transform? TLOgridRect;
    public Text? TLETexPromt;
    public SceneObject? TLOscrGobj, TLOgridGobj;
    public Transform? TLOgridTran;
    public ScrollRect? TLOscrRect;
    public Vector2 TLOgridSizeV2;
    /// <summary>
    /// The grid's growth for one more row: 265 in height, nothing in width.
    /// </summary>
    public Vector2 TLOconstSizeV2 = new(0, 265);
    public List<TalkLookFor> TLOnpcIdList = new();
    /// <summary>
    /// Index 0 is the star mark and index 1 the task mark, as Mark reads them.
    /// </summary>
    public Sprite?[] TLOstate = new Sprite?[2];
    /// <summary>
    /// How many cells the grid has room for at its present size; it grows by a row at a time.
    /// </summary>
    public int TLOnpcNum = FirstCells;
    public int nFindNpc;
    public bool is_Active;
    public string TLOCloth_Infomation = "Talk_Find_Item";
    public string TLOspritePath = "Find/";

    protected override void Awake()
    {
        TLOscrGobj = TLOscrBar?.SceneObject;
        TLOgridGobj = TLOgridRect?.SceneObject;
        TLOgridTran = TLOgridRect;
        TLOscrRect = TLOgridRect?.SceneObject.Parent?.GetComponent<ScrollRect>();
        // The size that goes with the first eight cells, kept as the base for growth and for the
        // reset in OnDisable.
        if (TLOgridRect is not null) TLOgridSizeV2 = TLOgridRect.Size;
        TLOnpcIdList = new();
        if (TLOscrGobj.IsAlive()) TLOscrGobj!.Active = false;
        TLOstate[0] = Resources.Load<Sprite>(MarkFolder + TLOspritePath + "28_touxiang_2");
        TLOstate[1] = Resources.Load<Sprite>(MarkFolder + TLOspritePath + "28_touxiang_3");
    }

    protected override void OnEnable()
    {
        TLOnpcNum = FirstCells;
        nFindNpc = 0;
        is_Active = true;
    }

    protected override void OnDisable()
    {
        is_Active = false;
        // Cells are hidden, not destroyed, so the next showing takes them over with their tap
        // listeners.
        foreach (var cell in TLOnpcIdList)
            if (cell.IsAlive()) cell.SceneObject.Active = false;
        if (TLOgridRect.IsAlive()) TLOgridRect!.Size = TLOgridSizeV2;
    }

    public void TLOlookForAddOption(DanceNPC? npc, NpcState state)
    {
        if (npc is null || !is_Active) return;
        string id = npc.NPCId;
        // Only cells in use are compared, because a hidden cell further on may still carry an id
        // from an earlier showing.
        for (int i = 0; i < nFindNpc && i < TLOnpcIdList.Count; i++)
            if (TLOnpcIdList[i].TLFnpcTopId == id) return;
        // Counted up front so that nFindNpc - 1 is the new cell's index; a failed MakeCell takes
        // the count back, or it would run ahead of the list.
        nFindNpc++;
        TalkLookFor? cell;
        bool made = false;
        if (nFindNpc <= TLOnpcIdList.Count)
        {
            cell = TLOnpcIdList[nFindNpc - 1];
            cell.SceneObject.Active = true;
        }
        else
        {
            cell = MakeCell();
            if (cell is null)
            {
                nFindNpc--;
                return;
            }
            made = true;
        }
        var record = npc.PartyNpc;
        // The NPC's own name appears only when IsGrilToDanceType holds; otherwise every cell gets
        // the same configured text.
        string name = DanceLogic.IsGrilToDanceType() ? record?.npc_familyname ?? "" : Language.Instance.Get(UnnamedText);
        cell.SetTLFitem(record?.npc_npc_head, name, Mark(state), state, id);
        if (made)
        {
            var shown = cell;
            // Added only when the cell is made, since a second listener would raise the event
            // twice. The id is read at the tap, so a reused cell reports the NPC it shows now.
            cell.TLFnpcTopBtn?.OnClick.AddListener(() => EventDispatch.Instance.TriggerEvent(CheckNpcEvent, shown.TLFnpcTopId));
            TLOnpcIdList.Add(cell);
        }
        // The ninth NPC exceeds 8, so the room becomes 12 and the grid grows by (12 - 8) / 4 = 1
        // row, 265; the thirteenth makes it 16 and two rows, 530. The size is worked out from the
        // base each time, so growth does not pile up.
        if (nFindNpc > TLOnpcNum)
        {
            TLOnpcNum += CellsPerRow;
            if (TLOscrGobj.IsAlive()) TLOscrGobj!.Active = true;
            if (TLOgridRect.IsAlive()) TLOgridRect!.Size = TLOgridSizeV2 + TLOconstSizeV2 * ((TLOnpcNum - FirstCells) / CellsPerRow);
            if (TLOscrRect.IsAlive()) TLOscrRect!.MovementType = MovementType.Elastic;
        }
    }

    /// <summary>Raises the mark of a listed NPC; never lowers it.</summary>
    public void TLOlookForOption(string id, NpcState state)
    {
        // The order of the NpcState values is the rank of the marks: a star can become a task
        // mark, but a task mark ignores a star.
        if (Listed(id) is { } cell && cell.TLFnpcState < state) cell.SetTLFstate(state, Mark(state));
    }

    /// <summary>
    /// Sets the mark without comparing, so unlike TLOlookForOption it can also lower or clear it.
    /// </summary>
    public void TLOlookForTask(string id, NpcState state)
    {
        if (Listed(id) is { } cell) cell.SetTLFstate(state, Mark(state));
    }

    private TalkLookFor? Listed(string id)
    {
        for (int i = 0; i < nFindNpc && i < TLOnpcIdList.Count; i++)
            if (TLOnpcIdList[i].TLFnpcTopId == id) return TLOnpcIdList[i];
        return null;
    }

    /// <summary>
    /// Any state other than star or task gives null, which makes the cell hide its mark object.
    /// </summary>
    private Sprite? Mark(NpcState state) => state switch
    {
        NpcState.StarNS => TLOstate[0],
        NpcState.TaskNS => TLOstate[1],
        _ => null,
    };

    private TalkLookFor? MakeCell()
    {
        if (Resources.Load<Template>(CellFolder + TLOCloth_Infomation) is not { } template || !TLOgridRect.IsAlive()) return null;
        var made = template.Instantiate(TLOgridRect);
        made.Transform.LocalScale = Vector3.One;
        made.Transform.AnchoredPosition3D = Vector3.Zero;
        return made.GetComponent<TalkLookFor>() ?? made.AddComponent<TalkLookFor>();
    }
}
