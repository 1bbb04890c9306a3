using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The feedback panel: its child 0 is the window, whose child 2 is the typing box; the window's send and close
/// buttons carry the panel's actions.
/// </summary>
public static class PlayerFeedBackPlaneLayout
{
    public const string Template = "Prefab/PlayerFeedBack/PlayerFeedBackPlane";
    public static readonly TemplateLayout Of = new(nameof(PlayerFeedBackPlaneLayout), Template);

    public static readonly ChildPath<FeedBackBtn> Panel = Of.Child<FeedBackBtn>("");
    public static readonly ChildPath<InputField> Input = Of.Child<InputField>("Window/Input");
    public static readonly ChildPath<Button> Send = Of.Child<Button>("Window/Send");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Window/Close");
}
