using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>
/// The championship's exchange, as far as the exchange store's sort bar knows it: a screen that the bar sorts
/// and the search panel filters. Its goods lists come with the championship; until then no screen is made, so
/// the bar never holds one.
/// </summary>
public class _MatchExchange : Behaviour
{
    /// <summary>The store it sells from: "ChampionshipShop01" or "ChampionshipShop02".</summary>
    public string storeName = "";

    /// <summary>Shows the store named by <see cref="storeName"/>.</summary>
    public virtual void Enter(Gala.Client.Foundation.Ui.UIContent? content) => SceneObject.SetActive(true);

    /// <summary>True on a cloth kind, false on the material kind.</summary>
    public bool ItemKindtype { get; set; } = true;

    /// <summary>Shows the current cloth kind in the order of the sort type.</summary>
    public virtual void TrySore(string type) { }

    /// <summary>Shows a search result: rows of a cloth kind with their icons, or materials.</summary>
    public virtual void SetList(List<StoreBil>? bil, List<IconModle>? oldicons, List<Materia>? oldmater) { }

    protected override void OnDisable()
    {
        if (SortAndSearch._match == this) SortAndSearch._match = null;
    }

    protected override void OnDestroy()
    {
        if (SortAndSearch._match == this) SortAndSearch._match = null;
    }
}
