using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>
/// The dance game's piece of the debut: as it starts it puts the game canvas at the root of the scene, and at
/// the end it holds the clearing screen.
/// </summary>
public class GameCreat : Behaviour
{
    public const string CanvasTemplate = "Prefab/Debut/Debut_GameCanvas";

    public static GameCreat? Instance;

    private SceneObject? canvasObj;
    /// <summary>Set in the template; nothing reads it.</summary>
    public bool IsTest;

    static GameCreat() => ProcessState.Register(() => Instance = null);

    public SceneObject? CanvasObj => canvasObj;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(this);
            return;
        }
        Instance = this;
    }

    protected override void Start() => canvasObj = CreatGame(CanvasTemplate);

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        if (canvasObj.IsAlive()) Destroy(canvasObj);
    }

    public static SceneObject? CreatGame(string path) =>
        Resources.Load<Template>(path) is { } template ? template.Instantiate() : null;

    /// <summary>The clearing screen under the back child; none when its template is not shipped.</summary>
    public SceneObject? CreatClearing()
    {
        if (Resources.Load<Template>(DanceController.ClearingTemplate) is not { } template) return null;
        var parent = DanceGameLayout.Back.FindOrNull(SceneObject)?.Transform ?? Transform;
        return template.Instantiate(parent);
    }
}
