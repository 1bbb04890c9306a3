using Gala.Client.Championship;
using Gala.Client.Foundation.Ui;
using Gala.Client.Shop;
using Gala.Engine;

namespace Game.Match;

/// <summary>
/// The competition's match-coin store over its scene, its first cloth chosen and tried on the preview, and the
/// extra-vote panel over the entry screen, for the fixture player: development scenes, answered by the local
/// server, so that both can be looked at in the window.
/// </summary>
public class MatchStoreDevScene : Behaviour
{
    public const string StoreName = "DevMatchStore", CrystalName = "DevMatchCrystal";
    public static readonly string[] All = [StoreName, CrystalName];

    public bool crystal;
    private _MatchExchange? store;

    public static void Build(string scene)
    {
        GameMatchScene.Build();
        new SceneObject(nameof(MatchStoreDevScene)).AddComponent<MatchStoreDevScene>().crystal = scene == CrystalName;
    }

    protected override void Update()
    {
        // Once the status has come, as the entry screen's controls open them.
        if (SceneObject.Find(ScenceName.SNMatch) is not { } root || Time.FrameCount < 10) return;
        if (crystal)
        {
            // The entry screen's wait stands over everything until its status has come; a panel opened sooner lies under it.
            if (_MatchChangePairLayout.LoadWait.FindOrNull(root) is { ActiveSelf: true }) return;
            _MatchChangePairLayout.Screen.GetOrNull(root)?.MatchCrystal();
            Destroy(SceneObject);
            return;
        }
        if (store is null)
        {
            _MatchChangePairLayout.Screen.GetOrNull(root)?.CompetitionRankGift();
            store = root.FindChild(_MatchChangePair.StoreObject)?.GetComponent<_MatchExchange>();
            return;
        }
        if (store.CloseListReplies == 0 || _MatchExchangeLayout.Clothes.Find(store.SceneObject) is not { ChildCount: > 0 } grid
            || !grid.GetChild(0).ActiveSelf) return;
        store.WearOnClothSet(0, grid.GetChild(0));
        Destroy(SceneObject);
    }
}
