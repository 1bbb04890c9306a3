using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The NPC collection: a recycling grid of the NPCs met, in the chosen order, then those not met, grey and
/// nameless; a counter of the met out of the listed, and a toggle that keeps the met only. Each showing asks
/// the server for the favour of every NPC ("get_npc_list") and rebuilds the lists from the answer. A screen
/// configured with <see cref="typeNpc"/> lists only that kind and <see cref="typeNoNpc"/>.
/// </summary>
public partial class NpcCount : Behaviour
{
    public const string TemplatePath = "Prefab/MainMenu/Npc_List";
    // Text ids: the counter's words, and the toggle's label when on and when off.
    public const string CounterText = "21325", HaveOnText = "21326", HaveOffText = "21327";

    private static NpcCount? instance;

    static NpcCount() => ProcessState.Register(() => instance = null);

    public List<NpcModle> m_Npc = [];
    public NpcManage? m_NpcManage;
    public NpcDisplay? n_Display;
    public NpcCheck? m_Check;
    public List<NpcModle> npc_sort = [];
    public List<NpcModle> npc_Nor = [];
    public UguiButtonChange? m_sort;
    public Text? m_Npc_Tex;
    public int n_length;
    public bool is_Length;
    /// <summary>The kinds a configured screen lists; 0 in the general collection. Set in the template.</summary>
    public int typeNpc, typeNoNpc;
    public Text? show;
    /// <summary>The control that leads back to the window around the collection; hidden while the card is open.</summary>
    public SceneObject? m_change_button;
    public SceneObject? npc_infomation;
    private Button? npc_ExitPlane;
    public HttpNpcInfo? m_HttpNpcInfo;
    private bool _duplicate;

    /// <summary>The one collection screen, or none.</summary>
    public static NpcCount? Instance => instance.IsAlive() ? instance : null;

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            _duplicate = true;
            Destroy(SceneObject);
            return;
        }
        instance = this;
        npc_infomation = SceneObject;
        m_Npc = NpcModleMgr.Instance.Npc;
        m_sort = NpcCountLayout.Sorts.Get(SceneObject);
        m_sort.OnClickIndexCurr();
        m_Npc_Tex = NpcCountLayout.Counter.Get(SceneObject);
        show = NpcCountLayout.HaveLabel.Get(SceneObject);
        show.Content = Language.Instance.Get(HaveOffText);
        NpcCountLayout.Have.Get(SceneObject).OnClick.AddListener(OnClickHave);
        m_NpcManage = NpcCountLayout.Grid.Get(SceneObject);
        m_NpcManage.updateChildrenCallback += UpdateChildrenCallback;
        MakeCells(m_NpcManage);
    }

    // The grid recycles a few cells over any number of NPCs. They stay active until its layout has placed them
    // once; the grid then shows only the cells it uses.
    private static void MakeCells(NpcManage grid)
    {
        if (Resources.Load<Template>(NpcFavor.TemplatePath) is not { } template) return;
        for (int i = grid.SceneObject.ChildCount; i < grid.MinAmount; i++) template.Instantiate(grid.Transform);
    }

    protected override void OnEnable()
    {
        if (_duplicate) return;
        npc_sort.Clear();
        npc_Nor.Clear();
        if (m_sort is not null) m_sort.OnclickEvent -= OnclickSort;
        m_HttpNpcInfo ??= GetComponent<HttpNpcInfo>() ?? SceneObject.AddComponent<HttpNpcInfo>();
        m_HttpNpcInfo.MsgSendCheak(NpcCheckSort);
    }

    protected override void OnDestroy()
    {
        if (m_sort.IsAlive()) m_sort!.OnclickEvent -= OnclickSort;
        if (m_NpcManage.IsAlive()) m_NpcManage!.updateChildrenCallback -= UpdateChildrenCallback;
        if (instance == this) instance = null;
    }

    /// <summary>Shows the control back to the surrounding window again and hands over the screen object.</summary>
    public SceneObject Npc_infomation
    {
        get
        {
            if (m_change_button.IsAlive()) m_change_button!.Active = true;
            return npc_infomation ?? SceneObject;
        }
    }

    /// <summary>The close button of the collection window around the list; none outside that window.</summary>
    public SceneObject? ExitPlaneBtn
    {
        get
        {
            if (!npc_ExitPlane.IsAlive() && SceneObject.Parent is { } parent)
                npc_ExitPlane = Hub.GenPlaneLayout.Close.GetOrNull(parent);
            return npc_ExitPlane.IsAlive() ? npc_ExitPlane!.SceneObject : null;
        }
    }
}
