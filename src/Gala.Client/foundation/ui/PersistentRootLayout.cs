using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>
/// The persistent root "AlwaysHave": its keepers on the root, and under "InitMgr" the parents of window
/// levels 1 to 4 and the tip level, all stretched over the screen and drawn in that order, then the top and
/// bottom canvases of the background. GameObjectDont.netWork refers to the root's HttpInitCreat, awardParent to
/// the parent of reward pop-ups; HttpInitCreat.mainCamera to the UI camera; EventHolder.bg_hold to a hidden
/// full-screen TouchArea drawn in front of the tip level.
/// </summary>
public static class PersistentRootLayout
{
    public const string Template = "Prefab/ScenePath/AlwaysHave";
    public static readonly TemplateLayout Of = new(nameof(PersistentRootLayout), Template);

    public static readonly ChildPath<GameObjectDont> Keeper = Of.Child<GameObjectDont>("");
    public static readonly ChildPath<HttpInitCreat> Creator = Of.Child<HttpInitCreat>("");
    public static readonly ChildPath<EventHolder> Events = Of.Child<EventHolder>("");
    public static readonly ChildPath<Canvas> InitMgr = Of.Child<Canvas>("InitMgr");
    public static readonly ChildPath<GraphicRaycaster> InitMgrRaycaster = Of.Child<GraphicRaycaster>("InitMgr");
    /// <summary>Window level n (1 to 4) is the row n: position 0 under "InitMgr" is no level.</summary>
    public static readonly ChildPath WindowLevel = Of.Rows("InitMgr/*", UIViewWindows.LevelCount + 1);
    public static readonly ChildPath Tips = Of.Child("InitMgr/Tips");
    public static readonly ChildPath NamedTips = Of.Child("InitMgr/" + HttpInitCreat.TipsName);
    /// <summary>The background's panel, first under "InitMgr"; a screen may give it a canvas to sort it.</summary>
    public static readonly ChildPath Panel = Of.Child("InitMgr/Panel");
    public static readonly ChildPath CanvasTop = Of.Child("InitMgr/Panel/Backgb/CanvasTop");
    public static readonly ChildPath CanvasButtom = Of.Child("InitMgr/Panel/Backgb/CanvasButtom");
}
