using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The stage the earlier scene guides run on outside the shipped scenes, whose flags they would set back: its
/// buttons open and close its windows as the game's screens do, so a guide is followed by the same taps, and
/// each guide goes on it bound to the controls its scene would give it.
/// </summary>
public sealed class EarlyGuidesFixture
{
    public SceneObject Root { get; }

    private EarlyGuidesFixture(SceneObject root)
    {
        Root = root;
        // The windows' own handlers come first, as the screens' own do: a guide's hook finds its window open.
        OpenOn(EarlyGuidesLayout.Mother.Get(root), EarlyGuidesLayout.TaskWindow);
        OpenOn(EarlyGuidesLayout.Entry.Get(root, NewMainTeach.TaskEntry), EarlyGuidesLayout.TaskWindow);
        EarlyGuidesLayout.Accept.Get(root).OnClick.AddListener(() =>
        {
            Find(EarlyGuidesLayout.TaskWindow).SetActive(false);
            Find(EarlyGuidesLayout.TaskDialog).SetActive(true);
        });
        CloseOn(EarlyGuidesLayout.Complete.Get(root), EarlyGuidesLayout.TaskWindow);
        EarlyGuidesLayout.TaskDialogNext.Get(root).OnClick.AddListener(() => Component.Destroy(Find(EarlyGuidesLayout.TaskDialog)));
        OpenOn(EarlyGuidesLayout.Entry.Get(root, NewMainTeach.LotteryEntry), EarlyGuidesLayout.Lottery);
        CloseOn(EarlyGuidesLayout.LotteryExit.Get(root), EarlyGuidesLayout.Lottery);
        OpenOn(EarlyGuidesLayout.Entry.Get(root, NewMainTeach.InformationEntry), EarlyGuidesLayout.Intelligence);
        CloseOn(EarlyGuidesLayout.IntelligenceExit.Get(root), EarlyGuidesLayout.Intelligence);
    }

    /// <summary>The stage from its template, its scripts not on it yet; none without the template (logged).</summary>
    public static EarlyGuidesFixture? Build()
    {
        if (Resources.Load<Template>(EarlyGuidesLayout.Template) is not { } template)
        {
            Log.Error($"No screen template at \"{EarlyGuidesLayout.Template}\".");
            return null;
        }
        var root = template.Instantiate();
        root.Name = "EarlyGuides";
        return new EarlyGuidesFixture(root);
    }

    public SceneObject Find(ChildPath path) => path.Find(Root);

    private void OpenOn(Button button, ChildPath window) => button.OnClick.AddListener(() => Find(window).SetActive(true));

    private void CloseOn(Button button, ChildPath window) => button.OnClick.AddListener(() => Find(window).SetActive(false));

    /// <summary>A script of the guides on an object of its own under the stage's canvas, named as its scene names it.</summary>
    public T Add<T>(string name, Action<T>? bind = null) where T : Behaviour, new()
    {
        var holder = new SceneObject(name);
        holder.SetParent(Find(EarlyGuidesLayout.Canvas), false);
        var script = holder.AddComponent<T>();
        bind?.Invoke(script);
        return script;
    }

    public GameMainTeach AddGameMainTeach() => Add<GameMainTeach>(GameMainTeach.ObjectName, s =>
    {
        s.mainMenu = Find(EarlyGuidesLayout.Menu);
        s.Mother = EarlyGuidesLayout.Mother.Get(Root);
        s.Accept = EarlyGuidesLayout.Accept.Get(Root);
        s.Complete = EarlyGuidesLayout.Complete.Get(Root);
    });

    public NewMainTeach AddNewMainTeach() => Add<NewMainTeach>(NewMainTeach.ObjectName, s =>
    {
        s.mainMenu = Find(EarlyGuidesLayout.Menu);
        s.Mother = EarlyGuidesLayout.Mother.Get(Root);
        s.Accept = EarlyGuidesLayout.Accept.Get(Root);
        s.Complete = EarlyGuidesLayout.Complete.Get(Root);
    });

    public GameInviTeach AddGameInviTeach() => Add<GameInviTeach>(nameof(GameInviTeach), s => s.Didian = Find(EarlyGuidesLayout.Place));

    public GameDanceTeach AddGameDanceTeach() => Add<GameDanceTeach>(nameof(GameDanceTeach), s => s.danceBTN = EarlyGuidesLayout.Dance.Get(Root));

    public GameDebTeach AddGameDebTeach() => Add<GameDebTeach>(nameof(GameDebTeach));

    public GameRivalTeach AddGameRivalTeach() => Add<GameRivalTeach>(nameof(GameRivalTeach));
}
