using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The NPC card. For now a placeholder that names the NPC, shows its head and closes: closing from the
/// collection brings the collection and its exit back; closing from the invitations slides their back bar
/// home. The NPC card issue builds the whole card here.
/// </summary>
public partial class NpcDisplay : Behaviour
{
    public Text? npcName;
    public Image? npcHead;
    public Button? closeButton;
    /// <summary>The collection cell the card was opened from, refreshed when the card closes.</summary>
    public SceneObject? cell;
    private int _mode;
    private SceneObject? _backUI;

    public NpcModle? Shown { get; private set; }

    protected override void Awake() => closeButton?.OnClick.AddListener(OnClickExit);

    /// <summary>Shows an NPC: mode 0 from the collection, 1 from the invitations with their back bar.</summary>
    public void Set_Npc_Infomation(NpcModle npc, int mode, SceneObject? backUI)
    {
        _mode = mode;
        _backUI = backUI;
        Shown = npc;
        SceneObject.Active = true;
        if (npcName.IsAlive()) npcName!.Content = npc.npc_true_name;
        if (npcHead.IsAlive()) npcHead!.Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(npc.npc_npc_head);
        if (mode == 0 && NpcCount.Instance?.ExitPlaneBtn is { } exit) exit.Active = false;
    }

    public void OnClickExit()
    {
        SceneObject.Active = false;
        if (_mode == 0 && NpcCount.Instance is { } collection)
        {
            collection.Npc_infomation.Transform.AnchoredPosition3D = System.Numerics.Vector3.Zero;
            if (collection.ExitPlaneBtn is { } exit) exit.Active = true;
            if (cell.IsAlive() && Shown is not null) cell!.GetComponent<NpcFavor>()?.Set_Favor_Infomation(Shown);
            return;
        }
        _backUI?.GetComponent<MoveMainMenu>()?.MovePosition(false);
    }
}
