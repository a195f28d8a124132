namespace NitroRibbon.Content.Levels.Scenery.Dressing;

/// <summary>Where a prop can stand.</summary>
enum Footing
{
    /// <summary>On dry ground that is not too steep.</summary>
    Land,

    /// <summary>Afloat.</summary>
    Water,

    /// <summary>On the ground or at the waterline, whatever is there.</summary>
    Anywhere,

    /// <summary>In the air, at a height that counts from the road's.</summary>
    Air,
}

/// <summary>How a prop is turned.</summary>
enum Facing
{
    Anyhow,

    /// <summary>Its -X side looks at the road.</summary>
    Road,

    /// <summary>Its -Z side looks at those who ride towards it.</summary>
    Rider,
}

/// <summary>A part of a prop that turns: it is modelled about the origin and carried at <paramref name="Pivot"/>.</summary>
sealed record Rotor(Vector3 Pivot, Vector3 Axis, float DegreesPerSecond, Action<MeshBuilder> Model)
{
    public Lazy<Mesh> Mesh { get; } = new(() => MeshBuilder.Make(Model));

    public Material Material { get; init; } = Material.Plain;
}

/// <summary>A kind of scenery. It is modelled when first needed, once for the process, and drawn as instances.</summary>
/// <param name="radius">How much ground it takes about its origin.</param>
/// <param name="model">Models it, on the origin.</param>
/// <param name="coarseModel">A cheaper twin for the distance.</param>
sealed class Prop(float radius, Action<MeshBuilder> model, Action<MeshBuilder>? coarseModel = null)
{
    public static readonly Material TwoSided = new() { DoubleSided = true };
    public static readonly Material Light = new() { Lit = false, DoubleSided = true, Blend = Blend.Additive };

    readonly Lazy<Mesh> fine = new(() => MeshBuilder.Make(model));
    readonly Lazy<Mesh>? coarse = coarseModel == null ? null : new(() => MeshBuilder.Make(coarseModel));

    public float Radius => radius;

    public Mesh Fine => fine.Value;

    public Mesh Coarse => (coarse ?? fine).Value;

    public Material Material { get; init; } = Material.Plain;

    public Footing Footing { get; init; }

    public Facing Facing { get; init; }

    /// <summary>From how far it is seen, at its modelled size.</summary>
    public float Range { get; init; } = 1200;

    public Rotor? Rotor { get; init; }

    /// <summary>The glow around its lights, drawn in <see cref="Light"/>.</summary>
    public Lazy<Mesh>? Halo { get; init; }

    public Cast? Cast { get; init; }

    /// <summary>How far it drifts to and fro along its own axes.</summary>
    public Vector3 Sway { get; init; }

    /// <summary>Degrees a second by which the whole of it turns about <see cref="SpinAxis"/>.</summary>
    public float Spin { get; init; }

    public Vector3 SpinAxis { get; init; } = Vector3.UnitY;

    /// <summary>Models all of it now, which would otherwise hold up the frame that first shows it.</summary>
    public void Prepare() => _ = (Fine, Coarse, Halo?.Value, Rotor?.Mesh.Value);
}
