using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>A close button: a click takes away the object the button sits in.</summary>
public class DestroyParent : Behaviour
{
    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(() => Destroy(SceneObject.Parent));

    /// <summary>For a binding made with the scene.</summary>
    public void DestroyP(SceneObject obj) => Destroy(obj);
}
