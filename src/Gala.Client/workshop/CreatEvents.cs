namespace Gala.Client.Workshop;

/// <summary>The names of the events the workshop's screens and widgets talk through.</summary>
public static class CreatEvents
{
    public const string CreatIconSel = "CreatIconSel";
    public const string ChangeClothType = "ChangeClothType";
    public const string ClothStar = "ClothStar";
    public const string CreatSelect = "CreatSelect";
    public const string MakeDesignSel = "MakeDesignSel";
    public const string MakeDesignReset = "MakeDesignReset";
    public const string MakeDesignNum = "MakeDesignNum";
}
