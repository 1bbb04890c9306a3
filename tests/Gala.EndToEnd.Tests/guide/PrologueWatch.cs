using Gala.Client.Ball;
using Gala.Client.Story.Cutscene;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// What a player saw of the prologue, frame by frame: the scenes in the order they came, and in one list the
/// cut-scene parts, the talks and the name entry as each first showed.
/// </summary>
public sealed class PrologueWatch : IDisposable
{
    public const string CutScene = "cut-scene", NameEntry = "name";
    private const string NameWindowName = "FirstChangeUserName(Clone)";

    private readonly Stage _stage;
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

    public List<string> Scenes { get; } = [];
    public List<string> Shown { get; } = [];

    public PrologueWatch(Stage stage)
    {
        _stage = stage;
        stage.Hook(FramePhase.Update, Look);
    }

    private void Look()
    {
        if (Gala.Engine.Scenes.Active is { } scene && (Scenes.Count == 0 || Scenes[^1] != scene)) Scenes.Add(scene);
        foreach (var o in _stage.RootObjects.ToArray().SelectMany(SceneObject.Walk).Where(o => o.ActiveInHierarchy && !o.IsDestroyed))
        {
            if (o.GetComponent<UIWorldofwarWindows>() is { } cut && _seen.Add(cut)) Shown.Add(CutScene);
            if (o.Name == NameWindowName && _seen.Add(o)) Shown.Add(NameEntry);
        }
        if (PartyTaskDialog.Instance is { } talk && talk.IsAlive() && talk.SceneObject.ActiveInHierarchy && !talk.Is_finish
            && (Shown.Count == 0 || Shown[^1] != talk.TreeId))
            Shown.Add(talk.TreeId);
    }

    public void Dispose() => _stage.Unhook(FramePhase.Update, Look);
}
