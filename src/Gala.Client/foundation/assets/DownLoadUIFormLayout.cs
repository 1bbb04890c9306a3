/*
 * Ties the download window's template to typed child paths, resolved against a live instance as
 * RecDownLoad does for the bar.
 */
using Gala.Engine;

namespace Gala.Client.Foundation.Assets;

/// <summary>The download progress window: its title, bar and the two size texts.</summary>
public static class DownLoadUIFormLayout
{
    public const string Template = "Prefab/ScenePath/DownLoadUIForm";
    /// <summary>
    /// Must stay above the child paths: static initialisers run in textual order, and theirs call
    /// Of.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(DownLoadUIFormLayout), Template);

    public static readonly ChildPath<Gala.Engine.Text> Title = Of.Child<Gala.Engine.Text>("Title");
    public static readonly ChildPath<Scrollbar> Bar = Of.Child<Scrollbar>("Bar");
    /// <summary>
    /// RecDownLoad.ShowProgress picks the size texts by index among the window's Text components,
    /// not by this path.
    /// </summary>
    public static readonly ChildPath<Gala.Engine.Text> Done = Of.Child<Gala.Engine.Text>("Done");
    public static readonly ChildPath<Gala.Engine.Text> Total = Of.Child<Gala.Engine.Text>("Total");
}
