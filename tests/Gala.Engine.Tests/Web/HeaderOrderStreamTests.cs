using System.Text;

namespace Gala.Engine.Tests.Web;

public sealed class HeaderOrderStreamTests
{
    private const string Slot = HeaderOrderStream.SlotHeader;

    // Writes the pieces one write each, as the HTTP client may split them, and returns what reached the socket.
    private static string Send(params string[] pieces)
    {
        var wire = new MemoryStream();
        using var stream = new HeaderOrderStream(wire);
        foreach (string piece in pieces) stream.Write(Encoding.Latin1.GetBytes(piece));
        return Encoding.Latin1.GetString(wire.ToArray());
    }

    [Fact]
    public void Requests_kept_alive_on_one_connection_each_get_their_headers_in_place_and_bodies_untouched()
    {
        string first = $"POST /a HTTP/1.1\r\nHost: h\r\n{Slot}1: Content-Type\r\nAuthorization: t\r\nContent-Type: text/html\r\nContent-Length: 11\r\n\r\n";
        string body = $"{Slot}1: x\r\n\r\n";
        string second = $"GET /b HTTP/1.1\r\nHost: h\r\n\r\n";

        string wire = Send(first[..20], first[20..] + body[..5], body[5..] + second);

        Assert.Equal("POST /a HTTP/1.1\r\nHost: h\r\nContent-Type: text/html\r\nAuthorization: t\r\nContent-Length: 11\r\n\r\n"
            + body + second, wire);
    }

    [Theory]
    [InlineData("POST /a HTTP/1.1\r\nTransfer-Encoding: chunked\r\n\r\n")]
    [InlineData("CONNECT h:443 HTTP/1.1\r\nHost: h:443\r\n\r\n")]
    public void After_a_chunked_body_or_a_tunnel_the_connection_passes_through(string head)
    {
        string after = $"\u0016\u0003\u0001 no head here\r\n{Slot}1: Content-Type\r\n";

        Assert.Equal(head + after, Send(head, after));
    }

    [Fact]
    public void A_slot_without_its_header_is_dropped()
    {
        Assert.Equal("GET / HTTP/1.1\r\nHost: h\r\n\r\n", Send($"GET / HTTP/1.1\r\n{Slot}1: Content-Type\r\nHost: h\r\n\r\n"));
    }
}
