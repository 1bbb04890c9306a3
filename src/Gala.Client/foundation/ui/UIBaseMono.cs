namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// Base of the panels that are entered and left with a message (<see cref="UIContent"/>). The base ignores
/// the message: entering and showing activate the panel, leaving and hiding deactivate it, closing destroys it.
/// </summary>
public class UIBaseMono : Behaviour
{
    public virtual void Enter(UIContent? content) => SceneObject.SetActive(true);

    public virtual void Exit(UIContent? content) => SceneObject.SetActive(false);

    public virtual void Close(UIContent? content) => Destroy(SceneObject);

    public virtual void Active(UIContent? content) => SceneObject.SetActive(true);

    public virtual void Hide(UIContent? content) => SceneObject.SetActive(false);

    /// <summary>Adds the call to the button of the child named <paramref name="value"/>, hidden ones included; nothing when there is none.</summary>
    protected void AddOnClick(string value, Action call) => GetObject<Button>(value, SceneObject)?.OnClick.AddListener(call);

    /// <summary>
    /// The first component T, depth first with the object itself first and hidden ones included, whose object is
    /// named exactly <paramref name="value"/>; none when there is none.
    /// </summary>
    public static T? GetObject<T>(string value, SceneObject? _object) where T : Component
    {
        if (!_object.IsAlive()) return null;
        foreach (var c in _object.GetComponentsInChildren<T>(includeInactive: true))
            if (c.SceneObject.Name == value) return c;
        return null;
    }
}
