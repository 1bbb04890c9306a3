using Gala.Client.Data.Records;

namespace Gala.Client.Data.Parties;

/// <summary>One entry of a chat pool: a tree key, its weight and the running weight up to it.</summary>
public class Chat : Modle
{
    public string wordTreeId = "";
    public int wordWeight;
    /// <summary>This entry's weight plus the weights of every entry before it.</summary>
    public int topWeight;
    /// <summary>In pools that serve particular NPCs, the NPC id the entry is meant for; 0 for anyone.</summary>
    public int wordJumpX;
    public int wordJumpY;
    public string wordJumpText = "";
    public string wordJumpTarget = "";
    public string wordJumpParam = "";

    public string WordTreeId { get => wordTreeId; set => wordTreeId = value; }
    public int WordWeight { get => wordWeight; set => wordWeight = value; }
    public int TopWeight { get => topWeight; set => topWeight = value; }
    public int WordJumpX { get => wordJumpX; set => wordJumpX = value; }
    public int WordJumpY { get => wordJumpY; set => wordJumpY = value; }
    public string WordJumpText { get => wordJumpText; set => wordJumpText = value; }
    public string WordJumpTarget { get => wordJumpTarget; set => wordJumpTarget = value; }
    public string WordJumpParam { get => wordJumpParam; set => wordJumpParam = value; }
}
