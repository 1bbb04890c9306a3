using qzv.CsvReader;

namespace Gala.Client.Activity;

/// <summary>
/// One returning-player event, a row of "Veteran.csv". The screen reads the returning player's gift bag and
/// introduction and the recruiter's three boxes; the other columns are the server's.
/// </summary>
public class Veteran
{
    public int veteran_id;
    public string? veteran_open_time;
    public string? veteran_end_time;
    public int veteran_level;
    public int veteran_conscript_level;
    public string? veteran_last_login;
    public string? veteran_activation_head;
    public int veteran_return_mail;
    public int veteran_return_bigbag;
    /// <summary>"{name}" in it stands for the player's nickname.</summary>
    public string? veteran_return_intro;
    public int veteran_conscript_mail;
    public int veteran_conscript_bigbag;
    [SequenceCell(1, 3)]
    public veteran_conscript_reward[] veteran_conscript_reward = [];
}

/// <summary>A recruiter's box: the recalls it needs and the gift bag it shows.</summary>
public class veteran_conscript_reward
{
    public int num;
    public int box;
}
