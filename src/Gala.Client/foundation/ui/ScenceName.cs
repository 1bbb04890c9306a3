/*
 * Holds scene names as compile-time constants, which code compares as exact, case-sensitive text
 * with the active scene's name, so a changed spelling makes such a test fail silently.
 */
namespace Gala.Client.Foundation.Ui;

/// <summary>The names of the client's scenes.</summary>
public static class ScenceName
{
    public const string SNmain = "GameMain";
    public const string SNinvat = "GameInvi";
    public const string SNParty = "GameCloth";
    public const string SNdecut = "GameDebut";
    /// <summary>
    /// On a tall screen, SuitPosition tests the active scene against this before giving
    /// "Background1" its special height for a Chinese-type dance.
    /// </summary>
    public const string SNdance = "GameDance";
    public const string SNstart = "GameStart";
    public const string SNrival = "GameRivalOrDance";
    /// <summary>
    /// Names the loading scene, despite how the value reads.
    /// </summary>
    public const string SNoverdo = "GameOver";
    public const string SNcreat = "CreatSence";
    public const string SNcreac = "CreatCloth";
    public const string SNenchant = "GameEnchant";
    public const string SNlogin = "GameLogin";
    public const string SNaddr = "GameAddr";
    public const string SNNewName = "GameNewName";
    public const string SNActive = "GameActive";
    public const string SNMatch = "GameMatch";
    public const string SNVoted = "GameVoted";
    public const string SNChinese = "GameChinese";
    public const string SNEnterChinese = "GameEnterChinese";
    /// <summary>
    /// Like the two "Creat" values, this has no "Game" prefix, so a prefix test would miss it.
    /// </summary>
    public const string SNChampionship = "Championship";
}
