/*
 * Checks that WsDebugClient connects only when an address is configured, and that it joins a reply
 * whose frames cut a character in two. The server echoes each message in two binary frames, and
 * the test polls LastReceived until the whole text is back. The client is a shared instance and
 * its address a static setting, so Dispose closes the one and blanks the other before the server
 * goes.
 */
using System.Net.WebSockets;
using Common;
using Engine.Tests;
using Logic.Tests.Config;

namespace Logic.Tests.Net;

[Collection(ConfigTablesCollection.Name)]
public sealed class WsDebugClientTests : IDisposable
{
    private readonly LocalServer _server;

    public WsDebugClientTests()
    {
        _server = new LocalServer(async context =>
        {
            var socket = (await context.AcceptWebSocketAsync(null)).WebSocket;
            var buffer = new byte[8192];
            while (socket.State == WebSocketState.Open)
            {
                // The handler runs once a client connects, and by then the constructor has
                // assigned _server.
                var result = await socket.ReceiveAsync(buffer, _server!.Stopping);
                if (result.MessageType == WebSocketMessageType.Close)
                {
                    await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", _server.Stopping);
                    return;
                }
                // Echoed in two frames cut inside the first character, so the client has to join its bytes.
                await socket.SendAsync(buffer.AsMemory(0, 1), WebSocketMessageType.Binary, false, _server.Stopping);
                // Needs a message of at least one byte, since the first has already gone out.
                await socket.SendAsync(buffer.AsMemory(1, result.Count - 1), WebSocketMessageType.Binary, true, _server.Stopping);
            }
        });
    }

    public void Dispose()
    {
        WsDebugClient.Instance.Close();
        NetworkSettings.DebugWebSocketUrl = "";
        _server.Dispose();
    }

    [Fact]
    public void Connects_only_to_the_configured_address_and_logs_what_comes_back()
    {
        NetworkSettings.DebugWebSocketUrl = "";
        Assert.False(WsDebugClient.Instance.Connect());

        NetworkSettings.DebugWebSocketUrl = _server.WebSocketAddress;
        Assert.True(WsDebugClient.Instance.Connect());
        WsDebugClient.Instance.Send("道友 hello");

        // Compares the whole text, so a client that decoded each frame separately would run into
        // the limit.
        Assert.True(SpinWait.SpinUntil(() => WsDebugClient.Instance.LastReceived == "道友 hello", HangGuard.Limit),
            "received: " + WsDebugClient.Instance.LastReceived);
        WsDebugClient.Instance.Close();
        Assert.Equal(WebSocketState.None, WsDebugClient.Instance.State);
    }
}
