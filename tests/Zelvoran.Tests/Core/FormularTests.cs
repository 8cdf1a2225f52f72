/*
 * Checks the graph of parameter nodes behind Formular.Instance: its defaults, how inputs combine,
 * its limits and its notifications. Tests change input nodes or add Parameter objects to them,
 * then read derived nodes such as TotalMps, which must already reflect the change. The last test
 * carries a node's value on into a component through ParameterBinder.
 */
namespace Zelvoran.Tests;

public class FormularTests : CoreTest
{
    static Formular Graph => Formular.Instance;

    [Fact]
    public void AFreshGraphBindsEveryAccessorAndHoldsItsDefaults()
    {
        // Distinct makes the count fall short if two accessors return the same node.
        Assert.Equal(75, Formular.ParameterProperties().Select(name => typeof(Formular).GetProperty(name)!.GetValue(Graph)).Distinct().Count());
        Assert.Empty(Complaints);
        // The critical chance is 0.02 in single precision, widened to double, hence the long
        // fraction.
        Assert.Equal([1, 0, 0.019999999552965164, 10], new[] { Graph.CoinReward, Graph.TapDistance, Graph.CriticalChance, Graph.CriticalMultiplier }
            .Select(node => node.Value.Value));
        Assert.Null(Graph["minus1"]);
    }

    [Fact]
    public void BonusesCombineAsTheTableSays()
    {
        Graph.GeneratorHrTypeMpsBonus.AddParameter(new Parameter(0.5));
        Graph.ArtifactHrTypeMpsBonus.AddParameter(new Parameter(0.2));
        // Bonuses from different sources add up before they apply: 1 + 0.5 + 0.2 = 1.7, where
        // multiplying 1.5 by 1.2 would give 1.8.
        Assert.Equal(1.7, Graph.HrTypeMpsBonus.Value.Value, 9);

        var generators = new Parameter(100);
        Graph.GeneratorContributedMps.AddParameter(generators);
        Graph.GeneratorBossMpsBonus.AddParameter(new Parameter(1));
        Graph.GeneratorCarPercentTotalMps.AddParameter(new Parameter(0.1));
        Graph.SetRacingWithBoss(true);
        Graph.SetRacingWithBoss(true);
        // The boss bonus of 1 doubles 100 to 200, once only although the boss was set twice, and a
        // tap gets a tenth of that total, 20.
        Assert.Equal((200, 20), (Graph.TotalMps.Value.Value, Graph.TapDistance.Value.Value));

        Graph.SetRacingWithBoss(false);
        Graph.GeneratorContributedMps.RemoveParameter(generators);
        // Attached only after the removal, since that step itself takes the total from 100 to 0.
        Graph.TotalMps.Changed += _ => Assert.Fail("A removed input still notifies");
        generators.Value = 5;
        Assert.Equal(0, Graph.TotalMps.Value.Value);
    }

    [Fact]
    public void TheCostReductionIsBoundedAndAnnounced()
    {
        var heard = Listen(EventName.UPGRADE_PRICE_CHANGED);
        Graph.ArtifactCostReductionBonus.Value = 0.8;
        Graph.ArtifactCostReductionBonus.Value = 0.8;
        // 0.8 is held to 0.5, and assigning the same value again is still announced, so two events
        // are heard.
        Assert.Equal((0.5, 2), (Graph.ArtifactCostReductionBonus.Value.Value, heard.Count));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2.3, 2.3)]
    [InlineData(1e30, 8)]
    public void TheLapReductionAveragesItsBonus(double bonus, double mean)
    {
        Graph.ArtifactLapReductionBonus.AddParameter(new Parameter(bonus));
        // Only the mean of 2000 reads is held to the bonus, within 0.05, so a single read may
        // differ from it. A huge bonus stops at 8.
        Assert.Equal(mean, Enumerable.Range(0, 2000).Average(_ => Graph.LapReduction), tolerance: 0.05);
    }

    [Fact]
    public void ChangingAndReadingAllocateNothing()
    {
        // A first run gets one-time allocations, such as those of static initialisation, out of
        // the way before measuring.
        Work();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Work();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static void Work()
        {
            for (int i = 0; i < 100; i++)
                Graph.InitialCarMps.Value = (Graph.TapDistance.Value + i).Pow(0.5) * Graph.CoinReward.Value;
        }
    }

    [Fact]
    public void ABinderFollowsItsNodeAndCatchesUpAfterBeingDisabled()
    {
        var car = SceneObject.Create<Car>();
        var binder = car.Add(new ParameterBinder { parameterName = Constants.TotalMps, target = car, path = "engine.speed" });
        Scenes.Keep(car);
        Graph.InitialCarMps.Value = 3;
        Assert.Equal(3, car.engine.speed.Value);

        binder.Enabled = false;
        Graph.InitialCarMps.Value = 9;
        Assert.Equal(3, binder.TargetValue.Value);
        // Enabling must fetch the node's current value, as the change to 9 came while the binder
        // was off and is not repeated.
        binder.Enabled = true;
        Assert.Equal(9, binder.TargetValue.Value);
        // A misspelt path fails when the binder is built, not at the first read.
        Assert.Throws<ArgumentException>(() => new Binder<Number>(typeof(Car), "engine.sped"));
    }

    sealed class Car : Component
    {
        public readonly Motor engine = new();
    }

    /// <summary>
    /// Being a class lets the binder write speed through the readonly engine reference.
    /// </summary>
    sealed class Motor
    {
        public Number speed = 0;
    }
}
