using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// One cloth of the PK event's cloth sources: under its card, the icon (child 1), the rarity frame (2), the star
/// holder (3), the name (5), the not-owned mark (6) and the owned count (7/0).
/// </summary>
public static class ClothGetWayItemLayout
{
    public const string Template = "Prefab/Prestige/ClothGetWayItem";
    public static readonly TemplateLayout Of = new(nameof(ClothGetWayItemLayout), Template);

    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Card/Icon");
    public static readonly ChildPath<Image> Frame = Of.Child<Image>("Card/Frame");
    public static readonly ChildPath Stars = Of.Child("Card/Stars");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Card/Name");
    public static readonly ChildPath Missing = Of.Child("Card/Missing");
    public static readonly ChildPath<Text> Owned = Of.Child<Text>("Card/Owned/Text");
}
