namespace Gala.Server.Protocol;

/// <summary>
/// The "result" codes this server answers with. Each refusal code lies in a row of the client's error-prompt
/// table, so the client shows a text for it; 74000 is a stop result: the client shows "data"."msg" and quits,
/// which is the only way out of a session the server no longer knows.
/// </summary>
public static class ResultCodes
{
    public const int Ok = 0;

    /// <summary>The body is not Base64 of the cipher, or not a JSON object.</summary>
    public const int UnreadableBody = 10001;

    /// <summary>The body is over the size limit; it is not read.</summary>
    public const int BodyTooLarge = 10002;

    /// <summary>No handler has this command name (names are matched exactly).</summary>
    public const int UnknownCommand = 19001;

    /// <summary>The body's "uid" is not the player the token belongs to.</summary>
    public const int UidMismatch = 19002;

    /// <summary>A field is missing or does not meet its rule (user name, password, nickname).</summary>
    public const int InvalidField = 19003;

    /// <summary>Unknown account or wrong password; one code for both, so the answer does not tell which.</summary>
    public const int WrongCredentials = 19101;

    /// <summary>Registration under a user name that is already taken.</summary>
    public const int AccountExists = 19102;

    /// <summary>"continue_chapter" while no chapter is left unfinished; the client then offers nothing to resume.</summary>
    public const int NoChapterUnderWay = 19201;
    /// <summary>An amount a ball reports beyond what one feature of its dialogue trees can give.</summary>
    public const int BeyondDialogue = 19240;

    /// <summary>An NPC id the tables do not know.</summary>
    public const int NpcUnknown = 19241;

    /// <summary>An outfit that is no list of cloth ids, or a longer one than a doll can wear.</summary>
    public const int OutfitUnreadable = 19242;

    /// <summary>An outfit that names the same cloth twice.</summary>
    public const int OutfitDuplicate = 19243;

    /// <summary>An outfit holding clothes she does not own (nor every doll has).</summary>
    public const int OutfitNotHers = 19244;

    /// <summary>"fight_with_player" against a rival the last search did not match her with.</summary>
    public const int RivalNotMatched = 19245;

    /// <summary>The championship (its arena and sweeping) before the level it opens at.</summary>
    public const int ChampionshipLevel = 19246;

    /// <summary>Sweeping a ball before the level it opens at.</summary>
    public const int SweepLevel = 19247;

    /// <summary>Family work before the level it opens at.</summary>
    public const int FamilyWorkLevel = 19248;

    /// <summary>The player-run shops before the level they open at.</summary>
    public const int ShopLevel = 19249;

    /// <summary>An education command while her Tutoring House is closed.</summary>
    public const int TutoringClosed = 19250;

    /// <summary>A feedback longer than the feedback screen takes.</summary>
    public const int FeedbackTooLong = 19251;

    /// <summary>More feedback in a day than a player may send.</summary>
    public const int FeedbackDailyLimit = 19252;

    /// <summary>A text longer than the screen that writes it takes.</summary>
    public const int TextTooLong = 19253;

    /// <summary>A coin or stamina purchase once the day's purchases are used up (20003 says too few hearts).</summary>
    public const int NoPurchasesLeft = 19254;

    /// <summary>A mail that is not in her box (19611 says the event is over).</summary>
    public const int NoSuchMail = 19255;

    /// <summary>"accept_task" for a task that is not open to the player (held, handed in, or its prerequisites unmet).</summary>
    public const int TaskNotOffered = 19301;

    /// <summary>"accept_task" while the player holds the most tasks she may.</summary>
    public const int TaskListFull = 19302;

    /// <summary>"submit_task" for a task that is not held or whose goals are not all met.</summary>
    public const int TaskNotMet = 19303;

    /// <summary>"enter_adventure" or "adventure_walk" for an adventure the tables do not hold or the player has not entered.</summary>
    public const int AdventureUnknown = 19401;

    /// <summary>"adventure_walk" with a die the player holds none of, or a treasure die with no treasure in reach.</summary>
    public const int AdventureNoDice = 19402;

    /// <summary>"chapter_sweep" with fewer sweep tickets than the party has NPCs.</summary>
    public const int SweepTicketsShort = 19501;

    /// <summary>"chapter_sweep" with less power than the party costs.</summary>
    public const int SweepPowerShort = 19502;

    /// <summary>"chapter_sweep" with an outfit number the player has not saved.</summary>
    public const int SweepOutfitUnknown = 19503;

    /// <summary>"chapter_sweep" with no outfit chosen.</summary>
    public const int SweepNoOutfit = 19504;

    /// <summary>"chapter_sweep" of a venue party with no entries left at the venue today.</summary>
    public const int SweepNoEntries = 19505;

    /// <summary>A friend command names no player this server knows.</summary>
    public const int PlayerUnknown = 19601;

    /// <summary>"send_friend_request" to a friend already.</summary>
    public const int AlreadyFriends = 19602;

    /// <summary>"process_friend_request" or "remove_friend_request" for a player who asked nothing.</summary>
    public const int NoFriendRequest = 19603;

    /// <summary>"process_friend_request" when either friend list is at its VIP limit.</summary>
    public const int FriendListFull = 19604;

    /// <summary>"remove_friend" of a player who is no friend.</summary>
    public const int NotAFriend = 19605;

    /// <summary>"send_friend_request" to oneself.</summary>
    public const int SelfRequest = 19606;

    /// <summary>A player-run shop's command while the quests that open the shop are not all done.</summary>
    public const int ShopClosed = 19701;

    /// <summary>A refusal of a customer who is not waiting in the shop.</summary>
    public const int CustomerUnknown = 19702;

    /// <summary>"burn_incense" of a material that is no incense, or of the wrong kind for the stage of the visit.</summary>
    public const int IncenseUnknown = 19703;

    /// <summary>"burn_incense" of an incense the player does not hold.</summary>
    public const int IncenseNotHeld = 19704;

    /// <summary>"buy_product_extra_cloth" of a cloth that is no derivative of that product.</summary>
    public const int ExtraUnknown = 19710;

    /// <summary>"buy_product_extra_cloth" while the player holds none of the product's own cloth.</summary>
    public const int ProductNotHeld = 19711;

    /// <summary>"buy_product_extra_cloth" of a derivative the player already owns.</summary>
    public const int ExtraOwned = 19712;

    /// <summary>"buy_product_extra_cloth" with less inspiration than the derivative's price.</summary>
    public const int InspirationShort = 19713;

    /// <summary>"modulate_perfume" while a modulation is under way or waits to be collected.</summary>
    public const int ModulationUnderWay = 19720;

    /// <summary>"modulate_perfume" with other than ten units, or a material that goes into no perfume.</summary>
    public const int ModulationUnits = 19721;

    /// <summary>A modulation or a making that takes more of a material than the player holds.</summary>
    public const int MaterialShort = 19722;

    /// <summary>"get_modulate_result" with no modulation.</summary>
    public const int NoModulation = 19723;

    /// <summary>"get_modulate_result" without paying, before the modulation has finished.</summary>
    public const int ModulationNotDone = 19724;

    /// <summary>"make_incense" of a material that is no incense open for making.</summary>
    public const int RecipeUnknown = 19725;

    /// <summary>"make_incense" with less enchant money than the recipe's price.</summary>
    public const int EnchantShort = 19726;

    /// <summary>Fewer coins than the price.</summary>
    public const int CoinsShort = 20001;

    /// <summary>Fewer diamonds than the price.</summary>
    public const int DiamondsShort = 20002;

    /// <summary>"satisfy_customer" with no clothes, the same cloth twice, or a cloth that is no product she holds.</summary>
    public const int ClothNotHeld = 19703;

    /// <summary>
    /// The player's stored state does not read; it was kept aside. A stop result: the client shows "data"."msg"
    /// and goes back, and the next login starts a new state.
    /// </summary>
    public const int StoredStateDamaged = 70002;

    /// <summary>The server is full: "data"."queue_len" is the player's place in the login queue.</summary>
    public const int LoginQueue = 74002;

    /// <summary>No token, or one the server did not issue, or one that expired.</summary>
    public const int SessionInvalid = 74000;

    /// <summary>"share_active_center" for an activity that does not run or offers no share reward.</summary>
    public const int ShareNotOffered = 19881;

    /// <summary>"share_active_center" after the activity's share reward was given: it comes once.</summary>
    public const int ShareRewardTaken = 19882;

    /// <summary>"get_ranking_top" for an id that is no running ranking activity.</summary>
    public const int RankingUnknown = 19883;
}
