using Gala.Engine;

namespace Gala.Client.Net;

// The dialogue player's reading settings, kept in the persistent settings; each setter stores at once.
public partial class UserPlayer
{
    private int wordSpeedValue = 1, wordAutoValue = 1, passAnimValue;
    private bool playerNameValue;

    /// <summary>Dialogue text speed, -1 to 2; higher is faster.</summary>
    public int wordSpeed
    {
        get => wordSpeedValue;
        set => Settings.SetInt("wordspeed", wordSpeedValue = value);
    }

    /// <summary>Dialogue auto-advance: 0 on, 1 off.</summary>
    public int wordAuto
    {
        get => wordAutoValue;
        set => Settings.SetInt("wordauto", wordAutoValue = value);
    }

    /// <summary>When on, dialogues show the player's nickname in place of the heroine's default name.</summary>
    public bool playerName
    {
        get => playerNameValue;
        set => Settings.SetInt("playername", (playerNameValue = value) ? 1 : 0);
    }

    /// <summary>The dance mini-game's animation option, 0 or 1.</summary>
    public int passAnim
    {
        get => passAnimValue;
        set => Settings.SetInt("passanim", passAnimValue = value);
    }

    // Once, at creation; a key never stored leaves its default.
    private void ReadReadingSettings()
    {
        if (Settings.HasKey("wordspeed")) wordSpeedValue = Settings.GetInt("wordspeed");
        if (Settings.HasKey("wordauto")) wordAutoValue = Settings.GetInt("wordauto");
        if (Settings.HasKey("playername")) playerNameValue = Settings.GetInt("playername") == 1;
        if (Settings.HasKey("passanim")) passAnimValue = Settings.GetInt("passanim");
    }
}
