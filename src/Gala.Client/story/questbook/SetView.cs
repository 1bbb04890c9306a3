using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>Hides itself once its mother object is shown.</summary>
public class SetView : Behaviour
{
    public SceneObject? mother;

    protected override void FixedUpdate()
    {
        if (mother is not null && mother.IsAlive() && mother.ActiveInHierarchy) SceneObject.SetActive(false);
    }
}
