namespace CorvelleRun.Content;

/// <summary>Chainable placing and dressing of interface nodes, on the 1080 × 1920 reference, x to the right and y upwards.</summary>
public static class UiPlacement
{
    extension(Node node)
    {
        UiRect Box => node.Rect ?? node.Add<UiRect>();

        /// <summary>Puts one of the node's <see cref="Align"/> places on the same place of its parent, outside any layout.</summary>
        public Node Pin(Vector2 place, float x = 0, float y = 0) => node.Anchored(place, place, x, y);

        /// <summary>Puts the node's centre on a place of its parent, outside any layout: a badge on a corner, a star along a bar.</summary>
        public Node CentredOn(Vector2 place, float x = 0, float y = 0) => node.Anchored(place, Align.Centre, x, y);

        /// <summary>Covers the parent, less a margin.</summary>
        public Node Stretched(Edges margin = default)
        {
            node.StopFitting(width: true, height: true);
            node.Box.AnchorMin = Vector2.Zero;
            node.Box.AnchorMax = Vector2.One;
            node.Box.IgnoresLayout = true;
            node.Box.SetOffsets(margin.Low, -margin.High);
            return node;
        }

        /// <summary>Spans the parent's width, less a margin, at its top, centre or bottom. The height stays.</summary>
        public Node Across(Vector2 place, float y = 0, float margin = 0)
        {
            node.Pin(place, 0, y).StopFitting(width: true, height: false);
            (node.Box.AnchorMin, node.Box.AnchorMax) = (new(0, place.Y), new(1, place.Y));
            node.Box.ExtraSize = node.Box.ExtraSize with { X = -2 * margin };
            return node;
        }

        /// <summary>Fixes the size. A label then wraps and shrinks within it.</summary>
        public Node Sized(float width, float height)
        {
            node.Get<Label>()?.Wraps = true;
            return node.Wide(width).High(height);
        }

        public Node Sized(float side) => node.Sized(side, side);

        public Node Wide(float width)
        {
            node.StopFitting(width: true, height: false);
            node.Box.FillsWidth = false;
            node.Box.Width = width;
            return node;
        }

        /// <summary>Takes a column's whole width, or a share of what the rest of a row leaves.</summary>
        public Node Wide()
        {
            node.StopFitting(width: true, height: false);
            node.Box.FillsWidth = true;
            return node;
        }

        public Node High(float height)
        {
            node.StopFitting(width: false, height: true);
            node.Box.Height = height;
            return node;
        }

        /// <summary>Aligns a label's text, or the children of a row, column or grid.</summary>
        public Node Aligned(Vector2 place)
        {
            node.Get<Label>()?.Alignment = place;
            node.Get<Layout>()?.Alignment = place;
            return node;
        }

        public Node Spaced(float gap)
        {
            node.Require<Layout>().Spacing = gap;
            return node;
        }

        public Node Padded(Edges padding)
        {
            node.Require<Layout>().Padding = padding;
            return node;
        }

        public Node Tinted(Color color)
        {
            node.Require<Graphic>().Color = color;
            return node;
        }

        /// <summary>Lettering for use on colour and over the world: white unless told otherwise, with an ink outline.</summary>
        public Node Outlined(Color? fill = null)
        {
            node.Require<Label>().Style = Lettering.Outlined;
            return node.Tinted(fill ?? Color.White);
        }

        public Node InCapitals()
        {
            node.Require<Label>().Capitals = true;
            return node;
        }

        /// <summary>Keeps the pointer from whatever lies behind.</summary>
        public Node Blocking()
        {
            (node.Get<Graphic>() ?? node.Add(new Image { Color = Color.Clear })).BlocksPointer = true;
            return Ui.Shielding(node);
        }

        /// <summary>Hands out the first component of a kind at or below the node, for wiring: <c>.Out(out view.labelScore)</c>.</summary>
        public Node Out<T>(out T component) where T : class?
        {
            component = node.Tree().SelectMany(part => part.Components).OfType<T>().FirstOrDefault()
                ?? throw new InvalidOperationException($"{node.Path} holds no {typeof(T).Name}.");
            return node;
        }

        Node Anchored(Vector2 anchor, Vector2 pivot, float x, float y)
        {
            var (box, size) = (node.Box, node.Box.Size);
            box.AnchorMin = anchor;
            box.AnchorMax = anchor;
            box.Pivot = pivot;
            box.IgnoresLayout = true;
            box.Size = size;
            box.AnchoredPosition = new(x, y);
            return node;
        }

        void StopFitting(bool width, bool height)
        {
            if (node.Get<Label>() is { } label)
                (label.FitsWidth, label.FitsHeight) = (label.FitsWidth && !width, label.FitsHeight && !height);
            if (node.Get<Layout>() is { } layout)
                (layout.FitsWidth, layout.FitsHeight) = (layout.FitsWidth && !width, layout.FitsHeight && !height);
        }
    }
}
