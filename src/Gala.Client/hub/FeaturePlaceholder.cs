using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// What a feature not built yet opens, as a scene or as a hub window: a card that says it is coming soon and
/// leads back. One placeholder serves every such feature; a real scene or window, once it ships, is opened in its
/// place. The feature's own name is for the log only: a player never reads a screen's inner name.
/// </summary>
public class FeaturePlaceholder : Behaviour
{
    public const string SceneTemplate = "Prefab/ScenePath/FeaturePlaceholder", WindowTemplate = "Prefab/MainMenu/FeaturePlaceholder";
    // Text id of the words: "Coming soon".
    public const string ComingSoonText = "946005";

    /// <summary>The feature this placeholder stands for.</summary>
    public string feature = "";

    protected override void Start()
    {
        Show();
        FeaturePlaceholderLayout.Back.Get(SceneObject).OnClick.AddListener(Back);
    }

    private static readonly HashSet<string> StoodIn = new(StringComparer.Ordinal);

    static FeaturePlaceholder() => ProcessState.Register(() => { lock (StoodIn) StoodIn.Clear(); });

    /// <summary>True when the scene of that name is the placeholder, registered by <see cref="StandIn"/>.</summary>
    public static bool IsStandIn(string scene)
    {
        lock (StoodIn) return StoodIn.Contains(scene);
    }

    /// <summary>Registers the placeholder under a scene name that no scene holds yet; a registered scene is left alone.</summary>
    public static void StandIn(string scene)
    {
        if (Scenes.IsRegistered(scene)) return;
        lock (StoodIn) StoodIn.Add(scene);
        Scenes.Register(scene, () =>
        {
            var made = Resources.Load<Template>(SceneTemplate)?.Instantiate()
                ?? throw new InvalidOperationException($"The placeholder's template {SceneTemplate} is missing.");
            made.Name = scene;
            if (made.GetComponent<FeaturePlaceholder>() is { } placeholder) placeholder.feature = scene;
        });
    }

    /// <summary>Names the feature on a placeholder window.</summary>
    public static void NameFeature(SceneObject window, string feature)
    {
        if (window.GetComponent<FeaturePlaceholder>() is not { } placeholder) return;
        placeholder.feature = feature;
        placeholder.Show();
    }

    private void Show()
    {
        if (feature.Length > 0) Log.Info($"{feature} is not built yet; its placeholder is shown");
        FeaturePlaceholderLayout.Words.Get(SceneObject).Content = Language.Instance.Get(ComingSoonText);
    }

    // A scene goes back to the hub through the loading scene; a window closes as hub windows do.
    private void Back()
    {
        if (SceneObject.Parent is null)
        {
            GameStartLogic.Instance.LoadScence(ScenceName.SNmain);
            GameStartLogic.Instance.loadOverDo();
            return;
        }
        Destroy(SceneObject);
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
    }
}
