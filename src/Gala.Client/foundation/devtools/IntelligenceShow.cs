using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The hub's collection window on its intelligence tab as a player meets it, without a server: a dozen items
/// held, one of them three times, the first framed and its details shown.
/// </summary>
public class IntelligenceShow : Behaviour
{
    public const string Scene = "DevIntelligenceList";

    private static readonly string[] Held =
        ["4005001", "4005001", "4005001", "4005021", "4005022", "4005024", "4005025", "4005026", "4005005", "4005009", "4005013", "4005017", "4005030"];

    private SceneObject? _window;

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        StandInPlayer.Purses(5000, 300, 100);
        if (SendMessageGen.smgSortGen.Count == 0) GenStream.Instance.Path(null);
        GameMainView.Build();
        var window = HttpInitCreat.InitHttpInitCreat(GenPlaneLayout.Template, BackMainManage.Instance?.parentPlane, Vector3.Zero, 0);
        if (window is null) return;
        // Held as if a request were out, so the page asks the server nothing; the answer is given here.
        GenPlaneLayout.GenPage.Get(window).isAcceptSever = true;
        new SceneObject(nameof(IntelligenceShow)).AddComponent<IntelligenceShow>()._window = window;
    }

    private int _frames;

    // The tab first; the answer a frame later, once the page has started and held back its own request.
    protected override void Update()
    {
        if (!_window.IsAlive() || _frames > 1) return;
        if (_frames++ == 0)
        {
            GenPlaneLayout.TabSwitch.Get(_window!).OnClickGen();
            return;
        }
        var reply = new JsonObject { ["result"] = 0, ["data"] = new JsonObject { ["intelligence_list"] = new JsonArray([.. Held.Select(id => (JsonNode)id)]) } };
        GenPlaneLayout.GenPage.Get(_window!).ReceiveMessage(reply.ToJsonString(), 0);
    }
}
