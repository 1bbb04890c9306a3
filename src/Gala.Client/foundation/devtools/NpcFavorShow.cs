using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The favour pop-up's development scenes: the first NPC's gain across two levels, its bar running, and the
/// prologue's pop-up of a first meeting.
/// </summary>
public static class NpcFavorShow
{
    public static void BuildGain()
    {
        if (Open(NpcFavorUpLayout.Template) is not { } up || NpcModleMgr.Instance.Npc.FirstOrDefault() is not { } npc) return;
        (npc.Npc_Favor, npc.curr_exp, npc.upexp) = (3, 40, 50);
        up.Add_Exp_Bar(10, 80, 5, npc);
        up.Exp_Play(50);
    }

    public static void BuildFirstMeeting()
    {
        if (Open(NpcFavorUpLayout.NewTemplate) is { } up) up.Add_Exp_First(NpcModleMgr.Instance.Npc.FirstOrDefault());
    }

    private static NpcFavorUp? Open(string template)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        return HttpInitCreat.InitHttpInitCreat(template, canvas.Transform, System.Numerics.Vector3.Zero, 0)?.GetComponent<NpcFavorUp>();
    }
}
