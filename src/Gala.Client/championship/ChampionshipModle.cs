namespace Gala.Client.Championship;

/// <summary>
/// One season of "Championship.csv", field for column: the arena's challenge ticket (a material) with the
/// poster that sells it, the four challenge tasks and the two day tasks (goal ids of the spending-goal table).
/// The other columns are carried as the table has them; nothing reads them.
/// </summary>
public class ChampionshipModle
{
    public int championship_id;
    public string championship_arena_open = "";
    public string championship_arena_close = "";
    public int championship_arena_rank_id;
    public int championship_arena_challenge_token_id;
    public int championship_arena_challenge_token_buy;
    public int championship_arena_challenge_task1;
    public int championship_arena_challenge_task2;
    public int championship_arena_challenge_task3;
    public int championship_arena_challenge_task4;
    public int championship_arena_task1;
    public int championship_arena_task2;
    public string championship_arena_fashion = "";
    public string championship_vote_open = "";
    public string championship_vote_close = "";
    public int championship_vote_rank_id;
    public int championship_vote_token_id;
    public int championship_vote_token_buy;
    public string championship_vote_power = "";
    public int championship_vote_power_lottery;

    /// <summary>The six task ids in column order: the four challenge tasks, then the two day tasks.</summary>
    public IEnumerable<int> TaskIds() =>
    [
        championship_arena_challenge_task1, championship_arena_challenge_task2, championship_arena_challenge_task3,
        championship_arena_challenge_task4, championship_arena_task1, championship_arena_task2,
    ];
}
