using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>One answer row of a dialogue's option list: the row is its button, the text its child.</summary>
public static class TalkGenOptionLayout
{
    public const string Template = "Prefab/Talk/Option";

    public static readonly TemplateLayout Of = new(nameof(TalkGenOptionLayout), Template);

    public static readonly ChildPath<TalkGenOption> Row = Of.Child<TalkGenOption>("");
    public static readonly ChildPath<Button> Choose = Of.Child<Button>("");
    public static readonly ChildPath<Text> Word = Of.Child<Text>("Text");
}
