using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>The partner picker: the empty-list notice, the ten attribute toggles, the close, order and filter buttons and the list.</summary>
public static class EducationPartnerSelectLayout
{
    public const string Template = EducationWork.EducationPartnerSelect_path;
    public static readonly TemplateLayout Of = new(nameof(EducationPartnerSelectLayout), Template);

    public static readonly ChildPath None = Of.Child("None");
    /// <summary>The attribute toggles in the order cool, warm, lovely, mature, grace, simple, gorgeous, pure, lively, sexy.</summary>
    public static readonly ChildPath<Toggle> TypeList = Of.Rows<Toggle>("Types/*", 10);
    public static readonly ChildPath<Button> Close_btn = Of.Child<Button>("Close");
    public static readonly ChildPath<EducationPartnerListScroll> PartnerListScroll = Of.Child<EducationPartnerListScroll>("List");
    public static readonly ChildPath<NpcManage> Rows = Of.Child<NpcManage>("List/Content");
    public static readonly ChildPath<Button> None_btn = Of.Child<Button>("NoneBtn");
    public static readonly ChildPath<Button> Level_btn = Of.Child<Button>("LevelBtn");
    public static readonly ChildPath<Button> Sort_btn = Of.Child<Button>("SortBtn");
    public static readonly ChildPath<Button> Filtrate_btn = Of.Child<Button>("FiltrateBtn");
}
