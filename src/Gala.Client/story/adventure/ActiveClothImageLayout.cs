using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>The poster window of an activity banner: the picture at 0, the close button at 1.</summary>
public static class ActiveClothImageLayout
{
    public const string Template = "Prefab/MainMenu/ActiveClothImage";
    public static readonly TemplateLayout Of = new(nameof(ActiveClothImageLayout), Template);

    public static readonly ChildPath<Image> Picture = Of.Child<Image>("0");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("1");
}
