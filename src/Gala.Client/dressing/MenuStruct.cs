using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>One entry of an older wardrobe sub-menu: its menu id and its button.</summary>
public class MenuStruct
{
    public int MSid;
    public Button? MSmenuBtm;
}
