using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>One cell of the intelligence list: the rarity background, the icon, the count and the cell's button.</summary>
public class PlayerGen : Behaviour
{
    /// <summary>The rarity background; the cell's own image when the template leaves it unset.</summary>
    public Image? pgRare;
    public Image? pgIcon;
    public Button? pgBtn;
    public Text? pgNum;

    protected override void Awake()
    {
        pgRare ??= SceneObject.GetComponent<Image>();
        pgBtn ??= SceneObject.GetComponent<Button>();
    }

    protected override void OnDestroy() => pgBtn?.OnClick.RemoveAllListeners();
}
