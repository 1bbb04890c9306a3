namespace Gala.Engine;

public abstract partial class EngineObject
{
    /// <summary>Destroys a scene object (with its subtree) or a component at the end of the current frame.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (!obj.IsAlive()) return;
        if (obj is Transform) throw new InvalidOperationException("A transform goes with its object; destroy the object.");
        Stage.Current.Loop.QueueDestroy(obj);
    }

    /// <summary>Destroys at once; for the few places that cannot wait for the end of the frame.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (!obj.IsAlive()) return;
        switch (obj)
        {
            case SceneObject so: so.DestroyNow(); break;
            case Transform: throw new InvalidOperationException("A transform goes with its object; destroy the object.");
            case Component c: c.SceneObject.RemoveComponentNow(c); break;
        }
    }
}
