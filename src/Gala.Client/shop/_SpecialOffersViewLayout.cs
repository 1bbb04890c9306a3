using Gala.Client.Activity;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The offers window: the offers page with its rows' parent, the two tabs, the activity centre's page with its card list, its quest detail and the close button.</summary>
public static class _SpecialOffersViewLayout
{
    public const string Template = "Prefab/MainMenu/_SpecialOffersView";
    public static readonly TemplateLayout Of = new(nameof(_SpecialOffersViewLayout), Template);

    public static readonly ChildPath OffersPage = Of.Child("OffersPage");
    public static readonly ChildPath Content = Of.Child("OffersPage/Scroll/_SpecialOffersContent");
    public static readonly ChildPath<Button> ActivityTab = Of.Child<Button>("ActivityTab");
    public static readonly ChildPath<Button> OffersTab = Of.Child<Button>("OffersTab");
    public static readonly ChildPath ActivityPage = Of.Child("ActivityPage");
    public static readonly ChildPath<ActiveCenterShow> Cards = Of.Child<ActiveCenterShow>("ActivityPage/Cards");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("MateriaExit");
    /// <summary>The activity centre's quest detail panel.</summary>
    public static readonly ChildPath<Story.Tasks.TaskDetails> QuestDetail = Of.Child<Story.Tasks.TaskDetails>("TaskDetails");
}
