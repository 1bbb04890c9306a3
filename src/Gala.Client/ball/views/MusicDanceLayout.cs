using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>The ball's music widget, plain and Chinese-styled: a canvas carrying the widget, its plate with the party's name.</summary>
public static class MusicDanceLayout
{
    public const string Template = "Prefab/Talk/MusicDance", ChineseTemplate = "Prefab/Talk/MusicChineseDance";
    public static readonly TemplateLayout Of = new(nameof(MusicDanceLayout), Template);
    public static readonly TemplateLayout Chinese = new(nameof(MusicDanceLayout) + "Chinese", ChineseTemplate);

    public static readonly ChildPath<MusicDance> Widget = Of.Child<MusicDance>("");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("0/0");
    public static readonly ChildPath<MusicDance> ChineseWidget = Chinese.Child<MusicDance>("");
}
