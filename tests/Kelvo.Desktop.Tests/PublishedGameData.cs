/*
 * Builds a game data package from the bundled world at the stage clock's present time, serves it
 * over a loopback server and drives the client's own loading code against it. All of this happens
 * in the constructor, so a test class that takes this as its fixture starts with the data loaded,
 * or fails with the client's error text.
 */
using System.Text.Json;
using com.kelvo.content;
using com.kelvo.core;
using com.kelvo.engine;
using com.kelvo.gamedata;
using com.kelvo.social;
using com.kelvo.testkit;

namespace com.kelvo.tests;

/// <summary>Publishes the sample world and has the client load it, which it does once in a process.</summary>
public sealed class PublishedGameData : TestStage
{
    public PublishedGameData()
    {
        var now = Clock.Provider.GetUtcNow();
        Package = new GameDataPackage(new Edition(World.Bundled, new Calendar(World.Bundled.Programme, now), now));
        // The server is disposed when the constructor ends, so the load has to be awaited in here.
        using var server = Publish(Package);
        Stage.Add(new Node("Player")).Add(new GlobalPlayer());

        var result = Await(UtilityManager.instance.gameDataManager.LoadLatestGameData());

        Assert.True(result == GameErrorCodes.NONE, GameError.GetErrorString());
    }

    private static readonly JsonSerializerOptions ReadFields = new() { IncludeFields = true };

    public GameDataPackage Package { get; }

    private static LoopbackServer Publish(GameDataPackage package)
    {
        var server = new LoopbackServer();
        var address = $"{server.Url}/gamedata";
        // The entry's members are plain fields, which the client's reader fills as well as properties.
        var text = package.Find(GameDataPackage.ManifestPath, address)!;
        var manifest = JsonSerializer.Deserialize<Dictionary<string, ManifestData>>(text, ReadFields)!;
        var entry = manifest[ManifestManager.SUPPORTED_VERSION];
        // The routes need paths without the address in front: a baseUrl of the address plus "/p/"
        // leaves "/p/", which is served under "/gamedata/p/".
        var packages = entry.baseUrl[address.Length..];
        string[] paths = [GameDataPackage.ManifestPath, $"{packages}{entry.binPackage}.bin.gz", $"{packages}{entry.jsonPackage}.tar.gz"];
        Array.ForEach(paths, path => server.On($"GET /gamedata{path}", package.Find(path, address)!));
        return server;
    }
}
