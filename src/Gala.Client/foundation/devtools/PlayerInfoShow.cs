using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The player information page over the hub, without a server and without the window frame that comes with
/// the top bar: a level 12 player part way through her level, her introduction, id and VIP 4 badge.
/// </summary>
public static class PlayerInfoShow
{
    public const string Scene = "DevPlayerInfo";

    /// <summary>The stand-in window's backdrop: the frame's pale pink, a shade deeper than blank white.</summary>
    public static readonly Color WindowBack = new(0.98f, 0.93f, 0.95f, 1);

    public static void Build() => MakePage();

    /// <summary>Makes the page as the scene shows it and hands it over; none without the hub's window parent.</summary>
    public static SceneObject? MakePage()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        StandInPlayer.Purses(5000, 800, 100);
        var user = Net.UserPlayer.Instance;
        (user.uid, user.Nick, user.Head, user.infoContent) = ("1000142#3", "Sabeline", 3, "Dancing at every ball this season.");
        GameMainView.Build();
        (user.Level, user.Current_exp) = (12, 300);
        UserVip.Instance.VipLevel = 4;
        if (BackMainManage.Instance?.parentPlane is not { } parent) return null;
        var window = new SceneObject("PlayerWindow");
        window.SetParent(parent.SceneObject, false);
        window.AddComponent<Image>().Color = WindowBack;
        window.Transform.AnchorMin = System.Numerics.Vector2.Zero;
        window.Transform.AnchorMax = System.Numerics.Vector2.One;
        window.Transform.SizeDelta = System.Numerics.Vector2.Zero;
        var plane = new PlayerInfoPlane();
        plane.PlayerInfoGet(window.Transform);
        return plane.game;
    }
}
