using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The one-time tip: its picture on the root, close at child 0, "do not show again" at child 1.</summary>
public static class DanceTipLayout
{
    public const string Template = "Prefab/NewPlayerTeach/DanceTip";
    public static readonly TemplateLayout Of = new(nameof(DanceTipLayout), Template);

    public static readonly ChildPath<Image> Picture = Of.Child<Image>("");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("0");
    public static readonly ChildPath<Button> NeverAgain = Of.Child<Button>("1");
}
