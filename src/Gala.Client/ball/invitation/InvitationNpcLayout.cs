using Gala.Engine;

namespace Gala.Client.Ball.Invitation;

/// <summary>The guests pop-up of an invitation (the NPC shop reuses it for its keeper): the host's stand and face, and the holder the tapped NPC's card opens in.</summary>
public static class InvitationNpcLayout
{
    public const string Template = InvitationConent.GuestsTemplate;
    public static readonly TemplateLayout Of = new(nameof(InvitationNpcLayout), Template);

    public static readonly ChildPath<Image> Host = Of.Child<Image>("Host");
    public static readonly ChildPath<Image> HostFace = Of.Child<Image>("Host/Face");
    public static readonly ChildPath CardHolder = Of.Child("CardLayer/Holder");
}
