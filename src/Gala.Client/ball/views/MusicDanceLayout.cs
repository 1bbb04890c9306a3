/*
 * Maps the music widget's parts to child paths, so that DanceMusic finds them without holding
 * paths of its own. Its TakeWidgets resolves the paths built from the plain template against its
 * own root, whichever template that came from. Both prefabs must therefore keep the same child
 * names.
 */
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>The ball's music widget, plain and Chinese-styled: the information group and the button that folds it.</summary>
public static class MusicDanceLayout
{
    public const string Template = "Prefab/Talk/MusicDance", ChineseTemplate = "Prefab/Talk/MusicChineseDance";
    public static readonly TemplateLayout Of = new(nameof(MusicDanceLayout), Template);
    public static readonly TemplateLayout Chinese = new(nameof(MusicDanceLayout) + "Chinese", ChineseTemplate);

    public static readonly ChildPath<DanceMusic> Widget = Of.Child<DanceMusic>("");
    /// <summary>
    /// DanceMusic takes none of its other widgets unless this group is found.
    /// </summary>
    public static readonly ChildPath Info = Of.Child("Info");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Info/NameBox/Name");
    public static readonly ChildPath<Button> Change = Of.Child<Button>("Info/Change");
    public static readonly ChildPath<Text> Nature1 = Of.Child<Text>("Info/Nature1/Text");
    public static readonly ChildPath<Text> Nature2 = Of.Child<Text>("Info/Nature2/Text");
    public static readonly ChildPath<Text> Played = Of.Child<Text>("Info/Times/Played");
    public static readonly ChildPath<Text> Total = Of.Child<Text>("Info/Times/Total");
    public static readonly ChildPath<Image> Bar = Of.Child<Image>("Info/Times/Bar");
    public static readonly ChildPath Prompt = Of.Child("Info/Prompt");
    public static readonly ChildPath<Text> PromptText = Of.Child<Text>("Info/Prompt/Text");
    /// <summary>
    /// Lies outside Info because folding deactivates that whole group; a button inside it would
    /// vanish too and could not open it again.
    /// </summary>
    public static readonly ChildPath<Button> Fold = Of.Child<Button>("Fold");
    public static readonly ChildPath<DanceMusic> ChineseWidget = Chinese.Child<DanceMusic>("");
    public static readonly ChildPath<Button> ChineseChange = Chinese.Child<Button>("Info/Change");
}
