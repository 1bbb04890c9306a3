using Game.Sockets;

namespace Gala.Client.Activity;

/// <summary>"get_liveness_gift": the chest taken, by its points (10, 30, 50, 70 or 100).</summary>
public class ActiveSumnit : SerializeMode
{
    public int liveness_num;

    public ActiveSumnit() { }
    public ActiveSumnit(int points) { Set(); liveness_num = points; }
}

/// <summary>"get_level_gift": the level whose gift is taken.</summary>
public class LevelSumnit : SerializeMode
{
    public int user_level;

    public LevelSumnit() { }
    public LevelSumnit(int level) { Set(); user_level = level; }
}

/// <summary>"get_login_gift": the login day whose gift is taken.</summary>
public class LoginSumnit : SerializeMode
{
    public int login_num;

    public LoginSumnit() { }
    public LoginSumnit(int day) { Set(); login_num = day; }
}

/// <summary>"get_timing_gift": the timed window (1, 2 or 3) whose gift is taken.</summary>
public class PowerSumnit : SerializeMode
{
    public int reach_timing_id;

    public PowerSumnit() { }
    public PowerSumnit(int window) { Set(); reach_timing_id = window; }
}

/// <summary>"checkin" and "fill_checkin" of the month: the count the month will have after this sign.</summary>
public class CheckinMode : SerializeMode
{
    public int checkin_num;
    public int login_time;

    public CheckinMode() { }
    public CheckinMode(int count) { Set(); checkin_num = count; }
}

/// <summary>"checkin" of the seven days: the day being taken (1 to 7).</summary>
public class CheckinDay : SerializeMode
{
    public int login_time;
    public int checkin_num;

    public CheckinDay() { }
    public CheckinDay(int day) { Set(); login_time = day; }
}
