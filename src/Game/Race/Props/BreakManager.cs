namespace NitroRibbon.Game.Race.Props;

/// <summary>A prop that bursts into pieces, which are cleared away a little later.</summary>
public sealed class BreakManager : Component
{
    const float WidestScatter = 1.1f;

    /// <summary>The model that is shown while the prop is whole.</summary>
    public Node? hideVitural;

    /// <summary>The centre of the explosion, in the prop's own axes.</summary>
    public Vector3 extraPosForce;

    /// <summary>Seconds until the pieces are hidden; with 0 or less they stay.</summary>
    public float autoHide = 2.5f;
    public float explosionForce = 5;
    public float explosionRadius = 2.5f;
    public float rigidbodyMass = 0.01f;
    public bool useGravity = true;
    public List<BreakObj> breakObjs = [];

    public void Break() => StartRoutine(DOBreak());

    public void Break(float autoHide, float explosionForce, float explosionRadius, float rigidbodyMass, bool useGravity)
    {
        this.autoHide = autoHide;
        this.explosionForce = explosionForce;
        this.explosionRadius = explosionRadius;
        this.rigidbodyMass = rigidbodyMass;
        this.useGravity = useGravity;
        Break();
    }

    /// <summary>Puts the pieces back at rest, and shows either them or the whole model.</summary>
    public void Reset(bool active)
    {
        hideVitural?.SetActive(!active);
        breakObjs.ForEach(piece => piece.Reset(active));
    }

    /// <summary>Prepares a template: every direct child becomes a hidden piece that rests where it now stands.</summary>
    public void AddComponentToChildren()
    {
        breakObjs.Clear();
        foreach (var child in Node.Children)
        {
            if (child.Get<MeshCollider>() is { } hollow)
            {
                hollow.Enabled = false;
                child.Add(new ConvexMeshCollider(hollow.Mesh));
            }
            var body = child.Get<Body>() ?? child.Add(new Body());
            var piece = child.Get<BreakObj>() ?? child.Add(new BreakObj());
            piece.rigid = body;
            piece.defaultLocalPosition = child.LocalPosition;
            piece.defaultLocalRotation = child.LocalAngles;
            breakObjs.Add(piece);
            child.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        if (breakObjs.Count == 0)
            breakObjs.AddRange(Node.GetAllInTree<BreakObj>());
    }

    protected override void OnEnable()
    {
        StopAllRoutines();
        Reset(false);
    }

    IEnumerator<Wait> DOBreak()
    {
        if (breakObjs.Count == 0 || breakObjs.Any(piece => piece.isBreaking))
            yield break;

        hideVitural?.SetActive(false);
        foreach (var piece in breakObjs)
        {
            piece.Node.SetActive(true);
            var centre = Node.Position + Node.Rotation.Rotate(extraPosForce) * Chance.Range(1, WidestScatter);
            yield return Wait.For(piece.AddExplosionForce(centre, explosionForce, explosionRadius, rigidbodyMass, useGravity));
        }
        if (autoHide <= 0)
            yield break;

        yield return Wait.Seconds(autoHide);
        foreach (var piece in breakObjs)
        {
            piece.Reset(false);
            yield return Wait.EndOfFrame;
        }
    }
}
