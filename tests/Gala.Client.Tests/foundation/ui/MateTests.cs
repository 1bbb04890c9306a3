/*
 * Pins how the Mate helpers read members out of a JSON text: objects and numbers come back as raw
 * text, arrays as their elements, and an absent member as null. Each call gets the text itself, so
 * the checks do not depend on each other.
 */
using Gala.Client.Foundation.Ui;

namespace Gala.Client.Tests.Foundation.Ui;

public sealed class MateTests
{
    private const string Reply = """{"result":0,"data":{"a":1},"list":["x","y"],"n":7}""";

    [Fact]
    public void Members_are_read_as_json_texts_names_and_values()
    {
        Assert.Equal("""{"a":1}""", Mate.LindSimpleData(Reply));
        Assert.Equal("7", Mate.LindSimple(Reply, "n"));
        Assert.Null(Mate.LindSimple(Reply, "missing"));
        Assert.Equal(["result", "data", "list", "n"], Mate.SimpleKey(Reply));
        Assert.Equal(7, Mate.LindSimpleAsInt(Reply, "n"));
        Assert.Equal(["x", "y"], Mate.NodeSimple(Reply, "list"));
        // Without a name the call reads "data" as an array. Here "data" is an object, so the
        // result is null; the next line gives it an array and gets the raw text.
        Assert.Null(Mate.NodeSimple(Reply));
        Assert.Equal("""[1,2]""", Mate.NodeSimple("""{"data":[1,2]}"""));
        Assert.Equal(["p", "q"], Mate.ArraySimple("""["p","q"]"""));
    }

    [Fact]
    public void A_name_asked_twice_is_mapped_once()
    {
        // The repeated "n" must neither throw nor add a second entry: three names asked give two
        // keys, in the order first asked.
        var map = Mate.DictionarySimple(Reply, ["n", "data", "n"]);

        Assert.Equal(["n", "data"], map.Keys);
        Assert.Equal("7", map["n"]);
    }
}
