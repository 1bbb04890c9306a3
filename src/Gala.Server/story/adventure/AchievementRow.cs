using Gala.Server.Tables;

namespace Gala.Server.Story.Adventure;

/// <summary>
/// An achievement or challenge of one adventure: its goal count, the points its base claim gives, the pass that
/// unlocks its pass reward (0: none needed), and what the board counts towards it (<see cref="AchievementCounter"/>;
/// empty: nothing the server sees).
/// </summary>
public sealed record AchievementRow(int Id, string Type, int Adventure, int UnlockPass, int Points, int Target, QuestReward Base, QuestReward Pass,
    string Condition = "");

/// <summary>A rung of an adventure's point ladder: the points it needs, the pass its pass reward needs, and both rewards.</summary>
public sealed record PointGiftRow(int Id, int Adventure, int Threshold, int Pass, QuestReward Common, QuestReward PassReward);
