using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>A cloth icon item of a list: the picture, its rarity frame and stars, the name, and a corner mark.</summary>
public static class IconLayout
{
    public const string Template = "Prefab/Icon";
    public static readonly TemplateLayout Of = new(nameof(IconLayout), Template);

    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Picture");
    public static readonly ChildPath<Image> Frame = Of.Child<Image>("Frame");
    public static readonly ChildPath Stars = Of.Child("Stars");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath Mark = Of.Child("Mark");
}
