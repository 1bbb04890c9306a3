using System.Collections;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>
/// One of the ten dance points: it lights (its check mark fades in) once the finger has rested on it for its
/// delay, turns red after a wrong stroke, and bursts when it joins a stroke.
/// </summary>
public class DancePoint : Behaviour
{
    public const string Tag = "dancepoint";
    public static readonly Color ErrorColor = Color.FromBytes(234, 111, 111);

    private int id;
    private bool isOn;
    private Image? imageRight;
    private ParticleEffect[] particles = [];
    private float paseTime;
    private float time;
    private float speed = 5;
    private Transform? rect;

    public int ID { get => id; set => id = value; }
    public Transform Rect => rect ?? Transform;
    public bool IsOnImage => isOn;
    public float PaseTime { get => paseTime; set => paseTime = value; }
    public float Speed { set => speed = value; }
    /// <summary>Seconds the finger has rested on the point so far.</summary>
    public float HeldTime => time;
    public Image? Checkmark => imageRight;

    protected override void Awake()
    {
        imageRight = DancePointLayout.Checkmark.GetOrNull(SceneObject);
        rect = Transform;
        particles = GetComponentsInChildren<ParticleEffect>(true).ToArray();
    }

    public void Emit()
    {
        foreach (var p in particles) p.Emit(1);
    }

    public void RefreshImage()
    {
        if (isOn) return;
        if (paseTime == 0)
        {
            RightImage();
            return;
        }
        time += Time.DeltaTime;
        if (time >= paseTime)
        {
            RightImage();
            time = 0;
        }
    }

    public void RightImage()
    {
        if (imageRight != null) imageRight.SceneObject.SetActive(true);
        isOn = true;
        StartRoutine(FadeIn());
    }

    public IEnumerator FadeIn()
    {
        if (imageRight is null) yield break;
        imageRight.Color = imageRight.Color with { A = 0 };
        while (true)
        {
            float alpha = imageRight.Color.A + Time.DeltaTime * speed;
            if (alpha > 1)
            {
                imageRight.Color = imageRight.Color with { A = 1 };
                yield break;
            }
            imageRight.Color = imageRight.Color with { A = alpha };
            yield return null;
        }
    }

    public void ErrorImage()
    {
        if (imageRight != null) imageRight.Color = ErrorColor;
        Log.Info("color");
    }

    public void HideImage()
    {
        StopAllRoutines();
        if (imageRight != null)
        {
            imageRight.SceneObject.SetActive(false);
            imageRight.Color = Color.White;
        }
        isOn = false;
    }

    /// <summary>Called each frame while the finger is on this point.</summary>
    public void OnRayStay() => RefreshImage();

    /// <summary>Called when the finger has left this point for empty space: the hold starts again.</summary>
    public void OnRatExit() => time = 0;
}
