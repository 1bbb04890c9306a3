/*
 * Maps the prologue scene's template to typed paths, so other code reaches a control through a
 * field here instead of spelling out its place in the tree. Each path is built from the one layout
 * object and the name constants, so a renamed node in the template must be renamed here too.
 */
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The prologue scene "GameNewName": its background (0), the line the fading texts use (1), the talk plane (3)
/// with the two stands and their faces, the two name plates and the talk frame with its line and next button.
/// </summary>
public static class GameNewNameLayout
{
    public const string Template = "Prefab/ScenePath/GameNewName";
    public const string Root = "Canvas", TalkPlaneName = "Object_Talk_Plane", MainTextName = "MainText", RightStandName = "Stand_Right";
    /// <summary>
    /// Must stay above the paths: static fields initialise in textual order, and each path below
    /// calls this object.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(GameNewNameLayout), Template);

    public static readonly ChildPath<CheckSituation> Check = Of.Child<CheckSituation>("");
    public static readonly ChildPath<Image> Back = Of.Child<Image>("Back");
    public static readonly ChildPath<Text> MainText = Of.Child<Text>(MainTextName);
    public static readonly ChildPath<PlayDialogTree> TalkPlane = Of.Child<PlayDialogTree>(TalkPlaneName);
    public static readonly ChildPath<Image> LeftStand = Of.Child<Image>(TalkPlaneName + "/Stand_Left");
    public static readonly ChildPath<Image> LeftFace = Of.Child<Image>(TalkPlaneName + "/Stand_Left/Face");
    public static readonly ChildPath<Image> RightStand = Of.Child<Image>(TalkPlaneName + "/" + RightStandName);
    /// <summary>
    /// Resolves to "Object_Talk_Plane/Stand_Right/Face"; as the stand's child, the face disappears
    /// when the stand is deactivated.
    /// </summary>
    public static readonly ChildPath<Image> RightFace = Of.Child<Image>(TalkPlaneName + "/" + RightStandName + "/Face");
    public static readonly ChildPath RightPlate = Of.Child(TalkPlaneName + "/Name_Right");
    public static readonly ChildPath<Text> RightName = Of.Child<Text>(TalkPlaneName + "/Name_Right/Name");
    public static readonly ChildPath LeftPlate = Of.Child(TalkPlaneName + "/Name_Left");
    public static readonly ChildPath<Text> LeftName = Of.Child<Text>(TalkPlaneName + "/Name_Left/Name");
    /// <summary>
    /// Parent of both the line and the next button, so deactivating the frame also takes away the
    /// button.
    /// </summary>
    public static readonly ChildPath TalkFrame = Of.Child(TalkPlaneName + "/TalkFrame");
    public static readonly ChildPath<Text> Line = Of.Child<Text>(TalkPlaneName + "/TalkFrame/Line");
    public static readonly ChildPath<Button> Next = Of.Child<Button>(TalkPlaneName + "/TalkFrame/Next");
}
