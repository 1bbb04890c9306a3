using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Story.Tasks;

/// <summary>The hub with its task offer, tapped as a player taps it.</summary>
public abstract class TaskHubTest : HubTest
{
    /// <summary>Taps and lets the answers and the input hold pass.</summary>
    protected void Tap(SceneObject target)
    {
        TestInput.Tap(target);
        Pump(0.3);
        AfterTheHold();
    }

    /// <summary>The object of that name while it is on screen, else none.</summary>
    protected static SceneObject? Shown(string name) => SceneObject.Find(name) is { ActiveInHierarchy: true } found ? found : null;
}
