using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The team window: its backdrop, the page picture (a button to the next page), the exit and the gift's claim.</summary>
public static class UIWindowTeamLayout
{
    public const string Template = "Prefab/PlayerInfo/UIWindowTeamLv2";
    public static readonly TemplateLayout Of = new(nameof(UIWindowTeamLayout), Template);

    public static readonly ChildPath<UIWindowTeam> Window = Of.Child<UIWindowTeam>("");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Picture");
    public static readonly ChildPath<Button> Next = Of.Child<Button>("Picture");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Close");
    public static readonly ChildPath<Button> Reward = Of.Child<Button>("Reward");
}
