using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>
/// A cloth cell of a selection list (the prize pick, the exchange screens, the friend change screen): the
/// wardrobe's cloth cell with the count one pick gives and the count the player owns.
/// </summary>
public class LotteryIconItem : IconView
{
    public const string UsableText = "20151";

    /// <summary>"x " and the chosen count; set in the screen template.</summary>
    public Text? selectNum;
    /// <summary>The usable-count prefix and the owned count; set in the screen template.</summary>
    public Text? CanUsingNum;
    public int index = -1;
    public bool isSpecial;

    public int Index => index;
    public bool IsSpecial { get => isSpecial; set => isSpecial = value; }

    /// <summary>
    /// The rarity frame from the sprite holder of the list (the cell's parent, else its grandparent): sprite 0
    /// for a frame text holding "0", else 1 for "1", else 2 for "2"; none otherwise or without a holder.
    /// </summary>
    public Sprite? FrameSprite(string? str)
    {
        var parent = SceneObject.Parent;
        var holder = parent?.GetComponent<SpritePackerAtla>() ?? parent?.Parent?.GetComponent<SpritePackerAtla>();
        if (holder is null || str is null) return null;
        int at = str.Contains('0') ? 0 : str.Contains('1') ? 1 : str.Contains('2') ? 2 : -1;
        return at >= 0 && at < holder.Packer.Length ? holder.Packer[at] : null;
    }

    /// <summary>Fills the cell from an offered cloth: its picture, and the counts one pick gives and she owns.</summary>
    public void SetLotteryItem(int index, LotteryIcon dataLott)
    {
        if (dataLott.lottIcon is not { } model) return;
        Fill(index, model);
        SetCounts(dataLott.SelectNum, model);
    }

    /// <summary>Fills the cell from a cloth with a chosen count, and shows its body-type mark.</summary>
    public void SetLotteryItem(int index, IconModle data, int num)
    {
        Fill(index, data);
        SetCounts(num, data);
        SetUsedField(data.kindId, data.cloth?.UsedField);
    }

    /// <summary>Fills the cell from a cloth without counts.</summary>
    public void SetLotteryItem(int index, IconModle data) => Fill(index, data);

    private void Fill(int index, IconModle model)
    {
        Material? picture = HttpPublishClient.loadMode == eLoadMode.Abundle
            ? AssetsBundleManage.Instance.LoadAbundleIcon(model.loadAbundle ?? "", model.clothSprName ?? "", model.kindId)
            : null;
        this.index = index;
        SetText(index, model.rarity, model.id, model.clothName, picture, FrameSprite(model.UiFrame), model.clothWear);
    }

    private void SetCounts(int chosen, IconModle model)
    {
        if (selectNum is not null) selectNum.Content = "x " + chosen.ToString(CultureInfo.InvariantCulture);
        if (CanUsingNum is not null) CanUsingNum.Content = Language.Instance.Get(UsableText) + model.Num.ToString(CultureInfo.InvariantCulture);
    }
}
