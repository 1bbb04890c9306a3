using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>The partner query: its list with the close, sort and search buttons, the sort panel and the partner card.</summary>
public static class EducationQueryLayout
{
    public const string Template = EducationView.KaufhausEducationQuery_path;
    public static readonly TemplateLayout Of = new(nameof(EducationQueryLayout), Template);

    public static readonly ChildPath<Button> Close_btn = Of.Child<Button>("Back/Close");
    public static readonly ChildPath<Button> Sort_btn = Of.Child<Button>("Back/Sort");
    public static readonly ChildPath<Button> Select_btn = Of.Child<Button>("Back/Search");
    public static readonly ChildPath<EducationQueryNpcScroll> List = Of.Child<EducationQueryNpcScroll>("Back/List");
    public static readonly ChildPath<NpcManage> Rows = Of.Child<NpcManage>("Back/List/Content");
    public static readonly ChildPath Property = Of.Child("Property");
    /// <summary>The sort panel's buttons: the default order, then one per attribute word, named by it.</summary>
    public static readonly ChildPath<Button> PropertyButtons = Of.Rows<Button>("Property/Panel/*", 11);
    public static readonly ChildPath<EducationNpcIntroduce> NpcIntroduce = Of.Child<EducationNpcIntroduce>("NpcIntroduce");
    public static readonly ChildPath<Text> IntroduceName = Of.Child<Text>("NpcIntroduce/Panel/Name");
    public static readonly ChildPath<Button> NpcIntroduce_Close = Of.Child<Button>("NpcIntroduce/Panel/Close");
}
