namespace Zelvoran.Racing;

/// <summary>The design of a ring: its rate and a pattern of pieces, which repeats.</summary>
public sealed class SceneryRing
{
    public float speed;
    public Piece[] pieces = [];

    public sealed class Piece
    {
        public Sprite sprite = null!;
        public float radius;

        /// <summary>Radians to the next piece.</summary>
        public float gap;
    }
}
