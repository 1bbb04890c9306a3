using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// A cloth cell, alone or as a row of a wardrobe grid: the star button's holder keeps the button (its mark
/// inside), the not-starred and the starred picture.
/// </summary>
public static class ClothIconLayout
{
    public const string Template = ClothNewGetManage.CellTemplate;
    public static readonly TemplateLayout Of = new(nameof(ClothIconLayout), Template);

    public static readonly ChildPath<Button> StarButton = Of.Child<Button>("Star/Button");
    public static readonly ChildPath StarTag = Of.Child("Star/Button/Inner/Tag");
    public static readonly ChildPath StarClose = Of.Child("Star/NoStar");
    public static readonly ChildPath StarShow = Of.Child("Star/Starred");
}
