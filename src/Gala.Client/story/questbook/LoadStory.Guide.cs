using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Engine;

namespace Gala.Client.Story.Questbook;

// The new player's marks on the current row: the guide effect, the first task's tutorial, and the hub guide's turn.
public partial class LoadStory
{
    /// <summary>The first story task, whose row the tutorial shows and whose entry the hub guide leads on from.</summary>
    public const string GuideTask = "2020003";
    public const int GuideEffectLevel = 11, TutorialText = 21151;
    public const string GuideEffectSwitch = "player_guide_effect", GuideEffect = "Effect/Eft_Par/UI/Eft_UI_Main_TeachNew_02";
    public static readonly Vector3 TutorialBubble = new(0, 150, 0);

    /// <summary>The guide effect on the row: made under the panel, whose effects it clips, then moved into the row.</summary>
    private void PlayGuideEffect(SceneObject row)
    {
        if (GetComponent<EffectClip>() is null) SceneObject.AddComponent<EffectClip>();
        if (HttpInitCreat.InitHttpInitCreat(GuideEffect, Transform, Vector3.Zero, 0) is not { } effect) return;
        effect.Transform.SetParent(row.Transform, false);
        effect.Transform.LocalPosition = Vector3.Zero;
        effect.GetComponentInChildren<ParticleEffect>()?.Play();
    }

    /// <summary>
    /// The first task's row above a mask, the list held still, and the hint by it. The hand points at the row's own
    /// button, wherever the book lays the row out, where a fixed point of the screen would point beside it.
    /// </summary>
    private void ShowTutorial(SceneObject row)
    {
        if (row.Parent?.Parent?.GetComponent<ScrollRect>() is { } scroll) scroll.Vertical = false;
        teachobj = TeachOverlay.Create(TeachBackLayout.Template, SceneObject.Find(TeachMainTask.ForeCanvas)?.Transform);
        if (teachobj is null) return;
        TeachOverlay.SetOrder(row);
        CanvasSystem.PlaceAll();
        _tutorialButton = StoryRowLayout.CurrentButton.Get(row).SceneObject;
        TeachOverlay.SetPosition(teachobj, _tutorialButton, TutorialBubble, TeachOverlay.Text(TutorialText));
    }

    private SceneObject? _tutorialButton;

    // The rows are laid out, and scroll, after the row was made: the hand goes where its button now is.
    protected override void LateUpdate()
    {
        if (!teachobj.IsAlive() || !_tutorialButton.IsAlive() || TeachBackLayout.Hand.FindOrNull(teachobj!) is not { } hand) return;
        TeachOverlay.Aim(teachobj!, hand.Transform, _tutorialButton!);
    }

    /// <summary>The hub guide leads on from the story's first entry, once the rows are built.</summary>
    private static void CallHubGuide() =>
        SceneObject.Find(TeachMainTask.ObjectName)?.GetComponent<TeachMainTask>()?.FirstMother();
}
