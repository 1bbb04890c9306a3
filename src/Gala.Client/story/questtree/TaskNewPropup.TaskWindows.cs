/*
 * Opens the accept or detail window for a task id. Both methods get their window from ShowWindow,
 * which reuses a live one or instantiates its template, then hand it this pop-up and the task id.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Story.Questtree;

// The task windows of a task condition, made on first use and kept under the pop-up.
public partial class TaskNewPropup
{
    public const string AcceptTemplate = "Prefab/TaskView/TaskNewAccept", DetailTemplate = "Prefab/TaskView/TaskNewDetail";
    public const int AcceptWindowChild = 2;

    public SceneObject? m_taskNewAccept;
    public SceneObject? m_taskNewDetail;

    private void ShowAccept(int taskId)
    {
        // The accept component sits on the third child, so the window needs at least three
        // children before GetChild(2) is called.
        if ((m_taskNewAccept = ShowWindow(m_taskNewAccept, AcceptTemplate)) is not { ChildCount: > AcceptWindowChild } window) return;
        var holder = window.GetChild(AcceptWindowChild);
        holder.SetActive(true);
        if (holder.GetComponent<TaskNewAccept>() is not { } accept) return;
        accept.setPropup(this);
        accept.setTaskId(taskId);
    }

    private void ShowDetail(int taskId)
    {
        if (ShowWindow(m_taskNewDetail, DetailTemplate) is not { } window) return;
        m_taskNewDetail = window;
        if (window.GetComponent<TaskNewDetail>() is not { } detail) return;
        detail.setPropup(this);
        detail.setTaskId(taskId);
    }

    private SceneObject? ShowWindow(SceneObject? window, string template)
    {
        // A window destroyed since its last use is made again; a missing template is logged and
        // gives null, on which both callers stop.
        if (!window.IsAlive())
        {
            window = Resources.Load<Template>(template)?.Instantiate(Transform);
            if (window is null)
            {
                Log.Error($"{template} is missing");
                return null;
            }
        }
        window!.SetActive(true);
        window.Transform.LocalScale = Vector3.One;
        return window;
    }
}
