/*
 * Sends web requests to a listener on this machine that answers with prepared bytes. The request
 * runs in the background, so the tests spin until it is done, with 20 seconds as a limit against
 * hanging. A finished request has either a text or an error, and the tests check that it never has
 * both or neither.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Nebulynx.Engine.Tests.Storage;

public sealed class HttpRequestTests
{
    /// <summary>
    /// The limit is 10 bytes. One answer of 12 admits its length; the chunked one does not (C is 12
    /// in hex), so its bytes must be counted as they come. The last promises 4 bytes, sends 2 and
    /// keeps the connection open until the 0.3 seconds run out.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 4\r\n\r\nmeow", 30, "meow")]
    [InlineData("404 Not Found\r\nContent-Length: 4\r\n\r\nmeow", 30, null)]
    [InlineData("200 OK\r\nContent-Length: 12\r\n\r\nmeowmeowmeow", 30, null)]
    [InlineData("200 OK\r\nTransfer-Encoding: chunked\r\n\r\nC\r\nmeowmeowmeow\r\n0\r\n\r\n", 30, null)]
    [InlineData("200 OK\r\nContent-Length: 4\r\n\r\nme", 0.3, null)]
    public void Only_a_good_small_and_timely_answer_is_text(string answer, double seconds, string? text)
    {
        // Port 0 lets the system pick a free one, which is known only after Start.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var request = HttpRequest.Get(
            $"http://{server.LocalEndpoint}/",
            TimeSpan.FromSeconds(seconds),
            sizeLimit: 10
        );

        Assert.True(SpinWait.SpinUntil(() => server.Pending() || request.IsDone, TimeSpan.FromSeconds(20)));
        // A request that ended before connecting leaves nobody to accept, and AcceptSocket would
        // block.
        using var client = server.Pending() ? server.AcceptSocket() : null;
        client?.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {answer}"));

        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(20)));
        Assert.Equal(text, request.Text);
        Assert.Equal(text is null, request.Error is not null);
    }

    /// <summary>
    /// The error is read straight after Get, without waiting.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not an address")]
    [InlineData("file:///etc/passwd")]
    public void What_is_no_web_address_fails_at_once(string address) =>
        Assert.NotNull(HttpRequest.Get(address, TimeSpan.FromSeconds(1)).Error);
}
