using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

public partial class HttpInitCreat
{
    static HttpInitCreat() => ProcessState.Register(() => clickEffect = null);

    /// <summary>The touch effect, made at the scene root on first need and again after its scene is gone.</summary>
    public static Transform? clickEffect;

    public string strPath = ScreenContracts.ClickEffect;

    /// <summary>Turns the touch position into the world.</summary>
    public Camera? mainCamera;

    // In front of the screens the UI camera sees.
    private const float EffectDepth = 90.3125f;

    /// <summary>Replays the effect under a single finger that is not moving, so a finger held still keeps replaying it.</summary>
    protected override void Update()
    {
        if (Input.TouchCount != 1) return;
        var touch = Input.GetTouch(0);
        if (touch.Phase == TouchPhase.Moved) return;
        if (!clickEffect.IsAlive())
        {
            var template = Resources.Load<Template>(strPath);
            if (template is null) return;
            clickEffect = template.Instantiate().Transform;
            clickEffect.Position = Vector3.One;
        }
        if (mainCamera.IsAlive())
        {
            var world = mainCamera.ScreenToWorldPoint(new Vector3(touch.Position, 0));
            clickEffect.Position = new Vector3(world.X, world.Y, EffectDepth);
        }
        clickEffect.SceneObject.SetActive(false);
        clickEffect.SceneObject.SetActive(true);
    }

    /// <summary>Hides the touch effect when it exists.</summary>
    public static void EffectOnClick()
    {
        if (clickEffect.IsAlive()) clickEffect.SceneObject.SetActive(false);
    }
}
