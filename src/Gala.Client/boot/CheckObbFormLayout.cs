/*
 * Describes the prefab of the expansion-file check as one template and slash-separated child paths
 * below it, with a component type where code needs the component and not just the object.
 */
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>The expansion-file check's screens, made under the first scene's front canvas.</summary>
public static class CheckObbFormLayout
{
    public const string Template = "Prefab/ScenePath/CheckObbForm";
    /// <summary>
    /// Static fields initialise in textual order, so this stays above the paths, whose initialisers
    /// call it.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(CheckObbFormLayout), Template);

    public static readonly ChildPath DownLoadUIForm = Of.Child("DownLoadUIForm");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("DownLoadUIForm/Title");
    public static readonly ChildPath<Text> Size = Of.Child<Text>("DownLoadUIForm/Size");
    public static readonly ChildPath<Scrollbar> Bar = Of.Child<Scrollbar>("DownLoadUIForm/Bar");
    public static readonly ChildPath CheckOBB = Of.Child("CheckOBB");
    public static readonly ChildPath RestartDialog = Of.Child("RestartDialog");
    public static readonly ChildPath<Button> RestartConfirm = Of.Child<Button>("RestartDialog/Confirm");
    public static readonly ChildPath DownloadObbDialog = Of.Child("DownloadObbDialog");
    public static readonly ChildPath<Text> AndroidPath = Of.Child<Text>("AndroidPath");
}
