using Gala.Engine;

namespace Gala.Client.Story.Adventure;

// What a landing cell does (its dialogue, party, gifts and shop) is still to come; until then each step of the
// landing chain goes straight on to the cell's event, so the board keeps walking and unlocks as it will.
public partial class ChineseUIFrame
{
    /// <summary>The landing chain after the piece stops: for now it asks for the cell's event at once.</summary>
    public void PointDTDanceReward() => SendPointMove();

    /// <summary>Claiming the landing cell's gifts: for now it goes on to the cell's event.</summary>
    public void SendPointReward()
    {
        isReward = 0;
        SendPointMove();
    }

    /// <summary>Settling the landing cell's party: for now it goes on to the cell's event.</summary>
    public void ChineseJumpPartyHen()
    {
        Log.Info("adventure party " + danceId + " settled");
        danceId = null;
        SendPointMove();
    }

    /// <summary>Offering the landing cell's party again: for now it goes on to the cell's event.</summary>
    public void EnterDancePrompt() => ChineseJumpPartyHen();

    /// <summary>The shop of the landing cell, raised as "ShopSpecialShow".</summary>
    public void ShopShow() => Log.Info("adventure shop " + mShopId);

    /// <summary>The shop button.</summary>
    public void ShopSpeical()
    {
        _shopButton?.SceneObject.SetActive(false);
        isShop = true;
        ShopShow();
    }
}
