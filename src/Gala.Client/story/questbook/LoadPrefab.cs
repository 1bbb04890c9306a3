using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>Opens the quest book over the hub, once, after asking for the accepted tasks anew.</summary>
public class LoadPrefab : Behaviour
{
    public const string OfferPanelClone = "AcceptThreadBranchLine(Clone)";

    public void OnClickLoadPrefab()
    {
        _ = new GetTaskList(UserPlayer.Instance.uid);
        if (TaskViewBackGroundLayout.Open() is not null) return;
        var parent = SceneObject.Find(EffectClip.CanvasName)?.Transform;
        if (HttpInitCreat.InitHttpInitCreat(TaskViewBackGroundLayout.Template, parent, Vector3.Zero, 0) is { } book)
            TaskViewBackGroundLayout.Cover(book);
    }

    /// <summary>From the offer panel: the quest book takes its place.</summary>
    public void OnClickLoadPrefab2()
    {
        OnClickLoadPrefab();
        if (SceneObject.Find(OfferPanelClone) is { } panel) Destroy(panel);
    }
}
