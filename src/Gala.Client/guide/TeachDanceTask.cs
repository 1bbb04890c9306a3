using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>The ball's guide. A least form: only its highlight, which the ball screen hides under a guide picture.</summary>
public class TeachDanceTask : Behaviour
{
    public SceneObject? eft2;
}
