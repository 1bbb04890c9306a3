using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>The share poster: the picture at child 0, the bar at child 1 with its close button at the bar's child 1.</summary>
public static class ActiveShareImageLayout
{
    public const string Template = "Prefab/MainMenu/ActiveShareImage";
    public static readonly TemplateLayout Of = new(nameof(ActiveShareImageLayout), Template);

    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Picture");
    public static readonly ChildPath Close = Of.Child("Bar/Close");
}
