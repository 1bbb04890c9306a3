/*
 * Holds one party as mutable data. The table readers of DanceMgr write the public fields directly,
 * and most fields also have a property that reads and writes the same storage, so both routes see
 * one state. The type word decides how a party may be used: DanceTypeGet hands it out as an
 * IDanceType when the object implements that interface and IsTypeWord accepts its Type. The kind
 * of the last love-up dialogue and the random source are static, hence shared by all parties.
 */
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Records;
using Gala.Engine;

namespace Gala.Client.Data.Parties;

/// <summary>
/// One party of the party tables. The type classes set its type word and love pool; the ball and the
/// invitation screens overwrite some fields from server replies.
/// </summary>
public partial class Dance : Modle
{
    public const string rPartyType = "party";
    /// <summary>
    /// The word behind rBarsType is "maid"; the word "bar" belongs to rBarType below.
    /// </summary>
    public const string rBarsType = "maid";
    public const string rSlumType = "slum";
    public const string rTowerType = "tower";
    public const string rBarType = "bar";
    public const string rChineseType = "chinese";
    public const string rSquareType = "square";

    /// <summary>
    /// Registers an action that puts both mutable statics back to their starting values. A further
    /// mutable static of this class would keep its value through that reset unless it is added
    /// here.
    /// </summary>
    static Dance() => ProcessState.Register(() =>
    {
        danceOption = 0;
        random = Random.Shared;
    });

    /// <summary>The kind of love-up dialogue prepared last, across all NPCs and parties: 1 intelligence, 2 favour, 3 dance.</summary>
    public static int danceOption;

    /// <summary>The love-up draws and the hobby choice; tests put a scripted source here.</summary>
    public static Random random = Random.Shared;

    /// <summary>
    /// Texts start empty and numbers at 0, so a field that a short table row never reached looks
    /// the same as one read as empty or 0.
    /// </summary>
    public string configId = "";
    public string configName = "";
    public string configType = "";
    public string configBG = "";
    public string configTitle = "";
    public string configNature = "";
    public string configFamliy = "";
    public int configLevel;
    public int configdiff;
    public int configTime;
    public int configPos;
    public int nPoewrCost;
    public string configInvitations = "";
    public string configITemplate = "";
    public int isSweep;
    /// <summary>
    /// Filled from "PartyHen.csv", as is enterMatch; ReadData leaves both at their defaults.
    /// </summary>
    public int unlimited;
    public string enterMatch = "";
    public string npcset = "";
    /// <summary>
    /// ReadData appends to this list and the next without clearing them, so filling one party twice
    /// would double its entries.
    /// </summary>
    public List<DanceNPC> configNpc = new();
    public List<DanceTakle> configTakle = new();
    public int configStar;
    public int configTimes;
    public string nCurrCreatTime = "";
    public int randomImage;
    public int randomScentence;
    public string taskName = "";

    public virtual string Type => configType;

    public string Id { get => configId; set => configId = value; }
    public string Name { get => configName; set => configName = value; }
    public string BG { get => configBG; set => configBG = value; }
    public string Title { get => configTitle; set => configTitle = value; }
    public string Nature { get => configNature; set => configNature = value; }
    public string Famliy { get => configFamliy; set => configFamliy = value; }
    public int Level { get => configLevel; set => configLevel = value; }
    public int Diff { get => configdiff; set => configdiff = value; }
    public int Time { get => configTime; set => configTime = value; }
    public int Pos { get => configPos; set => configPos = value; }
    public int Star { get => configStar; set => configStar = value; }
    public int Times { get => configTimes; set => configTimes = value; }
    public int PowerCost { get => nPoewrCost; set => nPoewrCost = value; }
    public string Invitations { get => configInvitations; set => configInvitations = value; }
    public string ITemplate { get => configITemplate; set => configITemplate = value; }
    public int IsSweep { get => isSweep; set => isSweep = value; }
    public string EnterMatch { get => enterMatch; set => enterMatch = value; }
    public string NpcSet { get => npcset; set => npcset = value; }
    public List<DanceNPC> NPC { get => configNpc; set => configNpc = value; }
    public List<DanceTakle> Takle { get => configTakle; set => configTakle = value; }
    public string CurrCreatTime { get => nCurrCreatTime; set => nCurrCreatTime = value; }
    public int RandomImage { get => randomImage; set => randomImage = value; }
    public int RandomScentence { get => randomScentence; set => randomScentence = value; }
    public string TaskName { get => taskName; set => taskName = value; }
    /// <summary>
    /// Has storage of its own, unlike the properties above, which wrap a public field.
    /// </summary>
    public bool IsTask { get; set; }

    /// <summary>The party as its party type; null when its type word is not one of the seven.</summary>
    public static IDanceType? DanceTypeGet(Dance? dance) =>
        dance is IDanceType type && IsTypeWord(dance.Type) ? type : null;

    /// <summary>
    /// The comparison is exact and case-sensitive: "party" passes, "Party" and null do not. A new
    /// type word must be added here as well as to the constants, or DanceTypeGet answers null for
    /// its parties.
    /// </summary>
    public static bool IsTypeWord(string? word) => word is rPartyType or rBarsType or rSlumType or rTowerType
        or rBarType or rChineseType or rSquareType;
}
