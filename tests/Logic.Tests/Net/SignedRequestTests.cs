/*
 * Drives SignedRequest against a local HTTP server and checks what it signs, sends, refuses and
 * applies. The constructor points static state (network settings, game data root, preferences
 * store, reply target) at test values, and Dispose resets it for whatever runs next. A test sets
 * _status, _reply or _neverAnswer, then runs PostAsync on the main-thread pump, while ServeAsync
 * records the request and answers from those fields. The outcome is read from the returned bool,
 * the callback text, the fake profile, the stored token and the recorded requests.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json;
using Common;
using Engine;
using Logic.Tests.Config;
using Model;
using Task = System.Threading.Tasks.Task;

namespace Logic.Tests.Net;

/// <summary>
/// xUnit runs the classes of one collection one after another. That matters here because the tests
/// swap static settings that another class running at the same time would see.
/// </summary>
[Collection(ConfigTablesCollection.Name)]
public sealed class SignedRequestTests : IDisposable
{
    private const string Secret = "test-secret";
    private const string ClientId = "client-42";
    private const string GoodRank = "[{\"name\":\"Lin\",\"age\":30,\"rank\":2}]";

    /// <summary>
    /// xUnit builds a new instance per test case, so the GUID gives each case its own folder and no
    /// stored token carries over into another case.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "signed-" + Guid.NewGuid().ToString("N"));
    private readonly MainThreadPump _pump = new();
    private readonly TreeRoot _root = new();
    private readonly FakeProfile _profile = new();
    /// <summary>
    /// Filled by ServeAsync before it replies, so a request is already here once PostAsync has its
    /// answer.
    /// </summary>
    private readonly ConcurrentQueue<(string Body, string? Header)> _requests = new();
    private readonly LocalServer _server;
    private int _status = 200;
    private string _reply = "{}";
    private readonly GameDataRoot? _previousRoot;
    private bool _neverAnswer;

    public SignedRequestTests()
    {
        PreferencesStore.Current = new PreferencesStore(Path.Combine(_folder, PreferencesStore.FileName));
        _server = new LocalServer(ServeAsync);
        NetworkSettings.SigningSecret = Secret;
        // Must be read before the next line replaces the instance, or Dispose would put the test
        // root back instead of the earlier one.
        _previousRoot = GameDataRoot.Instance;
        GameDataRoot.Instance = new GameDataRoot { sdkConfig = new SDKConfig { taptapClientId = ClientId } };
        // The address comes from the server, so this has to follow its creation.
        NetworkSettings.SignedRequestUrl = _server.Address + "rank/submit";
        SignedRequest.ReplyTarget = _profile;
    }

    public void Dispose()
    {
        NetworkSettings.SigningSecret = "";
        GameDataRoot.Instance = _previousRoot;
        NetworkSettings.SignedRequestUrl = "";
        SignedRequest.ReplyTarget = new ProfileReplyTarget();
        _root.Dispose();
        _server.Dispose();
        _pump.Dispose();
        SpareStore.MakeCurrent();
        // Directory.Delete throws on a missing folder, and a case that stored nothing may not have
        // one.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The expected values are fixed 40-digit hex texts, so a change in the order of the inputs,
    /// their encoding or the digest fails here. The second row covers time 0, empty inputs and a
    /// secret outside ASCII.
    /// </summary>
    [Theory]
    [InlineData(1700000000, "123456789", "client-42", "test-secret", "29fdcf0d59e223ef7f5cd2d17fa599e23ffd545f")]
    [InlineData(0, "", "", "密钥", "70fdbf85965ae63402bb8b385bfce50eec91715f")]
    public void The_signature_is_the_keyed_digest_of_time_nonce_and_client_id(int time, string nonce, string clientId, string secret, string expected)
    {
        Assert.Equal(expected, SignedRequest.Sign(time, nonce, clientId, secret));
        // The same inputs must sign alike twice, so a call may leave nothing behind that alters
        // the next one.
        Assert.Equal(expected, SignedRequest.Sign(time, nonce, clientId, secret));
        // An empty secret has to throw rather than yield a signature.
        Assert.Throws<ArgumentException>(() => SignedRequest.Sign(time, nonce, clientId, ""));
    }

    [Fact]
    public void The_body_carries_a_fresh_nonce_and_its_signature_and_the_checked_reply_is_applied()
    {
        // The entries name what to take from the reply, and "unknown" has to be passed over.
        // passCount and roleInfo travel in the profile text although the request does not expect
        // them, so a write of either would show up in _profile.Writes.
        _reply = Reply(entries: [("setting", 7), ("profile", 0), ("token", 0), ("unknown", 3)],
            profile: new { rank = GoodRank, passCount = 999, roleInfo = "{}" }, token: "tok-123");
        var callbackTexts = new List<string>();
        using var log = new LogRecorder();

        Assert.True(_pump.Run(Request().PostAsync("board \"one\"", "{\"score\":5}", callbackTexts.Add)));
        // The second call passes no callback, which must be allowed, and sends the same input so
        // that only the nonce has to differ.
        Assert.True(_pump.Run(Request().PostAsync("board \"one\"", "{\"score\":5}", null)));

        var bodies = _requests.Select(r => JsonDocument.Parse(r.Body).RootElement).ToArray();
        Assert.Equal(2, bodies.Length);
        foreach (var body in bodies)
        {
            // This compares the order of the members as well as their names.
            Assert.Equal(["client_id", "board", "payload", "nonce", "sign", "timestamp"], body.EnumerateObject().Select(p => p.Name));
            Assert.Equal(ClientId, body.GetProperty("client_id").GetString());
            Assert.Equal("board \"one\"", body.GetProperty("board").GetString());
            Assert.Equal("{\"score\":5}", body.GetProperty("payload").GetString());
            var nonce = body.GetProperty("nonce").GetString()!;
            var time = body.GetProperty("timestamp").GetInt32();
            // Recomputed from the nonce and timestamp that were actually sent, so the check holds
            // whatever the clock or the nonce generator gave.
            Assert.Equal(SignedRequest.Sign(time, nonce, ClientId, Secret), body.GetProperty("sign").GetString());
        }
        Assert.NotEqual(bodies[0].GetProperty("nonce").GetString(), bodies[1].GetProperty("nonce").GetString());
        // The header names the signature method; the signature itself travels in the body.
        Assert.All(_requests, r => Assert.Equal(SignedRequest.SignatureMethod, r.Header));

        // The callback reports failures, so two successful calls leave it silent.
        Assert.Empty(callbackTexts);
        Assert.Equal(7, _profile.SyncedSetting);
        // Both replies carry 7, yet the setter ran once: the first reply moves the value from 3 to
        // 7, and the second finds it equal and leaves it alone. The rank below is written by both
        // replies.
        Assert.Equal(1, _profile.SettingWrites);
        Assert.Equal([("rank", (object)GoodRank), ("rank", GoodRank)], _profile.Writes);
        Assert.Equal("tok-123", PreferencesStore.Current.GetString(SignedRequest.TokenKeyPrefix + "board \"one\""));

        // Neither the secret, the signatures, the token nor the reply reach the log.
        var secrets = bodies.Select(b => b.GetProperty("sign").GetString()!).Concat([Secret, "tok-123", GoodRank, _reply]);
        Assert.All(log.Lines, line => Assert.All(secrets, secret => Assert.DoesNotContain(secret, line)));
    }

    [Fact]
    public void Through_the_profile_store_only_the_expected_values_change()
    {
        // Replaces the fake with the real target, so the reply passes through ProfileStore.
        SignedRequest.ReplyTarget = new ProfileReplyTarget();
        var profile = ProfileStore.Instance.GetProfile();
        profile.passCount = 4;
        var roleBefore = profile.roleInfo;
        // passCount and roleInfo differ from the current values, so applying them by mistake would
        // be seen below.
        _reply = Reply([("setting", 2), ("profile", 0)], new { rank = GoodRank, passCount = 999, roleInfo = "{\"level\":9}" });

        Assert.True(_pump.Run(Request().PostAsync("b", "p", null)));

        Assert.Equal(2, ProfileStore.Instance.GetSettings().adMode);
        Assert.Equal(GoodRank, profile.rank);
        Assert.Equal(4, profile.passCount);
        Assert.Equal(roleBefore, profile.roleInfo);
    }

    /// <summary>
    /// Several rows put a valid setting of 7 before the broken part. A request that applied entries
    /// as it read them would already have written it, so these rows prove that the whole reply is
    /// checked first.
    /// </summary>
    public static TheoryData<string, string> BadReplies => new()
    {
        { "not JSON", "{\"entries\": [" },
        { "entry value of the wrong type", "{\"entries\":[{\"name\":\"setting\",\"value\":\"7\"}]}" },
        { "entry without a name", "{\"entries\":[{\"value\":7}]}" },
        { "member of the wrong type", "{\"success\":\"yes\",\"entries\":[]}" },
        { "profile value of the wrong type", Reply([("setting", 7), ("profile", 0)], new { rank = 5 }) },
        { "profile list that is not a rank list", Reply([("setting", 7), ("profile", 0)], new { rank = "{\"name\":\"x\"}" }) },
        { "profile values that are not an object", Reply([("profile", 0)], new[] { 1, 2 }) },
        { "profile entry without profile values", Reply([("setting", 7), ("profile", 0)]) },
        { "token entry without a token", Reply([("setting", 7), ("token", 0)]) },
    };

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_bad_reply_is_refused_and_changes_nothing(string why, string reply)
    {
        _reply = reply;
        string? told = null;

        Assert.False(_pump.Run(Request().PostAsync("b", "p", t => told = t)), why);

        // Also fails when the callback was never called, because told is then still null.
        Assert.StartsWith(SignedRequest.RefusedText, told);
        // 3 is the starting value of FakeProfile.
        Assert.Equal(3, _profile.SyncedSetting);
        Assert.Equal(0, _profile.SettingWrites);
        Assert.Empty(_profile.Writes);
        Assert.False(PreferencesStore.Current.HasKey(SignedRequest.TokenKeyPrefix + "b"));
    }

    /// <summary>
    /// The first name is not in the profile, and the second is a number there but expected as a
    /// string.
    /// </summary>
    [Theory]
    [InlineData("noSuchValue", typeof(int))]
    [InlineData("passCount", typeof(string))]
    public void An_expectation_the_profile_cannot_hold_refuses_the_reply(string name, Type type)
    {
        // The value sent fits the expected type, 1 for int and "x" for string, so the refusal has
        // to come from comparing the expectation with the profile, not from the reply.
        _reply = Reply([("setting", 7), ("profile", 0)], new Dictionary<string, object> { [name] = type == typeof(int) ? 1 : "x" });
        var request = Request();
        request.expectedProfileFields[name] = type;

        Assert.False(_pump.Run(request.PostAsync("b", "p", null)));
        Assert.Equal(0, _profile.SettingWrites);
        Assert.Empty(_profile.Writes);
    }

    [Fact]
    public void A_reply_without_entries_applies_nothing_and_succeeds()
    {
        // serverTime lies beyond the int range and data nests an array with a null, so such
        // members must not make the reply fail.
        _reply = "{\"status\":\"ok\",\"entries\":[],\"data\":{\"any\":[1,{\"x\":null}]},\"serverTime\":17000000000000}";
        Assert.True(_pump.Run(Request().PostAsync("b", "p", null)));
        Assert.Equal(0, _profile.SettingWrites);
        Assert.Empty(_profile.Writes);
    }

    [Fact]
    public void An_error_reply_gives_the_callback_its_message_and_changes_nothing()
    {
        _status = 403;
        _reply = "{\"code\":17,\"msg\":\"bad signature\",\"detail\":{\"error\":\"sign\",\"description\":\"mismatch\"}}";
        string? told = null;

        Assert.False(_pump.Run(Request().PostAsync("b", "p", t => told = t)));

        // The comparison is exact, so code and detail must stay out of the text.
        Assert.Equal(SignedRequest.FailedText + "bad signature", told);
        Assert.Equal(0, _profile.SettingWrites);
    }

    [Fact]
    public void A_server_that_does_not_answer_in_time_fails_the_request()
    {
        _neverAnswer = true;
        string? told = null;
        var request = Request();
        // The server holds the request open, so this limit is what ends it. The timeout must
        // arrive as a false result with a text, not as an exception.
        request.Timeout = TimeSpan.FromMilliseconds(300);

        Assert.False(_pump.Run(request.PostAsync("b", "p", t => told = t)));

        Assert.StartsWith(SignedRequest.FailedText + "no complete reply", told);
        Assert.Equal(0, _profile.SettingWrites);
    }

    /// <summary>
    /// Each word picks the setting to blank and is also looked for in the callback text, so it has
    /// to match the wording of that message.
    /// </summary>
    [Theory]
    [InlineData("secret")]
    [InlineData("client")]
    [InlineData("address")]
    public void Without_a_secret_client_id_or_address_nothing_is_sent(string missing)
    {
        if (missing == "secret") NetworkSettings.SigningSecret = "";
        if (missing == "client") GameDataRoot.Instance!.sdkConfig!.taptapClientId = "";
        if (missing == "address") NetworkSettings.SignedRequestUrl = "";
        string? told = null;

        Assert.False(_pump.Run(Request().PostAsync("b", "p", t => told = t)));

        Assert.StartsWith(SignedRequest.NotConfiguredText, told);
        Assert.Contains(missing, told);
        Assert.Empty(_requests);
    }

    /// <summary>
    /// Adds a new node on each call, so two requests in one test share no instance state.
    /// </summary>
    private SignedRequest Request() => _root.AddChild<SignedRequest>();

    /// <summary>
    /// The profile is serialized on its own first and embedded as a string, so new { rank = 5 }
    /// travels as the text {"rank":5} inside the outer JSON. Without a profile or token those
    /// members are sent as null.
    /// </summary>
    private static string Reply((string Name, int Value)[] entries, object? profile = null, string? token = null) =>
        JsonSerializer.Serialize(new
        {
            status = "ok",
            entries = entries.Select(e => new { name = e.Name, value = e.Value }),
            profile = profile == null ? null : JsonSerializer.Serialize(profile),
            token,
        });

    private async Task ServeAsync(HttpListenerContext context)
    {
        var body = await LocalServer.ReadBodyAsync(context.Request);
        // Recorded before the wait below, so a request that never gets an answer is still counted.
        _requests.Enqueue((body, context.Request.Headers[SignedRequest.SignatureHeader]));
        if (_neverAnswer)
        {
            // Holds the connection until the server stops, leaving the client's own timeout to end
            // the call.
            await Task.Delay(Timeout.Infinite, _server.Stopping);
            return;
        }
        await LocalServer.ReplyAsync(context, _status, _reply);
    }

    private sealed class FakeProfile : IProfileReplyTarget
    {
        /// <summary>
        /// Differs from the 7 in the replies, so a write cannot pass unnoticed.
        /// </summary>
        private int _setting = 3;

        public int SettingWrites { get; private set; }

        public List<(string, object)> Writes { get; } = [];

        public int SyncedSetting
        {
            get => _setting;
            set
            {
                _setting = value;
                // Counts sets to an equal value too, which lets a test tell a skipped write from a
                // repeated one.
                SettingWrites++;
            }
        }

        public void SetProfileValue(string property, object value) => Writes.Add((property, value));
    }
}
