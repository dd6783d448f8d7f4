/*
 * Runs TimeHelper's network-time calls against a local HTTP server whose answers each test
 * scripts. A test stores bodies in _bodies by path and passes URLs built from _base; the Serve
 * callback then answers from that table and records each requested path in _asked. CoreWorld holds
 * the device clock at Device, so which replies count as sane does not depend on the day the tests
 * run. The URL lists of TimeHelper are static, so Dispose empties them again for whichever test
 * comes next.
 */
using System.Net;
using System.Text;
using Core;
using Core.Tests.Support;
using Engine.Tests;

namespace Core.Tests.Helpers;

[Collection(CoreCollection.Name)]
public sealed class NetworkTimeTests : IDisposable
{
    // The device clock of these tests: 2001-09-09 01:46:40 UTC, one million million milliseconds.
    private const long Device = 1_000_000_000_000;

    private readonly CoreWorld _world = new(Device);
    private readonly LocalHttpServer _server;
    private readonly Dictionary<string, string> _bodies = new();
    /// <summary>
    /// Requested paths in order of arrival. The list is its own lock, because Serve may add to it
    /// on a thread other than the test's.
    /// </summary>
    private readonly List<string> _asked = new();
    private readonly string _base;

    public NetworkTimeTests()
    {
        _server = new LocalHttpServer(Serve);
        _base = _server.BaseUrl;
    }

    public void Dispose()
    {
        _server.Dispose();
        _world.Dispose();
        TimeHelper.InternalURL = [];
        TimeHelper.OverseasURL = [];
    }

    /// <summary>
    /// Columns are isInternal, the first body, the second body and the expected milliseconds, with
    /// 0 when neither body is accepted. With false the first body is plain seconds, so
    /// "1000000001\n" gives 1_000_000_001_000; with true it is JSON whose server_time must be a
    /// string, so the number 12 is passed over. The second body is read as data.t in milliseconds
    /// either way, in upper or lower case.
    /// </summary>
    public static TheoryData<bool, string, string, long> Replies => new()
    {
        { false, "1000000000", "{\"data\":{\"t\":\"5\"}}", 1_000_000_000_000 },
        { false, "1000000001\n", "", 1_000_000_001_000 },
        { false, "0", "{\"api\":\"x\",\"v\":\"1\",\"ret\":[\"ok\"],\"data\":{\"t\":\"1000000000123\"}}", 1_000_000_000_123 },
        { false, "soon", "{\"DATA\":{\"T\":\"1000000000124\"}}", 1_000_000_000_124 },
        { true, "{\"server_time\":\"1000000000456\"}", "{\"data\":{\"t\":\"5\"}}", 1_000_000_000_456 },
        { true, "null", "{\"data\":{\"t\":\"1000000000457\"}}", 1_000_000_000_457 },
        { true, "{\"server_time\":12}", "{\"data\":{\"t\":\"1000000000458\"}}", 1_000_000_000_458 },
        { true, "{}", "{\"data\":{}}", 0 },
        { false, "0", "{\"ret\":[]}", 0 },
        { false, "0", "<html>busy</html>", 0 },
        { false, "-1000000000", "{\"data\":{\"t\":\"-1000000000000\"}}", 0 },
        { false, "9000000000", "{\"data\":{\"t\":\"1000000000000000\"}}", 0 },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public async Task Each_reply_form_is_read_by_its_position_and_insane_times_count_as_no_reply(bool isInternal, string first, string second, long expected)
    {
        _bodies["/first"] = first;
        _bodies["/second"] = second;
        var result = await TimeHelper.GetNetworkTimeAsync([_base + "first", _base + "second"], isInternal);
        Assert.Equal(expected, result);
    }

    [Fact]
    public async Task A_good_first_reply_means_the_second_service_is_not_asked()
    {
        _bodies["/first"] = "1000000000";
        // One millisecond apart from the first reply, so the result alone tells which service it
        // came from.
        _bodies["/second"] = "{\"data\":{\"t\":\"1000000000001\"}}";
        Assert.Equal(1_000_000_000_000, await TimeHelper.GetNetworkTimeAsync([_base + "first", _base + "second"], false));
        lock (_asked)
        {
            Assert.Equal(["/first"], _asked);
        }
    }

    [Fact]
    public async Task Unreachable_services_and_other_schemes_give_0_and_are_logged()
    {
        var closed = $"http://127.0.0.1:{LocalHttpServer.FreePort()}/time";
        Assert.Equal(0, await TimeHelper.GetNetworkTimeAsync([closed, "file:///etc/hostname"], false));
        // One line for each of the two URLs: a failed one is logged and the next is still tried.
        Assert.Equal(2, _world.Lines.Count(line => line.Contains("network time from")));
    }

    [Fact]
    public async Task ServerNow_asks_the_configured_list_and_none_by_default()
    {
        Assert.Equal(0, await Awaited(TimeHelper.ServerNow(true)));
        Assert.Empty(_asked);

        _bodies["/gateway"] = "{\"data\":{\"t\":\"1000000000789\"}}";
        // "missing" has no entry in _bodies and gets a 404, so the time can only come from the
        // second URL.
        TimeHelper.InternalURL = [_base + "missing", _base + "gateway"];
        Assert.Equal(1_000_000_000_789, await Awaited(TimeHelper.ServerNow(true)));
    }

    /// <summary>
    /// Turns a CTask into a Task the test can await. GetResult rethrows a failure, which is passed
    /// on through SetException, and the asynchronous option keeps the test's own continuation from
    /// running inside the completing call.
    /// </summary>
    private static Task<long> Awaited(CTask<long> task)
    {
        var done = new TaskCompletionSource<long>(TaskCreationOptions.RunContinuationsAsynchronously);
        task.OnCompleted(() =>
        {
            try
            {
                done.SetResult(task.GetResult());
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        });
        return done.Task;
    }

    private async Task Serve(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath;
        lock (_asked)
        {
            _asked.Add(path);
        }
        // A path without a scripted body leaves body null and is answered with 404 and a filler
        // text.
        var found = _bodies.TryGetValue(path, out var body);
        context.Response.StatusCode = found ? 200 : 404;
        var bytes = Encoding.UTF8.GetBytes(body ?? "not here");
        await context.Response.OutputStream.WriteAsync(bytes);
    }
}
