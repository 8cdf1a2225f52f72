/*
 * Checks whether a graphic is drawn when opaque boxes on a later camera's canvas lie over it.
 * Three witnesses sit on the back camera's canvas and the boxes on the front one's; drawing one
 * frame makes each witness note what the painter answers for its rectangle. Only the witness at
 * the foot may be hidden, and only by covers that are opaque, square-cornered and full width.
 */
namespace Zelvoran.Tests;

public sealed class CoverTests : GameTest
{
    /// <summary>Notes whether the renderer would let it draw anything over its rectangle.</summary>
    sealed class Witness : Graphic
    {
        /// <summary>
        /// Stays null until Draw runs, so a witness that was never drawn fails the assertions
        /// whether true or false is expected.
        /// </summary>
        public bool? Shown;

        internal override void Draw(Painter painter) => Shown = painter.Shows(Object.RawRect);
    }

    [Theory]
    [InlineData("one box", true)]
    [InlineData("a strip of two under a box", true)]
    [InlineData("a see-through box", false)]
    [InlineData("a rounded box", false)]
    [InlineData("a box short of the edge", false)]
    public void WhatOpaqueBoxesOfALaterCameraHideAcrossTheFootOfTheScreenIsNotDrawnBeneath(string cover, bool hides)
    {
        Witness under = null!, edge = null!, above = null!;
        Game.Show(() =>
        {
            (under, edge, above) = (SceneObject.Create<Witness>(), SceneObject.Create<Witness>(), SceneObject.Create<Witness>());
            var back = SceneObject.Create<Camera>();
            back.Background = Color.White;
            var front = SceneObject.Create<Camera>();
            front.Depth = 1;
            // From the foot, under spans 20 to 220 and edge 350 to 550, while above hangs from the
            // top.
            var scenery = Kit.Area(
                under.Across(0, 20).Tall(200),
                edge.Across(0, 350).Tall(200),
                above.Across(1).Tall(200)).Fill().Add(new Canvas { Camera = back });
            // The full covers end at 500, so edge sticks out by 50 and must still show. The
            // strip's halves fill 0 to 150 and its box 150 to 500, which only together hide what
            // one box does.
            Node[] boxes = cover switch
            {
                "one box" => [Kit.Box(Theme.Indigo, 0).Across(0).Tall(500)],
                "a strip of two under a box" =>
                [
                    Kit.Box(Theme.Indigo, 0).Across(0, 150).Tall(350),
                    Kit.Box(Theme.Ink, 0).Anchored(Vector2.Zero, new Vector2(0.5f, 0)).Pivoted(Vector2.Zero).Tall(150),
                    Kit.Box(Theme.Ink, 0).Anchored(new Vector2(0.5f, 0), new Vector2(1, 0)).Pivoted(Vector2.Zero).Tall(150),
                ],
                "a see-through box" => [Kit.Box(Theme.Indigo.WithAlpha(0.5f), 0).Across(0).Tall(500)],
                "a rounded box" => [Kit.Box(Theme.Indigo, 30).Across(0).Tall(500)],
                _ => [Kit.Box(Theme.Indigo, 0).Across(0, 0, 20).Tall(500)],
            };
            var board = Kit.Area(boxes).Fill().Add(new Canvas { Camera = front });
            return new SceneObject("Screen", back, front, scenery, board);
        });
        FrameRenderer.Png(540, 960);

        Assert.Equal(!hides, under.Shown);
        Assert.True(edge.Shown);
        Assert.True(above.Shown);
    }
}
