using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The dressing screen's picture holder. For now only the two shared tab backgrounds it publishes when it
/// starts, by its dance type; the dressing issues build the holder on this class.
/// </summary>
public partial class ImageGetTool : Behaviour
{
    static ImageGetTool() => ProcessState.Register(() => sprPathFreeSelect = sprPathFreeNoSelect = null);

    /// <summary>The chosen-tab background; none before any holder has started.</summary>
    public static Sprite? sprPathFreeSelect;
    /// <summary>The free-tab background; none before any holder has started.</summary>
    public static Sprite? sprPathFreeNoSelect;

    /// <summary>The party type of the dressing screen; "chinese" takes that style's tab pictures.</summary>
    public string DanceType = "";

    protected override void Start()
    {
        bool chinese = DanceType == "chinese";
        sprPathFreeSelect = HttpInitCreat.LoadSprite(chinese ? "UI/FreeCloth/Chinese/5_tag_new_1" : "UI/Share/5_biaoqian_2");
        sprPathFreeNoSelect = HttpInitCreat.LoadSprite(chinese ? "UI/FreeCloth/Chinese/5_tag_new_2" : "UI/Share/5_biaoqian_1");
    }
}
