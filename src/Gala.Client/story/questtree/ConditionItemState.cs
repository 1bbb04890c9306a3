namespace Gala.Client.Story.Questtree;

/// <summary>A condition of a node's step, as the node pop-up shows it.</summary>
public enum ConditionItemState
{
    ConditionItemState_Lock = 0,
    /// <summary>A counted goal below its target.</summary>
    ConditionItemState_Open = 1,
    /// <summary>A counted goal at its target, not yet handed in.</summary>
    ConditionItemState_CanCommit = 2,
    ConditionItemState_Complete = 3,
    /// <summary>A task the player may take now.</summary>
    ConditionItemState_CanGet = 4,
    /// <summary>A task taken and under way.</summary>
    ConditionItemState_Doing = 5,
    /// <summary>A task not yet on offer.</summary>
    ConditionItemState_Waiting = 6,
    /// <summary>A task taken whose goals are met, waiting to be handed in.</summary>
    ConditionItemState_StoryCommit = 7,
}
