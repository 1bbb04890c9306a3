using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>The row of section toggles: one per section of the dance, the current one highlighted, the done ones pressed.</summary>
public class ToggleController : Behaviour
{
    public const string ContainerTemplate = "Prefab/Debut/Container";

    public static ToggleController? Instance;

    private readonly List<SceneObject> containerList = new();
    private readonly List<DanceToggle> toggleList = new();

    static ToggleController() => ProcessState.Register(() => Instance = null);

    public IReadOnlyList<DanceToggle> Toggles => toggleList;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(this);
            return;
        }
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void CreatContainer(int[] dance)
    {
        foreach (int _ in dance)
        {
            var container = Creat(ContainerTemplate, Transform);
            containerList.Add(container);
            toggleList.Add(DanceToggleLayout.Toggle.Get(container));
        }
        AllNormal();
    }

    public void AllNormal()
    {
        foreach (var t in toggleList) t.Normal();
    }

    public void FirstHighlighted()
    {
        for (int i = 0; i < toggleList.Count; i++)
            if (i == 0) toggleList[i].Highlighted(true);
            else toggleList[i].Normal();
    }

    /// <summary>The highlighted toggle turns pressed (done) and the one after it is highlighted; the last stays as it is.</summary>
    public void Next()
    {
        int k = toggleList.FindIndex(t => t.IsOn);
        if (k < 0) k = toggleList.Count;
        if (k >= toggleList.Count - 1) return;
        toggleList[k].Pressed();
        toggleList[k + 1].Highlighted(true);
    }

    public static SceneObject Creat(string m_path, Transform m_parent) => PointCreat.Creat(m_path, m_parent);
}
