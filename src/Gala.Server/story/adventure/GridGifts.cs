using Gala.Server.Tables;

namespace Gala.Server.Story.Adventure;

/// <summary>A cell's gifts: the one given at its first touch, the three given at every landing (null where none), its treasure.</summary>
public sealed record GridGifts(QuestReward? First, IReadOnlyList<QuestReward?> Touch, QuestReward? Treasure);
