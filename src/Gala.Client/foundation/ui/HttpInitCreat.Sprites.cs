using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

public partial class HttpInitCreat
{
    public const string prefabPrompt = PromptInfomationLayout.Template;
    public const string prefabLotteryGoods = "Prefab/MainMenu/LotteryGoods";
    public const string prefabLoveMasonryLottery = "Prefab/MainMenu/LoveMasonryLottery";
    public const string TexturSuitTilte = "UI/UIPartyMain/SiutMateria/1_biaoti_1";
    public const string TexturMateriaTilte = "UI/UIPartyMain/SiutMateria/2_di_5";
    public const string TexturLotteryCoinOne = "UI/UIPartyMain/UITask/4_zuanshi_1";

    /// <summary>The sprite at a resources path, or none.</summary>
    public static Sprite? LoadSprite(string path) => Resources.Load<Sprite>(path);

    /// <summary>The first sprite among everything at the path whose name contains the key, or none.</summary>
    public static Sprite? SpritePackerGet(string path, string key) => LoadPackerSprite(Resources.LoadAll<Asset>(path), key);

    /// <summary>The first element that is a sprite and whose name contains the key, or none.</summary>
    public static Sprite? LoadPackerSprite(object?[]? objArr, string key)
    {
        if (objArr is null) return null;
        foreach (var o in objArr)
            if (o is Sprite s && s.Name.Contains(key, StringComparison.Ordinal)) return s;
        return null;
    }
}
