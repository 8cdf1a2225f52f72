/*
 * Builds the card picture at any width, and the face-down card that can turn over. Flipping lays a
 * back and a hidden face in one area and gives the FlippingCard an animator, whose flags "Flip"
 * and "Scale" then drive the states. Showing a card's own picture is left to CardFace.
 */
namespace Zelvoran.Rewards;

public static class CardFaceLayout
{
    const float Aspect = 1.34f;
    const float TurnTime = 0.2f;

    /// <summary>
    /// Repeats the proportion used by Build, so a width of 220 gives a height of 294.8.
    /// </summary>
    public static Vector2 SizeOf(float width) => new(width, width * Aspect);

    public static CardFace Build(float width) => Kit.Area(
            Kit.Picture("cards/back").Fill().As(out var frame),
            Kit.Icon(null, width * 0.76f).Pinned(Anchor.Center, 0, width * 0.06f).As(out var icon))
        .Sized(width, width * Aspect).Carrying(new CardFace { frame = frame, icon = icon });

    /// <summary>A card that starts face down, with the animator that turns it.</summary>
    public static T Flipping<T>(float width) where T : FlippingCard, new()
    {
        var card = Kit.Area(
                Kit.Area(Kit.Picture("cards/back").Fill().As(out var back), Build(width).Pinned(Anchor.Center).Hidden().As(out var face))
                    .Fill().As(out var turning),
                Kit.Sparkles(12, width / 220).As(out var sparkles))
            .Sized(width, width * Aspect).Carrying(new T { face = face });

        var animator = card.animator = new Animator { DefaultState = "Back" };
        animator.State("Back", 0, _ => Turn(0));
        animator.State("Flip", TurnTime, Turn).Then("Face");
        animator.State("Face", 0, _ => Turn(1));
        animator.State("Unflip", TurnTime, t => Turn(1 - t)).Then("Back");
        animator.State("Scale", 0.25f, t => turning.Scaled(1 + 0.14f * Ease.Pulse(t))).At(0, sparkles.Play);
        // Turning starts only from the resting states, so a flag cleared in mid-turn takes effect
        // once the face has landed.
        animator.When(it => it.GetBool("Flip"), "Flip", from: "Back");
        animator.When(it => !it.GetBool("Flip"), "Unflip", from: "Face");
        animator.When(it => it.GetBool("Scale"), "Scale", from: "Face");
        card.Add(animator);
        return card;

        void Turn(float t)
        {
            // The width follows |cos(t * pi)|: full at 0, nothing at 0.5, full again at 1. Back
            // and face change places at 0.5, where the card has no width and the swap can't be
            // seen.
            turning.LocalScale = new Vector2(MathF.Abs(MathF.Cos(t * MathF.PI)), 1 + 0.08f * Ease.Pulse(t));
            back.SetActive(t < 0.5f);
            face.SetActive(t >= 0.5f);
        }
    }

    /// <summary>The level on the foot of a card.</summary>
    public static SceneObject LevelBadge(out Text level, float size = 30) =>
        Kit.Stack(Kit.Outlined(null, size).As(out level)).Padded(new Insets(size * 0.7f, 2)).Backed(Kit.Box(Theme.Indigo, size * 0.7f, 5))
            .Pinned(Anchor.Bottom, 0, size * 0.7f);
}
