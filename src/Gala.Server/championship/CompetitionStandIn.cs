/*
 * Holds a player's judging tickets, push gauge and vote count on the player state, with static
 * helpers that change the passed state in place and do not store it.
 */
using Gala.Server.Tables;

namespace Gala.Server.Net
{
    // Stands in for the competition's stored state until its own lands; removed then.
    public sealed partial class PlayerState
    {
        public int CompetitionTickets { get; set; } = 5;
        public int CompetitionPushRemains { get; set; }
        public int CompetitionVotesNormal { get; set; }
    }
}

namespace Gala.Server.Championship
{
    public static class CompetitionRules
    {
        /// <summary>
        /// The answer is the same whatever the tables hold.
        /// </summary>
        public static bool VotingOpen(GameTables tables) => true;
        public static int Tickets(Net.PlayerState state) => state.CompetitionTickets;
        public static int Votes(Net.PlayerState state) => state.CompetitionVotesNormal;
        public static void AddJudgedVote(Net.PlayerState state) => state.CompetitionVotesNormal++;

        public static void SpendTicket(Net.PlayerState state, bool sidedWithLeader)
        {
            state.CompetitionTickets--;
            // Siding with the leader adds 2, otherwise 1, capped at 100: 99 plus 2 gives 100.
            state.CompetitionPushRemains = Math.Min(100, state.CompetitionPushRemains + (sidedWithLeader ? 2 : 1));
        }
    }
}
