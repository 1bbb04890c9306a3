using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The NPC card. The least form the invitations need: it shows the NPC's name and head picture and remembers
/// who it shows; the NPC issues build the whole card here.
/// </summary>
public partial class NpcDisplay : Behaviour
{
    public Text? npcName;
    public Image? npcHead;

    public NpcModle? Shown { get; private set; }

    public void Set_Npc_Infomation(NpcModle npc, int mode, SceneObject? backUI)
    {
        _ = mode;
        _ = backUI;
        Shown = npc;
        SceneObject.Active = true;
        if (npcName.IsAlive()) npcName!.Content = npc.npc_true_name;
        if (npcHead.IsAlive()) npcHead!.Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(npc.npc_npc_head);
    }
}
