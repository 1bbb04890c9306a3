using Gala.Client.Foundation.Ui;
using Gala.Engine;
using Gala.LocalWorld.Play.FirstQuest;

namespace Gala.LocalWorld.Play.FirstChapter;

/// <summary>
/// Wherever the guide has led her before she took her task (the shop street, its talk, the workshop's run): the guide
/// followed to its end there, and the way back to the hub; over once she is at the hub with nothing of it on show.
/// </summary>
public sealed class BackToHubStep : RoadStep
{
    private string _waiting = "the guide";
    private readonly WorkshopExit _workshop = new();

    public override string Name => "back to the hub";
    public override string Waiting => _waiting;

    public override bool Act(Road road)
    {
        if (TalkHands.ReadOn(road) || Screen.DismissPopUp(road)) return false;
        if (SceneGuideHands.Follow(road, out string guide))
        {
            _waiting = guide;
            _workshop.GuideShown();
            return false;
        }
        if (_workshop.Leave(road, out string leaving))
        {
            _waiting = leaving;
            return false;
        }
        if (!Screen.In(ScenceName.SNmain)) return false;
        if (Screen.Shown("Shop(Clone)") is { } street)
        {
            var leave = Gala.Client.Hub.PartyMainShopLayout.Exit.GetOrNull(street);
            _waiting = "the shop street's exit: " + Hands.WhyNot(leave?.SceneObject);
            if (Hands.CanTap(leave)) road.Tap(leave!);
            return false;
        }
        return true;
    }
}
