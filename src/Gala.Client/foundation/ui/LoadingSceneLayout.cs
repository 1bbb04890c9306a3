/*
 * Maps the loading scene's template to typed child paths, two of which reach different components
 * of the same "Background" object.
 */
namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>The loading scene "GameOver": the background picture, the flower row, the tip.</summary>
public static class LoadingSceneLayout
{
    public const string Template = "Prefab/ScenePath/GameOver";
    /// <summary>
    /// Static initialisers run in textual order, so this must stay above the child paths built from
    /// it.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(LoadingSceneLayout), Template);

    public static readonly ChildPath<RawImage> Background = Of.Child<RawImage>("Background");
    public static readonly ChildPath<OverBackground> BackgroundPicker = Of.Child<OverBackground>("Background");
    public static readonly ChildPath<OverdoWhole> Flowers = Of.Child<OverdoWhole>("Flowers");
    public static readonly ChildPath<Text> Tip = Of.Child<Text>("Tip");
}
