using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Hub.Vip;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The VIP screen over the hub, without a server: a VIP 3 player on the page of VIP 4 part way to it, or an
/// SVIP 1 player on the page of SVIP 2, the shipped table's gifts and suit on both; or the VIP page with its suit
/// tried on the show doll.
/// </summary>
public static class VipShow
{
    public const string VipPage = "DevVipPage", SvipPage = "DevSvipPage", SuitPage = "DevVipSuitShow";
    public static readonly string[] All = [VipPage, SvipPage, SuitPage];

    public static void Build(string scene)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        StandInPlayer.Purses(5000, 300, 100);
        GameMainView.Build();
        var vip = UserVip.Instance;
        (vip.VipLevel, vip.RMBexp) = scene == SvipPage ? (11, 65000) : (3, 1100);
        if (Resources.Load<Template>(VIPManage.Template) is not { } template) return;
        var screen = template.Instantiate(BackMainManage.Instance?.parentPlane).GetComponent<VIPManage>();
        // After the screen's start, which sets the page whose suit the button shows.
        if (scene == SuitPage) screen?.Invoke(screen.BtnSetShow, 0.1f);
    }
}
