/*
 * Typed characters drive one WebSocket at a time, with progress and failures written to the log.
 * OnUpdate starts the connect and send tasks without awaiting them, so the frame goes on while
 * they run. ConnectAsync stays alive for the whole connection, because it awaits the receive loop
 * after connecting. The tasks share the socket field, which OnDestroy clears both at teardown and
 * before each new connection.
 */
using System.Net.WebSockets;
using System.Text;
using Common;
using Core;
using Engine;

namespace Bootstrap;

/// <summary>
/// A developer's key-driven WebSocket check. Typed keys: q asks the room service for connection data, c connects to the
/// configured debug address (never to a host named in a reply), 1 and 2 send test texts; received texts are logged.
/// </summary>
public sealed class WSTest : Behaviour
{
    public const char QueryKey = 'q';
    public const char ConnectKey = 'c';
    public const char FirstTextKey = '1';
    public const char SecondTextKey = '2';

    public const string QueryUser = "ws-test";
    public const string QueryRoom = "debug";
    public const string FirstText = "ping";
    public const string SecondText = "你好，道友";

    private readonly CancellationToken _cancellationToken = CancellationToken.None;
    private Model.HttpFileReplyData? _room;
    private ClientWebSocket? _socket;
    private bool _receiving;

    /// <summary>The input read each frame; the game root's by default.</summary>
    public InputState Input { get; set; } = GameRoot.Input;

    public override void OnUpdate()
    {
        foreach (var key in Input.TypedCharacters)
        {
            switch ((char)key)
            {
                case QueryKey:
                    // The room is kept only to be logged; a null reply or a null room both log
                    // "not given", and connecting does not depend on it.
                    _room = Model.HttpFileClient.Instance.Query(QueryUser, QueryRoom)?.data;
                    LogHelper.Log("WSTest: room " + (_room?.room ?? "not given"));
                    break;
                case ConnectKey:
                    _ = ConnectAsync();
                    break;
                case FirstTextKey:
                    _ = SendAsync(FirstText);
                    break;
                case SecondTextKey:
                    _ = SendAsync(SecondText);
                    break;
            }
        }
    }

    public override void OnDestroy()
    {
        // Every step tolerates a missing socket, so this can run before any connection and again
        // on each reconnect.
        _receiving = false;
        _socket?.Abort();
        _socket?.Dispose();
        _socket = null;
    }

    private async Task ConnectAsync()
    {
        // The address is checked before the old socket is dropped, so an unusable setting leaves a
        // running connection as it was.
        if (!WebAddress.TryWebSocket(NetworkSettings.DebugWebSocketUrl, out var uri))
        {
            LogHelper.Log("WSTest: no ws or wss address in the settings");
            return;
        }
        OnDestroy();
        var socket = new ClientWebSocket();
        // Stored before the connect is awaited, so that OnDestroy can abort an attempt still in
        // progress.
        _socket = socket;
        try
        {
            await socket.ConnectAsync(uri, _cancellationToken);
            LogHelper.Log("WSTest: connected");
            _receiving = true;
            await ReceiveAsync(socket);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            LogHelper.Log("WSTest: " + e.Message);
        }
    }

    // The awaits resume in the frame, on the main thread, so the log lines come in the game's order.
    private async Task ReceiveAsync(ClientWebSocket socket)
    {
        var buffer = new byte[WebSocketComponent.ReceiveBufferSize];
        // One decoder serves all reads because it keeps the bytes of a split character: if a read
        // ends after two of the three bytes of 你, it yields no char until the next read brings the
        // third.
        var decoder = new UTF8Encoding(false).GetDecoder();
        // Comparing the sockets ends a replaced connection's loop even after the new one has set
        // the shared flag again.
        while (_receiving && _socket == socket && socket.State == WebSocketState.Open)
        {
            var result = await socket.ReceiveAsync(buffer, _cancellationToken);
            if (result.MessageType == WebSocketMessageType.Close)
            {
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", _cancellationToken);
                break;
            }
            var chars = new char[decoder.GetCharCount(buffer, 0, result.Count, result.EndOfMessage)];
            decoder.GetChars(buffer, 0, result.Count, chars, 0, result.EndOfMessage);
            if (chars.Length > 0) LogHelper.Log("WSTest received: " + new string(chars));
        }
    }

    private async Task SendAsync(string text)
    {
        var socket = _socket;
        // A null socket also differs from Open, so a send key typed before connecting does
        // nothing.
        if (socket?.State != WebSocketState.Open) return;
        try
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Binary, true, _cancellationToken);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            LogHelper.Log("WSTest: " + e.Message);
        }
    }
}
