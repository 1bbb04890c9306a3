using System.Collections;
using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// What the guides of the invitations, the venues, the ball and the debut build their steps from: the one current
/// overlay, the lift and drop of the control to press, the hand on it, and a bounded look for a control that a
/// screen makes only after a tap, so the player is never left under a mask with nothing to press.
/// </summary>
public abstract class TeachSceneTask : Behaviour
{
    /// <summary>How long a step looks for a control its screen has not made yet before it takes its mask away.</summary>
    public const float GiveUpAfter = 5f;

    public string path = TeachOverlay.PictureFolder;
    public SceneObject? teachobj;

    /// <summary>What the current mask's hand points at, while there is one.</summary>
    public SceneObject? Pointed { get; private set; }

    /// <summary>A new mask under the named parent, kept as the current overlay; the earlier one stays unless the step takes it away.</summary>
    protected SceneObject? Mask(string parent) => Mask(Named(parent));

    protected SceneObject? Mask(Transform? parent)
    {
        teachobj = TeachOverlay.Create(TeachBackLayout.Template, parent);
        Pointed = null;
        return teachobj;
    }

    /// <summary>
    /// A guide picture under the parent, kept as the current overlay. It sorts with the masks, over every screen,
    /// and a tap on it puts it away before the step chained on it runs.
    /// </summary>
    protected SceneObject? Picture(Transform? parent, string picture, Action? onTap = null)
    {
        var shown = TeachOverlay.ShowPicture(parent, picture);
        if (shown is null) return null;
        teachobj = shown;
        Pointed = null;
        var canvas = shown.GetComponent<Canvas>() ?? shown.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = TeachOverlay.OverlayOrder;
        if (shown.GetComponent<GraphicRaycaster>() is null) shown.AddComponent<GraphicRaycaster>();
        var button = PrefabTeachImageLayout.Button.Get(shown);
        button.OnClick.AddListener(() =>
        {
            if (shown.IsAlive()) Destroy(shown);
        });
        if (onTap is not null) button.OnClick.AddListener(onTap);
        return shown;
    }

    /// <summary>
    /// Stands a picture at the top of the screen, its upper edge this far below the screen's, in the screen's units,
    /// where it hides none of what the screen under it shows her to read (a list of topics, a description).
    /// </summary>
    protected static void StandFromTop(SceneObject? picture, float fromTop, float scale = 1)
    {
        if (!picture.IsAlive() || picture!.Parent is not { } parent || Canvas.EnabledCanvasFrom(picture)?.RootCanvas is not { } root) return;
        picture.Transform.LocalScale = new Vector3(scale, scale, 1);
        CanvasSystem.PlaceAll();
        var corners = root.Transform.GetWorldCorners().Select(c => parent.Transform.InverseTransformPoint(c)).ToArray();
        float middle = (corners.Min(c => c.X) + corners.Max(c => c.X)) / 2, top = corners.Max(c => c.Y);
        var rect = picture.Transform.Rect;
        picture.Transform.LocalPosition = new Vector3(middle - scale * (rect.X + rect.Width / 2), top - fromTop - scale * (rect.Y + rect.Height), 0);
    }

    /// <summary>Lifts the control above the mask; a control that is not there is passed over.</summary>
    public static void SetOrder(SceneObject? obj)
    {
        if (obj.IsAlive()) TeachOverlay.SetOrder(obj!);
    }

    public static void DestroyComponent(SceneObject? obj)
    {
        if (obj.IsAlive()) TeachOverlay.DestroyComponent(obj!);
    }

    /// <summary>Places the current mask's hand on the target and its bubble at a local point, with the text of the id (0: none).</summary>
    protected void SetPosition(SceneObject? target, Vector3 bubble, int text)
    {
        if (!teachobj.IsAlive() || !target.IsAlive()) return;
        Pointed = target;
        TeachOverlay.SetPosition(teachobj!, target!, bubble, text == 0 ? "" : TeachOverlay.Text(text));
    }

    /// <summary>Takes the current overlay away.</summary>
    public void DestroyTea()
    {
        if (teachobj.IsAlive()) Destroy(teachobj!);
        teachobj = null;
        Pointed = null;
    }

    /// <summary>
    /// Runs the step on the control once it is there and shown, looking again each frame; when the screen has not
    /// made it within <see cref="GiveUpAfter"/> seconds of game time the mask goes, so nothing is left covered.
    /// </summary>
    protected void LookFor(string what, Func<SceneObject?> find, Action<SceneObject> then)
    {
        if (!this.IsAlive()) return;
        StartRoutine(Looking(what, find, then));
    }

    private IEnumerator Looking(string what, Func<SceneObject?> find, Action<SceneObject> then)
    {
        float waited = 0;
        while (true)
        {
            if (find() is { } found && found.IsAlive() && found.ActiveInHierarchy)
            {
                then(found);
                yield break;
            }
            if (waited >= GiveUpAfter)
            {
                Log.Warning($"the guide found no {what} in time and takes its mask away");
                DestroyTea();
                yield break;
            }
            waited += Time.DeltaTime;
            yield return Wait.NextFrame;
        }
    }

    // A screen lays out or slides its controls after the step was placed: the hand goes where its control now is.
    protected override void LateUpdate()
    {
        if (!teachobj.IsAlive() || !Pointed.IsAlive() || TeachBackLayout.Hand.FindOrNull(teachobj!) is not { } hand) return;
        TeachOverlay.Aim(teachobj!, hand.Transform, Pointed!);
    }

    /// <summary>An object of the scene by name or path, shown or not yet.</summary>
    protected static Transform? Named(string name) => SceneObject.Find(name)?.Transform;

    /// <summary>True while an object of that name or path is there and shown.</summary>
    protected static bool Open(string name) => SceneObject.Find(name) is { } found && found.IsAlive() && found.ActiveInHierarchy;

    /// <summary>The tapped control's button, or the first under it.</summary>
    protected static Button? ButtonOf(SceneObject? obj) =>
        obj.IsAlive() ? obj!.GetComponent<Button>() ?? obj.GetComponentInChildren<Button>(true) : null;

    /// <summary>A picture name as the guide names it, with or without its folder.</summary>
    protected string PictureName(string picture) => picture.StartsWith(path, StringComparison.Ordinal) ? picture[path.Length..] : picture;
}
