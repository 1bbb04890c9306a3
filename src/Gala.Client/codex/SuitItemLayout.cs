using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>One cell of the suit list; the cell itself is its button.</summary>
public static class SuitItemLayout
{
    public const string Template = SuitList.mPath + "SuitItem";
    public static readonly TemplateLayout Of = new(nameof(SuitItemLayout), Template);

    public static readonly ChildPath<Text> Name = Of.Child<Text>("0");
    public static readonly ChildPath<Text> Progress = Of.Child<Text>("1");
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("2");
    public static readonly ChildPath<Image> Frame = Of.Child<Image>("3");
    public static readonly ChildPath Complete = Of.Child("4");
    public static readonly ChildPath<Slider> Bar = Of.Child<Slider>("5");
    public static readonly ChildPath RedPoint = Of.Child("6");
}
