using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Dressing;

// What the workshop's cells ask of the cell besides the wardrobe's marks.
public partial class IconView
{
    /// <summary>The enchanted mark, set in the template; cells without one show nothing.</summary>
    public Image? enchanted;

    public void ShowEnchanted(bool on)
    {
        if (enchanted is not null) enchanted.SceneObject.SetActive(on);
    }

    /// <summary>Rewrites the shown count from the owned icon of the cell's cloth, keeping the label before it.</summary>
    public void SetNum()
    {
        if (CountIndex >= SceneObject.ChildCount || SceneObject.GetChild(CountIndex).GetComponent<Text>() is not { } text) return;
        if (IconModleMgr.Intante.FindIconId(id) is not { } owned) return;
        int colon = text.Content.LastIndexOf(':');
        text.Content = colon < 0 ? "x" + owned.Num : text.Content[..(colon + 1)] + owned.Num;
    }
}
