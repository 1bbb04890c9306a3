using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The reward pop-up of one gift: a tap anywhere closes it.</summary>
public static class AwardGiftLayout
{
    public const string Template = "Prefab/Award/Award_Gift";

    public static readonly TemplateLayout Of = new(nameof(AwardGiftLayout), Template);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("");
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Frame/Icon");
    public static readonly ChildPath<Text> Caption = Of.Child<Text>("Frame/Caption");
}
