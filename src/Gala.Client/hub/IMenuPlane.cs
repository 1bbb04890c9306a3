using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The menu of one tabbed window: its tab labels and its pages.</summary>
public interface IMenuPlane
{
    /// <summary>Labels the tabs of the group under <paramref name="parent"/>.</summary>
    void ResetPlane(Transform parent);

    /// <summary>Switches to page <paramref name="index"/> under <paramref name="parent"/> and returns it; none past the last page.</summary>
    IPlayerInfo? IPlayerInfoGet(Transform parent, int index);
}
