/*
 * Checks which economy document a game runs on and when a document is refused. The remote
 * configuration picks one of the shipped documents, or a download replaces them, and PopulateData
 * takes a document whole or leaves the tables as they were. Tests of the tables alone use Loaded,
 * a bare host on the baseline; the others start a game with a changed configuration, asset or
 * address. An altered document carries a mark, such as a FlyingRewardMultiplier of 777 or a
 * StartingCash of 4321, so that one query tells whether it is in use.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Crustworks.Tests.Core;

public sealed class EconomyTests
{
    /// <summary>
    /// Part of the download address and nothing else, so finding it in a request or in the log
    /// shows that the address got there.
    /// </summary>
    private const string Token = "0f8fad5b-d9cb-469f-a165-70867728950e";
    /// <summary>
    /// Logged when a downloaded document is taken, so its absence tells that the game runs on a
    /// local one.
    /// </summary>
    private const string Success = "Data Fetched From Server Successfully";

    /// <summary>
    /// Each row names a place in the baseline by its path and gives the JSON to put there, or null
    /// to remove it. A numeric step is an index, so Conveyors/3 is the fourth line. Lists of the
    /// wrong length are faults as well, not just wrong types.
    /// </summary>
    public static TheoryData<string, string?> Faults => new()
    {
        { "SideMachines", null },
        { "Conveyors", "[]" },
        { "Conveyors", "null" },
        { "Conveyors/3", "null" },
        { "Conveyors/0/Upgrades", "[1, 2, 3]" },
        { "Conveyors/0/pizzaType", "\"Calzone\"" },
        { "SideMachines/Sauce/6/Unlock", "-1" },
        { "Upgrades/StorageCapacity/Prices", "[5]" },
        { "Upgrades/StorageCapacity", """{ "Prices": [1, 2, 3, 4, 5, 6], "Values": [1, 2, 3, 4, 5, 6, 7] }""" },
        { "Upgrades/PizzaBoxDesign/Prices", "[1, 2, 3, 4, 5, 6]" },
        { "Upgrades/WorkerSpeed/Values", "[0, 1]" },
        { "TableUnlocking/7/Prices", "[1, 2, 3]" },
        { "StartingCash", "\"lots\"" },
        { "StartingCash", "1e20" },
    };

    /// <summary>
    /// Looked up at each use, because every host or game brings a handler of its own.
    /// </summary>
    private static JsonDataHandler Economy => JsonDataHandler.Instance;

    [Theory]
    [InlineData("0", 0, "baseline")]
    [InlineData("1", 1, "variant-1")]
    [InlineData("\"1\"", 1, "variant-1")]
    [InlineData("2", 2, "variant-2")]
    [InlineData("3", null, "variant-2")]
    [InlineData("99", null, "variant-2")]
    [InlineData("-1", null, "variant-2")]
    [InlineData("1.5", null, "variant-2")]
    [InlineData("\"abc\"", null, "variant-2")]
    public void RemoteConfigurationPicksTheVariantAndAnUnknownOneIsTheShippedOneWithItsReason(string value, int? variant, string document)
    {
        using var game = LaunchNew(prepare: game => File.WriteAllText(game.DataFile("RemoteConfig.json"), $$"""{ "economyvariant": {{value}} }"""));
        // The price of the dine-in area serves to recognise the document. It is read from the
        // shipped file, so new prices need no change here.
        Assert.Equal((int)Shipped.EconomyDocument(document)["AreaUnlocking"]!["DineInArea1"]!, Economy.GetAreaUnlockPrice(AreaUnlock.DineIn));
        // A null variant means that the value names no document: the default index then applies
        // and the reason is logged, but no document counts as refused.
        Assert.Equal(variant ?? GameConstants.DEFAULT_ECONOMY_INDEX, GameConstants.ECONOMY_INDEX);
        Assert.Equal(variant is null, game.Logged("is no whole number of a local economy document"));
        Assert.False(game.Logged("refused"));
        Assert.False(game.Logged(Success));
    }

    [Fact]
    public void AFailedFetchKeepsTheVariantOfTheLastStart()
    {
        using var game = LaunchNew(prepare: game => File.WriteAllText(game.DataFile("RemoteConfig.json"), """{ "economyvariant": 1 }"""));
        // Cut in the middle, the configuration can't be read at the relaunch, so the 1 can only
        // come from what the first start stored.
        File.WriteAllText(game.DataFile("RemoteConfig.json"), """{ "economyva""");
        game.Relaunch();
        Assert.Equal(1, GameConstants.ECONOMY_INDEX);
        Assert.True(game.Logged("FetchComplete was unsuccessful\nLastFetchStatus: Failure"));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void ADocumentThatTheGameCannotRunOnIsRefusedWhole(string path, string? json)
    {
        using var host = Loaded();
        var document = Shipped.EconomyDocument("baseline");
        document["FlyingRewardMultiplier"] = 777;
        // Walks from the root one step at a time: Conveyors/0/pizzaType goes to the list, to its
        // first entry and to that entry's member.
        var member = path.Split('/').Aggregate(document, (node, step) => int.TryParse(step, out int index) ? node[index]! : node[step]!);
        if (json is null)
        {
            // The whole path is used as the member's name, so a row that removes something must
            // name a member of the root, as SideMachines does.
            member.Parent!.AsObject().Remove(path);
        }
        else
        {
            // Parse returns null for the text "null", so the member stays and holds a JSON null,
            // which is another fault than a missing member.
            member.ReplaceWith(JsonNode.Parse(json));
        }

        Assert.False(Economy.PopulateData(document.ToJsonString()));
        Assert.True(host.Logged("The economy document was refused: "));
        Assert.NotEqual(777, Economy.GetFlyingRewardMultiplier());
    }

    [Theory]
    [InlineData("Reward_Addition", false)]
    [InlineData("Reward_Addition but the last line's", true)]
    [InlineData("prices", false)]
    [InlineData("prices but the takeaway's", true)]
    public void ADocumentOnWhichNothingEarnsOrNothingCostsIsRefused(string zeroed, bool isUsed)
    {
        using var host = Loaded();
        var document = Shipped.EconomyDocument("baseline");
        document["FlyingRewardMultiplier"] = 777;
        // The first word tells Zero what to clear, and the ending tells which value goes back to
        // 1. With "prices but the takeaway's" just WalkIn costs something, and that is enough for
        // the document to be used.
        Zero(document, zeroed.Split(' ')[0]);
        if (zeroed.EndsWith("line's", StringComparison.Ordinal))
        {
            document["Conveyors"]![6]!["Reward_Addition"] = 1;
        }
        else if (zeroed.EndsWith("takeaway's", StringComparison.Ordinal))
        {
            document["AreaUnlocking"]!["WalkIn"] = 1;
        }

        Assert.Equal(isUsed, Economy.PopulateData(document.ToJsonString()));
        Assert.Equal(!isUsed, host.Logged("The economy document was refused: "));
        Assert.Equal(isUsed, Economy.GetFlyingRewardMultiplier() == 777);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(900)]
    public void ACutLocalDocumentGivesWayToAnotherVariant(int length)
    {
        // Variant 2 is the default and is tried first. With 0 or 900 of its characters it is no
        // JSON document, so the baseline steps in.
        using var game = LaunchNew(prepare: game => game.EditAsset("economy/variant-2.json", text => text[..length]));
        Assert.True(game.Logged("The economy document was refused: "));
        Assert.Equal((int)Shipped.EconomyDocument("baseline")["AreaUnlocking"]!["DineInArea1"]!, Economy.GetAreaUnlockPrice(AreaUnlock.DineIn));
    }

    [Fact]
    public void WithoutAnyUsableDocumentTheGameSaysSoInsteadOfStarting()
    {
        using var game = new HeadlessGame();
        Array.ForEach(["baseline", "variant-1", "variant-2"], name => game.EditAsset($"economy/{name}.json", _ => "{}"));
        game.Boot();
        game.Run(30);
        Assert.Contains("none of the economy documents", game.Loop.FatalFault);
        // Half a minute of play has not led past scene 1, since there are no tables to play on.
        Assert.Equal(1, Stage.SceneIndex);
    }

    [Fact]
    public void QueriesBeyondTheTablesSaySoAndCostNothing()
    {
        using var host = Loaded();
        // Prices run one ahead of the upgrades: upgrade 2 costs Prices[3], and upgrade 3 is
        // already beyond the list and gives 0, as do areas 0 and 4.
        Assert.Equal((int)Shipped.EconomyDocument("baseline")["TableUnlocking"]![1]!["Prices"]![3]!, Economy.GetTableUpgradePrice(1, 2));
        Assert.Equal((0, 0, 0), (Economy.GetTableUpgradePrice(1, 3), Economy.GetAreaExpansionPrice(0), Economy.GetAreaExpansionPrice(4)));
        Assert.Null(Economy.GetUpgradeDataForMachine(MachineType.Dumper, PizzaType.HeartPizza));
        Assert.True(host.Logged("No Upgrade for level: 4 available") && host.Logged("area not present"));
    }

    [Theory]
    [InlineData("sound", true)]
    [InlineData("not found", false)]
    [InlineData("empty", false)]
    [InlineData("a web page", false)]
    [InlineData("too long", false)]
    [InlineData("all 0", false)]
    public void ADownloadIsUsedOnlyWhenItIsSoundAndItsAddressIsNeverLogged(string answer, bool isUsed)
    {
        var document = Shipped.EconomyDocument("baseline");
        document["StartingCash"] = 4321;
        if (answer == "all 0")
        {
            Zero(document, "Reward_Addition");
            Zero(document, "prices");
        }

        // Each bad answer fails for one reason. "Not found" sends the sound document, so only the
        // status speaks against it; "too long" adds blanks, which leave the JSON valid; and "all
        // 0" can be read, but nothing in it earns or costs.
        using var server = new LoopbackServer(answer == "not found" ? 404 : 200, answer switch
        {
            "empty" => "",
            "a web page" => "<html>Sign in</html>",
            "too long" => document.ToJsonString() + new string(' ', DocumentDownload.LongestDocument),
            _ => document.ToJsonString(),
        });
        using var game = new HeadlessGame();
        game.EditAsset("GameData.json", text => text.Replace("\"_economyAddress\": \"\"", $"\"_economyAddress\": \"{server.Address}\""));
        game.Boot();
        game.RunUntilDone(() => Economy is { IsLoaded: true });
        Assert.Equal((isUsed, isUsed), (Economy.GetStartingCash() == 4321, game.Logged(Success)));
        // Shows for every row that the server was really asked. Otherwise a download that never
        // began would pass for a refused one.
        Assert.Contains(Token, server.Request);
        Assert.False(game.Logged(Token));
    }

    [Fact]
    public async Task AServerThatNeverAnswersTimesOut()
    {
        // Port 0 lets the system choose a free port. The listener takes connections but sends
        // nothing, so the timeout has to end the wait.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        Assert.Null(await new DocumentDownload($"http://{silent.LocalEndpoint}/") { Timeout = TimeSpan.FromMilliseconds(50) }.GetAsync());
    }

    [Fact]
    public void TheShippedTablesAgreeWithEachOther()
    {
        using var host = HeadlessHost.WithScenes(_ => { });
        var data = GameData.Instance;
        // Single also fails when an offer has no row or more than one.
        Assert.All(Enum.GetValues<StoreOffer>(), offer => Assert.Equal(data._inAppsIdsMap.Single(row => row.stores == offer).id, data.GetIdFor(offer)));
        // The spread copies the list, so a Recompute that writes into the same one can't make the
        // comparison pass by itself.
        LevelsData[] stored = [.. LevelsDataMap.Instance.GetLevelsData()];
        LevelsDataMap.Instance.Recompute();
        Assert.Equal(stored, LevelsDataMap.Instance.GetLevelsData());
    }

    /// <summary>Sets every reward of the lines, or every price, to 0.</summary>
    private static void Zero(JsonNode? node, string what)
    {
        if (node is JsonArray list)
        {
            Array.ForEach([.. list], entry => Zero(entry, what));
        }
        else if (node is JsonObject record)
        {
            // Goes over a copy, because members are replaced on the way.
            foreach (var (name, value) in record.ToList())
            {
                // Upgrades is a list of prices inside a line but an object at the root, and the
                // type tells them apart: the object is searched further down to its Prices. A list
                // keeps its length, since a wrong one would get the document refused for another
                // reason.
                if (what == "prices" && value is JsonArray prices && name is "Upgrades" or "Prices")
                {
                    record[name] = new JsonArray([.. prices.Select(_ => JsonValue.Create(0))]);
                }
                else if (what == "prices" && name == "AreaUnlocking")
                {
                    // The members here are named after areas, so they are known as prices only by
                    // the object they are in.
                    Array.ForEach([.. value!.AsObject()], area => value[area.Key] = 0);
                }
                else if (name == what || (what == "prices" && name == "Unlock"))
                {
                    record[name] = 0;
                }
                else
                {
                    Zero(value, what);
                }
            }
        }
    }

    private static HeadlessHost Loaded()
    {
        var host = HeadlessHost.WithScenes(root => root.Point("Economy").Attach(new JsonDataHandler()));
        // Makes sure of the tables first, so that a later refusal can be put down to the altered
        // document. The caller has to dispose of the host.
        Assert.True(Economy.PopulateData(Shipped.EconomyDocument("baseline").ToJsonString()));
        return host;
    }

    /// <summary>Answers one request over a real socket.</summary>
    private sealed class LoopbackServer : IDisposable
    {
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

        public LoopbackServer(int status, string body)
        {
            // Started before the task, because the port that Address reports is assigned here and
            // the test needs it as soon as the constructor returns.
            _listener.Start();
            _ = Task.Run(async () =>
            {
                using var client = await _listener.AcceptTcpClientAsync();
                using var reader = new StreamReader(client.GetStream());
                // An empty line ends the headers of a request, and a GET has nothing after it, so
                // the answer can follow.
                while (await reader.ReadLineAsync() is { Length: > 0 } line)
                {
                    Request += line;
                }

                // Length counts characters, which here equal bytes: ToJsonString escapes all that
                // isn't ASCII, and the other bodies are plain ASCII.
                await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} Answer\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
            });
        }

        public string Address => $"http://{_listener.LocalEndpoint}/NewEconomy.json?alt=media&token={Token}";

        public string Request { get; private set; } = "";

        public void Dispose() => _listener.Dispose();
    }
}
