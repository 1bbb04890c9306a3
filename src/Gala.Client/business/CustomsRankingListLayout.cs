using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>The weekly sales ranking as far as the reception opens it yet: its title and its way back.</summary>
public static class CustomsRankingListLayout
{
    public const string Template = CustomsHospitalityPageControl.RankingListTemplate;
    public static readonly TemplateLayout Of = new(nameof(CustomsRankingListLayout), Template);

    public static readonly ChildPath<Text> Title = Of.Child<Text>("Title");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Exit");
}
