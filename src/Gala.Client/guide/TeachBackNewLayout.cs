using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>A hint over a screen: the shade, the bubble (its frame holding the text) and the pointer.</summary>
public static class TeachBackNewLayout
{
    public const string Template = "Prefab/NewPlayerTeach/TeachBackNew";
    public static readonly TemplateLayout Of = new(nameof(TeachBackNewLayout), Template);

    public static readonly ChildPath Shade = Of.Child("Shade");
    public static readonly ChildPath Bubble = Of.Child("Bubble");
    public static readonly ChildPath<Text> Text = Of.Child<Text>("Bubble/Frame/Text");
    public static readonly ChildPath Pointer = Of.Child("Pointer");
}
