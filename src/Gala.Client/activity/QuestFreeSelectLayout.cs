using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// The free-choice quest window: the frame, the header with the count and the activity's name, the list whose
/// content holds the quest cards and their detail panels, the close button and the tip picture.
/// </summary>
public static class QuestFreeSelectLayout
{
    public const string Template = ActiveCenterShow.FreeSelectWindow;
    public static readonly TemplateLayout Of = new(nameof(QuestFreeSelectLayout), Template);

    public static readonly ChildPath<_QuestFreeSelect> Screen = Of.Child<_QuestFreeSelect>("");
    public static readonly ChildPath<Text> Count = Of.Child<Text>("Header/Count");
    public static readonly ChildPath<Text> Tip = Of.Child<Text>("Header/Tip/Text");
    public static readonly ChildPath Content = Of.Child("List/Content");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath<Image> TipPicture = Of.Child<Image>("TipPicture");
}
