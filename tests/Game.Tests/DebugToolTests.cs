using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using Bootstrap;
using Common;
using Engine;
using Engine.Tests;
using Logic.Tests.Net;
using Main;
using Model;
using Ui;

namespace Game.Tests;

[Collection(GameCollection.Name)]
public sealed class DebugToolTests : IDisposable
{
    private readonly ConcurrentQueue<string> _configured = new();
    private readonly ConcurrentQueue<string> _named = new();
    private readonly LocalServer _namedServer;
    private readonly LocalServer _configuredServer;
    private readonly string _previousBase = HttpFileClient.Instance.baseUrl;
    private readonly string _previousDebugUrl = NetworkSettings.DebugWebSocketUrl;
    private readonly string _data = Directory.CreateTempSubdirectory("dao-debug-").FullName;

    // The main thread of the test's host: each message of the configured server posts to it, so a wait for the next
    // frame ends as soon as the server has news, or the client has work for the frame.
    private volatile MainThreadContext? _wake;

    public DebugToolTests()
    {
        // The server a room reply names: nothing may ever reach it.
        _namedServer = new LocalServer(async context =>
        {
            _named.Enqueue(context.Request.Url!.AbsolutePath);
            await LocalServer.ReplyAsync(context, 400, "{}");
        });
        var namedPort = new Uri(_namedServer.Address).Port;
        _configuredServer = new LocalServer(async context =>
        {
            if (!context.Request.IsWebSocketRequest)
            {
                Arrive("query");
                await LocalServer.ReplyAsync(context, 200,
                    $"{{\"data\":{{\"status\":\"ok\",\"room\":\"r-1\",\"host\":\"127.0.0.1\",\"token\":\"t\",\"port\":{namedPort},\"message\":\"\"}}}}");
                return;
            }
            var socket = (await context.AcceptWebSocketAsync(null)).WebSocket;
            Arrive("connected");
            var buffer = new byte[1024];
            while (socket.State == WebSocketState.Open)
            {
                var result = await socket.ReceiveAsync(buffer, _configuredServer!.Stopping);
                if (result.MessageType == WebSocketMessageType.Close)
                {
                    await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", _configuredServer!.Stopping);
                    Arrive("closed");
                    return;
                }
                Arrive("got " + Encoding.UTF8.GetString(buffer, 0, result.Count));
            }
        });
        HttpFileClient.Instance.baseUrl = _configuredServer.Address + "rooms/";
        NetworkSettings.DebugWebSocketUrl = _configuredServer.WebSocketAddress;
    }

    public void Dispose()
    {
        HttpFileClient.Instance.baseUrl = _previousBase;
        HttpFileClient.Instance.room = "";
        NetworkSettings.DebugWebSocketUrl = _previousDebugUrl;
        _configuredServer.Dispose();
        _namedServer.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public void The_key_driven_test_connects_to_the_configured_address_and_never_to_the_room_a_reply_names()
    {
        var host = NewHost();
        var test = host.Scene.CreateObject("WSTest").AddBehaviour<WSTest>();
        test.Input = host.Input;

        host.ScriptedInput.Type(WSTest.QueryKey.ToString());
        RunUntil(host, () => _configured.Contains("query"));
        host.ScriptedInput.Type(WSTest.ConnectKey.ToString());
        RunUntil(host, () => _configured.Contains("connected"));
        // The server may hear of the connection before the client has finished its side of the handshake, and a text
        // typed until then is not sent; so the key is typed again before every frame until the text arrives.
        RunUntil(host, () => _configured.Contains("got " + WSTest.FirstText), () => host.ScriptedInput.Type(WSTest.FirstTextKey.ToString()));

        Assert.Empty(_named);
        host.Scene.Destroy(test.Owner);
        host.RunFrame();
    }

    [Fact]
    public void The_panel_sends_the_text_typed_into_its_field_and_closes_the_debug_client()
    {
        var host = NewHost();
        var root = new UiRoot();
        var driver = host.Scene.CreateObject(FirstScene.UiObjectName).AddBehaviour<UiFrameDriver>();
        driver.Root = root;
        driver.Input = host.Input;
        var start = host.Scene.CreateObject("GameStart").AddBehaviour<GameStart>();
        RunUntil(host, () => _configured.Contains("connected"));
        var panel = root.GetChild<UiComponent>(GameStart.PanelName)!;

        const string typed = "ping 道友";
        Click(host, panel, GameStart.TextFieldName);
        host.ScriptedInput.Type(typed);
        host.RunFrame();
        Assert.Equal(typed, start.text);

        Click(host, panel, GameStart.SendButtonName);
        RunUntil(host, () => _configured.Contains("got " + typed));
        Click(host, panel, GameStart.CloseButtonName);
        RunUntil(host, () => _configured.Contains("closed"));
        Assert.NotEqual(WebSocketState.Open, WsDebugClient.Instance.State);

        host.Scene.Destroy(start.Owner);
        host.RunFrame();
        Assert.Null(panel.Parent);
    }

    // Clicks the middle of the panel's element of that name, wherever in the panel it sits.
    private static void Click(HeadlessHost host, UiComponent panel, string name)
    {
        static UiObject? Find(UiComponent c, string name) =>
            c.GetChild(name) ?? c.Children.OfType<UiComponent>().Select(child => Find(child, name)).FirstOrDefault(found => found != null);

        var target = Find(panel, name) ?? throw new InvalidOperationException($"The panel has no {name}");
        host.ScriptedInput.Click(target.LocalToRoot(target.Size / 2));
        host.RunFrame();
    }

    private HeadlessHost NewHost()
    {
        var host = new HeadlessHost(HeadlessHost.CreateApplication(_data));
        _wake = host.MainThread;
        return host;
    }

    private void Arrive(string message)
    {
        _configured.Enqueue(message);
        _wake?.Post(static _ => { }, null);
    }

    // The replies come over real sockets: between frames the test waits for the next piece of news (a message of the
    // server, or work posted to the main thread), never for a length of time.
    private static void RunUntil(HeadlessHost host, Func<bool> condition, Action? beforeFrame = null)
    {
        while (true)
        {
            beforeFrame?.Invoke();
            host.RunFrame();
            if (condition())
            {
                return;
            }
            Assert.True(host.MainThread.WaitForWork(HangGuard.Limit), "the awaited reply did not arrive");
        }
    }
}
