using Gala.Client.Data.Clothes;

namespace Gala.Client.Lottery;

/// <summary>An offered cloth, with the cloth icon model of its id.</summary>
public class LotteryIcon : MateriaIcon
{
    public IconModle? lottIcon;

    public LotteryIcon(int id) => Id = id;

    /// <summary>The icon model. Assigning looks it up by <see cref="Metadata.Id"/>; the value given is only the cue.</summary>
    public IconModle? LottIcon
    {
        get => lottIcon;
        set => lottIcon = IconRead.Intante.FindIconId(Id);
    }

    /// <summary>The cloth's category, which chooses the prize pick's tab; 0 without a model.</summary>
    public int TypeIcon => lottIcon?.TypePath ?? 0;
}
