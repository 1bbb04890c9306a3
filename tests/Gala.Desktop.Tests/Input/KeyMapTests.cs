/*
 * Checks that the table between engine keys and Raylib keys pairs them one to one, with a few
 * pairs spot-checked by name.
 */
using Gala.Engine.Desktop.Input;

namespace Gala.Desktop.Tests.Input;

public class KeyMapTests
{
    [Fact]
    public void Every_engine_key_has_exactly_one_raylib_key_and_escape_is_escape()
    {
        var engineKeys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
        // Comparing the sorted lists fails on a missing engine key and on one listed twice; the
        // next line rules out a repeated Raylib key.
        Assert.Equal(engineKeys.Order(), KeyMap.Pairs.Select(p => p.Engine).Order());
        Assert.Equal(KeyMap.Pairs.Count, KeyMap.Pairs.Select(p => p.Raylib).Distinct().Count());
        Assert.Contains((Raylib_cs.KeyboardKey.Escape, Engine.Input.BackKey), KeyMap.Pairs);
        Assert.Contains((Raylib_cs.KeyboardKey.Z, Key.Z), KeyMap.Pairs);
        Assert.Contains((Raylib_cs.KeyboardKey.Nine, Key.Alpha9), KeyMap.Pairs);
        Assert.Contains((Raylib_cs.KeyboardKey.F12, Key.F12), KeyMap.Pairs);
    }
}
