using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>A picker row: head, name, level with the next level, the two bars, the pick button, the busy mark and the max-level text.</summary>
public static class EducationParentItemLayout
{
    public const string Template = EducationPartnerListScroll.RowTemplate;
    public static readonly TemplateLayout Of = new(nameof(EducationParentItemLayout), Template);

    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Icon");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Text> Level = Of.Child<Text>("Level");
    public static readonly ChildPath<Text> NextLevel = Of.Child<Text>("Level/Next");
    public static readonly ChildPath<Image> NewExp = Of.Child<Image>("Bar/NewExp");
    public static readonly ChildPath<Image> LowExp = Of.Child<Image>("Bar/LowExp");
    public static readonly ChildPath<Button> Select = Of.Child<Button>("Select");
    public static readonly ChildPath BackImage = Of.Child("BackImage");
    public static readonly ChildPath<Text> Max = Of.Child<Text>("Max");
}
