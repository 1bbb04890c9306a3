using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// The PK event's notice panel: a veil, the close button (child 1), the heading, a frame, and the scroll view whose
/// content holds the notice text (child 4/0/0/0), sized to it.
/// </summary>
public static class LotteryActiveShowLayout
{
    public const string Template = "Prefab/Shop/LotteryActiveShow";
    public static readonly TemplateLayout Of = new(nameof(LotteryActiveShowLayout), Template);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath<Text> Body = Of.Child<Text>("Scroll/Viewport/Content/Text");
}
