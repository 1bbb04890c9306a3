namespace Gala.Client.Story.Questtree;

/// <summary>One reward of a node as its reward page shows it: the kind word, the id and the count.</summary>
public readonly record struct RewardItemDate(string strRewardType, int iRewardId, int iRewardNum);
