using System.Text.Json.Nodes;

namespace Crustworks.Tests.Service;

/// <summary>
/// Every reward that grows with the factory is worked out from what it earns without boosters. These games own both
/// boosters, so a reward taken from the boosted income, or with another reward's multiplier, pays another sum.
/// </summary>
public sealed class IncomeRewardTests
{
    private const string Economy = $"economy/{Shipped.PlayedVariant}.json";
    private const string MetGoal = """{ "ObjectiveType": "Stars", "StarsCount": 1 }""";
    private const string AnyGoal = """{ "ObjectiveType": "Stars", "StarsCount": 999 }""";
    private const int MinutesAway = 3;
    private const int LeastBubble = 15;
    private const int LeastObjective = 5;

    /// <summary>What pays, each through its own button.</summary>
    public enum Payer
    {
        Bubble,
        SideButton,

        /// <summary>The plain claim of the level-up panel, which pays what the bubble would.</summary>
        LevelUp,

        /// <summary>The shop's video for cash, which pays what the bubble would.</summary>
        CashVideo,
        Objective,
        Offline,
    }

    /// <summary>
    /// Stations that never see dough: the lines count them as income, but every tray stays empty, is dumped and sells for
    /// nothing, so all cash comes from the reward. The bubble's factor is the one of its table for the raw income; the
    /// boosted income, four times as much, falls in another row.
    /// </summary>
    private static readonly Dictionary<string, Factory> Factories = new()
    {
        // A line at level 2 carries 1.25 trays a second, and on the first line each worked tray gains 2: 1.25 × 2 / 5 = 0.5
        // a second, for which the bubble and the objective pay their least.
        ["trickle"] = new(BubbleFactor: 0, new Line(PizzaType.CircularPizza, Level: 2, (MachineType.Saucer, 4))),

        // 1.25 × 2 × (1 + 1/3 + 1/2 + 1) + 0.8 × 3 = 9.48 a second, over two lines, and no product of it is whole.
        ["steady"] = new(
            BubbleFactor: 15,
            new Line(PizzaType.CircularPizza, Level: 2, (MachineType.Roller, 0), (MachineType.Saucer, 2), (MachineType.Topper, 1), (MachineType.Baker, 0)),
            new Line(PizzaType.SquarePizza, Level: 0, (MachineType.Baker, 0))),
    };

    public static TheoryData<Payer, string> Rewards
    {
        get
        {
            var rewards = new TheoryData<Payer, string>();
            foreach (var payer in Enum.GetValues<Payer>())
            {
                foreach (string factory in Factories.Keys)
                {
                    rewards.Add(payer, factory);
                }
            }

            return rewards;
        }
    }

    [Theory]
    [MemberData(nameof(Rewards))]
    public void EachRewardPaysItsOwnMultipleOfTheIncomeWithoutBoosters(Payer payer, string factoryName)
    {
        var factory = Factories[factoryName];
        var economy = Shipped.Read(Economy);

        // Multipliers unlike each other, and with fractions, so that a swapped one or a product rounded down shows.
        economy["FlyingRewardMultiplier"] = 2.5f;
        economy["OfflineEarningMultiplier"] = 1.5f;
        economy["ObjectiveRewardMultiplier"] = 7;
        using var game = Launch(factory.Stage, cash: 0, prepare: host =>
        {
            host.EditAsset(Economy, _ => economy.ToJsonString());
            host.EditAsset(ObjectiveData.FileName, _ => $"[{MetGoal},{AnyGoal}]");
        });
        game.Run(1.5f);

        // The label shows the income with both boosters, which the lines must earn as the documents say.
        float raw = factory.RawIncome(economy, Shipped.Read("GameValues.json")["GameSpeeds"]!.AsArray().Select(speed => (float)speed!).ToList());
        Assert.Equal($"${4 * raw:0.00}/s", game.Scene.Boosts.IncomeLabel.Text);

        // Offline earnings are counted by the minute, and stay far below their cap here.
        int expected = payer switch
        {
            Payer.Objective => Math.Max(LeastObjective, (int)MathF.Ceiling(raw * (int)economy["ObjectiveRewardMultiplier"]!)),
            Payer.Offline => (int)MathF.Ceiling(raw * (float)economy["OfflineEarningMultiplier"]! * MinutesAway),
            _ => Math.Max(LeastBubble, (int)MathF.Ceiling(raw * factory.BubbleFactor * (float)economy["FlyingRewardMultiplier"]!)),
        };
        Pay(game, payer);
        game.Run(3);
        Assert.Equal(expected, game.Cash);
    }

    private static void Pay(HeadlessGame game, Payer payer)
    {
        var (boosts, levelUp) = (game.Scene.Boosts, game.Scene.Hud.LevelUp);
        switch (payer)
        {
            case Payer.Bubble or Payer.SideButton:
                var button = payer == Payer.Bubble ? boosts.FlyingCash._button : boosts.FlyingCash._secondaryButton;
                game.RunUntil(() => CanTap(button), seconds: 120);
                game.Watch(button);
                game.RunUntil(() => !button.Active);
                break;
            case Payer.LevelUp:
                game.Do(() => GameLevelSystem.Instance.GenerateAndAnimateStars(1, Vector3.Zero));
                game.RunUntil(() => levelUp.Panel.IsOpen);
                game.Run(1);
                game.Tap(levelUp.ClaimButton);
                break;
            case Payer.CashVideo:
                game.Tap(game.Scene.Hud.Buttons.MoreCash);
                game.Run(1.5f);
                game.Watch(game.Scene.Shop.Store.FreeCash._buyButton);
                break;
            case Payer.Objective:
                game.Tap(game.Scene.Guidance.Card.Button);
                break;
            case Payer.Offline:
                game.StayAway(TimeSpan.FromMinutes(MinutesAway));
                game.RunUntil(() => boosts.Offline.Panel.IsOpen);
                game.Tap(boosts.Offline.ClaimButton);
                break;
        }
    }

    private sealed record Line(PizzaType Pizza, int Level, params (MachineType Kind, int Misses)[] Stations);

    private sealed record Factory(int BubbleFactor, params Line[] Lines)
    {
        /// <summary>Both boosters owned, the level at which the last of the lines opens, and one star short of the next.</summary>
        public Action<SaveData> Stage => Saves.Boosters + Saves.Level(Lines.Max(line => (int)line.Pizza) + 1) + (save =>
        {
            foreach (var line in Lines)
            {
                save.SetConveyorState(line.Pizza, true, line.Level);
                foreach (var (kind, misses) in line.Stations)
                {
                    var station = save.GetMachineState(line.Pizza, kind)!;
                    (station.isUnlocked, station.pizzasToMiss) = (true, misses);
                }
            }

            save.LevelStars = LevelsDataMap.Instance.GetLevelCompletionAccumulatedStars(save.Level) - 1;
        });

        /// <summary>Each station adds its line's reward to one tray in every misses + 1, and the line carries as many trays a second as its level's speed.</summary>
        public float RawIncome(JsonNode economy, IReadOnlyList<float> speeds)
        {
            float income = 0;
            foreach (var line in Lines)
            {
                int reward = (int)economy["Conveyors"]![(int)line.Pizza]!["Reward_Addition"]!;
                float ofLine = 0;
                foreach (var (_, misses) in line.Stations)
                {
                    ofLine += speeds[line.Level] * reward / (misses + 1);
                }

                income += ofLine;
            }

            return income;
        }
    }
}
