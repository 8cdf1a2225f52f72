namespace Zelvoran.Tests;

public sealed class FigureOrderTests : GameTest
{
    /// <summary>Where the figures of some generators are drawn among the others; the rest keep the figure's own place.</summary>
    static readonly (int Order, int[] Generators)[] Orders =
    [
        (2, [7, 8, 11, 13, 24, 32, 34]),
        (0, [10, 16, 17, 25, 35]),
        (-1, [19, 27]),
        (-2, [29]),
        (-3, [31]),
    ];

    const int OwnOrder = 1, FirstLift = 100;

    [Theory]
    [InlineData(new[] { 2, 31, 7, 19, 10, 3, 29, 27, 14 })]
    [InlineData(new[] { 2, 14, 27, 29, 3, 10, 19, 7, 31 })]
    [InlineData(new[] { 31, 14, 27, 29, 3, 10, 19, 7, 2 })]
    public void FiguresAreDrawnByTheirGeneratorsWhicheverCameFirstAndTheFirstAboveThemAll(int[] made)
    {
        Game.Launch().SkipComic();

        // The race holds still, or the crowd's gold would carry it through a level a second.
        Globals.PauseResumeValue++;
        for (int i = 0; i < made.Length; i++)
        {
            GeneratorManager.Instance.Generators[made[i] - 1].Unlock();
            Game.RunUntil(() => Game.FindAll<VisualItem>().Count == i + 1, what: $"the figure of generator {made[i]} is made");
        }
        Game.Run(1.5);
        if (made[0] == 2 && made[1] == 31)
            Game.Picture("figures-order-after", 1080);

        var drawn = DrawnFigures();
        Assert.Equal(made.Order(), drawn.Order());
        int Expected(int id) => Array.Find(Orders, row => row.Generators.Contains(id)) is { Generators: not null } row ? row.Order : OwnOrder;
        int Lifted(int id) => Expected(id) + (id == made[0] ? FirstLift : 0);
        Assert.Equal(drawn.OrderBy(Lifted), drawn);
        Assert.Equal(made[0], drawn[^1]);
    }

    /// <summary>The generators whose figures are drawn, back to front.</summary>
    static List<int> DrawnFigures()
    {
        var list = new DrawList();
        list.Gather();
        return [.. list.Items.Select(item => item.Renderer).OfType<Rig>().Select(rig => rig.FindInParents<VisualItem>()).OfType<VisualItem>().Select(figure => figure.Id)];
    }
}
