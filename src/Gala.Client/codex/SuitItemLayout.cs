/*
 * Binds child paths of the suit cell prefab to component types, to be resolved against a cell
 * instance. SuitList.MakeCells instantiates Template under the grid until it holds MinAmount
 * children, so these paths must match the prefab's hierarchy.
 */
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>One cell of the suit list; the cell itself is its button.</summary>
public static class SuitItemLayout
{
    /// <summary>
    /// Gives "Prefab/MainMenu/SuitItem"; mPath already ends with the slash.
    /// </summary>
    public const string Template = SuitList.mPath + "SuitItem";
    public static readonly TemplateLayout Of = new(nameof(SuitItemLayout), Template);

    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Text> Progress = Of.Child<Text>("Progress");
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Icon");
    public static readonly ChildPath<Image> Frame = Of.Child<Image>("Frame");
    public static readonly ChildPath Complete = Of.Child("Complete");
    public static readonly ChildPath<Slider> Bar = Of.Child<Slider>("Bar");
    public static readonly ChildPath RedPoint = Of.Child("RedPoint");
}
