using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Npc.Ravelle;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The alternative pictures panel of the first NPC with alternative pictures in the table, shown with its first
/// picture unlocked and its own picture in use, as a pictures button would open it once the server answered.
/// </summary>
public static class NpcPicturesShow
{
    public const string Scene = "DevNpcPictures";

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        var npc = NpcModleMgr.Instance.Npc.FirstOrDefault(n => n.npc_set_change_id.Split(';').Any(p => p.Length > 1));
        if (npc is null || HttpInitCreat.InitHttpInitCreat(NpcChangeManagerLayout.Template, canvas.Transform, System.Numerics.Vector3.Zero, 0) is not { } made)
            return;
        string first = npc.npc_set_change_id.Split(';').First(p => p.Length > 1);
        NpcChangeManagerLayout.Root.Get(made).GetNpcDataFromMode(npc,
            new NpcChangeInitDTO { npcImageList = [first], favorLevel = 6, heartCount = 100, alreadyUsedId = npc.npc_id });
    }
}
