using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>Empties its object whenever the object is hidden, so the next showing builds its children afresh.</summary>
public class Destroys : Behaviour
{
    /// <summary>The scroll view the scene gives it; nothing reads it.</summary>
    public ScrollRect? scroll1;

    protected override void OnDisable()
    {
        for (int i = SceneObject.ChildCount - 1; i >= 0; i--) Destroy(SceneObject.GetChild(i));
    }
}
