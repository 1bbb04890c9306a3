using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The hub's top bar and the player window it opens, without a server: a level 12 VIP 4 player; the window on
/// its information page, its attribute page filled from a sample reply, or its options page.
/// </summary>
public class PlayerWindowShow : Behaviour
{
    public const string Info = "DevPlayerWindow", Nature = "DevPlayerWindowNature", Options = "DevPlayerWindowOptions";
    public static readonly IReadOnlyList<string> All = [Info, Nature, Options];

    private const string SampleReply = """
        {"data":{"all":{"all":5},"attribute_skill":{"sexy":3,"warm":8},"faction":{"1":2,"4":6},"location":{"bar":5},"cloth_part":{"hat":3}}}
        """;

    public int tab;

    public static void Build(string scene)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        StandInPlayer.Purses(12500, 800, 45);
        var user = Net.UserPlayer.Instance;
        (user.uid, user.Nick, user.Head, user.infoContent) = ("1000142#3", "Sabeline", 3, "Dancing at every ball this season.");
        (user.Level, user.Current_exp, user.PowerMax) = (12, 300, 120);
        UserVip.Instance.VipLevel = 4;
        GameMainView.Build();
        new SceneObject("PlayerWindowShow").AddComponent<PlayerWindowShow>().tab = scene == Nature ? 1 : scene == Options ? 2 : 0;
    }

    // The bar sets up its buttons as it starts: the window opens a frame later, as a tap would.
    protected override void Start() => StartRoutine(Open());

    private System.Collections.IEnumerator Open()
    {
        yield return Wait.NextFrame;
        if (SceneObject.Find(ScenceName.SNmain) is not { } hub) yield break;
        GameMainLayout.PlayerWindow.Get(hub).OnClick.Invoke();
        if (tab == 0 || SceneObject.Find("FrameBackPlane(Clone)") is not { } window) yield break;
        // The tab group takes its first tab as it starts; a tab is chosen after that.
        yield return Wait.NextFrame;
        PalyerMenuPlaneLayout.Tabs.Get(window).OnclickShow(tab);
        if (MenuPlaneMgr.Get(eMenuPlane.ePlayInfo) is MenuPlanePlayerInfo { mCurrPlayerInfo: PlayerNaturePlane page }) page.SkillReply(SampleReply, 0);
    }
}
