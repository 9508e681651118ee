/*
 * Watches the dine-in counter: which pizza shapes are plated, how the queue behaves when nobody
 * can be seated, and what guests are heard to say. The tests stage a restaurant through Dining,
 * let the simulation run, and sample the counter's queue and plate pools along the way. The number
 * of tables is the main lever: with none the front guest is stuck and the queue can be measured at
 * rest, while with four it keeps moving.
 */
using Crustworks.Content.Models;
using Crustworks.Content.Scenes;
using Crustworks.Content.Sounds;
using static Crustworks.Tests.DineIn.Dining;

namespace Crustworks.Tests.DineIn;

public sealed class CounterTests
{
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void Plates_come_in_the_shapes_of_complete_lines_or_else_in_the_first_shape(bool noLineIsComplete, int shapes)
    {
        using var game = Open(tables: 4, save: save =>
        {
            // The filter ignores the line itself: it passes them all or none. Locking the table
            // putter leaves a line incomplete without removing it.
            foreach (var line in save.ConveyorStates.Where(_ => noLineIsComplete))
            {
                line.machineStates.First(machine => machine.machineType == MachineType.TablePutter).isUnlocked = false;
            }
        });
        var menu = game.Scene.DineIn.Counter.pizzaForDineInCustomers;
        var served = new HashSet<PizzaType>();

        // Plates come and go, so the pools are sampled once a second and the shapes seen are
        // gathered in a set.
        for (int second = 0; second < 90; second++)
        {
            game.Run(1);
            served.UnionWith(menu.Where(row => row.pizzaObj.InUse > 0).Select(row => row.pizzaType));
        }

        Assert.Equal(Enum.GetValues<PizzaType>().Take(shapes), served.Order());
    }

    [Fact]
    public void Without_a_seat_the_front_guest_waits_with_a_whole_order_and_the_queue_stands_still()
    {
        using var game = Open(tables: 0);
        var counter = game.Scene.DineIn.Counter;
        game.Run(45);

        Assert.Equal(10, counter.Queue.Count);
        Assert.Equal((CustomerState.GiveOrder, 0), (counter.Queue[0].customerState, counter.Queue[0].GetRemainingCapacity()));
        // Plates for the front order and no more: the guests behind must not be served while the
        // front one waits.
        Assert.Equal(counter.Queue[0].TotalCapacity, InScene<PlatedPizza>().Count);
        Assert.DoesNotContain(InScene<FinalDeliverablePizza>(), box => Space.GroundDistance(box.Object.Position, RestaurantPlan.BoxCrate) < 1);
        Assert.All(counter.Queue, (guest, place) =>
        {
            Assert.InRange(Space.GroundDistance(guest.Object.Position, counter.GetCustomerPosition(place)), 0, 0.2f);
            // The largest order stays one below what a worker carries at the saved upgrade level.
            Assert.InRange(guest.TotalCapacity, 1, JsonDataHandler.Instance.GetWorkerCapacityUpgrades().Values[game.Save.WorkerCapacityUpgradeLevel] - 1);
        });
    }

    [Fact]
    public void The_last_guest_to_leave_the_queue_is_replaced_too()
    {
        using var game = Launch(Saves.DineIn(tables: 1));
        var counter = game.Scene.DineIn.Counter;
        game.RunUntil(() => counter.Queue.Count == 1);
        int newcomers = 0;

        // With a single guest the queue is empty after the move, and the callback that asks for a
        // newcomer must still run, exactly once.
        game.Do(() => counter.MoveQueue(() => newcomers++));

        Assert.Equal(1, newcomers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Guests_speak_in_the_voice_of_their_look_and_only_with_sound_effects_on(bool soundIsOn)
    {
        using var game = Open(tables: 4, save: save => save.SFX = soundIsOn);
        var queue = game.Scene.DineIn.Counter.Queue;
        game.LookAt(RestaurantPlan.QueueFront);

        for (int guests = 0; guests < 8; guests++)
        {
            game.RunUntil(() => queue[0].customerState == CustomerState.GiveOrder, seconds: 60);
            var guest = queue[0];
            int look = guest._customers.ToList().FindIndex(each => each.customerComponentRequirement.Animator.Object.Active);
            string voice = (Figures.HasHighVoice(look) ? SoundBank.HighVoice : SoundBank.LowVoice).Ordering.Name;
            // With sound effects off no ordering clip may have been heard at all, so the last
            // match is null.
            Assert.Equal(soundIsOn ? voice : null, game.Heard.LastOrDefault(clip => clip.EndsWith("ordering", StringComparison.Ordinal)));
            // Waiting for the front to change keeps the next round from counting the same guest
            // twice.
            game.RunUntil(() => queue[0] != guest, seconds: 60);
        }
    }
}
