namespace Gala.Client.Dressing;

// What the category menus keep of the saved-outfit store.
public static partial class PlayerSet
{
    /// <summary>True while the wardrobe shows the saved-outfit page; the category menus set it.</summary>
    public static bool isSetShow;
}
