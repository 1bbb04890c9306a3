/*
 * Checks how StreamTool maps a table name to a file, chooses between the downloaded and the
 * shipped folder, deciphers the text and hands it out whole, as lines or as records.
 * HttpPublishClient.recMode decides whether the persistent folder is tried first, and
 * HttpClientRegister.operId affects how some names are spelled on disk; both are static and are
 * set before the read. WriteTable stores enciphered Base64 text, so tests that need a broken file
 * overwrite its output or write one by hand. A missing, damaged or refused file reads as empty
 * text with an error line, while text that is not Base64 throws.
 */
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Tests.Foundation.Config;

public sealed class StreamToolTests : ClientTest
{
    private string ShippedAddress(string name) => ShippedFolder + "/AbundleConfig/" + name;
    private string PersistentAddress(string name) => "file://" + PersistentFolder + "/AbundleConfig/" + name;

    /// <summary>
    /// The log is filtered anew at each use, so an assertion sees what was logged up to that
    /// moment.
    /// </summary>
    private string[] InfoLines => Logged.Where(e => e.Level == LogLevel.Info).Select(e => e.Message).ToArray();
    private string[] Errors => Logged.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToArray();

    [Fact]
    public void With_the_persistent_receive_mode_the_downloaded_copy_is_read_first()
    {
        HttpPublishClient.recMode = eloadRecMode.RecPersistent;
        WriteTable(ShippedFolder, "Cloth", "shipped");
        WriteTable(PersistentFolder, "Cloth", "downloaded");

        Assert.Equal("downloaded", StreamTool.LoadStreamingTextWithoutSplit("Cloth.csv"));
        string line = "<color=#1BF806>" + PersistentAddress("Cloth") + "</color>";
        // A downloaded copy that is found has its address logged twice, whereas the fallback in
        // the next test logs each address once.
        Assert.Equal([line, line], InfoLines);
    }

    [Fact]
    public void A_missing_downloaded_copy_falls_back_to_the_shipped_one()
    {
        HttpPublishClient.recMode = eloadRecMode.RecPersistent;
        WriteTable(ShippedFolder, "Cloth", "shipped");

        Assert.Equal("shipped", StreamTool.LoadStreamingTextWithoutSplit("Cloth.csv"));
        Assert.Equal(
            ["<color=#1BF806>" + PersistentAddress("Cloth") + "</color>", "<color=#1BF806>" + ShippedAddress("Cloth") + "</color>"],
            InfoLines);
        // A missing downloaded copy is an ordinary case and logs no error; only a miss in the
        // shipped folder does.
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(eloadRecMode.None)]
    [InlineData(eloadRecMode.RecStreaming)]
    public void Other_receive_modes_read_only_the_shipped_folder(eloadRecMode mode)
    {
        HttpPublishClient.recMode = mode;
        WriteTable(ShippedFolder, "Cloth", "shipped");
        // The downloaded copy is there on purpose: its text would come back if the mode were
        // ignored.
        WriteTable(PersistentFolder, "Cloth", "downloaded");

        Assert.Equal("shipped", StreamTool.LoadStreamingTextWithoutSplit("Cloth.csv"));
        Assert.All(InfoLines, line => Assert.Contains(ShippedAddress("Cloth"), line));
    }

    [Fact]
    public void A_file_in_neither_folder_reads_as_empty_with_an_error_line()
    {
        HttpPublishClient.recMode = eloadRecMode.RecPersistent;

        Assert.Equal("", StreamTool.LoadStreamingTextWithoutSplit("Cloth.csv"));
        // Only the shipped address, tried last, is reported. This is checked before the further
        // reads below can add to the log.
        Assert.Equal([ShippedAddress("Cloth") + "读取出错"], Errors);
        // Splitting an empty text gives one empty line, not an empty array, so callers cannot
        // detect a missing table by the line count being zero.
        Assert.Equal([""], StreamTool.LoadStreamingText("Cloth.csv"));
        var e = Assert.Throws<InvalidDataException>(() => StreamTool.LoadStreamingTextModel<Row>("Cloth.csv"));
        Assert.Equal("csv should have at least 2 rows got 0", e.Message);
    }

    [Fact]
    public void A_text_that_is_not_base64_raises_to_the_caller()
    {
        Directory.CreateDirectory(Path.Combine(ShippedFolder, "AbundleConfig"));
        // The comma lies outside the Base64 alphabet, so decoding itself throws. That error is
        // passed on, unlike a damaged cipher, which turns into empty text.
        File.WriteAllText(Path.Combine(ShippedFolder, "AbundleConfig", "Cloth"), "id,name\nplain text, not enciphered");

        Assert.Throws<FormatException>(() => StreamTool.LoadStreamingText("Cloth.csv"));
    }

    [Fact]
    public void A_cut_copy_reads_as_empty_with_an_error_line_naming_it()
    {
        WriteTable(ShippedFolder, "Cloth", "id,name\r\n1,a long enough row to fill more than one block\r\n");
        string path = Path.Combine(ShippedFolder, "AbundleConfig", "Cloth");
        // The 24 characters kept below decode to 18 bytes, one 16-byte block and two bytes over,
        // so the Base64 is valid but the cipher text is not.
        string cipher = File.ReadAllText(path);
        // Whole Base64 quanta of a part of the blocks: a download or copy cut short.
        File.WriteAllText(path, cipher[..24]);

        Assert.Equal("", StreamTool.LoadStreamingTextWithoutSplit("Cloth.csv"));
        Assert.Contains(Errors, e => e.Contains(ShippedAddress("Cloth")) && e.Contains("is damaged"));
    }

    /// <summary>
    /// The case 0 is the control: the untouched file must read normally and raise no fault.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_listed_table_cut_at_a_block_boundary_reads_as_empty_and_is_reported(int blocksCut)
    {
        WriteTable(ShippedFolder, "Cloth", "id,name\r\n" + string.Concat(Enumerable.Range(1, 20).Select(i => $"{i},row {i} of the table\r\n")));
        string path = Path.Combine(ShippedFolder, "AbundleConfig", "Cloth");
        byte[] whole = File.ReadAllBytes(path);
        // The list holds the hash and size of the file as stored, that is of the enciphered text.
        // It is written before the cut, so the shortened file no longer matches it.
        File.WriteAllText(Path.Combine(ShippedFolder, ContentList.FileName),
            $"{ContentList.Header}\nAbundleConfig/Cloth,{Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(whole))},{ContentList.SizeText(whole.Length)},0\n");
        // 64 Base64 characters are three cipher blocks: the cut copy still deciphers, as a shorter table.
        string cipher = File.ReadAllText(path).Trim();
        // The length kept is the largest multiple of 64 below the whole length, less 64 for each
        // further step: 640 characters become 576 for 1 and 512 for 2. Subtracting 1 before
        // dividing makes sure that something is cut even when the length is itself a multiple of
        // 64.
        bool cut = blocksCut > 0;
        if (cut) File.WriteAllText(path, cipher[..((cipher.Length - 1) / 64 * 64 - 64 * (blocksCut - 1))]);
        // The file still deciphers to some text, so an empty result below can only come from the
        // comparison with the content list.
        Assert.NotEmpty(UEncrypt.DecryptWithoutFill(File.ReadAllText(path)));

        string text = StreamTool.LoadStreamingTextWithoutSplit("Cloth.csv");

        Assert.Equal(cut, text.Length == 0);
        Assert.Equal(cut, ContentCheck.Fault is { } fault && fault.StartsWith(Path.GetFullPath(path) + " is damaged", StringComparison.Ordinal));
    }

    /// <summary>
    /// The .csv ending is dropped, even from the middle of a name, as in Info.csv.txt. Laod.txt
    /// also loses .txt unless the operator is exactly ANDROID, while Tips.txt keeps it for each
    /// operator tried.
    /// </summary>
    [Theory]
    [InlineData(null, "Cloth.csv", "Cloth")]
    [InlineData("ANDROID", "Cloth.csv", "Cloth")]
    [InlineData(null, "Tips.txt", "Tips.txt")]
    [InlineData("ANDROID", "Tips.txt", "Tips.txt")]
    [InlineData("IOS", "Tips.txt", "Tips.txt")]
    [InlineData(null, "Laod.txt", "Laod")]
    [InlineData("IOS", "Laod.txt", "Laod")]
    [InlineData("android", "Laod.txt", "Laod")] // the operator is compared exactly
    [InlineData("ANDROID", "Laod.txt", "Laod.txt")]
    [InlineData("ANDROID", "Info.csv.txt", "Info.txt")]
    [InlineData(null, "AbundleShop/EducationStore.csv", "AbundleShop/EducationStore")]
    public void File_names_on_disk(string? operId, string vecFile, string nameOnDisk)
    {
        HttpClientRegister.operId = operId;
        // The table exists only under the expected name, so any other mapping would read as empty
        // text.
        WriteTable(ShippedFolder, nameOnDisk, "found");

        Assert.Equal("found", StreamTool.LoadStreamingTextWithoutSplit(vecFile));
    }

    [Fact]
    public void A_crlf_text_keeps_its_carriage_returns_and_loses_its_fill()
    {
        WriteTable(ShippedFolder, "Crlf", "id,name\r\n1,a\r\n");

        Assert.Equal("id,name\r\n1,a\r\n", StreamTool.LoadStreamingTextWithoutSplit("Crlf.csv"));
        // Lines are split at the line feed alone, so each keeps its carriage return, and the final
        // line end leaves an empty last line that callers must allow for.
        Assert.Equal(["id,name\r", "1,a\r", ""], StreamTool.LoadStreamingText("Crlf.csv"));
    }

    [Theory]
    [InlineData("\r\n")]
    [InlineData("\n")]
    public void A_line_style_table_reads_every_character_whatever_its_line_ends(string end)
    {
        WriteTable(ShippedFolder, "Npc", $"npc table{end}npc_id,npc_name1{end}4000001,Ann{end}4000002,Bea");

        string[] lines = StreamTool.LoadStreamingText("Npc.csv");
        var columns = StreamTool.GetDataName(lines[1]);
        // With CRLF ends the last cell of a line is "Ann\r"; DelNullString removes the carriage
        // return, so both line styles give the same names.
        var names = lines.Skip(2).Select(l => StreamTool.DelNullString(l.Split(',')[columns["npc_name1"]]));

        Assert.Equal(0, columns["npc_id"]);
        Assert.Equal(["Ann", "Bea"], names);
    }

    public sealed class Row
    {
        public int id;
        public string? name;
    }

    [Fact]
    public void Record_style_reads_title_row_0_and_names_row_1_unless_told_otherwise()
    {
        WriteTable(ShippedFolder, "Rows", "title\r\nid,name\r\n1,\"a, b\"\r\n2,c\r\n");

        var rows = StreamTool.LoadStreamingTextModel<Row>("Rows.csv");
        // With title_row left unset the first line counts as data. It has one cell against two
        // names and is refused as row 1, counted from 1.
        var withoutTitle = new qzv.CsvReader.CsvInfo { name_row = 1 };

        Assert.Equal([(1, "a, b"), (2, "c")], rows.Select(r => (r.id, r.name)));
        var e = Assert.Throws<InvalidDataException>(() => StreamTool.LoadStreamingTextModel<Row>("Rows.csv", withoutTitle));
        Assert.Equal("row 1 column count 1 not match header count 2", e.Message); // the title row is data now
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("AbundleShop/../../secret")]
    [InlineData("..")]
    [InlineData("%2e%2e/secret")]
    [InlineData("AbundleShop\\..\\..\\secret")]
    [InlineData("secret\0.csv")]
    public void A_name_that_would_leave_the_configuration_folder_is_refused_and_never_read(string vecFile)
    {
        HttpPublishClient.recMode = eloadRecMode.RecPersistent;
        // These files lie one level above AbundleConfig, just where ../secret leads, and they
        // decipher properly, so a read that got out would return text instead of "".
        File.WriteAllText(Path.Combine(ShippedFolder, "secret"), UEncrypt.Encrypt("not a table"));
        File.WriteAllText(Path.Combine(PersistentFolder, "secret"), UEncrypt.Encrypt("not a table"));

        Assert.Equal("", StreamTool.LoadStreamingTextWithoutSplit(vecFile));
        Assert.Contains("refused", Assert.Single(Errors));
        // No address was logged, so the name is refused before either folder is tried.
        Assert.Empty(InfoLines);
    }

    /// <summary>
    /// A leading slash is refused even when the rest would name a table inside the folder.
    /// </summary>
    [Theory]
    [InlineData("/etc/hostname")]
    [InlineData("/AbundleShop/EducationStore.csv")]
    public void A_rooted_name_is_refused(string vecFile)
    {
        Assert.Equal("", StreamTool.LoadStreamingTextWithoutSplit(vecFile));
        Assert.Contains("refused", Assert.Single(Errors));
    }

    [Fact]
    public void Names_inside_the_folder_that_merely_look_odd_are_still_read()
    {
        // Two dots inside a name are not a parent step, and a ./ segment stays in the same folder,
        // so neither may be caught by the refusal.
        WriteTable(ShippedFolder, "a..b", "dots");
        WriteTable(ShippedFolder, "AbundleShop/x", "nested");

        Assert.Equal("dots", StreamTool.LoadStreamingTextWithoutSplit("a..b.csv"));
        Assert.Equal("nested", StreamTool.LoadStreamingTextWithoutSplit("AbundleShop/./x.csv"));
    }

    /// <summary>
    /// Positions count every cell, but an empty or repeated name before the last is skipped: a,,a,b
    /// gives a=0 and b=3. The last name is always entered, even when it is empty, which is why
    /// "id,\r" yields an empty key at 1.
    /// </summary>
    [Theory]
    [InlineData("id,num,desc\r", "id=0 num=1 desc=2")]
    [InlineData("a,,a,b\r", "a=0 b=3")]
    [InlineData("id,num", "id=0 num=1")] // an LF header keeps the last letter of its last name
    [InlineData("id,num\r\0\0", "id=0 num=1")]
    [InlineData("id,\r", "id=0 =1")]
    public void GetDataName(string line, string expected)
    {
        Assert.Equal(expected, string.Join(" ", StreamTool.GetDataName(line).Select(kv => $"{kv.Key}={kv.Value}")));
    }

    [Fact]
    public void GetDataName_refuses_a_last_name_that_repeats_an_earlier_one()
    {
        // A repeat in the middle is passed over, but the last name is added without that check and
        // clashes with the first a.
        Assert.Throws<InvalidDataException>(() => StreamTool.GetDataName("a,b,a\r"));
    }

    /// <summary>
    /// Carriage returns and NUL characters are removed wherever they stand, not just at the end.
    /// </summary>
    [Theory]
    [InlineData("12\r", "12")]
    [InlineData("abc", "abc")]
    [InlineData("7\0\0", "7")]
    [InlineData("a\rb\0c", "abc")]
    [InlineData("", "")]
    public void DelNullString(string value, string expected)
    {
        Assert.Equal(expected, StreamTool.DelNullString(value));
    }

    [Fact]
    public void The_addresses_of_the_two_folders()
    {
        Assert.Equal("file://" + PersistentFolder, StreamTool.PersistentPathWWW());
        Assert.Equal(ShippedFolder, StreamTool.StreamingPathWWW());
        // The second argument replaces the default /AbundleConfig/ folder; null, as below, keeps
        // the default.
        Assert.Equal(ShippedFolder + "/AbundleCjson/JsonPools/pool.json", StreamTool.VersiomPathWWW("pool.json", "/AbundleCjson/JsonPools/"));
        // The same call now answers with the persistent address, because the receive mode is read
        // at each call.
        HttpPublishClient.recMode = eloadRecMode.RecPersistent;
        Assert.Equal(PersistentAddress("Cloth"), StreamTool.VersiomPathWWW("Cloth", null));
    }

    [Fact]
    public void Local_files_append_lines_read_back_and_go()
    {
        Assert.Null(StreamTool.LoadFile(PersistentFolder, "My_Gen.txt"));

        StreamTool.CreateFile(PersistentFolder, "My_Gen.txt", "4005001");
        // CreateFile on an existing file adds a line and keeps the earlier ones. LoadFile gives
        // null, not an empty list, when there is no file, so callers must test for it.
        StreamTool.CreateFile(PersistentFolder, "My_Gen.txt", "4005002");
        Assert.Equal(["4005001", "4005002"], StreamTool.LoadFile(PersistentFolder, "My_Gen.txt"));

        StreamTool.DeleteFile(PersistentFolder, "My_Gen.txt");
        Assert.Null(StreamTool.LoadFile(PersistentFolder, "My_Gen.txt"));
    }
}
