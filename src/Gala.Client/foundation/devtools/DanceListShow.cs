using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Battle.Dance;
using Gala.Client.Battle.Dance.DanceGame;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The hub's collection window on its dance tab as a player meets it, without a server: the list of sections,
/// and the finale's tile touched, its pattern of seven points and six bands previewed.
/// </summary>
public class DanceListShow : Behaviour
{
    public const string Scene = "DevDanceList";
    private const int Previewed = 10;

    private SceneObject? _window;
    private int _frames;

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        StandInPlayer.Purses(5000, 300, 100);
        GameMainView.Build();
        var window = HttpInitCreat.InitHttpInitCreat(GenPlaneLayout.Template, BackMainManage.Instance?.parentPlane, Vector3.Zero, 0);
        if (window is null) return;
        new SceneObject(nameof(DanceListShow)).AddComponent<DanceListShow>()._window = window;
    }

    // The tab once the window has started on its first one; the tile a frame later, as a second touch would.
    protected override void Update()
    {
        if (!_window.IsAlive() || _frames > 1) return;
        if (_frames++ == 0)
        {
            GenPlaneLayout.TabSwitch.Get(_window!).OnClickDance();
            return;
        }
        var list = DanceListController.Instance is { } c ? DanceListLayout.Scroll.GetOrNull(c.SceneObject) : null;
        var tile = list?.itemList.Select(t => DanceItemLayout.Item.Get(t)).FirstOrDefault(t => t.DanceID == Previewed);
        tile?.OnClickDetail();
    }
}
