/*
 * Gives GetAllAttachment the paths of its exit button and of the parent its slots are created
 * under, both declared on one TemplateLayout of the panel template.
 */
using Gala.Engine;

namespace Gala.Client.Social.Mail;

/// <summary>The take-all result "Prefab/MailBox/AllAttachmentPanel": the exit and the slot list.</summary>
public static class AllAttachmentLayout
{
    public const string Template = "Prefab/MailBox/AllAttachmentPanel";
    public static readonly TemplateLayout Of = new(nameof(AllAttachmentLayout), Template);

    public static readonly ChildPath<GetAllAttachment> Panel = Of.Child<GetAllAttachment>("");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Frame/Exit");
    public static readonly ChildPath Slots = Of.Child("Frame/Slots/Content");
}
