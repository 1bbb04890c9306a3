/*
 * Keys under which EventDispatch brings the workshop's senders and listeners together; listeners
 * register with typed arguments, so a sender has to match both the name and the argument order.
 */
namespace Gala.Client.Workshop;

/// <summary>The names of the events the workshop's screens and widgets talk through.</summary>
public static class CreatEvents
{
    public const string CreatIconSel = "CreatIconSel";
    public const string ChangeClothType = "ChangeClothType";
    public const string ClothStar = "ClothStar";
    public const string CreatSelect = "CreatSelect";
    public const string MakeDesignSel = "MakeDesignSel";
    /// <summary>
    /// Carries slot, name, count, cloth id; an empty name hides the slot.
    /// </summary>
    public const string MakeDesignReset = "MakeDesignReset";
    public const string MakeDesignNum = "MakeDesignNum";
    public const string CreatMateril = "CreatMateril";
    public const string CreatCostMoney = "CreatCostMoney";
    public const string BuyMaterialCost = "BuyMaterialCost";
    public const string CreatCloth = "CreatCloth";
    public const string ChangeEffect = "ChangeEffect";
    public const string AmpleBody = "AmpleBody";
}
