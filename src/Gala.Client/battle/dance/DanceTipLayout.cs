using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>The dance tip: its picture on the root, "show again" at child 0, "do not show again" at child 1, then its words.</summary>
public static class DanceTipLayout
{
    public const string Template = DanceController.TipTemplate;
    public static readonly TemplateLayout Of = new(nameof(DanceTipLayout), Template);

    public static readonly ChildPath<Image> Picture = Of.Child<Image>("");
    public static readonly ChildPath<Button> Show = Of.Child<Button>("Show");
    public static readonly ChildPath<Button> Never = Of.Child<Button>("Never");
    public static readonly ChildPath<Text> Words = Of.Child<Text>("Text");
}
