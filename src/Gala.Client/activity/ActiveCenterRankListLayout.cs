using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// The ranking list of a ranking activity: its dates and introduction (the introduction's grandparent carries its
/// backing), the list's backing with the recycling list, the player's own row, the return button and the reward
/// button whose "bg" is the reward poster.
/// </summary>
public static class ActiveCenterRankListLayout
{
    public const string Template = "Prefab/MainMenu/ActiveCenterRankList";
    public static readonly TemplateLayout Of = new(nameof(ActiveCenterRankListLayout), Template);

    public static readonly ChildPath<ActiveCenterRankList> List = Of.Child<ActiveCenterRankList>("");
    public static readonly ChildPath<Text> Time = Of.Child<Text>("Time");
    public static readonly ChildPath<Image> IntroduceBack = Of.Child<Image>("IntroduceBack");
    public static readonly ChildPath<Text> Introduce = Of.Child<Text>("IntroduceBack/Box/Introduce");
    public static readonly ChildPath<Image> RankListRect = Of.Child<Image>("RankListRect");
    public static readonly ChildPath<NpcManage> Rows = Of.Child<NpcManage>("RankListRect/Content");
    public static readonly ChildPath<RankItem> Self = Of.Child<RankItem>("SelfItem");
    public static readonly ChildPath<Button> Return = Of.Child<Button>("Return");
    public static readonly ChildPath<Button> Reward = Of.Child<Button>("Reward");
    public static readonly ChildPath RewardPoster = Of.Child("Reward/bg");
    public static readonly ChildPath<Image> RewardPicture = Of.Child<Image>("Reward/bg/Reward");
}
