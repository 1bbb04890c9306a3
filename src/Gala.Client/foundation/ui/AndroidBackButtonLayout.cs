/*
 * Holds the exit dialog's template path and child paths, through which AndroidBackButtonController
 * finds its OK and Cancel buttons in Awake.
 */
using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>The back key's leave-the-game dialogue and its two buttons.</summary>
public static class AndroidBackButtonLayout
{
    public const string Template = "Prefab/ScenePath/AndroidBackButton";
    /// <summary>
    /// Must stay above the child paths: static fields initialise in textual order, and each path
    /// calls it.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(AndroidBackButtonLayout), Template);

    public static readonly ChildPath<AndroidBackButtonController> Controller = Of.Child<AndroidBackButtonController>("");
    public static readonly ChildPath Dialog = Of.Child("Dialog");
    /// <summary>
    /// Looked up from the controller's own object, only while its dialog is alive.
    /// </summary>
    public static readonly ChildPath<Button> Ok = Of.Child<Button>("Dialog/Box/OK");
    public static readonly ChildPath<Button> Cancel = Of.Child<Button>("Dialog/Box/Cancel");
}
