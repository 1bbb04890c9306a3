using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The hub without a server, with the broadcast strip started at once (half way across some 140 frames later),
/// or with the team window turned to its last page and its claim showing.
/// </summary>
public static class HubBroadcastShow
{
    public const string Trumpet = "DevTrumpet", TeamLast = "DevTeamLastPage";
    public const string Line = "Tonight's ball opens at ten in the great hall: come dressed for the waltz!";

    public static void BuildTrumpet()
    {
        Hub();
        if (SceneObject.Find(ScenceName.SNmain) is { } hub && GameMainLayout.Trumpet.GetOrNull(hub) is { } window)
        {
            TrumprtUIWindows.SmgCtx = Line;
            window.HttpRevice(Line);
        }
    }

    public static void BuildTeamLast()
    {
        Hub();
        UIWindowTeam.isTeam = 0;
        if (BackMainManage.Instance?.parentPlane is not { } parent || Resources.Load<Template>(UIWindowTeamLayout.Template) is not { } template) return;
        var team = UIWindowTeamLayout.Window.Get(template.Instantiate(parent));
        while (team.teamTextureIndex < UIWindowTeam.LastPage) team.OnClickBtnNext();
    }

    private static void Hub()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        StandInPlayer.Purses(5000, 800, 100);
        var user = Net.UserPlayer.Instance;
        (user.uid, user.Nick, user.Head) = ("1000142#3", "Sabeline", 3);
        GameMainView.Build();
        user.Level = 12;
    }
}
