using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The hub's guide, on "NewPlayerTeachObject". A least stub: the guide counts as over, so it opens the hub's
/// entries as the end of the guide does and takes its object away; the guide's steps come with the guide.
/// </summary>
public partial class TeachMainTask : Behaviour
{
    /// <summary>The entries the end of the guide opens, in the order it opens them.</summary>
    public static readonly int[] SEnd = [0, 1, 2, 3, 4, 5, 6, 8, 9, 11];

    /// <summary>The hub's menu; its children are the entries by number.</summary>
    public SceneObject? mainMenu;

    protected override void Start() => CheckTeachinfoDic();

    public void CheckTeachinfoDic()
    {
        SetActiveMenu(SEnd);
        Destroy(SceneObject);
    }

    /// <summary>Opens each entry not open yet and shows it; an entry already open is left as it is, even hidden.</summary>
    public void SetActiveMenu(int[] entries)
    {
        foreach (int index in entries)
        {
            if (MianMenu.mMainShow[index] == 1) continue;
            MianMenu.mMainShow[index] = 1;
            if (mainMenu is not null && index < mainMenu.ChildCount) mainMenu.GetChild(index).SetActive(true);
        }
    }
}
