using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>The login screen: the change-account button, the notice board, the login queue panel, the agreement line.</summary>
public static class NoticeUIFormLayout
{
    public const string Template = "TaskView/NoticeUIForm";
    public static readonly TemplateLayout Of = new(nameof(NoticeUIFormLayout), Template);

    public static readonly ChildPath<Button> ChangeAccount = Of.Child<Button>("0/0");
    public static readonly ChildPath Notice = Of.Child("1");
    public static readonly ChildPath<Button> CloseNotice = Of.Child<Button>("1/0");
    public static readonly ChildPath Queue = Of.Child("2");
    public static readonly ChildPath<Button> CloseQueue = Of.Child<Button>("2/2");
    public static readonly ChildPath<Text> QueueSeat = Of.Child<Text>("2/8");
    public static readonly ChildPath<Text> QueueTime = Of.Child<Text>("2/9");
    public static readonly ChildPath<LoginAgreeFrame> Agreement = Of.Child<LoginAgreeFrame>("3");
    public static readonly ChildPath<Button> AgreementBox = Of.Child<Button>("3/0");
    /// <summary>The tick inside the agreement box, shown while the player agrees.</summary>
    public static readonly ChildPath AgreementTick = Of.Child("3/0/0/0");
}
