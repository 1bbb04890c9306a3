using Gala.Engine;

namespace Gala.Client.Social.Mail;

/// <summary>An attachment icon of a mail row "Prefab/MailBox/MailBoxAwardItem": the picture, the count, the taken mark.</summary>
public static class MailAwardItemLayout
{
    public const string Template = "Prefab/MailBox/MailBoxAwardItem";
    public static readonly TemplateLayout Of = new(nameof(MailAwardItemLayout), Template);

    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Icon");
    public static readonly ChildPath<Text> Count = Of.Child<Text>("Count");
    public static readonly ChildPath Taken = Of.Child("Taken");
}
