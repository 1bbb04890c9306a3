namespace Gala.Client.Story.Questtree;

/// <summary>A node on the quest-tree map, as the server's progress gives it.</summary>
public enum ItemState
{
    ItemState_Lock = 0,
    ItemState_Unlock = 1,
    /// <summary>Its conditions are met; the rewards are not taken yet.</summary>
    ItemState_Complete = 2,
    /// <summary>Submitted: the rewards are taken.</summary>
    ItemState_Reward = 3,
}
