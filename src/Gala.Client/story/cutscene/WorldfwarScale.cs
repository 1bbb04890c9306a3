using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Cutscene;

/// <summary>
/// One subtitle slot of the opening cut-scene: an image that fades in for 0.5 s, stays 1.5 s and fades out for
/// 0.5 s, or, held, stays until it is released and then fades out.
/// </summary>
public class WorldfwarScale : Behaviour
{
    public const float FadeIn = 0.5f, FadeOutFrom = 2f, Gone = 2.5f;

    public Image? warWord;
    public Color color = new(1, 1, 1, 0);
    public bool isShow;
    public bool isHide;
    public float currTimer;

    protected override void Awake()
    {
        warWord = GetComponent<Image>();
        Apply();
    }

    public void SetPositionStart(float x, float y, float z, string path)
    {
        if (warWord != null)
        {
            warWord.Sprite = HttpInitCreat.LoadSprite(path);
            warWord.SetNativeSize();
            warWord.Transform.AnchoredPosition3D = new System.Numerics.Vector3(x, y, z);
        }
        currTimer = 0;
        isShow = true;
    }

    /// <summary>Holds the next subtitle on screen; released, the one shown fades out at once.</summary>
    public void SetHide(bool isHide)
    {
        this.isHide = isHide;
        if (isHide) return;
        currTimer = FadeOutFrom;
        isShow = true;
    }

    protected override void Update()
    {
        if (!isShow) return;
        currTimer += Time.DeltaTime;
        float t = currTimer;
        if (t < FadeIn) color = color with { A = 2 * t };
        else if (t < FadeOutFrom)
        {
            if (isHide)
            {
                isShow = false;
                isHide = false;
            }
        }
        else if (t < Gone) color = color with { A = 1 - 2 * (t - FadeOutFrom) };
        else
        {
            color = color with { A = 0 };
            isShow = false;
        }
        Apply();
    }

    private void Apply()
    {
        if (warWord != null) warWord.Color = color;
    }
}
