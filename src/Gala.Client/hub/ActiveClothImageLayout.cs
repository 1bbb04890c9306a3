using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The poster view: the picture (a button) at child 0, the skip button at child 1.</summary>
public static class ActiveClothImageLayout
{
    public const string Template = "Prefab/MainMenu/ActiveClothImage";
    public static readonly TemplateLayout Of = new(nameof(ActiveClothImageLayout), Template);

    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Picture");
    public static readonly ChildPath<Button> PictureButton = Of.Child<Button>("Picture");
    public static readonly ChildPath<Button> Skip = Of.Child<Button>("Close");
}
