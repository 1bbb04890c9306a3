using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>A partner standing beside the doll: its stand picture and its expression over it.</summary>
public static class NpcObjectLayout
{
    public const string Template = PartManage.PartnerTemplate;
    public static readonly TemplateLayout Of = new(nameof(NpcObjectLayout), Template);

    public static readonly ChildPath<Image> Stand = Of.Child<Image>("Stand");
    public static readonly ChildPath<Image> Expression = Of.Child<Image>("Expression");
}
