/*
 * Checks that BuildSettings.Load accepts the settings in the repository and refuses damaged ones.
 * The damaged files are made by one text replacement in the Valid sample and written to a
 * temporary folder, which Dispose deletes after each test. A separate test loads Valid unchanged,
 * so a refusal can be put down to the replacement.
 */
namespace Gala.Client.Tests.Net;

public sealed class BuildSettingsTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("gala-build-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void The_shipped_settings_load_with_a_usable_key_and_addresses_for_their_mode()
    {
        var settings = BuildSettings.Load(RepoFiles.BuildSettings);

        Assert.Equal(16, settings.CipherKey.Length);
        // ASCII takes one byte a character, so the 16 characters are also 16 bytes.
        Assert.True(System.Text.Ascii.IsValid(settings.CipherKey));
        Assert.StartsWith("http://127.0.0.1:", settings.Addresses.Gateway);
        Assert.StartsWith("http://127.0.0.1:", settings.Addresses.Game);
    }

    private const string Valid = """
        {"serverMode":"dev_pc","operId":"NONE","recMode":"RecStreaming","loadMode":"Abundle",
         "cipherKey":"abcdefghijklmnop","gatewayKey":"g",
         "servers":{"dev_pc":{"gateway":"http://127.0.0.1:1/g/","game":"http://127.0.0.1:1/s/"}}}
        """;

    [Theory]
    [InlineData("\"cipherKey\":\"abcdefghijklmnop\",", "")] // a missing setting
    [InlineData("\"cipherKey\"", "\"cipherkey\"")] // a misspelt one
    [InlineData("\"serverMode\":\"dev_pc\"", "\"serverMode\":\"release\"")] // a mode without addresses
    [InlineData("}}}", "}}")] // not JSON
    public void Broken_settings_are_refused_naming_the_file(string find, string replace)
    {
        // Without this check, a pattern that no longer occurs in Valid would leave the file intact
        // and the failure below would look like the loader's.
        Assert.Contains(find, Valid);
        string path = Path.Combine(_dir, "build.json");
        File.WriteAllText(path, Valid.Replace(find, replace));

        var e = Assert.Throws<InvalidDataException>(() => BuildSettings.Load(path));
        Assert.Contains(path, e.Message);
    }

    [Fact]
    public void The_valid_sample_itself_loads()
    {
        string path = Path.Combine(_dir, "build.json");
        File.WriteAllText(path, Valid);

        Assert.Equal("abcdefghijklmnop", BuildSettings.Load(path).CipherKey);
    }
}
