using Gala.Client.Ball;
using Gala.Client.Business;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;
using static ChampionShip.ChampionShipMainMenu;

namespace Gala.Client.Championship;

/// <summary>
/// The championship's side of the shared dress-change template. A least form: it shows the outfit she wears on a
/// doll, as the one to confirm for a fight or for her defence, keeps the shop's own
/// controls out of sight, and leaves either back to the arena or, after a fight is sent, to the playback.
/// </summary>
public partial class GeneralReplacementView : Behaviour
{
    // Text id of the confirm button's label in the championship.
    public const string ConfirmText = "951216";

    /// <summary>The outfit the confirm button sends.</summary>
    public List<ClothModle> Worn { get; private set; } = [];

    private SceneObject? _doll;

    /// <summary>Sets the screen up for the championship and dresses its doll in the outfit to confirm.</summary>
    public void Open()
    {
        var root = SceneObject;
        foreach (var shopOnly in new[] { KaufhausCustomMadeClothLayout.Demand.Find(root), KaufhausCustomMadeClothLayout.Menus.Find(root),
                     KaufhausCustomMadeClothLayout.List.Find(root), KaufhausCustomMadeClothLayout.CheckPanel.Find(root) })
            shopOnly.SetActive(false);
        var toolBar = KaufhausCustomMadeClothLayout.ToolBar.Find(root);
        var exit = KaufhausCustomMadeClothLayout.Exit.Find(root);
        for (int i = 0; i < toolBar.ChildCount; i++) toolBar.GetChild(i).SetActive(toolBar.GetChild(i) == exit);
        if (KaufhausCustomMadeClothLayout.Sell.Find(root).GetComponentInChildren<LangageText>() is { } label)
            label.Content = ConfirmText;
        Worn = [.. UserPlayer.Instance.ClothFreeChangeList ?? []];
        DressDoll();
    }

    private void DressDoll()
    {
        if (_doll is null)
        {
            var template = Resources.Load<Template>(DollTemplate)
                ?? throw new InvalidOperationException($"The doll's template {DollTemplate} is missing.");
            _doll = template.Instantiate(KaufhausCustomMadeClothLayout.Doll.Find(SceneObject).Transform);
            _doll.Transform.LocalPosition = default;
        }
        _doll.GetComponent<DancePvp>()?.EnemyCloth(Worn, null, 1, DancePvp.ResumedScene, null);
    }

    /// <summary>Hides the screen; without a fight sent, the arena shows again.</summary>
    public void Leave(bool toFight)
    {
        SceneObject.SetActive(false);
        if (!toFight) EventDispatch.Instance.TriggerEvent(CircusEvent);
    }
}
