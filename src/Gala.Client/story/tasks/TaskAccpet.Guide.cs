using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Tasks;

// The new-player guide's marks on the offer: a particle on the entry to press, above a dimming overlay.
public partial class TaskAccpet
{
    public const string GuideOverlay = Guide.TeachBackNewLayout.Template;
    public const int LiftedOrder = 1501;

    /// <summary>Marks the place of a guide step; once step 21 has been marked the offer marks nothing more.</summary>
    public void TaskStepNum(bool stepbool, int step)
    {
        if (isopen) return;
        if (taskeffPar is not null) EffectActivepos(taskeffPar, stepbool, step);
        if (step == 21) isopen = true;
    }

    private void EffectActivepos(SceneObject place, bool activ, int step)
    {
        if (FontTool.tryParse(ZhLanguage.GetVariable("player_guide_effect")) == 0) return;
        if (!teachobj.IsAlive() && Resources.Load<Template>(GuideOverlay) is not null)
        {
            teachobj = HttpInitCreat.InitHttpInitCreat(GuideOverlay, SceneObject.Find(EffectClip.CanvasName)?.Transform, Vector3.Zero, 0);
            if (teachobj is not null && Guide.TeachBackNewLayout.Bubble.FindOrNull(teachobj) is { } bubble) bubble.Transform.LocalPosition = new Vector3(0, -300, 0);
        }
        if (teachobj is not null)
        {
            teachobj.SetActive(activ);
            for (int i = 0; i < Math.Min(3, teachobj.ChildCount); i++) teachobj.GetChild(i).SetActive(false);
        }
        if (activ)
        {
            var canvas = place.GetComponent<Canvas>() ?? place.AddComponent<Canvas>();
            canvas.OverrideSorting = true;
            canvas.SortingOrder = LiftedOrder;
            if (place.GetComponent<GraphicRaycaster>() is null) place.AddComponent<GraphicRaycaster>();
            CanvasUpObj = place;
        }
        if (!EffectTask.IsAlive()) return;
        var holder = step == 21 && accpetTransShow.IsAlive() ? AcceptThreadBranchLineLayout.TreeEffectSpot.FindOrNull(accpetTransShow!) ?? place : place;
        EffectTask!.Transform.SetParent(holder.Transform, false);
        EffectTask.Transform.LocalPosition = Vector3.Zero;
        EffectTask.SetActive(true);
        _effectParticle?.Play();
    }

    /// <summary>A guided press was made: the overlay goes and the lifted entry sorts with its screen again.</summary>
    private void LeaveGuide()
    {
        teachobj?.SetActive(false);
        if (CanvasUpObj.IsAlive() && CanvasUpObj!.GetComponent<Canvas>() is { } canvas) canvas.OverrideSorting = false;
    }
}
