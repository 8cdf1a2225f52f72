namespace Zelvoran.Runtime;

/// <summary>Chainable settings, so that a layout reads as one expression. Each returns what it was called on.</summary>
public static class Building
{
    extension<T>(T node) where T : Node
    {
        public T Named(string name) => node.Set(o => o.Name = name);

        public T Sized(float width, float height) => node.Wide(width).Tall(height);

        public T Sized(float size) => node.Sized(size, size);

        public T Wide(float width) => node.Set(o => o.Width = width);

        public T Tall(float height) => node.Set(o => o.Height = height);

        /// <summary>Takes a share of the spare room along its row or column.</summary>
        public T Grow(float share = 1) => node.Set(o => o.Flex = share);

        /// <summary>Fills its row's height or its column's width; false keeps its natural size instead.</summary>
        public T Stretched(bool stretch = true) => node.Set(o => o.Stretch = stretch);

        /// <summary>Leaves the parent's layout and sits inside the parent at an anchor, which also becomes the pivot.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => node.Pinned(anchor, x, y).Pivoted(anchor);

        /// <summary>Leaves the parent's layout and puts its pivot (the centre) on the parent's anchor: for badges and things that turn or pulse.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) => node.Anchored(anchor, anchor).Set(o => o.AnchoredPosition = new Vector2(x, y));

        /// <summary>Leaves the parent's layout and covers the parent.</summary>
        public T Fill(Insets insets = default) => node.Anchored(Vector2.Zero, Vector2.One)
            .Set(o => o.SetOffsets(new Vector2(insets.Left, insets.Bottom), new Vector2(-insets.Right, -insets.Top)));

        /// <summary>Leaves the parent's layout and spans its width along the top (1), the middle (0.5) or the bottom (0).</summary>
        public T Across(float edge, float y = 0, float inset = 0) => node.Anchored(new Vector2(0, edge), new Vector2(1, edge))
            .Pivoted(new Vector2(0.5f, edge)).Wide(-2 * inset).Set(o => o.AnchoredPosition = new Vector2(0, y));

        public T Anchored(Vector2 min, Vector2 max) => node.Set(o => (o.AnchorMin, o.AnchorMax, o.IgnoreLayout) = (min, max, true));

        public T Pivoted(Vector2 pivot) => node.Set(o => o.Pivot = pivot);

        /// <summary>Offsets it from the parent's centre, or from its origin out in the world.</summary>
        public T Moved(float x, float y) => node.Set(o => o.AnchoredPosition = new Vector2(x, y));

        public T Scaled(float scale) => node.Set(o => o.LocalScale = new Vector2(scale));

        public T Turned(float degrees) => node.Set(o => o.LocalRotation = degrees);

        public T Hidden() => node.Set(o => o.SetActive(false));

        public T OnLayer(int layer) => node.Set(o => o.Layer = layer);

        public T Sorted(int order) => node.Set(o => o.SortingOrder = order);

        public T Padded(Insets padding) => node.Set(o => o.Get<LayoutGroup>().Padding = padding);

        public T Aligned(Vector2 alignment) => node.Set(o => o.Get<LayoutGroup>().Alignment = alignment);

        /// <summary>Appends children.</summary>
        public T With(params ReadOnlySpan<Node?> children)
        {
            foreach (var child in children)
                child?.Object.SetParent(node);
            return node;
        }

        /// <summary>Hands the node out of the middle of an expression.</summary>
        public T As(out T reference) => reference = node;

        public T Do(Action<T> configure)
        {
            configure(node);
            return node;
        }

        T Set(Action<SceneObject> change)
        {
            change(node.Object);
            return node;
        }
    }
}
