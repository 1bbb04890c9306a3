using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The guide's mask: the dimming root that catches touches, the hand (its four effect parts below it), and
/// the bubble whose frame holds the text.
/// </summary>
public static class TeachBackLayout
{
    public const string Template = "Prefab/NewPlayerTeach/TeachBack";
    public static readonly TemplateLayout Of = new(nameof(TeachBackLayout), Template);

    public static readonly ChildPath<Image> Shade = Of.Child<Image>("");
    public static readonly ChildPath<Image> Hand = Of.Child<Image>("Hand");
    public static readonly ChildPath Bubble = Of.Child("Bubble");
    public static readonly ChildPath<Text> Text = Of.Child<Text>("Bubble/Frame/Text");
    public static readonly ChildPath Ring = Of.Child("Hand/Ring");
    public static readonly ChildPath Glow = Of.Child("Hand/Ring/Glow");
    public static readonly ChildPath Spark = Of.Child("Hand/Ring/Glow/Spark");
    public static readonly ChildPath Spark2 = Of.Child("Hand/Ring/Glow/Spark2");
}
