using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The tabbed window frame: the tab group (child 1), the title picture (child 3) and the exit button (child 4); the pages are made after them.</summary>
public static class PalyerMenuPlaneLayout
{
    public const string Template = "Prefab/MainMenu/FrameBackPlane";
    public static readonly TemplateLayout Of = new(nameof(PalyerMenuPlaneLayout), Template);

    public static readonly ChildPath<UguiButtonChange> Tabs = Of.Child<UguiButtonChange>("Tabs");
    public static readonly ChildPath<Button> Tab = Of.Rows<Button>("Tabs/*", MenuPlanePlayerInfo.TabTexts.Length);
    public static readonly ChildPath<Image> Title = Of.Child<Image>("Title");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Close");
}
