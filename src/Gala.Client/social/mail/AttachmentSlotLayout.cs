using Gala.Engine;

namespace Gala.Client.Social.Mail;

/// <summary>One slot of the take-all result "Prefab/MailBox/MailAttachmentSlot": a cloth picture with its frame and stars, a plain icon, the caption.</summary>
public static class AttachmentSlotLayout
{
    public const string Template = "Prefab/MailBox/MailAttachmentSlot";
    public static readonly TemplateLayout Of = new(nameof(AttachmentSlotLayout), Template);

    public static readonly ChildPath<Image> Cloth = Of.Child<Image>("Cloth");
    public static readonly ChildPath<Image> ClothFrame = Of.Child<Image>("Cloth/Frame");
    public static readonly ChildPath ClothStars = Of.Child("Cloth/Stars");
    public static readonly ChildPath<Image> Plain = Of.Child<Image>("Plain");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
}
