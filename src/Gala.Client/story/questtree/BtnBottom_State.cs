namespace Gala.Client.Story.Questtree;

/// <summary>What the node pop-up's bottom button does.</summary>
public enum BtnBottom_State
{
    BtnBottom_State_01 = 0, // hidden
    BtnBottom_State_02 = 1, // go to the condition's target
    BtnBottom_State_03 = 2, // submit the node
    BtnBottom_State_04 = 3, // review the node's dialogues
}
