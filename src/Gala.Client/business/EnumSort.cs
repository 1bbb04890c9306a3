namespace Gala.Client.Business;

/// <summary>The sort order of a dress editor's cloth list.</summary>
public enum EnumSort
{
    ENone = 0,
    EStarSort = 1,
    EChicSort = 2,
    EPriceLittle = 3,
    EPriceBig = 4,
}
