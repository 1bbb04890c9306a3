using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The prompt that says what the outfit lacks for the ball, over a blurred doll; closing it makes the
/// ball-entry button usable again.
/// </summary>
public class PartDemand : Behaviour
{
    public const string DemandText = "21398";
    /// <summary>The NPC who says it.</summary>
    public const string Speaker = "4000058";
    /// <summary>The sibling of the top picture that shows the speaker's whole stand, where a prompt has one.</summary>
    public const string WholeStand = "Whole";

    public Image? picTop;
    public Text? text;
    public Button? close;
    private RapidBlurEffect? blur;

    protected override void Awake()
    {
        close?.OnClick.AddListener(OnClickDetroy);
        if (picTop is null) return;
        picTop.Material = AssetsBundleManage.Instance.LoadAbundleNpcMateStand(Speaker, "_0");
        if (picTop.Transform.Parent?.Find(WholeStand)?.GetComponent<Image>() is { } whole)
            whole.Material = AssetsBundleManage.Instance.LoadAbundleNpcMateStand(Speaker, "");
    }

    /// <summary>Shows the demand and blurs the doll camera <paramref name="game"/>, when there is one.</summary>
    public void Set_Demand(string content, SceneObject? game)
    {
        // A blank after the colon, so the label does not run into what is missing.
        if (text is not null) text.Content = Language.Instance.Get(DemandText) + ": " + content;
        blur = game?.GetComponent<RapidBlurEffect>();
        if (blur is not null) blur.BlurIs = true;
    }

    public void OnClickDetroy()
    {
        PartManage.Instance?.Set_Onclick_Enter();
        if (blur.IsAlive()) blur!.BlurIs = false;
        var top = SceneObject;
        while (top.Parent is { } parent) top = parent;
        Destroy(top);
    }
}
