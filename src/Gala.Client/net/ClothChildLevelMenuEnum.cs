namespace Gala.Client.Net;

/// <summary>The player's cloth-menu option: open shows the finer part menus, close the grouped ones.</summary>
public enum ClothChildLevelMenuEnum
{
    ClothMenuOpen = 0,
    ClothMenuClose = 1,
}
