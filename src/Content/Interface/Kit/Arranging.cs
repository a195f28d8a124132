namespace NitroRibbon.Content.Interface.Kit;

/// <summary>The words that a screen is described in. Each gives its part back, so that they chain.</summary>
public static class Arranging
{
    extension<T>(T part) where T : IBoxed
    {
        /// <summary>Puts the part's pivot, which is its middle unless told, this far from the middle of its parent.</summary>
        public T At(float x, float y) => part.At(Anchor.Centre, x, y);

        /// <summary>Puts the part's pivot this far from a point of its parent. Y is up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            part.Box.AnchorMin = part.Box.AnchorMax = anchor;
            part.Box.AnchoredPosition = new Vector2(x, y);
            return part;
        }

        /// <summary>Like <c>At</c>, but places the part by its own same edge or corner.</summary>
        public T Against(Vector2 anchor, float x = 0, float y = 0)
        {
            part.Box.Pivot = anchor;
            return part.At(anchor, x, y);
        }

        public T Sized(float width, float height)
        {
            part.Box.Size = new Vector2(width, height);
            return part;
        }

        /// <summary>Fills the parent, but for a margin all round.</summary>
        public T Stretched(float margin = 0) => part.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float bottom, float right, float top)
        {
            var box = part.Box;
            (box.AnchorMin, box.AnchorMax, box.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Centre);
            box.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
            return part.Sized(-left - right, -bottom - top);
        }

        /// <summary>Turns the part anticlockwise.</summary>
        public T Turned(float degrees)
        {
            part.Box.LocalAngles = new Vector3(0, 0, degrees);
            return part;
        }

        public T Scaled(float scale)
        {
            part.Box.LocalScale = new Vector3(scale);
            return part;
        }

        public T Named(string name)
        {
            part.Box.Name = name;
            return part;
        }

        public T Hidden()
        {
            part.Box.SetActive(false);
            return part;
        }

        /// <summary>Adds children, from back to front.</summary>
        public T Holding(params IEnumerable<IBoxed> children)
        {
            foreach (var child in children)
                part.Box.AddChild(child.Box);
            return part;
        }

        /// <summary>Adds components to the part's node.</summary>
        public T Having(params ReadOnlySpan<Component> components)
        {
            part.Box.With(components);
            return part;
        }

        /// <summary>Fades the part in and out to follow a condition. For looks only: it stays active.</summary>
        public T SeenWhile(Func<bool> wanted)
        {
            const float LagSeconds = 0.08f;
            var group = part.Box.Add(new FadeGroup { Alpha = 0 });
            return part.Having(new Motion((_, _) =>
                group.Alpha = float.Lerp(group.Alpha, wanted() ? 1 : 0, Numbers.Damp(LagSeconds, Time.RealDelta))));
        }

        /// <summary>Keeps hold of a part in the middle of a description.</summary>
        public T As(out T kept) => kept = part;
    }

    public static T Tinted<T>(this T visual, Color color) where T : Visual
    {
        visual.Color = color;
        return visual;
    }

    /// <summary>Multiplies the colour by <paramref name="shade"/> towards the bottom.</summary>
    public static T Shaded<T>(this T visual, Color shade) where T : Visual
    {
        visual.Shade = shade;
        return visual;
    }

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }
}
