/*
 * Runs a blocking WebSocket session for debugging, with one shared instance holding at most one
 * current socket. Connect checks the configured address, closes the previous socket, opens a new
 * one and starts a background thread that runs ReceiveLoop on it. That thread decodes and logs
 * incoming text while Send and Close work from the caller's thread. The two sides share the
 * volatile socket, flag and last text, and Close ends a session by clearing the first two before
 * the handshake.
 */
using System.Net.WebSockets;
using System.Text;
using Core;

namespace Common;

/// <summary>
/// A developer's WebSocket client that blocks while it connects and sends and logs what it receives on a thread of its
/// own. It only connects to <see cref="NetworkSettings.DebugWebSocketUrl"/>.
/// </summary>
public sealed class WsDebugClient
{
    public const int ReceiveBufferSize = WebSocketComponent.ReceiveBufferSize;

    /// <summary>How long connecting, sending or closing may block the caller.</summary>
    public static readonly TimeSpan BlockingTimeout = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Guards only the creation of the instance, so two threads asking at once get the same one;
    /// connecting, sending and closing do not take it.
    /// </summary>
    private static readonly object Gate = new();
    private static WsDebugClient? _instance;

    private volatile ClientWebSocket? _socket;
    private Thread? _thread;
    private volatile bool _receiving;
    private volatile string? _lastReceived;

    private WsDebugClient()
    {
    }

    public static WsDebugClient Instance
    {
        get
        {
            lock (Gate) return _instance ??= new WsDebugClient();
        }
    }

    /// <summary>The last text the receive thread got.</summary>
    public string? LastReceived => _lastReceived;

    public WebSocketState State => _socket?.State ?? WebSocketState.None;

    /// <summary>Connects to the configured address, blocking until the socket is open; false without an address or on failure.</summary>
    public bool Connect()
    {
        // The address is checked before Close runs, so a missing or non-WebSocket address returns
        // false and leaves a running connection as it was.
        if (!WebAddress.TryWebSocket(NetworkSettings.DebugWebSocketUrl, out var uri))
        {
            LogHelper.Log("WsDebugClient: no ws or wss address in the settings");
            return false;
        }
        Close();
        var socket = new ClientWebSocket();
        try
        {
            LogHelper.Log("WsDebugClient: connecting");
            using var timeout = new CancellationTokenSource(BlockingTimeout);
            // GetResult rethrows the original exception rather than an AggregateException, which
            // is what lets the filter below match. A timeout arrives as
            // OperationCanceledException.
            socket.ConnectAsync(uri, timeout.Token).GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            LogHelper.Log("WsDebugClient: " + e.Message);
            socket.Dispose();
            return false;
        }
        // Published only after the connection is open, so a failed attempt leaves the field null
        // and State reads None.
        _socket = socket;
        // Must be set before the thread starts, because the loop tests it first and would
        // otherwise end at once.
        _receiving = true;
        // The thread gets its own socket reference, since Close clears the field; as a background
        // thread it does not keep the process alive.
        _thread = new Thread(() => ReceiveLoop(socket)) { IsBackground = true, Name = "WsDebugClient receive" };
        _thread.Start();
        LogHelper.Log("WsDebugClient: connected");
        return true;
    }

    /// <summary>Sends the UTF-8 bytes of <paramref name="text"/> as one text message, blocking until sent.</summary>
    public void Send(string text)
    {
        // A local copy keeps the state check and the send on the same socket if Close clears the
        // field in between. A null socket also fails the check.
        var socket = _socket;
        if (socket?.State != WebSocketState.Open) return;
        try
        {
            using var timeout = new CancellationTokenSource(BlockingTimeout);
            socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, timeout.Token).GetAwaiter().GetResult();
            LogHelper.Log("WsDebugClient: sent");
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            LogHelper.Log("WsDebugClient: " + e.Message);
        }
    }

    /// <summary>Performs the closing handshake and stops the receive thread.</summary>
    public void Close()
    {
        var socket = _socket;
        // Cleared before the handshake, so Send and State see no connection while it is still
        // running.
        _socket = null;
        _receiving = false;
        if (socket == null) return;
        try
        {
            using var timeout = new CancellationTokenSource(BlockingTimeout);
            if (socket.State == WebSocketState.Open) socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", timeout.Token).GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            LogHelper.Log("WsDebugClient: " + e.Message);
        }
        LogHelper.Log("WsDebugClient: " + socket.State);
        socket.Dispose();
    }

    private void ReceiveLoop(ClientWebSocket socket)
    {
        var buffer = new byte[ReceiveBufferSize];
        // The decoder lives as long as the loop because it carries the bytes of a cut character
        // over to the next receive.
        var decoder = new UTF8Encoding(false).GetDecoder();
        try
        {
            while (_receiving && socket.State == WebSocketState.Open)
            {
                var result = socket.ReceiveAsync(buffer, CancellationToken.None).GetAwaiter().GetResult();
                if (result.MessageType == WebSocketMessageType.Close)
                {
                    socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None).GetAwaiter().GetResult();
                    break;
                }
                // If a three-byte character has one byte at the end of a full 1024-byte piece,
                // that byte adds no char here and the character comes out with the next piece. The
                // end of a message flushes the decoder.
                var chars = new char[decoder.GetCharCount(buffer, 0, result.Count, result.EndOfMessage)];
                decoder.GetChars(buffer, 0, result.Count, chars, 0, result.EndOfMessage);
                if (chars.Length == 0) continue;
                // Holds one received piece, so a message longer than the buffer is logged in parts
                // and only its last part stays here.
                _lastReceived = new string(chars);
                LogHelper.Log("WsDebugClient received: " + _lastReceived);
            }
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            LogHelper.Log("WsDebugClient: " + e.Message);
        }
        LogHelper.Log("WsDebugClient: receive thread ended");
    }
}
