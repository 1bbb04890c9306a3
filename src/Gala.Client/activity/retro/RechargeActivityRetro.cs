using System.Globalization;

namespace Gala.Client.Activity.Retro;

/// <summary>A row of "RechargeActivityRetro.csv": one box of a recharge retro; the group's first row also names its suits, poster and bundle.</summary>
public class RechargeActivityRetro
{
    public const string FileName = "RechargeActivityRetro.csv";

    public string? rechargeactivity_retro_id, rechargeactivity_team, rechargeactivity_level, rechargeactivity_retro_time_open,
        rechargeactivity_retro_time_close, rechargeactivity_retro_old_check, rechargeactivity_retro_old_RMB, rechargeactivity_retro_new_RMB,
        rechargeactivity_retro_new_reward, rechargeactivity_retro_set, rechargeactivity_retro_buy;

    /// <summary>A row without a reward has no box.</summary>
    public bool HasBox => !string.IsNullOrEmpty(rechargeactivity_retro_new_reward);

    /// <summary>The recharge the box needs; a text that is no number reads as 0.</summary>
    public float Threshold => float.TryParse(rechargeactivity_retro_new_RMB, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? f : 0;

    public int Bag => Number(rechargeactivity_retro_new_reward);

    public int Poster => Number(rechargeactivity_retro_buy);

    /// <summary>The suit ids, split at '#' (one id without it).</summary>
    public string[] Suits => (rechargeactivity_retro_set ?? "").Split('#', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static int Number(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
