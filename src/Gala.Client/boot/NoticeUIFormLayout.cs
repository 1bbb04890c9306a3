using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>The login screen: the change-account button, the notice board, the login queue panel, the agreement line.</summary>
public static class NoticeUIFormLayout
{
    public const string Template = "TaskView/NoticeUIForm";
    public static readonly TemplateLayout Of = new(nameof(NoticeUIFormLayout), Template);

    public static readonly ChildPath<Button> ChangeAccount = Of.Child<Button>("Top/ChangeAccount");
    public static readonly ChildPath Notice = Of.Child("Board");
    public static readonly ChildPath<Button> CloseNotice = Of.Child<Button>("Board/Close");
    public static readonly ChildPath Queue = Of.Child("Queue");
    public static readonly ChildPath<Button> CloseQueue = Of.Child<Button>("Queue/Close");
    public static readonly ChildPath<Text> QueueSeat = Of.Child<Text>("Queue/Seat");
    public static readonly ChildPath<Text> QueueTime = Of.Child<Text>("Queue/Time");
    public static readonly ChildPath<LoginAgreeFrame> Agreement = Of.Child<LoginAgreeFrame>("Agreement");
    public static readonly ChildPath<Button> AgreementBox = Of.Child<Button>("Agreement/CheckBox");
    /// <summary>The tick inside the agreement box, shown while the player agrees.</summary>
    public static readonly ChildPath AgreementTick = Of.Child("Agreement/CheckBox/Box/Tick");
}
