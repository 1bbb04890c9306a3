using Gala.Client.Hub;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// The hub with the activity centre open and the free-choice quest window over it, as a player reaches them: a development entry, so the window can be looked at.
/// </summary>
public class QuestFreeSelectDevScene : Behaviour
{
    public const string Scene = "DevQuestFreeSelect";

    public static void Build()
    {
        GameMainView.Build();
        new SceneObject(Scene).AddComponent<QuestFreeSelectDevScene>();
    }

    protected override void Update()
    {
        if (ActiveCenterDevScene.OpenedPage() is not { } centre) return;
        int at = centre.activeList.FindIndex(r => r.Type == ActiveCenterShow.FreeSelectType);
        if (at < 0 || at >= centre.SceneObject.ChildCount) return;
        var card = centre.SceneObject.GetChild(at);
        if (ActiveCenterItemLayout.PosterButton.GetOrNull(card) is not { } button || !button.SceneObject.ActiveSelf) return;
        centre.OpenFreeSelect(centre.activeList[at], card, button);
        Destroy(SceneObject);
    }
}
