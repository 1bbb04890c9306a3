using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>Tells the hub's earlier guide that a dialogue window has closed, where that guide runs.</summary>
public class DiaTaskOnDestroy : Behaviour
{
    public const string GuideObject = "NewPlayerTeachObject", Closed = "Diatask";

    // By message: the earlier guide's script is not on every hub, and a hub without it is told nothing.
    protected override void OnDestroy() => SceneObject.Find(GuideObject)?.SendMessage(Closed);
}
