using System.Numerics;
using Gala.Client.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

// Pictures faded in and out by tree features, effects started and stopped by them, and the text shake. While
// a picture fades the next button takes no taps, so a node cannot be left half-faded.
public partial class DanceManage
{
    public const float FadeStep = 0.01f, FadeInterval = 0.02f, EffectScale = 150;
    public const float ShockStep = 0.05f;
    public static readonly Vector3 ShockOffset = new(0, 10, 0);

    /// <summary>The picture layer, set in the scene.</summary>
    public Image? dialog_CG;
    /// <summary>The id of the last picture or effect started.</summary>
    public string CGID = "";
    public SceneObject? effectAnim;
    public bool isShock;

    private Routine? shock;

    public void PlayCG(string id)
    {
        try
        {
            NextAccepts(false);
            CGID = id;
            var picture = dialog_CG ?? throw new InvalidOperationException("the ball has no picture layer");
            picture.Sprite = AssetsBundleManage.Instance.LoadAbundleCG(id) ?? throw new InvalidOperationException("no picture " + id);
            picture.SetNativeSize();
            picture.Color = new Color(1, 1, 1, 0);
            picture.SceneObject.Active = true;
            CancelRepeat(nameof(CGAlphaLess));
            Repeat(nameof(CGAlphaAdd), 0, FadeInterval);
        }
        catch (InvalidOperationException e)
        {
            NextAccepts(true);
            Log.Warning("the picture " + id + " was not shown: " + e.Message);
        }
    }

    public void StopCG(string id)
    {
        if (id != CGID) return;
        if (!dialog_CG.IsAlive())
        {
            NextAccepts(true);
            Log.Warning("the picture " + id + " was not closed: the ball has no picture layer");
            return;
        }
        NextAccepts(false);
        CancelRepeat(nameof(CGAlphaAdd));
        Repeat(nameof(CGAlphaLess), 0, FadeInterval);
    }

    public void CGAlphaAdd() => Fade(FadeStep, nameof(CGAlphaAdd));

    public void CGAlphaLess() => Fade(-FadeStep, nameof(CGAlphaLess));

    public void PlayEffect(string id)
    {
        CGID = id;
        if (AssetsBundleManage.Instance.LoadStroyEffect(id) is not { } template)
        {
            Log.Warning("no story effect " + id);
            return;
        }
        // One effect is tracked: a second one leaves the first where it is.
        effectAnim = template.Instantiate(dialog_CG.IsAlive() ? dialog_CG!.Transform.Parent : Transform);
        effectAnim.Transform.LocalScale = new Vector3(EffectScale, EffectScale, EffectScale);
    }

    public void StopEffect(string id)
    {
        if (id != CGID || !effectAnim.IsAlive()) return;
        Destroy(effectAnim!);
        effectAnim = null;
    }

    /// <summary>Shakes the hall twice up and down, a step each 0.05 s.</summary>
    public System.Collections.IEnumerator DialogShock()
    {
        isShock = true;
        var target = GameDanceLayout.Hall.FindOrNull(SceneObject)?.Transform ?? Transform;
        Vector3[] steps = [ShockOffset, Vector3.Zero, -ShockOffset, Vector3.Zero];
        for (int pass = 0; pass < 2; pass++)
            foreach (var step in steps)
            {
                yield return Wait.Seconds(ShockStep);
                target.LocalPosition = step;
            }
        isShock = false;
    }

    private void Fade(float step, string timer)
    {
        if (!dialog_CG.IsAlive())
        {
            CancelRepeat(timer);
            NextAccepts(true);
            return;
        }
        var c = dialog_CG!.Color;
        float alpha = Math.Clamp(c.A + step, 0, 1);
        dialog_CG.Color = new Color(c.R, c.G, c.B, alpha);
        if (step > 0 ? alpha < 1 : alpha > 0) return;
        NextAccepts(true);
        if (step < 0) dialog_CG.SceneObject.Active = false;
        CancelRepeat(timer);
    }

    // A shake already running is left to finish.
    private void StopShock() { }

    private void StartShock()
    {
        if (shock is { IsDone: false }) return;
        shock = StartRoutine(DialogShock());
    }
}
