namespace NitroRibbon.Engine.Particles;

/// <summary>A ribbon that its node leaves behind, lying across the node's X. Hiding the node clears it.</summary>
public sealed class Trail : Drawable
{
    readonly List<Mark> marks = [];

    /// <summary>How long a stretch of the ribbon takes to fade.</summary>
    public float Seconds { get; init; } = 0.3f;

    public float Width { get; init; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Its width spans the ribbon, and its height the ribbon's life.</summary>
    public Texture? Texture { get; init; }

    public Blend Blend { get; init; } = Blend.Alpha;

    protected override void OnDisable()
    {
        base.OnDisable();
        marks.Clear();
    }

    protected internal override void OnPresent()
    {
        if (Time.Delta <= 0)
            return;
        marks.Add(new Mark(Node.Position, Node.Right * (Width / 2), Time.Now));
        while (marks[0].Time < Time.Now - Seconds)
            marks.RemoveAt(0);
    }

    protected internal override void Draw(DrawList picture)
    {
        for (var i = 1; i < marks.Count; i++)
        {
            var (older, newer) = (marks[i - 1], marks[i]);
            picture.Effects.Add(Texture, Blend, Corner(older, -1), Corner(newer, -1), Corner(newer, 1), Corner(older, 1));
        }
    }

    QuadCorner Corner(Mark mark, float side)
    {
        var age = (float)(Time.Now - mark.Time) / Seconds;
        return new(mark.Position + mark.Across * side, new((side + 1) / 2, age), Color.WithAlpha(Color.A * (1 - age)).Packed);
    }

    readonly record struct Mark(Vector3 Position, Vector3 Across, double Time);
}
