using Gala.Engine;

namespace Gala.Client.Ball.Venues;

/// <summary>The venue detail panel, plain for now: the venue's name on its panel and a close button.</summary>
public static class GmaeDanceAddrLayout
{
    public const string Template = InvitationAddrMgr.DetailTemplate;
    public static readonly TemplateLayout Of = new(nameof(GmaeDanceAddrLayout), Template);

    public static readonly ChildPath<Text> Name = Of.Child<Text>("0/0");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("1");
}
