using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>The two pop-ups of the body-type panel: the plain notice and the confirmation of a body choice.</summary>
public static class SuitBodyPromptLayout
{
    public static readonly TemplateLayout Notice = new(nameof(SuitBodyPromptLayout) + "Notice", Gala.Client.Dressing.IconView.NoticeTemplate);
    public static readonly TemplateLayout Sure = new(nameof(SuitBodyPromptLayout) + "Sure", SuitPanelBodyMode.ConfirmTemplate);

    public static readonly ChildPath<Text> NoticeText = Notice.Child<Text>("0/0");
    public static readonly ChildPath<Button> NoticeClose = Notice.Child<Button>("1");
    public static readonly ChildPath<Text> SureText = Sure.Child<Text>("0/0");
    public static readonly ChildPath<Button> SureCancel = Sure.Child<Button>("1");
    public static readonly ChildPath<Button> SureConfirm = Sure.Child<Button>("2");
}
