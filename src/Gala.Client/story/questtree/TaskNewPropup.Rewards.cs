using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Story.Questtree;

// The reward page, the submission's rewards and the dialogue review.
public partial class TaskNewPropup
{
    public void reflushRewards() => cleanRewardsFrame();

    public void cleanRewardsFrame()
    {
        if (!m_contentReward.IsAlive()) return;
        foreach (var old in m_contentReward!.SceneObject.ChildrenList.ToList()) DestroyImmediate(old);
    }

    public void getSubmitBack(string smg, int code)
    {
        if (!this.IsAlive()) return;
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, Transform, null, 0, 0);
            return;
        }
        SceneObject.SendMessageUpwards(nameof(TaskNewMain.reflushTaskTree), "");
        SceneObject.SetActive(false);
    }

    public void OnClickLoadDT() { }
}
