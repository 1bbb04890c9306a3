using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The crown prince's letters screen on its received tab: three letters, the newest unfolded with its body, and two
/// more waiting on the lockable tab.
/// </summary>
public static class NpcLettersShow
{
    public const string Name = "DevNpcLetters";
    private const string Npc = "4000001";

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        var canvas = new SceneObject(nameof(NpcLettersShow));
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        if (NpcModleMgr.Instance.GetNpcModle(Npc) is not { } npc) return;
        npc.Npc_Mails = [new NpcMailInfo(11, "2026-03-01 09:00:00"), new NpcMailInfo(4, "2026-02-11 18:30:00"), new NpcMailInfo(3, "2026-01-02 10:00:00")];
        npc.Npc_Mails_NoUnlock = ["12"];
        var screen = HttpInitCreat.InitHttpInitCreat(NpcMailLayout.Template, canvas.Transform, System.Numerics.Vector3.Zero, 0);
        if (screen is null) return;
        NpcMailLayout.Screen.Get(screen).Show(npc);
        var first = NpcMailLayout.ReceivedItems.Find(screen).GetChild(1);
        NpcMailItemLayout.Fold.Get(first).Click();
    }
}
