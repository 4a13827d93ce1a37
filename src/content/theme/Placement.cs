namespace Kelvrano.Content;

/// <summary>Chainable adjustments for scene data. Each returns what it was given, so a wired field keeps its type.</summary>
public static class Placement
{
    extension<T>(T element) where T : ISceneElement
    {
        private UIRect Frame => (UIRect)element.Object;

        public T Named(string name)
        {
            element.Object.Name = name;
            return element;
        }

        /// <summary>A fixed size; centred in the parent unless placed with <c>At</c>.</summary>
        public T Sized(float width, float height)
        {
            var rect = element.Frame;
            if (rect.AnchorMin != rect.AnchorMax)
                rect.AnchorMin = rect.AnchorMax = Anchor.Center;
            rect.SizeDelta = new Vector2(width, height);
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        /// <summary>Puts a corner or edge of the element on the same one of its parent, moved by x and y (y up).</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => element.Spanning(anchor, anchor, anchor, new Vector2(x, y));

        /// <summary>Puts the middle of the element on a point of its parent, moved by x and y (y up).</summary>
        public T CenteredOn(Vector2 anchor, float x = 0, float y = 0) =>
            element.Spanning(anchor, anchor, Anchor.Center, new Vector2(x, y));

        /// <summary>Covers the parent but for a margin.</summary>
        public T Inset(float left, float top, float right, float bottom)
        {
            var rect = element.Frame;
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
            return element;
        }

        public T Inset(float all = 0) => element.Inset(all, all, all, all);

        /// <summary>A band across the parent, some way below its top.</summary>
        public T AcrossTop(float height, float below = 0, float sides = 0) =>
            element.Sized(-2 * sides, height).Spanning(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new Vector2(0, -below));

        public T AcrossBottom(float height, float above = 0, float sides = 0) =>
            element.Sized(-2 * sides, height)
                .Spanning(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new Vector2(0, above));

        /// <summary>The point about which the element scales and turns. Use it before placing.</summary>
        public T Pivoted(Vector2 pivot) => element.With(_ => element.Frame.Pivot = pivot);

        public T Turned(float degrees) => element.With(_ => element.Object.LocalEuler = new Vector3(0, 0, degrees));

        public T Scaled(float scale) => element.With(_ => element.Object.LocalScale = new Vector3(scale));

        public T Hidden() => element.With(_ => element.Object.Active = false);

        public T Holding(params IEnumerable<ISceneElement> children)
        {
            foreach (var child in children)
                child.Object.SetParent(element.Object);
            return element;
        }

        /// <summary>Adds components to the element's object.</summary>
        public T Carrying(params IEnumerable<Component> components)
        {
            foreach (var component in components)
                element.Object.Add(component);
            return element;
        }

        /// <summary>Any other adjustment, without leaving the expression.</summary>
        public T With(Action<T> adjust)
        {
            adjust(element);
            return element;
        }

        /// <summary>Gives the element's rectangle to a field, without leaving the expression.</summary>
        public T As(out UIRect rect)
        {
            rect = element.Frame;
            return element;
        }

        /// <summary>In a row or column, takes a share of the room that is left.</summary>
        public T Flex(float share = 1) => element.With(_ => LayoutItemOf(element).Flex = share);

        /// <summary>Keeps its own place inside a row, column or grid.</summary>
        public T Unarranged() => element.With(_ => LayoutItemOf(element).Ignored = true);

        /// <summary>As wide as its content: for a layout, or for a label inside one.</summary>
        public T HugWidth() => element.With(_ =>
        {
            if (element.Object.TryGet(out Layout? layout))
                layout.HugWidth = true;
            else
                LayoutItemOf(element).HugWidth = true;
        });

        public T HugHeight() => element.With(_ =>
        {
            if (element.Object.TryGet(out Layout? layout))
                layout.HugHeight = true;
            else
                LayoutItemOf(element).HugHeight = true;
        });

        public T Padded(Padding padding) => element.With(_ => element.Object.Require<Layout>().Padding = padding);

        /// <summary>Where a layout gathers its children.</summary>
        public T Gathered(Vector2 anchor) => element.With(_ => element.Object.Require<Layout>().Alignment = anchor);

        /// <summary>Makes the children as wide as the column, or as tall as the row.</summary>
        public T Stretching() => element.With(_ => element.Object.Require<StackLayout>().Stretch = true);

        public T Clipping(float corner = 0) => element.Carrying(new Mask { Corner = corner });

        private T Spanning(Vector2 min, Vector2 max, Vector2 pivot, Vector2 offset)
        {
            var rect = element.Frame;
            rect.AnchorMin = min;
            rect.AnchorMax = max;
            rect.Pivot = pivot;
            rect.AnchoredPosition = offset;
            return element;
        }
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color) => graphic.With(_ => graphic.Color = color);

        /// <summary>Stops pointers from reaching what lies behind.</summary>
        public T Solid() => graphic.With(_ => graphic.Hittable = true);
    }

    extension(Label label)
    {
        /// <summary>Literal text: figures, symbols, and samples that the game overwrites.</summary>
        public Label Reading(string text) => label.With(_ => label.Text = text);

        public Label Aligned(TextAlign align) => label.With(_ => label.Align = align);

        public Label Wrapping() => label.With(_ => label.Wrap = true);

        /// <summary>For what a person typed, which is never markup.</summary>
        public Label Plain() => label.With(_ => label.RichText = false);
    }

    private static LayoutItem LayoutItemOf(ISceneElement element) =>
        element.Object.Get<LayoutItem>() ?? element.Object.Add<LayoutItem>();
}
