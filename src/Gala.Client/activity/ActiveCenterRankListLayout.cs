using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// The ranking list of a ranking activity, a veil over the screen that holds the list's frame: its dates and
/// introduction (the introduction's grandparent carries its backing), the list's backing with the recycling list, the
/// player's own row, the reward button whose "bg" is the reward poster, veiling the list, and the return button.
/// </summary>
public static class ActiveCenterRankListLayout
{
    public const string Template = "Prefab/MainMenu/ActiveCenterRankList";
    public static readonly TemplateLayout Of = new(nameof(ActiveCenterRankListLayout), Template);

    public static readonly ChildPath<ActiveCenterRankList> List = Of.Child<ActiveCenterRankList>("");
    public static readonly ChildPath<Image> Frame = Of.Child<Image>("Frame");
    public static readonly ChildPath<Text> Time = Of.Child<Text>("Frame/Time");
    public static readonly ChildPath<Image> IntroduceBack = Of.Child<Image>("Frame/IntroduceBack");
    public static readonly ChildPath<Text> Introduce = Of.Child<Text>("Frame/IntroduceBack/Box/Introduce");
    public static readonly ChildPath<Image> RankListRect = Of.Child<Image>("Frame/RankListRect");
    public static readonly ChildPath<NpcManage> Rows = Of.Child<NpcManage>("Frame/RankListRect/Content");
    public static readonly ChildPath<RankItem> Self = Of.Child<RankItem>("Frame/SelfItem");
    public static readonly ChildPath<Button> Return = Of.Child<Button>("Frame/Return");
    public static readonly ChildPath<Button> Reward = Of.Child<Button>("Frame/Reward");
    public static readonly ChildPath RewardPoster = Of.Child("Frame/Reward/bg");
    public static readonly ChildPath<Image> RewardPicture = Of.Child<Image>("Frame/Reward/bg/Reward");
}
