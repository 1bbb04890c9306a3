/*
 * Drives the DanceLogic singleton through its fields, properties and events and checks the state
 * it leaves behind. Many tests first call Start, which raises SetCurDanceEvent with a party and a
 * background name, and then change or query the ball. The constructor records the time, flower and
 * heart events as strings in _events, so a test can check both a value and what listeners saw.
 * Fields such as nDanceInfluence are written directly where a test needs a starting value without
 * an event.
 */
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Battle;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Tests.Data.Npcs;
using Game.ModleMate;

namespace Gala.Client.Tests.Ball.State;

/// <summary>The ball state: starting and ending a ball, its guarded values, its NPC lists and its song order.</summary>
public sealed class DanceLogicTests : NpcTest
{
    private readonly DanceLogic _ball;
    private readonly List<string> _events = new();

    public DanceLogicTests()
    {
        // Made after the base has reset the process, so that it listens on this test's event bus.
        _ball = DanceLogic.Instance;
        // Party makes parties of level 2, so this entry is the source of the heart limit of 3 that
        // the start test finds in nLoveMax.
        ZhLanguage.mDicZhVariable = new Dictionary<string, string> { ["party_heart_lv2"] = "3" };
        // TimeEvent carries no value, so the handler reads the field at the moment of the event.
        // That is how the -1 is caught which a negative time holds while listeners are told.
        _ball.TimeEvent += () => _events.Add("time " + _ball.nDanceTime);
        _ball.InfluenceEvent += () => _events.Add("flowers " + _ball.DanceInfluence);
        _ball.LoveNumEvent += n => _events.Add("hearts " + n);
    }

    private static DanceNPC Npc(string id) => new(new NpcModle { npc_id = id, npc_sex = NpcModleMgr.Male }) { ConfigNPCId = id };

    /// <summary>
    /// The type picks the kind of party through DanceType.Create, while the id stays 3001001
    /// whatever the type. Time 30 and level 2 are what the start test traces into the ball.
    /// </summary>
    private static Dance Party(string type, params string[] npcs)
    {
        var party = DanceType.Create(type, "3001001")!;
        party.Time = 30;
        party.Level = 2;
        party.NPC = npcs.Select(Npc).ToList();
        return party;
    }

    /// <summary>
    /// Goes through the event bus, so it needs the singleton made in the constructor to be
    /// listening. The handler has finished when this returns: the tests check the ball right after
    /// it, with no stage step.
    /// </summary>
    private void Start(Dance? party) => EventDispatch.Instance.TriggerEvent<Dance?, string?>(DanceLogic.SetCurDanceEvent, party, "bg_hall");

    [Fact]
    public void Entering_a_party_starts_its_ball_without_telling_the_screen()
    {
        // The file, the four hearts and the waiting rise stand for leftovers of an earlier ball,
        // which the start has to clear. The hearts are set through the field so that no event is
        // recorded.
        string gen = Path.Combine(PersistentFolder, DanceLogic.GenFile);
        File.WriteAllText(gen, "7001\n");
        _ball.nDanceLoveNum = 4;
        _ball.CurrLoveNpc.Add(new DanceLoves(null, "4000001", 2));

        Start(Party("party", "4000009"));

        Assert.Equal((30, 3, 0), (_ball.DanceTime, NpcStandDialog.nLoveMax, _ball.DanceLoveNum));
        Assert.Equal(("3001001", "bg_hall"), (_ball.mCurrDanceId, _ball.MSprBackTuextur));
        Assert.Equal(["4000009"], _ball.mCurrAllDanceNpc.Select(n => n.NPCId));
        Assert.Empty(_ball.CurrLoveNpc);
        Assert.False(File.Exists(gen));
        // Time and hearts have both changed by now, so an empty list shows that the start sets
        // them without raising their events.
        Assert.Empty(_events);
    }

    [Fact]
    public void Without_a_party_the_start_stops_once_the_lists_are_emptied()
    {
        _ball.nDanceTime = 12;
        _ball.CurrLoveNpc.Add(new DanceLoves(null, "4000001", 2));

        Start(null);

        Assert.Null(_ball.CurrDance);
        Assert.Empty(_ball.CurrLoveNpc);
        // The 12 set above survives: with a null party the start never reaches the step that takes
        // over a party's time.
        Assert.Equal((12, 0), (_ball.DanceTime, NpcStandDialog.nLoveMax));
    }

    /// <summary>
    /// A time of 0 and a negative one both read 0 afterwards; only the event tells them apart, with
    /// 0 against -1.
    /// </summary>
    [Theory]
    [InlineData(-5, "time -1", 0)]
    [InlineData(0, "time 0", 0)]
    [InlineData(7, "time 7", 7)]
    public void The_time_shows_minus_one_for_a_negative_value_and_is_never_stored_below_zero(int set, string seen, int after)
    {
        _ball.DanceTime = set;

        Assert.Equal([seen], _events);
        Assert.Equal(after, _ball.DanceTime);
    }

    [Theory]
    [InlineData(0, -3, 0)]
    [InlineData(4, -10, 0)]
    [InlineData(4, 3, 7)]
    public void Flowers_never_fall_below_zero(int held, int added, int after)
    {
        _ball.nDanceInfluence = held;

        // 4 with -10 added would be -6 and is held at 0, and the event reports the bounded 0. With
        // 0 and -3 the event is raised although the value stays the same.
        _ball.AddInfluence(added);

        Assert.Equal(after, _ball.DanceInfluence);
        Assert.Equal(["flowers " + after], _events);
    }

    [Fact]
    public void A_rival_battle_s_flowers_are_bounded_on_the_value_held()
    {
        // A refused value is ignored, not clamped: 5 assigned over 30 leaves 30, and -21 over 0
        // leaves 0. A fall of exactly 20, from 0 to -20, is taken, so unlike the ball's flowers
        // this count can be negative.
        _ball.nRivalFlower = 21;
        _ball.RivalFlower = 30;
        Assert.Equal(30, _ball.nRivalFlower);
        _ball.RivalFlower = 5;
        Assert.Equal(30, _ball.nRivalFlower);

        _ball.nRivalFlower = 0;
        _ball.RivalFlower = -21;
        Assert.Equal(0, _ball.nRivalFlower);
        _ball.RivalFlower = -20;
        Assert.Equal(-20, _ball.nRivalFlower);
    }

    [Theory]
    [InlineData("maid", DanceLogic.WalkType.NpcGirl, DanceLogic.WalkType.NpcFavor)]
    [InlineData("party", DanceLogic.WalkType.NpcFavor, DanceLogic.WalkType.NpcFavor)]
    public void In_the_maid_s_house_the_first_walk_meets_a_maid(string type, DanceLogic.WalkType first, DanceLogic.WalkType second)
    {
        Start(Party(type));

        // The same value is assigned twice on purpose. In a maid party the first assignment reads
        // back as NpcGirl and the second as NpcFavor, so the setter changes state beyond the value
        // given. The ball must be started first, as the party's type decides this.
        _ball.IsDanceNpcFavor = DanceLogic.WalkType.NpcFavor;
        Assert.Equal(first, _ball.IsDanceNpcFavor);
        _ball.IsDanceNpcFavor = DanceLogic.WalkType.NpcFavor;
        Assert.Equal(second, _ball.IsDanceNpcFavor);
    }

    [Theory]
    [InlineData("tower", true)]
    [InlineData("maid", true)]
    [InlineData("party", false)]
    [InlineData("chinese", false)]
    [InlineData(null, false)]
    public void Ending_a_ball_tells_a_venue_ball_and_keeps_the_flowers(string? type, bool venue)
    {
        // The null case takes a plain Dance with no type and no NPCs given, so it also shows that
        // a ball without them can be ended.
        var party = type is null ? new Dance { Id = "3001001", Time = 30 } : Party(type, "4000009");
        Start(party);
        _ball.nDanceInfluence = 9;
        _ball.danceType = DanceLogic.DanceType.Rival;
        _ball.AddCurrAllLoveNpc("4000009");
        _ball.mCurrAllDanceNpc.ForEach(n => n.m_Favor = 2);
        DebutDanceLogic.Instance.nameType = "Dance";

        Assert.Equal(venue, _ball.ClearCurrDance());

        Assert.Equal(DanceLogic.DanceType.Debut, _ball.danceType);
        Assert.Equal((9, 0, ""), (_ball.DanceInfluence, _ball.DanceTime, _ball.mCurrDanceId));
        Assert.Empty(_ball.CurrAllLoveNpc);
        Assert.Empty(_ball.mCurrAllDanceNpc);
        // The ball's own list is empty by now, so the reset favour is read from the party's list.
        Assert.All(party.NPC, n => Assert.Equal(0, n.m_Favor));
        Assert.Equal("", DebutDanceLogic.Instance.nameType);
    }

    [Theory]
    [InlineData("4000009")]
    [InlineData("4000009#4000010#4000011")]
    public void A_master_s_beauty_battle_needs_exactly_a_master_and_a_rival(string argument)
    {
        // Two of the three ids in the longer argument are in this party, so it is the number of
        // ids that causes the refusal and not a failed lookup.
        Start(Party("party", "4000009", "4000010"));

        _ball.FeaturesNpcBeautyBattle(argument);

        Assert.False(_ball.isTreamRival);
        Assert.Null(_ball.mCurrDanceNpc);
        Assert.Null(_ball.mDanceMasterPvp);
        Assert.Equal("", DanceLogic.RivalPvpLgc.NpcId);
    }

    [Fact]
    public void A_master_s_beauty_battle_takes_both_from_the_party()
    {
        Start(Party("party", "4000009", "4000010"));

        _ball.FeaturesNpcBeautyBattle("4000009#4000010");

        Assert.True(_ball.isTreamRival);
        Assert.False(_ball.isDanceNpcHave);
        // The argument reads master first, rival second: 4000010 becomes both the PvP rival and
        // the current NPC, and 4000009 the master. isDanceNpcHave is false for a rival found in
        // the party and true for one taken from the NPC table.
        Assert.Equal(("4000010", "4000010", "4000009"),
            (DanceLogic.RivalPvpLgc.NpcId, _ball.mCurrDanceNpc?.NPCId, _ball.mDanceMasterPvp?.NPCId));
    }

    [Fact]
    public void Three_songs_of_a_kind_each_play_once_before_any_repeats()
    {
        // Three songs are of type party and one of type tower. The ball started below is a maid
        // one, yet it is expected to draw the party songs; 2090003 must not turn up.
        WriteTable(ShippedFolder, "Music", "music\r\nmusic_id,music_name,music_attribute_1,music_attribute_2,music_type\r\n"
            + "2090001,Waltz,grace,lovely,party\r\n2090002,Polka,lively,warm,party\r\n2090003,March,cool,grace,tower\r\n"
            + "2090004,Minuet,pure,grace,party\r\n");
        Start(Party("maid"));

        for (int seed = 0; seed < 20; seed++)
        {
            // Twenty seeds keep the rule from passing by one lucky shuffle. Clearing mCurrAllMusic
            // makes each round deal afresh from the new Dealer.
            ConfigDanceMusic.Dealer = new Random(seed);
            _ball.mCurrAllMusic = null;
            var played = Enumerable.Range(0, 6).Select(_ => _ball.GetNextMusicToSort()!.Id).ToList();

            // Six draws are two full rounds. Sorting each half drops the dealt order, so each must
            // hold the same three ids once.
            Assert.Equal([2090001, 2090002, 2090004], played.Take(3).Order());
            Assert.Equal([2090001, 2090002, 2090004], played.Skip(3).Order());
        }
    }

    /// <summary>
    /// No Music table is written and no ball started here, so the answer has to be null and not an
    /// exception.
    /// </summary>
    [Fact]
    public void A_kind_without_songs_plays_none() =>
        Assert.Null(_ball.GetNextMusicToSort());

    [Fact]
    public void A_party_npc_rises_in_favour_once_and_others_not_at_all()
    {
        Start(Party("party", "4000009", "4000010"));

        // The second 4000009 is dropped as a duplicate and 4000077 because the party has no such
        // NPC. AddCurrLoveNpc puts its NPC into CurrAllLoveNpc too, which is how 4000010 gets
        // there.
        _ball.AddCurrAllLoveNpc("4000009");
        _ball.AddCurrAllLoveNpc("4000009");
        _ball.AddCurrAllLoveNpc("4000077");
        _ball.AddCurrLoveNpc(new DanceLoves(null, "4000010", 2));

        Assert.Equal(["4000009", "4000010"], _ball.CurrAllLoveNpc.Select(n => n.NPCId));
        // 4000009 was added without a DanceLoves entry, so its level reads 0, while 4000010 has
        // the 2 from its entry.
        Assert.Equal((2, 0), (_ball.GetItemLovesLv("4000010"), _ball.GetItemLovesLv("4000009")));
    }

    [Fact]
    public void The_debut_s_risen_npcs_wait_as_rises_to_level_one()
    {
        Start(Party("party", "4000009", "4000010"));

        // Each id known to the party queues a rise, repeats included, so 4000010 stands twice in
        // CurrLoveNpc but once in CurrAllLoveNpc. The unknown 4000077 reaches neither list.
        _ball.DecutLoveNpc = ["4000010", "4000077", "4000010"];

        Assert.Equal(["4000010"], _ball.CurrAllLoveNpc.Select(n => n.NPCId));
        Assert.Equal([("4000010", 1), ("4000010", 1)], _ball.CurrLoveNpc.Select(l => (l.NpcID, l.LevelLv)));
    }

    private static string Named(string id, string first, string family) => Row(id, ("npc_name1", first), ("npc_name2", family));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    public void The_name_question_puts_the_npc_s_own_name_at_a_random_place_and_two_others_after_it(int seed)
    {
        WriteNpcs(Named("4000009", "Felix", "Harrow"), Named("4000010", "Theo", "Ashby"), Named("4000011", "Jules", "Marr"));
        Start(Party("party", "4000009"));
        _ball.mCurrDanceNpc = _ball.GetItemCurrAllLoveNpc("4000009");
        // The Npc helper sets no names, so the table's model, which has them, is attached before
        // the question is asked.
        _ball.mCurrDanceNpc!.PartyNpc = NpcModleMgr.Instance.GetNpcModle("4000009");
        DanceLogic.random = new Random(seed);
        // A second Random with the same seed predicts the place. This holds only while the first
        // draw SpecialNpcMenuAsk makes from DanceLogic.random is Next(0, 3) for the own name; an
        // earlier draw or another range would break the test.
        int own = new Random(seed).Next(0, 3);

        string[] family = _ball.SpecialNpcMenuAsk(out string[] first);

        Assert.Equal(("Harrow", "Felix"), (family[own], first[own]));
        Assert.Equal(["Ashby", "Marr"], family.Where((_, i) => i != own).Order());
        // Looks up each family name in the table and expects its first name at the same index, so
        // the two arrays must stay paired.
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(NpcModleMgr.Instance.npc.First(n => n.npc_familyname == family[i]).npc_firstname, first[i]));
    }

    [Fact]
    public void A_beauty_battle_with_an_npc_outside_the_party_takes_her_from_the_npc_table()
    {
        WriteNpcs(Named("4000077", "Jules", "Marr"));
        Start(Party("party", "4000009"));

        _ball.FeaturesBeautyBattle("4000077");

        Assert.Equal(("4000077", "4000077", true, true),
            (DanceLogic.RivalPvpLgc.NpcId, _ball.mCurrDanceNpc?.NPCId, _ball.isDanceNpcHave, _ball.isTreamRival));
    }

    /// <summary>
    /// A term is picked when its Terms_Par_Y agrees with the outcome, "1" for a win and "0" for a
    /// loss, so a lost battle picks the "0" term.
    /// </summary>
    [Theory]
    [InlineData(true, "1", true)]
    [InlineData(true, "0", false)]
    [InlineData(false, "0", true)]
    [InlineData(false, "1", false)]
    public void A_battle_s_outcome_picks_the_term_of_its_result(bool won, string parY, bool picked)
    {
        _ball.IsRavilWinFail = won;
        Assert.Equal(picked, _ball.GetNextDialogIdToRivalResuit(new Terms { Terms_Par_Y = parY }));
    }
}
