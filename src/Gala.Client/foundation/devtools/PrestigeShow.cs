using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The prestige page on the collection window's prestige tab with level 2 opened, and the rise pop-up after a
/// favour at the top level, each answered here as the server would answer a player at level 3 with 40 (page)
/// or a gain from 40 to 100 (pop-up).
/// </summary>
public class PrestigeShow : Behaviour
{
    public const string Page = "DevPrestige", RisePopUp = "DevPrestigeUp";
    public static readonly string[] All = [Page, RisePopUp];
    private const string PageReply = """{"result":0,"data":{"level":3,"exp":40,"gift":{"2":[1]}}}""";
    private const string RiseReply = """{"result":0,"data":{"level":3,"exp":100,"gift":{}}}""";

    private SceneObject? _window;
    private PrestigeUp? _popUp;
    private int _frames;

    public static void Build(string scene)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        var show = new SceneObject(nameof(PrestigeShow)).AddComponent<PrestigeShow>();
        if (scene == Page)
        {
            StandInPlayer.Purses(5000, 300, 100);
            GameMainView.Build();
            show._window = HttpInitCreat.InitHttpInitCreat(GenPlaneLayout.Template, BackMainManage.Instance?.parentPlane, Vector3.Zero, 0);
            return;
        }
        (UserPlayer.Instance.PrestigeLv, UserPlayer.Instance.PrestigeExp) = (3, 40);
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        show._popUp = HttpInitCreat.InitHttpInitCreat(PrestigeUpLayout.Template, canvas.Transform, NpcFavorUp.PrestigePosition, 0)?.GetComponent<PrestigeUp>();
    }

    // The tab once the window has started on its first one; the reply and the opened level in the frames after.
    protected override void Update()
    {
        int frame = _frames++;
        if (_popUp.IsAlive() && frame == 1) _popUp!.GetPrestigeBack(RiseReply, 0);
        if (!_window.IsAlive()) return;
        if (frame == 0) GenPlaneLayout.TabSwitch.Get(_window!).OnClickPrestige();
        if (_window!.GetComponentInChildren<PrestigeInit>() is not { } page) return;
        if (frame == 2) page.GetPrestgeInfoBack(PageReply, 0);
        if (frame == 3 && page.btngroup.Count > 1) page.OnClickOpen(page.btngroup[1]);
    }
}
