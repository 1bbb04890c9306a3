/*
 * Tears down a whole subtree or one component immediately, returning early when the target is
 * already destroyed.
 */
namespace Gala.Engine;

public sealed partial class SceneObject
{
    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        var all = Walk(this).Where(o => !o.IsDestroyed).ToList();
        // Every behaviour of the subtree is disabled before any is destroyed, as when a window closes.
        foreach (var o in all)
        {
            if (!o._activeInHierarchy) continue;
            // Cleared before the callbacks, so code they run already sees this object as inactive.
            o._activeInHierarchy = false;
            foreach (var c in o.Components.ToArray()) if (!c.IsDestroyed) c.ObjectDeactivated();
        }
        foreach (var o in all)
            foreach (var c in o.Components.ToArray()) if (!c.IsDestroyed) c.Teardown();
        // Only the top object is unlinked; descendants stay in their parents' lists.
        Siblings.Remove(this);
        foreach (var o in all) o.IsDestroyed = true;
    }

    internal void RemoveComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        c.Teardown();
        Components.Remove(c);
    }
}
