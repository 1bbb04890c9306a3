/*
 * Checks that settings keep their values in memory, on disk and across restarts, and that a bad
 * file never stops them working. The usual path is to set values, let `Save` or the end of a frame
 * write them, then call `Restart`, which forgets process state but keeps the folders, so that the
 * next read must come from the file. Tests that plant a file write it before their first call to
 * `Settings`, because the file is read on first use and not when the stage starts.
 */
using System.Text.Json.Nodes;

namespace Gala.Engine.Tests.Storage;

public sealed class SettingsTests : StageTest
{
    private string SettingsFile => Path.Combine(PersistentFolder, Settings.FileName);

    [Fact]
    public void Missing_keys_read_as_the_fallback()
    {
        Assert.Equal(0, Settings.GetInt("level"));
        Assert.Equal(7, Settings.GetInt("level", 7));
        Assert.Equal(0f, Settings.GetFloat("volume"));
        Assert.Equal(0.5f, Settings.GetFloat("volume", 0.5f));
        Assert.Equal("", Settings.GetString("name"));
        Assert.Equal("guest", Settings.GetString("name", "guest"));
        // Asking with a fallback does not create the key.
        Assert.False(Settings.HasKey("level"));
    }

    /// <summary>
    /// Values travel as text so one theory covers all three kinds. Each text must be exactly what
    /// `Read` prints, since the two are compared as strings. The cases include the smallest int, a
    /// float close to the limit of its range, and a string with characters JSON has to escape.
    /// </summary>
    [Theory]
    [InlineData("int", "-2147483648")]
    [InlineData("int", "42")]
    [InlineData("float", "0.1")]
    [InlineData("float", "-3.25E+38")]
    [InlineData("string", "")]
    [InlineData("string", "Ünïcødé 中文 \"quoted\" \\ back\nslash")]
    public void Values_survive_a_restart(string kind, string text)
    {
        Put("key", kind, text);
        Assert.Equal(text, Read("key", kind));
        Settings.Save();

        Restart();

        Assert.True(Settings.HasKey("key"));
        Assert.Equal(text, Read("key", kind));
    }

    [Fact]
    public void A_key_holds_one_kind_of_value_and_reads_as_the_fallback_as_another()
    {
        // The stored 3 is not converted to "3" or 3f; the wrong kind counts as missing. Setting a
        // string then replaces the int instead of standing beside it.
        Settings.SetInt("k", 3);
        Assert.Equal("none", Settings.GetString("k", "none"));
        Assert.Equal(-1f, Settings.GetFloat("k", -1f));

        Settings.SetString("k", "three");
        Assert.Equal(-1, Settings.GetInt("k", -1));
        Assert.Equal("three", Settings.GetString("k"));
    }

    [Fact]
    public void Keys_can_be_deleted_one_by_one_or_all_and_the_deletion_is_written()
    {
        Settings.SetInt("a", 1);
        Settings.SetInt("b", 2);
        Settings.SetInt("c", 3);
        Settings.Save();

        Settings.DeleteKey("a");
        // Deleting an absent key is allowed and does nothing.
        Settings.DeleteKey("never-there");
        Assert.False(Settings.HasKey("a"));
        Assert.True(Settings.HasKey("b"));
        // No `Save` here: a deletion alone must count as a change that the end of the frame
        // writes.
        Stage.Step();
        Restart();
        Assert.Equal(["b", "c"], Settings.Keys.Order());

        Settings.DeleteAll();
        Stage.Step();
        Restart();
        Assert.Empty(Settings.Keys);
    }

    [Fact]
    public void Changes_are_written_at_the_end_of_the_frame_without_an_explicit_save()
    {
        Settings.SetString("name", "Lily");
        // Setting a value touches only memory; the file appears when the frame ends.
        Assert.False(File.Exists(SettingsFile));

        Stage.Step();

        Assert.True(File.Exists(SettingsFile));
        Restart();
        Assert.Equal("Lily", Settings.GetString("name"));
    }

    [Fact]
    public void A_frame_with_no_change_does_not_rewrite_the_file()
    {
        Settings.SetInt("a", 1);
        Stage.Step();
        var written = File.GetLastWriteTimeUtc(SettingsFile);
        // Moving the timestamp back an hour makes any rewrite visible. Without it, a rewrite
        // within the clock resolution of the file system could leave the same time and go
        // unnoticed.
        File.SetLastWriteTimeUtc(SettingsFile, written.AddHours(-1));

        Stage.Step(3);

        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(SettingsFile));
    }

    /// <summary>
    /// Each case pairs a label with the file's content. Some are not JSON, some are valid JSON but
    /// not an object, and the last two hold a readable "a" that must still not be salvaged: a file
    /// is taken whole or not at all.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "garbage bytes", [0xFF, 0xFE, 0x00, 0x13, 0x37, 0x80, 0x7B] },
        { "a JSON array", "[1, 2, 3]"u8.ToArray() },
        { "JSON null", "null"u8.ToArray() },
        { "an empty file", [] },
        { "a cut-off object", """{ "a": { "i": 1 }, "b": { "s": "x"""u8.ToArray() },
        { "a key twice", """{ "a": { "i": 1 }, "a": { "i": 2 } }"""u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_starts_empty_and_is_logged(string what, byte[] content)
    {
        File.WriteAllBytes(SettingsFile, content);

        // This first access reads the damaged file, so the warning can be looked for only after
        // it.
        Assert.False(Settings.HasKey("a"), what);
        Assert.Empty(Settings.Keys);
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning && e.Message.Contains(Settings.FileName));

        // The next save replaces it with a sound one.
        Settings.SetInt("a", 5);
        Stage.Step();
        Restart();
        Assert.Equal(5, Settings.GetInt("a"));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_kept_aside_byte_for_byte_before_it_is_replaced(string what, byte[] content)
    {
        File.WriteAllBytes(SettingsFile, content);
        // With the plain `.damaged` name already taken, the new copy must go to `.damaged.1` and
        // leave the earlier one untouched.
        File.WriteAllText(SettingsFile + ".damaged", "an earlier one");

        Assert.Empty(Settings.Keys);
        Settings.SetInt("a", 5);
        Stage.Step();

        Assert.Equal(content, File.ReadAllBytes(SettingsFile + ".damaged.1"));
        Assert.Equal("an earlier one", File.ReadAllText(SettingsFile + ".damaged"));
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning && e.Message.Contains(Settings.FileName + ".damaged.1"));
        Assert.Equal(5, Settings.GetInt("a"));
        Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(SettingsFile)));
        // The label serves only to name the case in test results; the discard counts as a use of
        // the parameter.
        _ = what;
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_moved_aside_and_settings_save_again()
    {
        // This creates a folder under the settings file's own name, with a subfolder that lets the
        // test recognise it after the move.
        Directory.CreateDirectory(Path.Combine(SettingsFile, "inside"));

        Assert.Empty(Settings.Keys);
        Settings.SetString("user", "mira");
        Settings.Save();
        Restart();

        Assert.Equal("mira", Settings.GetString("user"));
        Assert.True(Directory.Exists(Path.Combine(SettingsFile + ".damaged", "inside")));
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("is a folder"));
    }

    [Fact]
    public void Entries_of_an_unknown_shape_are_dropped_and_the_rest_kept()
    {
        // Only "good" has the accepted shape, an object with one known kind. "bare" is not an
        // object, "both" claims two kinds at once and "odd" has an unknown one. Unlike a damaged
        // file, a bad entry costs only itself.
        File.WriteAllText(SettingsFile, """{ "good": { "i": 4 }, "bare": 5, "both": { "i": 1, "s": "x" }, "odd": { "q": 1 } }""");

        Assert.Equal(["good"], Settings.Keys);
        Assert.Equal(4, Settings.GetInt("good"));
    }

    [Fact]
    public void Saving_leaves_only_the_settings_file_behind()
    {
        // Two writes are needed: the first creates the file and the second replaces an existing
        // one. Neither may leave a temporary or set-aside file. `log.txt` is left out of the
        // comparison because the engine's log lives in the same folder.
        Settings.SetInt("a", 1);
        Settings.Save();
        Settings.SetInt("a", 2);
        Stage.Step();

        Assert.Equal([Settings.FileName], Directory.GetFiles(PersistentFolder).Select(Path.GetFileName).Where(n => n != "log.txt"));
        Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(SettingsFile)));
    }

    /// <summary>
    /// JSON has no notation for NaN or the infinities. Refusing them in the setter puts the error
    /// at the caller; accepted, they would surface only when the frame's end tried to write the
    /// file, and "kept" could be lost with them.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_number_the_file_cannot_hold_is_refused_where_it_is_set(float value)
    {
        Settings.SetInt("kept", 1);

        Assert.Throws<ArgumentOutOfRangeException>(() => Settings.SetFloat("volume", value));

        // The frame still ends and the settings still save.
        Stage.Step();
        Restart();
        Assert.Equal(1, Settings.GetInt("kept"));
        Assert.False(Settings.HasKey("volume"));
    }

    /// <summary>
    /// Floats are parsed with the invariant culture so that "0.1" means the same on every machine.
    /// Any kind other than "int" or "float" is stored as a string; `Read` splits the kinds the same
    /// way.
    /// </summary>
    private static void Put(string key, string kind, string text)
    {
        switch (kind)
        {
            case "int": Settings.SetInt(key, int.Parse(text)); break;
            case "float": Settings.SetFloat(key, float.Parse(text, System.Globalization.CultureInfo.InvariantCulture)); break;
            default: Settings.SetString(key, text); break;
        }
    }

    /// <summary>
    /// The fallbacks 99 and "fallback" match none of the tested values, so a lost key cannot pass
    /// for a stored one. "R" prints a float so that it parses back to the same value.
    /// </summary>
    private static string Read(string key, string kind) => kind switch
    {
        "int" => Settings.GetInt(key, 99).ToString(),
        "float" => Settings.GetFloat(key, 99f).ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        _ => Settings.GetString(key, "fallback"),
    };
}
