using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Nebulynx.Game.Tests.Support;

/// <summary>A real HTTP server on a free loopback port. It gives its replies in turn and repeats the last.</summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(20);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Reply[] replies;
    private int requestCount;

    public LoopbackServer(params Reply[] replies)
    {
        this.replies = replies;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        Task.Run(Listen);
    }

    public string Address { get; }
    public string? LastPath { get; private set; }
    public int RequestCount => Volatile.Read(ref requestCount);

    /// <summary>Steps the game with its clock standing still, so that a busy machine cannot cause a time-out.</summary>
    public static void StepUntil(HeadlessHost game, Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    game.Step(0);
                    return condition();
                },
                patience
            ),
            "Waited in vain for the network."
        );

    /// <summary>Lets the slow replies go.</summary>
    public void Release() => released.TrySetResult();

    public void Dispose()
    {
        Release();
        listener.Dispose();
    }

    // Both end with an exception that nobody awaits: when the server is disposed, and when the game hangs up.
    private async Task Listen()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync());
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            using var request = new StreamReader(stream);
            LastPath = (await request.ReadLineAsync())?.Split(' ')[1];
            while (await request.ReadLineAsync() is { Length: > 0 }) { }

            var reply = replies[Math.Min(Interlocked.Increment(ref requestCount), replies.Length) - 1];
            if (reply.IsSlow)
                await released.Task;
            var head =
                $"HTTP/1.1 {reply.Status} Reply\r\nContent-Length: {Encoding.UTF8.GetByteCount(reply.Body)}\r\nConnection: close";
            await stream.WriteAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{reply.Body}"));
        }
    }

    /// <param name="IsSlow">Held back until <see cref="Release"/>.</param>
    public sealed record Reply(string Body, int Status = 200, bool IsSlow = false)
    {
        public static implicit operator Reply(string body) => new(body);
    }
}
