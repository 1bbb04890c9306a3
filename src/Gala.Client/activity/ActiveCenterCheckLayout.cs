using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>The notice viewer: the title, the body in a scrolled grid whose one cell takes the body's size, and the close button.</summary>
public static class ActiveCenterCheckLayout
{
    public const string Template = "Prefab/System/ActiveCenterCheck";
    public static readonly TemplateLayout Of = new(nameof(ActiveCenterCheckLayout), Template);

    public static readonly ChildPath<Text> Title = Of.Child<Text>("Title");
    public static readonly ChildPath<Text> Body = Of.Child<Text>("Scroll/Content/Body");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
}
