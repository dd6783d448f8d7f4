/*
 * Runs WebSocketComponent against a local WebSocket server and checks sending, split receives,
 * reconnecting and the ways a connection can end. A test adds the component to the tree, runs its
 * calls on the main-thread pump, and pumps with Until while the receive loop or the server catches
 * up. ServeAsync plays the server and notes what it saw in _events and _received. It reads
 * AbortFromServer right after accepting, so that must be set before connecting; the other switches
 * are read after a message arrives, so they must be set before sending.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using Common;
using Logic.Tests.Config;

namespace Logic.Tests.Net;

[Collection(ConfigTablesCollection.Name)]
public sealed class WebSocketComponentTests : IDisposable
{
    // 1023 bytes of 'a' put the three bytes of 道 across the 1024-byte receive buffer's edge.
    private static readonly string SplitText = new string('a', 1023) + "道" + "b" + "的";

    private readonly ConcurrentQueue<string> _events = new();
    private readonly ConcurrentQueue<byte[]> _received = new();
    private readonly MainThreadPump _pump = new();
    private readonly TreeRoot _root = new();
    private readonly LocalServer _server;
    private int _connections;

    public WebSocketComponentTests()
    {
        _server = new LocalServer(ServeAsync);
    }

    /// <summary>What the server sends after each client message: its reply, as frames of the given sizes.</summary>
    private int[] ReplyFrames { get; set; } = [];

    /// <summary>
    /// Makes the server start the close after the first whole message instead of replying.
    /// </summary>
    private bool CloseFromServer { get; set; }

    /// <summary>The text the server answers every client message with.</summary>
    private string ReplyText { get; set; } = SplitText;

    /// <summary>
    /// Makes the server drop the connection without a close handshake after its first read.
    /// </summary>
    private bool AbortFromServer { get; set; }

    public void Dispose()
    {
        _root.Dispose();
        _server.Dispose();
        _pump.Dispose();
    }

    /// <summary>
    /// The reply is 1030 bytes: 1023 + 3 + 1 + 3. An empty array sends it in one frame, 1024 and 6
    /// cut it after the first byte of 道, and the last row gives each byte of that character a frame
    /// of its own.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 1024, 6 })]
    [InlineData(new[] { 1023, 1, 1, 1, 4 })]
    public void Sends_binary_utf8_and_receives_text_split_across_reads_on_the_main_thread(int[] frames)
    {
        ReplyFrames = frames;
        var component = _root.AddComponent<WebSocketComponent>();
        var pieces = new List<string>();
        var threads = new List<int>();
        _pump.Run(component.ConnectAsync(_server.WebSocketAddress, text =>
        {
            pieces.Add(text);
            threads.Add(Environment.CurrentManagedThreadId);
        }));

        _pump.Run(component.Send("你好, server"));
        // Counted in characters, 1026 for the 1030 bytes. The text may come in several callbacks,
        // so the test waits for the total and not for the first piece.
        _pump.Until(() => string.Concat(pieces).Length >= SplitText.Length);

        Assert.Equal(SplitText, string.Concat(pieces));
        // The lists above have no locking and rely on this: each callback has to run on the pump's
        // thread.
        Assert.All(threads, id => Assert.Equal(_pump.ThreadId, id));
        Assert.True(_received.TryDequeue(out var sent));
        Assert.Equal("你好, server", Encoding.UTF8.GetString(sent));
        // LastReceived holds only the latest piece, and where the pieces are cut depends on the
        // reads, so just the last character is compared.
        Assert.Equal(SplitText[^1..], component.LastReceived![^1..]);
        Assert.Same(component, WebSocketComponent.Instance);
    }

    /// <summary>
    /// 3000 bytes need at least three reads of 1024, and 5 bytes need one. A read may return less
    /// than the buffer holds, so the count is a lower bound.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(3000, 3)]
    public void Each_receive_delivers_at_most_the_buffer_as_its_own_text(int bytes, int leastPieces)
    {
        // Letters take one byte each in UTF-8, so characters and bytes count the same, and the
        // running alphabet exposes lost or swapped pieces.
        ReplyText = string.Concat(Enumerable.Range(0, bytes).Select(i => (char)('a' + i % 26)));
        var component = _root.AddComponent<WebSocketComponent>();
        var pieces = new List<string>();
        _pump.Run(component.ConnectAsync(_server.WebSocketAddress, pieces.Add));

        _pump.Run(component.Send("ask"));
        _pump.Until(() => pieces.Sum(p => p.Length) >= bytes);

        Assert.Equal(ReplyText, string.Concat(pieces));
        Assert.True(pieces.Count >= leastPieces, $"{pieces.Count} pieces");
        // The lower bound of 1 also rules out callbacks with empty text.
        Assert.All(pieces, p => Assert.InRange(Encoding.UTF8.GetByteCount(p), 1, WebSocketComponent.ReceiveBufferSize));
    }

    [Fact]
    public void A_send_cut_off_by_the_server_dropping_the_connection_completes_and_closes_the_socket()
    {
        AbortFromServer = true;
        var component = _root.AddComponent<WebSocketComponent>();
        _pump.Run(component.ConnectAsync(_server.WebSocketAddress, _ => { }));

        // Far more than the loopback buffers hold, so the send is still running when the server, having read the
        // start of it, drops the connection.
        _pump.Run(component.Send(new string('x', 32 << 20)));

        // The server notes the abort after it has dropped the connection, so the send may end first.
        _pump.Until(() => _events.Contains("aborted 1"));
        _pump.Until(() => component.State != WebSocketState.Open);
    }

    [Fact]
    public void Reconnecting_closes_the_old_connection_before_opening_the_new_one()
    {
        var component = _root.AddComponent<WebSocketComponent>();
        var calls = new List<string>();
        _pump.Run(component.ConnectAsync(_server.WebSocketAddress, calls.Add));
        // Uses the same component again, so it has to give up its first connection itself.
        _pump.Run(component.ConnectAsync(_server.WebSocketAddress + "second", calls.Add));
        _pump.Until(() => _events.Count >= 3);

        // The server notes the close of connection 1 before the opening of connection 2, which
        // proves the order. NormalClosure shows a proper close handshake rather than a dropped
        // connection.
        Assert.Equal(["open 1", "closed 1 NormalClosure", "open 2"], _events.Take(3));
        Assert.Equal(WebSocketState.Open, component.State);
        Assert.True(component.IsReceiving);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_close_from_the_server_is_answered_and_ends_the_receive_loop()
    {
        CloseFromServer = true;
        var component = _root.AddComponent<WebSocketComponent>();
        _pump.Run(component.ConnectAsync(_server.WebSocketAddress, _ => { }));
        _pump.Run(component.Send("bye"));
        // The receive loop and the server finish independently, so both are awaited. The server's
        // CloseAsync returns after the component has answered the close, so the event proves that
        // answer.
        _pump.Until(() => !component.IsReceiving && _events.Contains("server close acknowledged 1"));

        // The close frame must not be passed on as received text.
        Assert.Null(component.LastReceived);
        Assert.Equal(WebSocketState.Closed, component.State);

        // Nothing is sent on a closed socket, and the call still completes.
        _pump.Run(component.Send("after close"));
        // Only "bye" arrived; the text sent after the close never reached the server.
        Assert.Single(_received);
    }

    [Fact]
    public void Without_a_connection_sending_does_nothing_and_receiving_gives_nothing()
    {
        var component = _root.AddComponent<WebSocketComponent>();
        _pump.Run(component.Send("nobody"));
        Assert.Null(_pump.Run(component.ReceiveAsync()));
        Assert.Equal(WebSocketState.None, component.State);
    }

    private async Task ServeAsync(HttpListenerContext context)
    {
        if (!context.Request.IsWebSocketRequest)
        {
            await LocalServer.ReplyAsync(context, 400, "{}");
            return;
        }
        // Handlers of two connections can overlap during a reconnect, so the counter is raised
        // atomically and each keeps its own number.
        var number = Interlocked.Increment(ref _connections);
        var socket = (await context.AcceptWebSocketAsync(null)).WebSocket;
        _events.Enqueue("open " + number);
        var buffer = new byte[4096];
        if (AbortFromServer)
        {
            // Takes at most 4096 bytes, so a large message is still on its way when the connection
            // is dropped.
            await socket.ReceiveAsync(buffer, _server.Stopping);
            socket.Abort();
            context.Response.Abort();
            _events.Enqueue("aborted " + number);
            return;
        }
        while (socket.State == WebSocketState.Open)
        {
            var message = new MemoryStream();
            WebSocketReceiveResult result;
            // Gathers the parts of a message until its end. A close frame counts as a complete
            // message with no bytes, so it leaves this loop too and is handled below.
            do
            {
                result = await socket.ReceiveAsync(buffer, _server.Stopping);
                message.Write(buffer, 0, result.Count);
            }
            while (!result.EndOfMessage);
            if (result.MessageType == WebSocketMessageType.Close)
            {
                _events.Enqueue($"closed {number} {result.CloseStatus}");
                // The client began this close, so the server only sends its answer and waits for
                // nothing more.
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", _server.Stopping);
                return;
            }
            Assert.Equal(WebSocketMessageType.Binary, result.MessageType);
            _received.Enqueue(message.ToArray());
            if (CloseFromServer)
            {
                // Here the server begins the close, and CloseAsync waits for the client's close
                // frame before the event is noted.
                await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", _server.Stopping);
                _events.Enqueue("server close acknowledged " + number);
                return;
            }
            await SendReplyAsync(socket);
        }
    }

    private async Task SendReplyAsync(WebSocket socket)
    {
        var bytes = Encoding.UTF8.GetBytes(ReplyText);
        if (ReplyFrames.Length == 0)
        {
            await socket.SendAsync(bytes, WebSocketMessageType.Binary, true, _server.Stopping);
            return;
        }
        var at = 0;
        for (var i = 0; i < ReplyFrames.Length; i++)
        {
            // The last frame takes whatever is left, whatever size is listed: after 1024 of 1030
            // bytes it sends 6. The sizes before it must add up to no more than the whole reply.
            var size = i == ReplyFrames.Length - 1 ? bytes.Length - at : ReplyFrames[i];
            // Only the last frame ends the message, so the client sees one message in pieces.
            await socket.SendAsync(bytes.AsMemory(at, size), WebSocketMessageType.Binary, i == ReplyFrames.Length - 1, _server.Stopping);
            at += size;
        }
    }
}
