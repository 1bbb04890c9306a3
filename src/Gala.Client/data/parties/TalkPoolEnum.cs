namespace Gala.Client.Data.Parties;

/// <summary>The pools the client draws from by purpose rather than by id; the comment names each pool id.</summary>
public enum TalkPoolEnum
{
    TPElove = 0,             // 5000023
    TPEHobby = 1,            // no pool of its own
    TPEgen = 2,              // no pool of its own
    TPEchat = 3,             // 5000011
    TPEdisincline = 4,       // 5000022
    TPEforce = 5,            // 5000024
    TPEactive = 6,           // 5000025
    TPEFavor = 7,            // 5000026
    TPEDanceFore = 8,        // 5000045
    TPEDanceBack = 9,        // 5000046
    TPENpcDialogGril = 10,   // 5000050
    TPEEnchant = 11,         // 5000055
    TPEEndTime = 12,         // 5000056
    TPEEndInful = 13,        // 5000057
    TPEEndActive = 14,       // 5000058
    TPERecover = 15,         // 5000064
    TPEHouse = 16,           // 5000256
    TPEEndChineseTime = 17,  // 5000246
    TPEEndChineseInful = 18, // 5000243
    TPEEndChineseActive = 19, // 5000244
}
