using Gala.Client.Ball;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The adventure's own dialogue window, the story dialogue screen under its adventure name, made once per board and
/// once per story book; its next button is found through the frame by name, since a doll held among the window's
/// layers moves the frame's place.
/// </summary>
public static class ChineseDialogPlayLayout
{
    public const string Template = "Prefab/Chinese/ChineseDialogPlay";
    public static readonly TemplateLayout Of = new(nameof(ChineseDialogPlayLayout), Template);

    public static readonly ChildPath<PartyTaskDialog> Player = Of.Child<PartyTaskDialog>("");
    public static readonly ChildPath<Button> Next = Of.Child<Button>("Frame/Talk/Next");
}
