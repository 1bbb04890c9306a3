using System.Collections;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>
/// One section's toggle in the row under the points (and in the result list): three looks, normal, highlighted
/// (the section now played) and pressed (done, right or wrong), each a frame and a section icon that fade.
/// </summary>
public class DanceToggle : Behaviour
{
    public const string IconSprite = "UI/Dance/Dances/DanceiCon/DanceiCon";
    private const float HighlightedIcon = 137f / 255f;

    private Image[] normal = [], highlighted = [], pressed = [];
    private SceneObject? high_particles;
    private int iconId;
    private readonly float speed = 5;
    private bool isOn;
    private readonly Dictionary<Image, Routine> fades = new();

    public bool IsOn => isOn;
    public int IconId { set => iconId = value; }

    protected override void Awake()
    {
        var root = DanceToggleLayout.Toggle.RootOrNull(SceneObject) ?? SceneObject;
        normal = Looks(DanceToggleLayout.Normal.FindOrNull(root));
        highlighted = Looks(DanceToggleLayout.Highlighted.FindOrNull(root));
        pressed = Looks(DanceToggleLayout.Pressed.FindOrNull(root));
        high_particles = DanceToggleLayout.Effect.FindOrNull(root);
    }

    // A look's pictures in child order: the frame, then the icon.
    private static Image[] Looks(SceneObject? look) =>
        look is null ? [] : Enumerable.Range(0, look.ChildCount).Select(i => look.GetChild(i).GetComponent<Image>()).OfType<Image>().ToArray();

    protected override void Start()
    {
        if (iconId == 0) return;
        // A section without its icon keeps the look's own picture.
        if (HttpInitCreat.LoadSprite(IconSprite + iconId) is not { } icon) return;
        foreach (var look in new[] { normal, highlighted, pressed })
            if (look.Length > 1) look[1].Sprite = icon;
    }

    public void Normal()
    {
        Fade(normal, 0, 1);
        Fade(normal, 1, 0.5f);
        Fade(highlighted, 0, 0);
        Fade(pressed, 0, 0);
        Fade(pressed, 1, 0);
        high_particles?.SetActive(false);
        isOn = false;
    }

    public void Highlighted(bool isGameing)
    {
        Fade(normal, 0, 0);
        Fade(normal, 1, 0);
        Fade(highlighted, 0, 1);
        if (iconId != 0) Fade(highlighted, 1, HighlightedIcon);
        Fade(pressed, 0, 0);
        Fade(pressed, 1, 0);
        if (isGameing) high_particles?.SetActive(true);
        isOn = true;
    }

    public void Pressed()
    {
        Fade(normal, 0, 0);
        Fade(normal, 1, 0);
        Fade(highlighted, 0, 0);
        Fade(pressed, 0, 1);
        Fade(pressed, 1, 1);
        high_particles?.SetActive(false);
        isOn = false;
    }

    // One fade at a time per picture: a new look replaces the fade still running on it.
    private void Fade(Image[] look, int index, float alpha)
    {
        if (index >= look.Length) return;
        var image = look[index];
        if (fades.Remove(image, out var running)) StopRoutine(running);
        if (!SceneObject.ActiveInHierarchy)
        {
            image.Color = image.Color with { A = alpha };
            return;
        }
        fades[image] = StartRoutine(alpha > 0 ? FadeIn(image, alpha) : FadeOut(image));
    }

    public IEnumerator FadeIn(Image image, float alpha)
    {
        while (image.Color.A < alpha)
        {
            image.Color = image.Color with { A = image.Color.A + Time.DeltaTime * alpha * speed };
            if (image.Color.A >= alpha) break;
            yield return null;
        }
        image.Color = image.Color with { A = alpha };
    }

    public IEnumerator FadeOut(Image image)
    {
        float start = image.Color.A;
        while (image.Color.A > 0)
        {
            image.Color = image.Color with { A = image.Color.A - Time.DeltaTime * start * speed };
            if (image.Color.A <= 0) break;
            yield return null;
        }
        image.Color = image.Color with { A = 0 };
    }

    /// <summary>Kept for the looks' callers; the looks show and hide by their fades alone.</summary>
    public void SetActive(Image[] images, bool active) { }
}
