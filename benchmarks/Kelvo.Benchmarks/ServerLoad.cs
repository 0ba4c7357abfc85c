/*
 * Measures the request rate, 99th-percentile latency and resident memory of a server process. Run
 * starts the server, reads its address from its output, and hands that and the process id to Play.
 * Play prepares one submission, signs in 32 guests, then runs 32 player loops beside a memory
 * sampler, all against one stopwatch, and reports once they have ended. Requests go through Send,
 * which notes a latency when given a list; memory sizes come from /proc, so this needs Linux.
 */
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json.Nodes;
using com.kelvo.content;

namespace com.kelvo.benchmarks;

/// <summary>
/// The standalone server, in a process of its own on a loopback port, under players who open the feed, browse the catalogue,
/// submit looks and rate others' on many connections at once. The load stops by itself after a set time and count.
/// </summary>
internal static class ServerLoad
{
    private const int Connections = 32;
    private const int MostTurns = 100_000;
    private static readonly TimeSpan Length = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Sampling = TimeSpan.FromMilliseconds(100);

    public static void Run(string data)
    {
        using var server = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Kelvo.Server"))
        {
            ArgumentList = { "--data-dir", Path.Combine(data, "standalone-server"), "--urls", "http://127.0.0.1:0" },
            RedirectStandardOutput = true,
        })!;
        try
        {
            // Port 0 leaves the choice of port to the system, so the address has to be read from
            // the server's first line. ReadLine blocks until that line comes, and gives null if
            // the output closes without one, which also ends in the exception.
            var url = server.StandardOutput.ReadLine() is { } line && line.StartsWith("Listening on ", StringComparison.Ordinal)
                ? line["Listening on ".Length..]
                : throw new ExitException("The server did not say where it listens.");
            // GetResult rethrows the task's own exception; Wait would wrap it in an
            // AggregateException, which the catch of ExitException in Main would miss.
            Play(url, server.Id).GetAwaiter().GetResult();
        }
        finally
        {
            server.Kill();
            // The data folder is deleted after the scenarios have run, so the server that writes
            // there has to be gone first.
            server.WaitForExit();
        }
    }

    private static async Task Play(string url, int serverId)
    {
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = Connections }) { BaseAddress = new(url) };
        var world = World.Bundled;
        var calendar = new content.Calendar(world.Programme, DateTimeOffset.UtcNow);
        var open = calendar.OpenAt(DateTimeOffset.UtcNow).ToList();
        // The entry must cost nothing and have no list of allowed items, as the outfit comes from
        // the starter wardrobe. Last throws when no open run qualifies.
        var easy = open.Last(run => run.Challenge is { Type: ChallengeType.Photoshoot, NoOwnershipNeeded: false, AllowedItems.Count: 0 }
            && world.PrizesOf(run.Challenge).Cost.IsZero);
        var outfit = new Stylist(world).TryDress(easy.Challenge with { Requirements = [] }, world.StarterWardrobe, seed: 1)!;
        var submission = new
        {
            challengeId = easy.Id,
            items = outfit.Items.Select(worn => new { worn.ItemId, variationId = $"{worn.VariationId}" }),
        };
        var covers = open.Select(AssetPaths.Cover).ToArray();
        var thumbnails = world.Catalogue.Items.Select(item => AssetPaths.Thumbnail(item)).ToArray();
        // Signing in passes no list, so it stays out of the latencies, and it is over before the
        // first memory reading.
        var tokens = await Task.WhenAll(Enumerable.Range(0, Connections).Select(async _ =>
            (string)(await Send(http, null, HttpMethod.Post, "/auth/v1/guests", null, new { }))!["idToken"]!));

        var before = ResidentBytes(serverId);
        var latencies = new List<double>[Connections];
        var (count, peak) = (0, before);
        var clock = Stopwatch.StartNew();
        var sampling = Task.Run(async () =>
        {
            while (clock.Elapsed < Length)
            {
                peak = Math.Max(peak, ResidentBytes(serverId));
                await Task.Delay(Sampling);
            }
        });
        await Task.WhenAll(Enumerable.Range(0, Connections).Select(player => Task.Run(async () =>
        {
            // A list of the player's own needs no lock, and the fixed seed repeats the same
            // sequence of random numbers on every run.
            var (token, times, random) = (tokens[player], latencies[player] = [], new Random(player));
            // Starting at the player's number spreads the load: eight of the 32 players begin with
            // each of the four cases. The shared count is of turns, not requests, since a turn may
            // send two. A turn under way when time is up still finishes.
            for (var turn = player; clock.Elapsed < Length && Interlocked.Increment(ref count) <= MostTurns; turn++)
            {
                switch (turn % 4)
                {
                    case 0:
                        await Send(http, times, HttpMethod.Get, "/gamedata" + GameDataPackage.ConfigurationPath, token);
                        await Send(http, times, HttpMethod.Get, "/assets" + covers[random.Next(covers.Length)], token);
                        break;
                    case 1:
                        await Send(http, times, HttpMethod.Get, "/assets" + thumbnails[random.Next(thumbnails.Length)], token);
                        break;
                    case 2:
                        await Send(http, times, HttpMethod.Post, "/api/v1/challenge-entries", token, submission);
                        break;
                    default:
                        var batch = await Send(http, times, HttpMethod.Get, "/api/v1/look-raters/me", token);
                        if (batch?["nextChallenge"]?["challengeEntries"]?.AsArray().FirstOrDefault()?["id"] is { } entry)
                        {
                            var rating = new { challengeEntryId = (string)entry!, value = 4 };
                            await Send(http, times, HttpMethod.Post, "/api/v1/ratings", token, rating);
                        }

                        break;
                }
            }
        })));
        // Read before waiting for the sampler, which runs for the full 20 seconds even if the turn
        // limit stops the players sooner; waiting first would then understate the rate.
        var seconds = clock.Elapsed.TotalSeconds;
        await sampling;
        var after = ResidentBytes(serverId);

        var all = latencies.SelectMany(times => times).ToList();
        Rig.Report("server_requests", all.Count / seconds, "per s");
        Rig.Report("server_p99", Rig.Percentile(all, 0.99), "ms");
        Rig.Report("server_memory_before", before / 1e6, "MB");
        Rig.Report("server_memory_peak", peak / 1e6, "MB");
        Rig.Report("server_memory_after", after / 1e6, "MB");
    }

    /// <summary>The reply's JSON, or null for another kind of body; a failure ends the benchmark.</summary>
    /// <param name="times">Where the milliseconds that the reply took are noted.</param>
    private static async Task<JsonNode?> Send(
        HttpClient http, List<double>? times, HttpMethod method, string path, string? token, object? body = null)
    {
        var started = Stopwatch.GetTimestamp();
        using var request = new HttpRequestMessage(method, path) { Content = body is null ? null : JsonContent.Create(body) };
        request.Headers.Authorization = token is null ? null : new AuthenticationHeaderValue("Bearer", token);
        using var response = await http.SendAsync(request);
        var bytes = await response.Content.ReadAsByteArrayAsync();
        times?.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        // A 404 is accepted as an answer and its time is already noted, so the player carries on.
        if (!response.IsSuccessStatusCode && response.StatusCode != HttpStatusCode.NotFound)
        {
            throw new ExitException($"{method} {path} answered {(int)response.StatusCode}: {Encoding.UTF8.GetString(bytes)}");
        }

        return response.Content.Headers.ContentType?.MediaType == "application/json" ? JsonNode.Parse(bytes) : null;
    }

    private static long ResidentBytes(int processId)
    {
        // A line such as "VmRSS: 2048 kB" loses its six-character label and its unit, giving 1024
        // * 2048 = 2,097,152 bytes.
        var line = File.ReadLines($"/proc/{processId}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return 1024 * long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
    }
}
