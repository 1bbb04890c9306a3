using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// A portrait cell, itself a button with its press detector and id holder: the "in use" mark at child 1, the
/// picture at 2, the lock at 3, the "new" mark at 4, the selection frame at 5, the name at 7.
/// </summary>
public static class HeadCollectItemLayout
{
    public const string Template = "Prefab/PlayerInfo/HeadCollectItem";
    public static readonly TemplateLayout Of = new(nameof(HeadCollectItemLayout), Template);

    public static readonly ChildPath<Button> Cell = Of.Child<Button>("");
    public static readonly ChildPath<HeadOnPress> Press = Of.Child<HeadOnPress>("");
    public static readonly ChildPath<Business.ProductsClothShowView> Id = Of.Child<Business.ProductsClothShowView>("");
    public static readonly ChildPath InUse = Of.Child("InUse");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Picture");
    public static readonly ChildPath Lock = Of.Child("Lock");
    public static readonly ChildPath New = Of.Child("New");
    public static readonly ChildPath Frame = Of.Child("Frame");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
}
