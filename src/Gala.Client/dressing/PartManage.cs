using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The dressing doll. For now only what the owned-icon store asks of it: taking the whole outfit off, which
/// hides every part object; the dressing issues build the doll on this class.
/// </summary>
public partial class PartManage : Behaviour
{
    static PartManage() => ProcessState.Register(() => instance = null);

    private static PartManage? instance;

    /// <summary>The doll of the current scene; none outside the scenes that hold it.</summary>
    public static PartManage? Instance => instance.OrNull();

    protected override void Awake() => instance = this;

    /// <summary>Takes off the whole outfit.</summary>
    public void ClearPMPC()
    {
        for (int i = 0; i < SceneObject.ChildCount; i++) SceneObject.GetChild(i).SetActive(false);
    }
}
