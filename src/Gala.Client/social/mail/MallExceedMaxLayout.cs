using Gala.Engine;

namespace Gala.Client.Social.Mail;

/// <summary>The full-bag prompt "Prefab/MailBox/MallExceedMax": its text, the forced take, and two ways to close it.</summary>
public static class MallExceedMaxLayout
{
    public const string Template = "Prefab/MailBox/MallExceedMax";
    public static readonly TemplateLayout Of = new(nameof(MallExceedMaxLayout), Template);

    public static readonly ChildPath<Text> Body = Of.Child<Text>("Prompt/Body");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("Prompt/Ok");
    public static readonly ChildPath<Button> Cancel = Of.Child<Button>("Prompt/Cancel");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Prompt/Close");
}
