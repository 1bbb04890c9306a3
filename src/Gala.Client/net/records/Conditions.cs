using Gala.Client.Ball;
using Gala.Client.Ball.State;

namespace Game.Sockets;

/// <summary>The dialogue-jump test of the running ball: the kept terms spread over four columns.</summary>
public class Conditions : RivalNpcMode
{
    public Condition parameter_x = new();
    public Condition condition_type = new();
    public Condition address = new();
    public Condition parameter_y = new();

    public Conditions() { }

    /// <summary>The chapter is the running ball's; the four columns start empty.</summary>
    public Conditions(string npcid, List<int> clothidlist)
        : base(DanceLogic.Instance.mCurrDanceId, npcid, clothidlist) { }

    /// <summary>Puts the k-th kept term (k from 0) into slot k of each column; past the fifth it is dropped.</summary>
    public void SetTerm(int k, string kind, string x, string y, string goal)
    {
        condition_type.ConditionSet(k, kind);
        parameter_x.ConditionSet(k, x);
        parameter_y.ConditionSet(k, y);
        address.ConditionSet(k, goal);
    }
}
