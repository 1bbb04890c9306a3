using Gala.Engine;

namespace _SetFrame;

/// <summary>One row of the deletion list: the outfit it shows, its toggle and the outfit's public flag.</summary>
public class SetCustomRemove
{
    public int id;
    public Toggle? toggle;
    public string isPublicSuit = "0";
    public SceneObject? row;

    /// <summary>Shows or hides the row.</summary>
    public bool IsActive
    {
        get => row?.ActiveSelf ?? false;
        set => row?.SetActive(value);
    }
}
