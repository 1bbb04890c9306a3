using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Dressing;

// The count refresh the workshop's list asks for when it comes back from being collapsed.
public partial class IconView
{
    /// <summary>Rewrites the shown count from the owned icon of the cell's cloth, keeping the label before it.</summary>
    public void SetNum()
    {
        if (CountIndex >= SceneObject.ChildCount || SceneObject.GetChild(CountIndex).GetComponent<Text>() is not { } text) return;
        if (IconModleMgr.Intante.FindIconId(id) is not { } owned) return;
        int colon = text.Content.LastIndexOf(':');
        text.Content = colon < 0 ? "x" + owned.Num : text.Content[..(colon + 1)] + owned.Num;
    }
}
