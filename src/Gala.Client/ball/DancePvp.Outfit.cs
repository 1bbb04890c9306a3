using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Ball;

// Completing a bare outfit and starting its drawing.
public partial class DancePvp
{
    public const int TopKind = 32, BottomKind = 33;

    /// <summary>Completes the outfit with a default top and bottom where it leaves the body bare, then draws it.</summary>
    public override void SetSuitShow()
    {
        // Screens that dress one doll in many outfits forget the last outfit's coverage; the others keep it.
        if (nAddrSence == FriendScene || nAddrSence >= BorrowScene) isShirt = isTrousers = false;
        HideLayers();
        Coverage(listCloth);
        int bodyId = listCloth.FirstOrDefault(c => c.cCDType == BodyKind)?.cCDid ?? -1;
        if (!isShirt && DefaultPiece(bodyId, TopKind) is { } top) listCloth.Add(top);
        if (!isTrousers && DefaultPiece(bodyId, BottomKind) is { } bottom) listCloth.Add(bottom);
        ArraySuit = listCloth.ToArray<ClothModle?>();
        switch (nAddrSence)
        {
            case PlayerScene:
                WhenLive(() => StartDrawing(null));
                break;
            case >= 4 and <= 9 or < 0:
                break;
            default:
                WhenLive(() => StartDrawing(EftInit));
                break;
        }
    }

    /// <summary>Which of the upper and the lower body the clothes cover, in their order, as far as the first that covers both.</summary>
    private void Coverage(List<ClothModle> clothes)
    {
        foreach (var cloth in clothes)
        {
            switch (cloth.cCDType)
            {
                case 34 or 3:
                    isShirt = isTrousers = true;
                    return;
                case 6 or 31 or 33:
                    isTrousers = true;
                    break;
                case 32 or 5:
                    isShirt = true;
                    break;
            }
            if (isShirt && isTrousers) return;
        }
    }

    private static ClothModle? DefaultPiece(int bodyId, int kind) => bodyId != -1
        ? ClothIdiosomaMgr.Instance.GetClothModelByTypeForCurSuit(bodyId, kind)
        : ClothModleMgr.Instance.FindResetCCSV(kind);

    /// <summary>Hides every part picture; the list keeps only those still alive.</summary>
    private void HideLayers()
    {
        if (listSuitPartModle is not { } pool) return;
        if (pool.Any(l => !l.IsAlive())) pool.RemoveAll(l => !l.IsAlive());
        foreach (var layer in pool) layer.SceneObject.SetActive(false);
    }
}
