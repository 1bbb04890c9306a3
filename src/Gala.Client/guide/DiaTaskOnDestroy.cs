using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>Tells the earlier hub guide, when the dialogue window it sits on goes, that the first task's talk is over.</summary>
public class DiaTaskOnDestroy : Behaviour
{
    public const string GuideObject = "NewPlayerTeachObject", Handler = "Diatask";

    protected override void OnDestroy()
    {
        if (SceneObject.Find(GuideObject) is { } guide && guide.IsAlive()) guide.SendMessage(Handler);
    }
}
