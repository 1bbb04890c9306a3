using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Story.Tasks;

/// <summary>The result panel after a hand-in: the task's name, its experience, the reward slots and the bar.</summary>
public class TaskOther : Behaviour
{
    public Text? taskName;
    public Text? taskExp;
    public TaskRewardUI[] taskItem = [];
    public Button? taskBtn;
    public ExpBar? exp_bar;

    public ExpBar? Exp_bar => exp_bar;
}
