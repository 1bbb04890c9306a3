using Gala.Engine;

namespace Gala.Client.Lottery.Wheel;

/// <summary>One prize cell of the ring, or the skip panel's cell (index -1, no back), found by name under the cell.</summary>
public struct Lattice
{
    public const string BackName = "Back", IconName = "Icon", StarsName = "Stars", ItemName = "ItemName", LightName = "Light", RareName = "RareIcon";

    public Image? bottom, back, icon, light;
    public SceneObject? stars, rareIcon;
    public Text? itemName;
    public Routine? flash;
    public int index;

    public Lattice(SceneObject cell, int index)
    {
        bottom = cell.GetComponent<Image>();
        back = cell.FindChild(BackName)?.GetComponent<Image>();
        icon = cell.FindChild(IconName)?.GetComponent<Image>();
        stars = cell.FindChild(StarsName);
        itemName = cell.FindChild(ItemName)?.GetComponent<Text>();
        light = cell.FindChild(LightName)?.GetComponent<Image>();
        rareIcon = cell.FindChild(RareName);
        flash = null;
        this.index = index;
    }
}
