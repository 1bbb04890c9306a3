using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>The passer-by widget of the hall: shown while the heroine walks, hidden while a node is shown.</summary>
public class TalkPasserby : Behaviour
{
    /// <summary>Starts the passers-by of a walk.</summary>
    public void EnabledPass() => SceneObject.Active = true;
}
