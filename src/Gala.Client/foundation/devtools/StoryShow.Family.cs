using System.Collections;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Family;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

// The family-work tab of the task window with the fixture player's affairs from the server, the first one opened.
public partial class StoryShow
{
    private static IEnumerator ShowFamilyWork(PartyMainDown hub)
    {
        // Above the level the family tab opens at, before the window decides whether to show it.
        UserPlayer.Instance.Level = 30;
        var window = hub.OnClickMainEvent("MainMenu/Task_Plane", 10005, false);
        if (window is null || TaskPlaneLayout.List.GetOrNull(window) is not { } list) yield break;
        yield return Wait.Until(() => !list.IsAcceptSever);
        TaskPlaneLayout.FamilyTab.Get(window).OnClick.Invoke();
        yield return Wait.Until(() => list.familyGame.IsAlive() && FamilyUIFram.mListFanily.Count > 0);
        yield return Wait.RealSeconds(0.2f);
        FamilyUIViewLayout.RowButton.GetOrNull(list.familyGame!)?.OnClick.Invoke();
    }
}
