using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>The two pop-ups of the body-type panel: the plain notice and the confirmation of a body choice.</summary>
public static class SuitBodyPromptLayout
{
    public static readonly TemplateLayout Sure = new(nameof(SuitBodyPromptLayout) + "Sure", SuitPanelBodyMode.ConfirmTemplate);

    /// <summary>The plain notice is the shared one.</summary>
    public static readonly ChildPath<Text> NoticeText = Gala.Client.Foundation.Ui.InterviewPartyLayout.Text;
    public static readonly ChildPath<Button> NoticeClose = Gala.Client.Foundation.Ui.InterviewPartyLayout.Close;
    public static readonly ChildPath<Text> SureText = Sure.Child<Text>("Content/Message");
    public static readonly ChildPath<Button> SureCancel = Sure.Child<Button>("Cancel");
    public static readonly ChildPath<Button> SureConfirm = Sure.Child<Button>("Confirm");
}
