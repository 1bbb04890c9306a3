/*
 * Gives shared bus events one spelling, so that the code raising an event and the code listening
 * for it meet on the same text. The string value is what counts: renaming a field is checked by
 * the compiler, while changing a value silently cuts off whoever writes it as a literal. The
 * fields are static readonly rather than const, so they cannot serve as case labels or attribute
 * arguments.
 */
namespace Gala.Client.Foundation.Ui;

/// <summary>
/// Names of the bus events that several features share. Some raisers write the names as literals; those are
/// the same events.
/// </summary>
public static class HandlerID
{
    public static readonly string Hand_Instantce = "Instantce";
    /// <summary>(string path): removes the overlay made for that path.</summary>
    public static readonly string Handle_Destroy = "InitDestroy";
    public static readonly string Ha_RefreshShop = "RefreshShop";
    /// <summary>
    /// Field name and value part ways here: a literal has to say "RefreshPrompt", not
    /// "RefreshProm".
    /// </summary>
    public static readonly string Ha_RefreshProm = "RefreshPrompt";
    public static readonly string Handl_ShowShop = "ShowShop";
    public static readonly string Hand_NpcSprite = "NpcSprite";
    public static readonly string Hand_ShopLogic = "ShopLogic";
    /// <summary>
    /// Differs from "ShopLogic" only by the leading I; the two are separate events.
    /// </summary>
    public static readonly string Han_IShopLogic = "IShopLogic";
    public static readonly string Han_ShopPrompt = "ShopPrompt";
    /// <summary>
    /// The field name is shorter than the value, so the text cannot be derived from it; the same
    /// goes for "LotteryTenClose" and "LotteryTenJump".
    /// </summary>
    public static readonly string Han_LotEggOpen = "LotteryEggOpen";
    public static readonly string Han_OpenEggEft = "OpenEggEft";
    public static readonly string Han_LoTenClose = "LotteryTenClose";
    public static readonly string Han_LotTenJump = "LotteryTenJump";
    public static readonly string Hand_DebutJump = "DebutJump";
    public static readonly string Ha_DecutFlower = "DecutFlower";
    public static readonly string Handl_DanceSmg = "DanceSmg";
    /// <summary>
    /// The value starts with "Dance", which the field name lacks; the next one does the same.
    /// </summary>
    public static readonly string Han_NpcMeunSel = "DanceNpcMeunSelect";
    public static readonly string Han_NpcMeuChat = "DanceNpcMeunChat";
    public static readonly string Hand_CreatPartModle = "CreatPartModle";
    public static readonly string H_CreatIconSel = "CreatIconSel";
    /// <summary>(LoadEnumPath folder, Transform parent, string path, Vector3 position): shows an overlay once.</summary>
    public static readonly string Hand_CreatInit = "InitCreat";
    /// <summary>A screen template name, not an event.</summary>
    public static readonly string Ha_LotteryAnim = "LotteryAnim";
    /// <summary>
    /// The prefix is part of the value here, unlike in "OpenEggEft"; without "Han_" the text would
    /// name a different event. The next field keeps its prefix too.
    /// </summary>
    public static readonly string Han_OpenOneEft = "Han_OpenOneEft";
    public static readonly string Hand_OpenClose = "Hand_OpenClose";
    public static readonly string Hand_ShowBodyPart = "ShowBodyPart";
    public static readonly string Hand_CreatCloth = "CreatCloth";
    public static readonly string Hand_SetBuyBtnState = "SetBuyBtnState";
    public static readonly string Hand_ErrorWebRequest = "ErrorWebRequest";
    /// <summary>
    /// The value has "Info" in the middle, which a search for the field's name will not find.
    /// </summary>
    public static readonly string Hand_TicketUpdate = "TicketInfoUpdate";
    public static readonly string Hand_UpdateCurrency = "UpdateCurrency";
    public static readonly string Hand_UpdateTimer = "UpdateTimer";
    /// <summary>
    /// Another value that includes its prefix, so a literal must start with "Hand_".
    /// </summary>
    public static readonly string Hand_UpdateLotteryActivePropmt = "Hand_UpdateLotteryActivePropmt";
    public static readonly string Han_OpenEggAnim = "OpenEggAnim";
    public static readonly string Han_UpdateMonetaryObj = "UpdateMonetaryObj";
    public static readonly string Han_NewAgainLottery = "NewAgainLottery";
    public static readonly string Han_SetBuyAgainListener = "SetBuyAgainListener";
    public static readonly string Han_UpdateOpenLottery = "UpdateOpenLottery";
    public static readonly string Han_GetEnchantSuitList = "GetEnchantSuitList";
    public static readonly string Han_GetEnchantClothesList = "GetEnchantClothesList";
    public static readonly string Han_ClothRoomInitSet = "ClothRoomInitSet";
    public static readonly string Han_SetIconStarBtn = "SetIconStarBtn";
    public static readonly string Han_SetIconWear = "SetIconWear";
    public static readonly string Han_ButtonTabBarState = "ButtonTabBarState";
    public static readonly string Han_NewListSelect = "NewListSelect";
}
