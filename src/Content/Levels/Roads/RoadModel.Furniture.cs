/*
 * Adds the extras of one row to the mesh that Build is filling. Build sets near, far and stretch
 * before it calls Furniture, which chooses by the stretch's kind and, except in a tube, by
 * distance. Signs are ready-made models set at the road's edge, while shells, rings and legs are
 * modelled straight into the mesh.
 */
namespace NitroRibbon.Content.Levels.Roads;

// What only some stretches have: bend signs, a tube's shell, and the frames that hold up loops and corkscrews.
sealed partial class RoadModel
{
    const float SignedBendDegrees = 25;
    const int ShellPanels = 12;
    const int RibbonPitch = 6;
    const float ShellCentre = 11;

    /// <summary>
    /// The tip is at x = -0.7, so at the right edge it points left, into a left-hand bend. AtEdge
    /// mirrors it for the other side.
    /// </summary>
    static readonly Vector2[] Chevron =
        [new(0.2f, 0.9f), new(0.9f, 0.9f), new(0, 0), new(0.9f, -0.9f), new(0.2f, -0.9f), new(-0.7f, 0)];

    static readonly Mesh SignPost = MeshBuilder.Make(post => post.Box(new(0.4f, 1, 0.15f), new(0.25f, 2.4f, 0.2f)));

    static readonly Mesh SignBoard =
        MeshBuilder.Make(board => board.Paint(Color.White, glow: 0.3f).Box(new(0.9f, 3.1f, 0), new(2.6f, 2.4f, 0.15f)));

    static readonly Mesh SignArrow = MeshBuilder.Make(arrow =>
    {
        using (arrow.At(new Vector3(0.8f, 3.1f, -0.15f)))
            arrow.Paint(Color.White, glow: 0.8f).Extrude(Chevron, 0.1f);
    });

    void Furniture()
    {
        // The spacings are multiples of 16, the coarse row length, so the fine and coarse models
        // put these parts at the same distances.
        switch (stretch.Kind)
        {
            case StretchKind.Tube:
                Shell();
                break;
            case StretchKind.Corkscrew when Every(48):
                CorkscrewFrame();
                break;
            case StretchKind.Loop when Every(16):
                LoopStrut();
                break;
            case StretchKind.Plain or StretchKind.Banked when Every(32) && MathF.Abs(stretch.Stretch.Turn) >= SignedBendDegrees:
                BendSign();
                break;
        }
    }

    void BendSign()
    {
        if (near < stretch.At(0.2f) || near > stretch.At(0.8f))
            return;

        // A right-hand bend has a positive turn, so its signs stand on the left (-1).
        var outside = -Math.Sign(stretch.Stretch.Turn);
        AtEdge(outside, SignPost, style.DeckSide);
        AtEdge(outside, SignBoard, style.Accent);
        AtEdge(outside, SignArrow, Color.White);
    }

    /// <summary>Ribbons wind over the tube from wall to wall, so the world outside flickers by between them.</summary>
    void Shell()
    {
        const float panelsPerUnit = 1 / 8f;
        // Ribbons shift one panel per 8 units: at near = 20 the shift is 2.5, and a fine row ends
        // at 3, where the next begins. The wrap to 0 after 48 units leaves no seam, as the pattern
        // repeats every 6 panels.
        var wound = near * panelsPerUnit % RibbonPitch;
        // Starting a whole pitch early fills the panels that the shift moves away from the right
        // edge.
        for (var panel = -RibbonPitch; panel < ShellPanels; panel++)
        {
            var strand = (panel + RibbonPitch) % RibbonPitch;
            if (strand >= 3)
                continue;
            mesh.Paint(strand == 1 ? style.Rail : style.Accent, glow: 0.75f);
            ShellPanel(panel + wound, panel + wound + rowLength * panelsPerUnit);
        }

        var isMouth = near - rowLength < stretch.From || far >= stretch.To;
        if (isMouth || Every(32))
        {
            var arch = Enumerable.Range(0, ShellPanels + 1).Select(i => ShellPoint(near, i / (float)ShellPanels)).ToList();
            mesh.Paint(isMouth ? style.Accent : style.LaneMark, glow: 0.9f)
                .Tube(arch, isMouth ? 1.3f : 0.4f, sides: isMouth ? 6 : 4);
        }
    }

    /// <summary>A strip of shell, seen from both sides, that starts so many panels round at each end of the row.</summary>
    void ShellPanel(float nearPanels, float farPanels)
    {
        // Strips wholly past either edge are skipped, and ShellPoint clamps those partly past it.
        if (farPanels <= -1 || nearPanels >= ShellPanels)
            return;
        var (a, b) = (ShellPoint(near, nearPanels / ShellPanels), ShellPoint(far, farPanels / ShellPanels));
        var (c, d) = (ShellPoint(far, (farPanels + 1) / ShellPanels), ShellPoint(near, (nearPanels + 1) / ShellPanels));
        Face(a, b, c, d);
        Face(d, c, b, a);
    }

    /// <summary>A point of the arch that springs from the right edge (0) over to the left (1).</summary>
    Vector3 ShellPoint(float distance, float around)
    {
        // The arch is part of a circle, centred above the road's middle, through both edges of the
        // tube's floor. Route knows nothing of the floor's slope, so it is added here.
        var foot = new Vector2(Edge, Edge * RoundedTube.Slope - ShellCentre);
        var footAngle = MathF.Atan2(foot.Y, foot.X);
        var (sin, cos) = MathF.SinCos(float.Lerp(footAngle, MathF.PI - footAngle, around.Clamp01()));
        return road.Route.At(distance).Point(cos * foot.Length(), ShellCentre + sin * foot.Length());
    }

    void CorkscrewFrame()
    {
        const float radius = 19.5f;
        var frame = road.Route.At(near);
        // 13 matches Stretch.CorkscrewRadius, which puts the centre on the line that the road
        // rolls about, even where the road hangs upside down.
        var centre = frame.Point(0, 13);
        var along = (road.Route.At(stretch.To).Position - road.Route.At(stretch.From).Position).Normalized();
        mesh.Paint(style.Accent, gloss: 0.4f, glow: Math.Max(0.3f, style.RailGlow));
        using (mesh.At(centre, Rotation.Between(Vector3.UnitY, along)))
            mesh.Torus(Vector3.Zero, radius, 0.8f, sides: fine ? 24 : 14, tubeSides: 4);

        var across = Vector3.Cross(Vector3.UnitY, along);
        Leg(centre + across * radius, across);
        Leg(centre - across * radius, -across);
    }

    /// <summary>Stays on the outer side of the way up and of the way down, where no road passes below.</summary>
    void LoopStrut()
    {
        var share = Numbers.InverseLerp(stretch.From, stretch.To, near);
        if (share is < 0.12f or > 0.88f or (> 0.42f and < 0.58f))
            return;
        // For a loop that steps to the right this gives -1 on the way up and 1 on the way down.
        var side = Math.Sign(stretch.Stretch.Shape(1).Aside) * Math.Sign(share - 0.5f);
        Leg(road.Point(near, side * (Edge + 0.6f), -0.8f), road.Route.At(stretch.From).Right * side);
    }

    void Leg(Vector3 top, Vector3 outwards)
    {
        const float footHeight = -12;
        // The foot stands out by a fifth of the top's height, so 6 for a top at 30, and ends below
        // sea level at 0.
        var foot = (top + outwards * top.Y * 0.2f) with { Y = footHeight };
        mesh.Paint(style.Accent, glow: style.RailGlow / 2).Cone(foot, top, 1.1f, 0.55f, sides: 5, caps: false);
    }
}
