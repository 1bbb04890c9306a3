using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>The ball's music widget, plain and Chinese-styled: the information group and the button that folds it.</summary>
public static class MusicDanceLayout
{
    public const string Template = "Prefab/Talk/MusicDance", ChineseTemplate = "Prefab/Talk/MusicChineseDance";
    public static readonly TemplateLayout Of = new(nameof(MusicDanceLayout), Template);
    public static readonly TemplateLayout Chinese = new(nameof(MusicDanceLayout) + "Chinese", ChineseTemplate);

    public static readonly ChildPath<DanceMusic> Widget = Of.Child<DanceMusic>("");
    public static readonly ChildPath Info = Of.Child("0");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("0/1/0");
    public static readonly ChildPath<Button> Change = Of.Child<Button>("0/2");
    public static readonly ChildPath<Text> Nature1 = Of.Child<Text>("0/3/0");
    public static readonly ChildPath<Text> Nature2 = Of.Child<Text>("0/4/0");
    public static readonly ChildPath<Text> Played = Of.Child<Text>("0/5/0");
    public static readonly ChildPath<Text> Total = Of.Child<Text>("0/5/1");
    public static readonly ChildPath<Image> Bar = Of.Child<Image>("0/5/3");
    public static readonly ChildPath Prompt = Of.Child("0/6");
    public static readonly ChildPath<Text> PromptText = Of.Child<Text>("0/6/0");
    public static readonly ChildPath<Button> Fold = Of.Child<Button>("1");
    public static readonly ChildPath<DanceMusic> ChineseWidget = Chinese.Child<DanceMusic>("");
    public static readonly ChildPath<Button> ChineseChange = Chinese.Child<Button>("0/2");
}
