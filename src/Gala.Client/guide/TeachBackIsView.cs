using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The view of the guide's mask: shows the bubble only while it has a text, keeps the top bar's backdrop up and
/// the hub's effects down while the mask shows, and keeps the back key from pressing what lies under the mask.
/// </summary>
public partial class TeachBackIsView : Behaviour
{
    public Text? text;
    public SceneObject? topback;
    private SceneObject? _bubble;

    protected override void Awake()
    {
        foreach (var part in new[] { TeachBackLayout.Ring, TeachBackLayout.Glow, TeachBackLayout.Spark, TeachBackLayout.Spark2 })
            if (part.FindOrNull(SceneObject) is { } effect) effect.Layer = TeachOverlay.HandEffectLayer;
        text = TeachBackLayout.Text.GetOrNull(SceneObject);
        _bubble = TeachBackLayout.Bubble.FindOrNull(SceneObject);
        // A guided step leads away from any shop the hub would reopen on the way back.
        Settings.SetString(Boot.HttpServerIp.MainShopIDKey, "");
    }

    protected override void OnEnable()
    {
        TeachTopBack.HubEffects(false);
        topback = TeachTopBack.Find(topback);
        TeachTopBack.Show(topback, true);
    }

    protected override void Update()
    {
        if (_bubble.IsAlive()) _bubble!.SetActive(text is not null && !string.IsNullOrEmpty(text.Content));
        TeachTopBack.Show(topback, true);
        AndroidBackButtonController.playerMask = SceneObject;
    }

    protected override void OnDisable()
    {
        TeachTopBack.Show(topback, false);
        TeachTopBack.HubEffects(true);
        if (Scenes.Active == ScenceName.SNmain) AndroidBackButtonController.playerMask = null;
    }
}
