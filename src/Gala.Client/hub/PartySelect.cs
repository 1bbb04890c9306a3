using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The tab switch of the collection window: the NPC list, the intelligence list, the dance list and prestige.
/// The intelligence page belongs to the window; the other three are made on their first selection, beside the
/// tab switch under the window. The NPC list hides the tab switch while its card is open. The window comes back
/// on the prestige tab when it was left there.
/// </summary>
public class PartySelect : Behaviour
{
    public const int NpcTab = 0, GenTab = 1, DanceTab = 2, PrestigeTab = 3;
    public const string NpcListPath = "Prefab/MainMenu/Npc_List", DanceListPath = "Prefab/MainMenu/Dance_List",
        PrestigePath = "Prefab/Prestige/PrestigeBack";

    /// <summary>0: a tab not selected; 1: the selected tab.</summary>
    public Sprite?[] psSpr = new Sprite?[2];
    public Image?[] tabImages = new Image?[GenPlaneLayout.Tabs];
    public SceneObject?[] pages = new SceneObject?[GenPlaneLayout.Tabs];
    /// <summary>1 while the prestige tab is selected.</summary>
    public int isprestige;

    private readonly Button?[] _buttons = new Button?[GenPlaneLayout.Tabs];
    private bool _started;

    /// <summary>The collection window the tab switch sits in.</summary>
    private SceneObject Window => SceneObject.Parent ?? SceneObject;

    protected override void Awake()
    {
        for (int i = 0; i < GenPlaneLayout.Tabs; i++)
        {
            _buttons[i] = GenPlaneLayout.Tab.GetOrNull(Window, i);
            tabImages[i] = _buttons[i]?.SceneObject.GetComponent<Image>();
        }
        pages[GenTab] = GenPlaneLayout.GenPage.FindOrNull(Window);
    }

    protected override void Start()
    {
        Action[] select = [OnClickNpc, OnClickGen, OnClickDance, OnClickPrestige];
        for (int i = 0; i < GenPlaneLayout.Tabs; i++)
        {
            var action = select[i];
            _buttons[i]?.OnClick.AddListener(() => action());
        }
        GenPlaneLayout.Close.GetOrNull(Window)?.OnClick.AddListener(() => GenPlaneLayout.Info.GetOrNull(Window)?.GenExit());
        _started = true;
        if (isprestige == 1) OnClickPrestige();
        else OnClickNpc();
    }

    protected override void OnEnable()
    {
        if (_started && isprestige == 1) OnClickPrestige();
    }

    protected override void OnDestroy()
    {
        foreach (var button in _buttons) button?.OnClick.RemoveAllListeners();
        GenPlaneLayout.Close.GetOrNull(Window)?.OnClick.RemoveAllListeners();
    }

    public void OnClickNpc() => Select(NpcTab);
    public void OnClickGen() => Select(GenTab);
    public void OnClickDance() => Select(DanceTab);
    public void OnClickPrestige() => Select(PrestigeTab);

    /// <summary>The tab selected last.</summary>
    public int Selected { get; private set; } = -1;

    private void Select(int tab)
    {
        isprestige = tab == PrestigeTab ? 1 : 0;
        Selected = tab;
        for (int i = 0; i < GenPlaneLayout.Tabs; i++)
        {
            if (i == tab) continue;
            if (tabImages[i] is { } image) image.Sprite = psSpr[0];
            if (pages[i].IsAlive()) pages[i]!.SetActive(false);
        }
        if (tabImages[tab] is { } on) on.Sprite = psSpr[1];
        if (pages[tab].IsAlive()) pages[tab]!.SetActive(true);
        else if (tab != GenTab) pages[tab] = MakePage(tab);
    }

    private SceneObject? MakePage(int tab)
    {
        string path = tab switch { NpcTab => NpcListPath, DanceTab => DanceListPath, _ => PrestigePath };
        // A page whose feature has not shipped says so where the page would sit, below the tabs, until it does.
        bool shipped = Resources.Load<Template>(path) is not null;
        var parent = shipped ? Window.Transform : GenPlaneLayout.StandIns.FindOrNull(Window)?.Transform ?? Window.Transform;
        var page = HttpInitCreat.InitHttpInitCreat(shipped ? path : FeaturePlaceholder.WindowTemplate, parent, Vector3.Zero, 0);
        if (page is null) return null;
        if (!shipped) FeaturePlaceholder.NameFeature(page, path);
        if (tab == NpcTab && page.GetComponent<NpcCount>() is { } npcs) npcs.m_change_button = SceneObject;
        return page;
    }
}
