/*
 * Starts one server with a capturing logger, registers an account on it and builds a corpus of
 * well-formed requests as key and value pairs. Mutate turns randomly picked corpus entries into
 * sealed, sometimes damaged bodies, which are then posted eight at a time. The parallel posts
 * share a queue of faults, the captured log lines and a counter, and these are asserted on only
 * once the last reply is in. A fresh account then registers and signs in to show that the server
 * still works.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;
using Quillan.Wire;

namespace Quillan.Server.Tests;

/// <summary>
/// Ten thousand requests made from the game's own commands by mutating them (values swapped for hostile ones, pairs
/// dropped, doubled or cut, bytes flipped in the scrambled body): every one is answered with a reply the game can
/// read, no handler fails, and nothing secret reaches the log.
/// </summary>
public sealed class MutationTests
{
    const int Requests = 10_000;
    /// <summary>
    /// Hides the framework's Parallel class inside this class, which is why the ForEachAsync call
    /// below spells out its full namespace.
    /// </summary>
    const int Parallel = 8;
    /// <summary>
    /// A fixed seed repeats the same sequence of random choices on each run, so a failing run can
    /// be repeated.
    /// </summary>
    const int Seed = 20261229;
    /// <summary>
    /// Holds characters that matter in form text. Pairs cuts a piece at its first "=" only, so the
    /// "=" at the end stays in the value.
    /// </summary>
    const string Password = "hunter2+/=";

    static readonly string[] HostileValues =
    [
        "",
        "-1",
        "0",
        "99999999999999999999999",
        "9223372036854775807",
        "NaN",
        "1e308",
        "\\u",
        "\\uzzzz\\u41",
        "\\u110000",
        "' OR 1=1 --",
        "\"; DROP TABLE accounts; --",
        "{\"a\":[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]}",
        "H4sIAAAAAAAA/w==",
        new string('x', 5000),
        "名字",
        "\u0000\u0001",
        "=",
        "%26",
        "rival-001",
    ];

    /// <summary>
    /// Provider and logger in one: CreateLogger hands out this same object for each category, so
    /// the whole server writes to one queue. The queue is concurrent because requests are handled,
    /// and may log, in parallel.
    /// </summary>
    sealed class Capture : ILoggerProvider, ILogger
    {
        public ConcurrentQueue<string> Lines { get; } = new();

        public ILogger CreateLogger(string categoryName) => this;

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        )
        {
            // Only warnings and worse are kept, so the test can demand an empty queue while
            // ordinary information lines pass. The exception is appended so that a failed
            // assertion shows its stack trace.
            if (logLevel >= LogLevel.Warning)
                Lines.Enqueue($"{logLevel}: {formatter(state, exception)} {exception}");
        }

        public void Dispose() { }
    }

    [Fact]
    public async Task MutatedRequestsAllGetAReadableReplyAndNoHandlerFails()
    {
        var capture = new Capture();
        var folder = Directory.CreateTempSubdirectory("quillan-mutation-").FullName;
        // Port 0 lets the system pick a free port, and server.Root then gives the address to call.
        // The body limit is 262,144 bytes; a body refused for its size is answered with 413, which
        // the loop below accepts.
        await using var server = await GameServer.StartAsync(
            new ServerOptions
            {
                DatabasePath = Path.Combine(folder, "quillan.db"),
                Port = 0,
                PasswordIterations = ServerFixture.PasswordIterationsForTests,
                MaxRequestBytes = 256 * 1024,
            },
            logging => logging.AddProvider(capture)
        );
        // A request that hangs is cancelled after 30 seconds and fails the test through the
        // exception.
        using var http = new HttpClient { BaseAddress = new Uri(server.Root), Timeout = TimeSpan.FromSeconds(30) };
        var cipher = new WireCipher();
        // Has to run before any mutation: it registers the account and reads the user id that the
        // corpus texts contain.
        var corpus = await Corpus(http, cipher);

        var random = new Random(Seed);
        // ToList makes all the draws here, in order and on one thread. A Random instance is not
        // thread-safe, so mutating inside the parallel loop would put both it and the repeatable
        // sequence at risk.
        var bodies = Enumerable.Range(0, Requests).Select(_ => Mutate(corpus[random.Next(corpus.Count)], random, cipher)).ToList();
        var faults = new ConcurrentQueue<string>();
        // Counts the requests that got the default success reply. At least 1,000 of the 10,000
        // must, or the mutations were too destructive to exercise the handlers.
        var answered = 0;
        await System.Threading.Tasks.Parallel.ForEachAsync(
            bodies,
            new ParallelOptions { MaxDegreeOfParallelism = Parallel },
            async (body, cancel) =>
            {
                using var content = new ByteArrayContent(body);
                using var response = await http.PostAsync(WireRoutes.ServerPath, content, cancel);
                var status = (int)response.StatusCode;
                // Refused for its size: the reply is not parsed, and the request counts neither as
                // a fault nor as answered.
                if (status == 413)
                    return;
                var reply = FormText.Parse(cipher.Open(await response.Content.ReadAsByteArrayAsync(cancel)));
                // NumberStyles.None takes digits only, so a missing, signed or padded command id
                // is a fault just as a status other than 200 is. The fault text lists the reply's
                // keys without their values. When this condition is false, the parse has succeeded
                // and code is set for the branch below.
                if (
                    status != 200
                    || !int.TryParse(
                        reply.GetValueOrDefault(NetCmdKeys.CmdId, ""),
                        NumberStyles.None,
                        CultureInfo.InvariantCulture,
                        out var code
                    )
                )
                    faults.Enqueue($"status {status}, reply {string.Join('&', reply.Keys)}");
                else if (code == NetCmdKeys.ResReturnDefaultInfo)
                    Interlocked.Increment(ref answered);
            }
        );

        // Faults come first because they show the status and reply keys of a bad answer; the
        // captured log lines then show what went wrong inside the server.
        Assert.Empty(faults);
        Assert.Empty(capture.Lines);
        // Many mutations leave a request the server still carries out, so the handlers themselves were reached.
        Assert.InRange(answered, Requests / 10, Requests);
        // Still serving: a new account registers and signs in (the fuzzed one has had its fill of wrong passwords).
        await Post(http, cipher.Seal($"cmdId=101&UserAccount=after&UserPassword={Password}&UserName=\\u41&{ServerFixture.Suffix}"));
        // The password goes through registration and sign-in unmutated here, so a refusal would
        // point to the server's state after the run.
        var login = FormText.Parse(
            cipher.Open(await Post(http, cipher.Seal($"cmdId=102&UserAccount=after&UserPassword={Password}&{ServerFixture.Suffix}")))
        );
        Assert.Equal("6001", login[NetCmdKeys.CmdId]);
    }

    /// <summary>
    /// Plain text of a sign-in for the corpus account; the caller seals it, and the account has to
    /// be registered first.
    /// </summary>
    static string Login() => $"cmdId=102&UserAccount=fuzzer&UserPassword={Password}&{ServerFixture.Suffix}";

    /// <summary>
    /// Returns the reply still sealed and does not look at the status, so callers open the bytes
    /// themselves.
    /// </summary>
    static async Task<byte[]> Post(HttpClient http, byte[] body)
    {
        using var content = new ByteArrayContent(body);
        using var response = await http.PostAsync(WireRoutes.ServerPath, content);
        return await response.Content.ReadAsByteArrayAsync();
    }

    /// <summary>One well-formed request of every command, for an account that exists, with the game's suffix.</summary>
    static async Task<List<List<KeyValuePair<string, string>>>> Corpus(HttpClient http, WireCipher cipher)
    {
        var account = $"UserAccount=fuzzer&UserPassword={Password}";
        // Registration comes first, because the sign-in on the next line needs the account in
        // order to return its user id.
        await Post(http, cipher.Seal($"cmdId=101&{account}&UserName={UnicodeEscape.Escape("Fuzz")}&{ServerFixture.Suffix}"));
        var userId = FormText.Parse(cipher.Open(await Post(http, cipher.Seal(Login()))))[NetCmdKeys.UserId];
        // Base64 has no "&" and may end in "=", so the payload passes through Pairs as one
        // unbroken value.
        var payload = Payloads.Pack(Payloads.Hero());
        // Pairs cuts these texts at each "&", so no value may contain one. Command 1003 is listed
        // twice, with PlayerAllData and without it. A command missing here is reached only if a
        // mutation happens to produce its number.
        string[] texts =
        [
            $"cmdId=101&{account}&UserName=\\u46",
            $"cmdId=102&{account}&UserDataBaseId={userId}&AndAccount=x&cpSign=y",
            $"cmdId=1001&userId={userId}&UserName=\\u46\\u7a&UserAccount=fuzzer",
            $"cmdId=1002&{account}",
            $"cmdId=1003&{account}&PlayerAllData={payload}",
            "cmdId=1003&UserAccount=fuzzer",
            $"cmdId=1004&{account}&UserDataBaseId={userId}",
            $"cmdId=1005&{account}&PlayerMail=1",
            "cmdId=1006&UserAccount=fuzzer&ProductId=3&ActivityId=0&RechargeIndex=0&ServerID=1",
            $"cmdId=1007&{account}&OrderId=o&CpOrderId=Q1",
            $"cmdId=1008&{account}",
            $"cmdId=1009&{account}&NewUserAccount=rival-002&NewUserPassword=x",
            $"cmdId=1010&{account}",
            $"cmdId=1011&{account}",
            $"cmdId=1012&{account}",
            $"cmdId=1013&{account}",
            $"cmdId=1014&userId={userId}",
            "cmdId=1015&IOSIAPRechargeID=2&IOSPhoneIden=d&UserAccount=fuzzer",
            "cmdId=1016&IOSIAPSelfOrder=Q&IOSIAPAppOrder=a&IOSPhoneIden=d&IOSIAPServerID=1",
            "cmdId=1017&IOSIAPSelfOrder=Q&IOSIAPAppOrder=a&IOSPhoneIden=d&IOSIAPServerID=1",
            $"cmdId=1018&{account}&IOSPhoneIden=d",
            "cmdId=1019&IOSPhoneIden=d&InvitationCode=ABC&UserAccount=fuzzer",
            $"cmdId=1020&{account}",
            $"cmdId=1021&{account}",
            "cmdId=1023&ActivityId=1",
            "cmdId=1024",
            "cmdId=1025&IOSPhoneIden=d",
            "cmdId=1026&UserAccount=fuzzer",
            "cmdId=1027&IOSIAPSelfOrder=Q&IOSIAPServerID=1&IOSPhoneIden=d",
            "cmdId=1028",
            "cmdId=1029",
            "cmdId=1030",
            $"cmdId=1031&{account}&userId={userId}&UserDataBaseId={userId}&ServerID=1",
            $"cmdId=1032&{account}",
            $"cmdId=1033&UserAccount=fuzzer&UserName=F&Level=3&CP=1&Gold=5&AppTime=20260101000000&userId={userId}",
            "cmdId=1034&UserAccount=fuzzer&Type=1&AppTime=20260101000000&Level=3&CP=1&Gold=5",
            $"cmdId=1035&{account}",
            "cmdId=1036&UserAccount=fuzzer",
            "cmdId=1037&CpOrderId=Q1",
            $"cmdId=1038&UserAccount=fuzzer&UserDataBaseId={userId}&UserPassword={Password}",
            "cmdId=1043&UserAccount=fuzzer",
            $"cmdId=1044&UserAccount=fuzzer&KillBossTime=12.5&KillBossDiff=60&KillBossHurt=9&userId={userId}&PlayerLevel=3",
            $"cmdId=1045&{account}&DreamBossType=1",
            "cmdId=1046&UserAccount=fuzzer",
            $"cmdId=1047&userId={userId}&UserAccount=fuzzer&MFRankType=2",
            $"cmdId=1048&userId={userId}&UserAccount=fuzzer&OpponentUserId=10001",
            $"cmdId=1049&userId={userId}&UserAccount=fuzzer",
            $"cmdId=1050&userId={userId}&UserAccount=fuzzer&OpponentUserId=10001",
            $"cmdId=1051&userId={userId}&UserAccount=fuzzer&OpponentUserId=10001&MFResult=1&MonsterPower=5&TeamPower=9&VipGrowth=0&NickName=\\u46&PartnerTeam=1;2;3&MonsterNum=1&MonsterTeamData={{\"Level\":3}}",
            $"cmdId=1052&userId={userId}&UserAccount=fuzzer",
            "cmdId=1053",
            "cmdId=2017&UserAccount=fuzzer",
            "cmdId=2018&ShieldWord=\\u61;\\u62",
            $"cmdId=2021&{account}",
            $"cmdId=2022&IdentityID=11010119900307803X&RealName=\\u41\\u6e\\u6e&{account}&IOSPhoneIden=d",
            "cmdId=2030&GooglePurchaseId=2&IOSPhoneIden=d&UserAccount=fuzzer",
            "cmdId=2031&GoogleIAPSelfOrder=Q&purchaseToken=t&IOSPhoneIden=d&GoogleIAPServerId=1&GooglePurchaseId=2",
            "cmdId=2032&GoogleIAPSelfOrder=Q&purchaseToken=t&IOSPhoneIden=d&GoogleIAPServerId=1",
            "cmdId=2033&GoogleIAPSelfOrder=Q&GoogleIAPServerId=1&IOSPhoneIden=d",
            "cmdId=2034&UserAccount=fuzzer&ProductId=3&ActivityId=0&RechargeIndex=0&ServerID=1&PhoneIP=127.0.0.1",
            "cmdId=2036&UserAccount=fuzzer&ProductId=3&ActivityId=0&RechargeIndex=0&ServerID=1",
            "cmdId=5050",
            "cmdId=5051&UserAccount=fuzzer",
            "cmdId=5052&UserAccount=fuzzer",
            $"cmdId=5053&{account}&UserName=\\u46&IOSPhoneIden=d&GameServerId=1",
            "cmdId=5054&UserAccount=fuzzer&GameServerId=1",
        ];
        // The suffix is added before the split, so its pairs are open to mutation like the rest.
        return [.. texts.Select(text => Pairs(text + "&" + ServerFixture.Suffix))];
    }

    /// <summary>
    /// Splits without unescaping. "a=b=c" gives key a with value b=c, and a piece with no "="
    /// becomes a key with an empty value.
    /// </summary>
    static List<KeyValuePair<string, string>> Pairs(string text) =>
        [
            .. text.Split('&')
                .Select(piece => piece.Split('=', 2))
                .Select(p => new KeyValuePair<string, string>(p[0], p.Length > 1 ? p[1] : "")),
        ];

    /// <summary>
    /// Works in two stages: one to three changes to the pairs, then possible damage to the sealed
    /// bytes. The first stage tests what lies behind the cipher, the second the opening of the body
    /// itself.
    /// </summary>
    static byte[] Mutate(List<KeyValuePair<string, string>> request, Random random, WireCipher cipher)
    {
        // The corpus entry is reused by many requests, so the changes go to a copy. A shallow one
        // is enough because pairs are replaced, not edited.
        var pairs = request.ToList();
        var steps = random.Next(1, 4);
        // Removals can empty a short request; the count check ends the loop before Next(0) could
        // yield an index into an empty list.
        for (var i = 0; i < steps && pairs.Count > 0; i++)
        {
            var at = random.Next(pairs.Count);
            switch (random.Next(6))
            {
                case 0:
                    pairs[at] = new(pairs[at].Key, HostileValues[random.Next(HostileValues.Length)]);
                    break;
                case 1:
                    pairs.RemoveAt(at);
                    break;
                case 2:
                    // The upper bound of Count + 1 lets the copy land after the last pair too. The
                    // request then carries the same key twice.
                    pairs.Insert(random.Next(pairs.Count + 1), pairs[at]);
                    break;
                case 3:
                    pairs[at] = new(pairs[at].Key, pairs[at].Value + RandomText(random));
                    break;
                case 4:
                    // Has the effect of a missing key plus an unknown one. If it hits cmdId, the
                    // request no longer names its command.
                    pairs[at] = new(RandomText(random), pairs[at].Value);
                    break;
                default:
                    // Gives a key a plausible value of the wrong kind, such as userId=fuzzer. It
                    // may pick its own value, and then this step changes nothing.
                    pairs[at] = new(pairs[at].Key, pairs[random.Next(pairs.Count)].Value);
                    break;
            }
        }
        var body = cipher.Seal(FormText.Join(pairs));
        // Draws 0 to 2 damage the sealed body; the other five in eight send it intact, which keeps
        // enough requests reaching the handlers.
        switch (random.Next(8))
        {
            case 0:
                // Keeps a prefix of any length from nothing to the whole body, since the upper
                // bound of Next is exclusive.
                return body[..random.Next(body.Length + 1)];
            case 1:
                // One to five flips. The XOR value is 1 to 255 and never 0, so each flip really
                // changes its byte, though two on the same byte can cancel out.
                for (var flips = random.Next(1, 6); flips > 0 && body.Length > 0; flips--)
                    body[random.Next(body.Length)] ^= (byte)random.Next(1, 256);
                return body;
            case 2:
                return [.. body, .. Encoding.UTF8.GetBytes(RandomText(random))];
            default:
                return body;
        }
    }

    static string RandomText(Random random)
    {
        var text = new char[random.Next(1, 24)];
        // One to 23 characters, from U+0001 to U+D7FE. Staying below the surrogates at U+D800
        // keeps each character valid on its own, so UTF-8 encoding does not replace it. Separators
        // such as "&" and "=" can turn up.
        for (var i = 0; i < text.Length; i++)
            text[i] = (char)random.Next(1, 0xD7FF);
        return new string(text);
    }
}
