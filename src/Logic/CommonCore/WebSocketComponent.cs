using System.Net.WebSockets;
using System.Text;
using Core;

namespace Common;

/// <summary>
/// A WebSocket channel for strings: sends each string as one binary message of its UTF-8 bytes and hands every text it
/// receives to a callback, which runs on the thread that connected (the main thread in the game).
/// </summary>
public sealed class WebSocketComponent : Entity
{
    public const int ReceiveBufferSize = 1024;

    /// <summary>How long a closing handshake may take before the old connection is dropped anyway.</summary>
    public static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(5);

    private readonly CancellationToken _cancellationToken = CancellationToken.None;
    private volatile ClientWebSocket? _clientWebSocket;
    private volatile bool _isDoThread;
    private string _url = "";
    private volatile string? _receiveBuffer;
    private Action<string>? _callback;
    private SynchronizationContext? _callbackContext;

    // One per connection: it keeps the bytes of a character cut in two by the receive buffer until the rest arrives.
    private Decoder _decoder = NewDecoder();

    /// <summary>The last component made.</summary>
    public static WebSocketComponent? Instance { get; private set; }

    public string Url => _url;

    /// <summary>The last text the receive loop got.</summary>
    public string? LastReceived => _receiveBuffer;

    /// <summary>Whether the receive loop of the current connection is still running.</summary>
    public bool IsReceiving => _isDoThread;

    public WebSocketState State => _clientWebSocket?.State ?? WebSocketState.None;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => Instance = this;

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy()
    {
        var old = _clientWebSocket;
        _clientWebSocket = null;
        _isDoThread = false;
        _callback = null;
        if (old != null) _ = CloseAndDisposeAsync(old);
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// Closes the previous connection, then opens one to <paramref name="url"/> and starts receiving on a worker task.
    /// Completes once the connection is open; fails with the connection's error otherwise.
    /// </summary>
    public async CTask ConnectAsync(string url, Action<string> callback)
    {
        // Taken before any wait, which may resume elsewhere when no main-thread context is installed.
        _callbackContext = SynchronizationContext.Current;
        var old = _clientWebSocket;
        _clientWebSocket = null;
        _isDoThread = false;
        if (old != null) await CloseAndDisposeAsync(old);

        _url = url;
        _callback = callback;
        var client = new ClientWebSocket();
        _clientWebSocket = client;
        _decoder = NewDecoder();
        await client.ConnectAsync(new Uri(url), _cancellationToken);
        if (_clientWebSocket != client) return;
        _isDoThread = true;
        _ = Task.Run(() => ReceiveLoopAsync(client));
    }

    /// <summary>
    /// Sends the UTF-8 bytes of <paramref name="text"/> as one binary message; without an open socket nothing is sent.
    /// A broken connection closes the socket and the call completes; any other failure fails it.
    /// </summary>
    public async CTask Send(string text)
    {
        var client = _clientWebSocket;
        if (client == null || client.State is not (WebSocketState.Open or WebSocketState.CloseReceived)) return;
        try
        {
            await client.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Binary, true, _cancellationToken);
        }
        // The socket cancels a send it aborts under it with OperationCanceledException; our own token never fires,
        // so that too is the connection failing.
        catch (Exception e) when (e is WebSocketException || (e is OperationCanceledException && !_cancellationToken.IsCancellationRequested))
        {
            LogHelper.Log("WebSocket send failed: " + e.Message);
            if (_clientWebSocket == client) CloseClientWebSocket();
        }
    }

    /// <summary>One receive of at most <see cref="ReceiveBufferSize"/> bytes; null without a connection or once it closed.</summary>
    public async CTask<string?> ReceiveAsync()
    {
        var client = _clientWebSocket;
        if (client == null) return null;
        return await ReceiveTextAsync(client, _decoder);
    }

    /// <summary>Starts the closing handshake of an open socket (or answers the peer's close) and does not wait for it.</summary>
    public void CloseClientWebSocket()
    {
        var client = _clientWebSocket;
        if (client != null) _ = CloseAsync(client);
    }

    private async Task ReceiveLoopAsync(ClientWebSocket client)
    {
        var decoder = _decoder;
        try
        {
            while (_isDoThread && _clientWebSocket == client)
            {
                var text = await ReceiveTextAsync(client, decoder).ConfigureAwait(false);
                if (_clientWebSocket != client) break;
                _receiveBuffer = text;
                var callback = _callback;
                if (text == null || callback == null) continue;
                var context = _callbackContext;
                if (context != null) context.Post(_ => callback(text), null);
                else callback(text);
            }
        }
        catch (Exception e)
        {
            LogHelper.Log("WebSocket receive ended: " + e.Message);
            if (_clientWebSocket == client) _isDoThread = false;
        }
    }

    private async Task<string?> ReceiveTextAsync(ClientWebSocket client, Decoder decoder)
    {
        var buffer = new byte[ReceiveBufferSize];
        while (true)
        {
            if (client.State is not (WebSocketState.Open or WebSocketState.CloseSent)) return null;
            var result = await client.ReceiveAsync(buffer, _cancellationToken).ConfigureAwait(false);
            if (result.MessageType == WebSocketMessageType.Close || client.State == WebSocketState.CloseReceived)
            {
                await CloseAsync(client).ConfigureAwait(false);
                if (_clientWebSocket == client) _isDoThread = false;
                return null;
            }
            var chars = new char[decoder.GetCharCount(buffer, 0, result.Count, result.EndOfMessage)];
            decoder.GetChars(buffer, 0, result.Count, chars, 0, result.EndOfMessage);
            // A piece that held only the start of a character gives no text yet: wait for the rest of it.
            if (chars.Length > 0 || result.EndOfMessage) return new string(chars);
        }
    }

    private static async Task CloseAsync(ClientWebSocket client)
    {
        try
        {
            using var timeout = new CancellationTokenSource(CloseTimeout);
            switch (client.State)
            {
                case WebSocketState.Open:
                    await client.CloseAsync(WebSocketCloseStatus.NormalClosure, "", timeout.Token).ConfigureAwait(false);
                    LogHelper.Log("WebSocket Closed");
                    break;
                case WebSocketState.CloseReceived:
                    // The peer closed first: answer it so its side of the handshake completes too.
                    await client.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", timeout.Token).ConfigureAwait(false);
                    LogHelper.Log("WebSocket Closed");
                    break;
            }
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            LogHelper.Log("WebSocket close failed: " + e.Message);
        }
    }

    private static async Task CloseAndDisposeAsync(ClientWebSocket client)
    {
        await CloseAsync(client).ConfigureAwait(false);
        client.Dispose();
    }

    private static Decoder NewDecoder() => new UTF8Encoding(false).GetDecoder();
}
