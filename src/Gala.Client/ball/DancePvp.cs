using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Net;
using Gala.Engine;
using Main.SuitSpace;

namespace Gala.Client.Ball;

/// <summary>
/// A dressed doll that is not the dressing room's own: a ball's player rival, a resumed ball's heroine with her
/// dance partners, a friend, an opponent, a shop or profile figure. One scene code says which screen it serves,
/// and so how its pieces are layered, where the doll stands and which clothing effects it shows.
/// </summary>
public partial class DancePvp : SuitShow
{
    /// <summary>The scene codes the doll tells apart.</summary>
    public const int RivalScene = 0, PlayerScene = 1, FriendScene = 2, ResumedScene = 3, BorrowScene = 10, PairingScene = 11,
        FriendListScene = 12, SecondPushScene = 13, PrestigeScene = 14, TableShopScene = 15, ScenarioScene = 999;

    public const string FriendSceneName = "GameFriend", ActiveSceneName = "GameActive", TableShopSceneName = "GameTableShop",
        ClothSceneName = "GameCloth";

    /// <summary>The scene code; 0 unless the doll's template sets it.</summary>
    public int nAddrSence;
    /// <summary>Not 0: the default placement moves the doll off the screen, to the left.</summary>
    public int nChineseSence;
    /// <summary>The size each clothing effect is given.</summary>
    public float mSize = 1;
    public List<ClothModle> listCloth = new();
    /// <summary>Whether the outfit covers the upper and the lower body.</summary>
    public bool isShirt, isTrousers;
    /// <summary>The clothes whose effects a borrowed outfit shows in place of its pictures.</summary>
    public List<ClothModle> eftlistcloth = new();
    public List<int> EftReplaceCloth = new();
    /// <summary>The effect object of the last drawing; an older one is left where it is.</summary>
    public Transform? mEnemyPlayer;
    public Action<SceneObject>? aEftEnd;
    public Action? aClothEnd;

    public override int NAddrScene { get => nAddrSence; set => nAddrSence = value; }

    // The doll's own creation only draws the player's outfit where its scene asks for it; the base's set-up
    // runs when clothes arrive, since many screens make the doll long before they dress it.
    protected override void Awake() => PlayerEnemyCloth();

    /// <summary>Under scene code 1, draws the player's current outfit.</summary>
    public void PlayerEnemyCloth()
    {
        if (nAddrSence == PlayerScene) EnemyCloth(UserPlayer.Instance.ClothFreeChangeList, null, 1, PlayerScene, null);
    }

    /// <summary>
    /// Dresses the doll in <paramref name="lCloth"/>, or, without one, only places it and adds its effects.
    /// <paramref name="AddrSence"/> 0 keeps the scene code the doll has; <paramref name="eftEnd"/> hears of the
    /// effect object once the effects are placed.
    /// </summary>
    public void EnemyCloth(List<ClothModle>? lCloth, Action<SceneObject>? eftEnd, float size, int AddrSence, Action? clothEnd)
    {
        mSize = size;
        if (AddrSence != 0) nAddrSence = AddrSence;
        if (Scenes.Active == FriendSceneName) nAddrSence = FriendScene;
        aClothEnd = clothEnd;
        if (lCloth is null)
        {
            // Set first: with no effect to wait for, the effects are placed at once and the caller told then.
            aEftEnd = eftEnd;
            EftInit();
            return;
        }
        OnCreate();
        // The caller's list is often the player's own (the current outfit); the defaults and the body added for
        // the drawing must not end up in it.
        var clothes = new List<ClothModle>(lCloth);
        LayerBases(clothes);
        listCloth = clothes;
        SetSuitShow();
        aEftEnd = eftEnd;
    }

    /// <summary>The body's order and the piece layer bases the scene code asks for.</summary>
    private void LayerBases(List<ClothModle> clothes)
    {
        switch (nAddrSence)
        {
            case ScenarioScene:
                SetBases(800, 600, 560);
                break;
            case PlayerScene:
                SetBases(-550, -600, -560);
                if (ClothIdiosomaMgr.Instance.GetBodyClothModel(ClothModleMgr.Instance.InitBodyId) is { } body) clothes.Add(body);
                break;
            case >= 4 and <= 9 or < 0:
                break;
            default:
                SetBases(50, 0, 40);
                break;
        }
    }

    private void SetBases(int bodyOrder, int cell, int masterCell)
    {
        if (boby?.pv is { } pv)
        {
            pv.order = bodyOrder;
            pv.SetOrder();
        }
        nPartModleCell = cell;
        nPartModleMasterCell = masterCell;
    }

    // Screens dress their doll while they are being made, before the doll is live; the drawing and the effects
    // then start as soon as it is.
    private readonly List<Action> _whenLive = new();

    private void WhenLive(Action start)
    {
        if (IsActiveAndEnabled) start();
        else _whenLive.Add(start);
    }

    protected override void OnEnable()
    {
        var starts = _whenLive.ToArray();
        _whenLive.Clear();
        foreach (var start in starts) start();
    }

    /// <summary>Sets the clothes whose effects a borrowed outfit (scene code 10) shows.</summary>
    public void SetEftlistcloth(List<ClothModle> clothes) => eftlistcloth = clothes;
}
