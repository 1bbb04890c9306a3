using Gala.Engine;

namespace Gala.Client.Foundation.Events;

/// <summary>Base component for list items that find their widgets by child position.</summary>
public class MonoBehave : Behaviour
{
    // The two flag values some server fields carry.
    protected static readonly string isFalse = "-1";
    protected static readonly string isTrue = "0";

    /// <summary>
    /// Component T of the child at <paramref name="index1"/>, then of its child at <paramref name="index2"/>;
    /// -1 skips a level, so (-1, -1) is this object itself. Null when that object has no such component.
    /// </summary>
    protected T? Get<T>(int index1, int index2) where T : class
    {
        var target = SceneObject;
        if (index1 != -1) target = target.GetChild(index1);
        if (index2 != -1) target = target.GetChild(index2);
        return target.GetComponent<T>();
    }
}
