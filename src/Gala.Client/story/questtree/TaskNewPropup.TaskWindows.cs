using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Questtree;

// The task windows of a task condition, made on first use and kept under the pop-up.
public partial class TaskNewPropup
{
    public const string AcceptTemplate = "Prefab/TaskView/TaskNewAccept", DetailTemplate = "Prefab/TaskView/TaskNewDetail";

    public SceneObject? m_taskNewAccept;
    public SceneObject? m_taskNewDetail;

    private void ShowAccept(int taskId) => m_taskNewAccept = ShowWindow(m_taskNewAccept, AcceptTemplate);

    private void ShowDetail(int taskId) => m_taskNewDetail = ShowWindow(m_taskNewDetail, DetailTemplate);

    private SceneObject? ShowWindow(SceneObject? window, string template)
    {
        if (!window.IsAlive())
        {
            // Until the task windows ship, the shared placeholder window names them.
            window = HttpInitCreat.InitHttpInitCreat(Hub.FeaturePlaceholder.WindowTemplate, Transform, Vector3.Zero, 0);
            if (window is null) return null;
            Hub.FeaturePlaceholder.NameFeature(window, template);
        }
        window!.SetActive(true);
        window.Transform.LocalScale = Vector3.One;
        return window;
    }
}
