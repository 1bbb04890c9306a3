using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The panel of an open prestige level: its description, the suit-show button and the reward grid.</summary>
public static class PrestigeInterviewLayout
{
    public const string Template = "Prefab/Prestige/PrestigeInterview";
    public static readonly TemplateLayout Of = new(nameof(PrestigeInterviewLayout), Template);

    public static readonly ChildPath<Text> Description = Of.Child<Text>("Top/Description/Text");
    public static readonly ChildPath<Button> Show = Of.Child<Button>("Top/Show");
    public static readonly ChildPath<GridLayoutGroup> Grid = Of.Child<GridLayoutGroup>("Rewards/Grid");
}
